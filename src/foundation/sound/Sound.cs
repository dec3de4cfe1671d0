namespace VantorTools.SoundManager;

public delegate void SoundCallback();

/// <summary>Plays a <see cref="SoundData"/> on its object's audio source, under the global mute.</summary>
public sealed class Sound : Behaviour
{
    internal SoundData? data;
    internal bool enableSoundEndDetection = true;

    private AudioSource? src;
    private PlayingState playingStatus;
    private bool mute;
    private Routine? _endOfClip;
    private Tween? _fade;
    private bool _stopsAfterFade;

    public enum PlayingState
    {
        none,
        playing,
        paused,
    }

    public event SoundCallback? AtSoundStart;

    /// <summary>Never raised for a loop or a one-shot.</summary>
    public event SoundCallback? AtSoundEnd;

    /// <summary>Its listeners are for one fade: they are dropped when it ends or is replaced.</summary>
    public event SoundCallback? AtFadeEnd;

    /// <summary>Raised just before each play, when the data's settings are already on the source.</summary>
    public event Action<Sound>? OnPreprocess;

    public AudioSource source => src ??= SceneObject.GetOrAddComponent<AudioSource>();

    public SoundData? Data
    {
        get => data;
        set
        {
            var isNew = value != data;
            data = value;
            if (isNew && IsRunning)
                TakeUpData();
        }
    }

    public PlayingState PlayingStatus =>
        playingStatus == PlayingState.playing && !source.IsPlaying ? PlayingState.none : playingStatus;

    public bool OverridePlay { get; set; }

    /// <summary>The source belongs to the <see cref="AudioSourcePooler"/>.</summary>
    public bool IsPooled { get; set; }

    /// <summary>Setting it also returns the sound to its full volume.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            NormalizedVolume = 1;
        }
    }

    /// <summary>Going above the data's maximum raises that maximum, for every sound that shares the data.</summary>
    public float Volume
    {
        get => source.Volume;
        set
        {
            value = Maths.Clamp01(value);
            if (value > data?.maxVolume)
            {
                Log.Info("You try to manually set the volume higher than data max volume => pushing max volume to ("
                    + $"{value:0.0}, you should set NormalizedVolume property instead");
                data.PushMaxVolume(value);
            }

            source.Volume = value * muteVolumeMultiplier;
        }
    }

    /// <summary>As a share of the data's maximum.</summary>
    public float NormalizedVolume
    {
        get => Maths.InverseLerp(0, data?.maxVolume ?? 1, source.Volume);
        set
        {
            if (data is not null)
                source.Volume = Maths.Lerp(0, data.maxVolume, value) * muteVolumeMultiplier;
        }
    }

    public float Pitch { get => source.Pitch; set => source.Pitch = value; }

    public bool Loop { get => source.Loop; set => source.Loop = value; }

    public bool PlayOnAwake { get => source.PlayOnEnable; set => source.PlayOnEnable = value; }

    public float SpatialBlend { get => source.SpatialBlend; set => source.SpatialBlend = value; }

    public AudioClip? Clip { get => source.Clip; set => source.Clip = value; }

    public AudioGroup? AudioMixerGroup { get => source.Group; set => source.Group = value; }

    public float MinDistance { get => source.MinDistance; set => source.MinDistance = Math.Min(value, MaxDistance); }

    public float MaxDistance { get => source.MaxDistance; set => source.MaxDistance = Math.Max(value, MinDistance); }

    public float PlaybackTime => source.Time;

    public float ClipDuration => Clip?.Length ?? 0;

    private float muteVolumeMultiplier => mute ? 0 : 1;

    public void SetVolume(float volume) => Volume = volume;

    public void SetMaxVolume(float volume) => data?.PushMaxVolume(Maths.Clamp01(volume));

    public void UpdateMuteStatus()
    {
        if (SoundManager.Current is { } manager)
            Mute = manager.IsMuted;
    }

    /// <summary>Puts the data's settings on the source.</summary>
    public void RefreshData()
    {
        if (data is null)
            return;

        (Clip, AudioMixerGroup, NormalizedVolume, Pitch) = (data.clip, data.OutputMixerGroup, 1, data.pitch);
        (Loop, PlayOnAwake, SpatialBlend) = (data.loop, data.playOnAwake, data.spatialize3D ? 1 : 0);
        (source.MinDistance, MaxDistance) = (data.minDistance, data.maxDistance);
        OverridePlay = data.overridePlay;
    }

    /// <summary>Starts or resumes. A sound that already plays restarts only with <see cref="OverridePlay"/>.</summary>
    public void Play() => Play(mayLoop: true);

    /// <summary>As <see cref="Play()"/>, but to the end of the clip even when the data loops.</summary>
    public void PlayOnce() => Play(mayLoop: false);

    /// <summary>Over whatever is playing; the cheap way for shots and hits, which need no end.</summary>
    public void PlayOneShot(float volumeScale = 1)
    {
        OnPreprocess?.Invoke(this);
        Loop = false;
        source.PlayOneShot(data?.clip, volumeScale);
        playingStatus = PlayingState.playing;
    }

    public void Pause()
    {
        if (PlayingStatus == PlayingState.none)
            return;
        source.Pause();
        playingStatus = PlayingState.paused;
        _endOfClip?.Stop();
    }

    public void Resume()
    {
        if (PlayingStatus == PlayingState.none)
            return;
        source.Resume();
        playingStatus = PlayingState.playing;
        WatchForEnd();
    }

    public void Stop()
    {
        source.Stop();
        playingStatus = PlayingState.none;
        _endOfClip?.Stop();
    }

    public void JumpTo(float playbackTime)
    {
        Log.Info($"Jump to {playbackTime}");
        source.Time = playbackTime;
        WatchForEnd();
    }

    /// <summary>
    /// A pooled sound goes back to the pool; any other takes its whole object with it, forced or not.
    /// </summary>
    public void StopAndDestroy(bool forceDestroyOriginal = false)
    {
        Stop();
        if (IsPooled)
            AudioSourcePooler.Destroy(source);
        else
            SceneObject.Destroy();
    }

    /// <summary>
    /// Between normalised volumes; from the present one unless <paramref name="fromVolume"/> is above 0.
    /// </summary>
    public void FadeVolume(float endVolume, float duration, float fromVolume = -1)
    {
        CancelFade();
        var start = fromVolume > 0 ? fromVolume : NormalizedVolume;
        _fade = Tween.Value(start, endVolume, duration, volume => NormalizedVolume = volume)
            .BoundTo(this)
            .OnComplete(EndFade);
    }

    public void FadeIn(float duration) => FadeVolume(1, duration, 0);

    public void FadeInFromCurrentVolume(float duration) => FadeVolume(1, duration);

    public void FadeOut(float duration, bool stopSoundAtEnd = false) => FadeAway(duration, 1, stopSoundAtEnd);

    public void FadeOutFromCurrentVolume(float duration, bool stopSoundAtEnd = false) =>
        FadeAway(duration, -1, stopSoundAtEnd);

    /// <summary>Drops all that a pooled sound's last user left on it.</summary>
    internal void Forget()
    {
        CancelFade();
        (data, PlayOnAwake) = (null, false);
        AtSoundStart = AtSoundEnd = AtFadeEnd = null;
    }

    protected override void OnEnable() => TakeUpData();

    protected override void OnDisable() => playingStatus = PlayingState.none;

    private void TakeUpData()
    {
        if (data is null)
            return;
        UpdateMuteStatus();
        RefreshData();
        if (data.playOnAwake)
            Play();
    }

    private void Play(bool mayLoop)
    {
        // A trigger pulled again while the last burst fades must not be cut off by that fade's stop.
        if (_stopsAfterFade)
            CancelFade();
        RefreshData();
        Loop &= mayLoop;
        OnPreprocess?.Invoke(this);

        if (PlayingStatus == PlayingState.paused)
        {
            source.Resume();
        }
        else if (PlayingStatus == PlayingState.none || OverridePlay)
        {
            AtSoundStart?.Invoke();
            source.Play();
        }

        if (!source.IsPlaying)
        {
            Log.Error("a problem occurs in the play function of " + SceneObject.Name);
            return;
        }

        playingStatus = PlayingState.playing;
        WatchForEnd();
    }

    private void WatchForEnd()
    {
        _endOfClip?.Stop();
        if (enableSoundEndDetection && !Loop)
            _endOfClip = Run(AwaitEnd());
    }

    private IEnumerator<Wait> AwaitEnd()
    {
        var remaining = ClipDuration - PlaybackTime;
        yield return Wait.Seconds(remaining < 0 ? ClipDuration : remaining);
        Stop();
        AtSoundEnd?.Invoke();
        if (data is { destroyAtEnd: true })
            StopAndDestroy();
    }

    private void FadeAway(float duration, float fromVolume, bool stopSoundAtEnd)
    {
        FadeVolume(0, duration, fromVolume);
        _stopsAfterFade = stopSoundAtEnd;
    }

    private void CancelFade()
    {
        if (_fade is not { IsActive: true })
            return;
        _fade.Kill();
        (AtFadeEnd, _stopsAfterFade) = (null, false);
    }

    private void EndFade()
    {
        var (listeners, stops) = (AtFadeEnd, _stopsAfterFade);
        (AtFadeEnd, _stopsAfterFade) = (null, false);
        if (stops)
            Stop();
        listeners?.Invoke();
    }
}
