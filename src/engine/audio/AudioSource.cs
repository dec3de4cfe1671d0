namespace Parapet.Engine;

/// <summary>
/// Plays clips from its object's place. What it reports comes from the frame clock and not from the sound card, so the
/// game runs the same with or without one.
/// </summary>
[ExecutionOrder(-500)] // Ready before its neighbours are enabled and ask it to play.
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private bool _isStarted;
    private bool _isPaused;
    private double _position;
    private double _positionReadAt;

    public AudioClip? Clip { get; set; }

    public AudioGroup? Group { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Clamp(value, 0.01f, 8);
        }
    } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same from anywhere; 1 fades and pans with its place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>It is at full volume up to this far from the listener.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>It gets no quieter beyond this.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _isStarted && !_isPaused;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            CatchUp();
            return (float)_position;
        }
        set
        {
            CatchUp();
            _position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Host.Current.Mixer.Seek(_voice, _position);
        }
    }

    /// <summary>From the start. Without a clip, or while disabled, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        (_isStarted, _positionReadAt) = (true, Clock.Uptime);
        _voice = Host.Current.Mixer.Begin(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Over whatever is playing. It rings out even if the source is disabled meanwhile.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsRunning)
            Host.Current.Mixer.Begin(this, clip, volumeScale, isOneShot: true);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        _voice?.IsEnding = true;
        (_voice, _isStarted, _isPaused, _position) = (null, false, false, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool paused)
    {
        CatchUp();
        _isPaused = paused && _isStarted;
        _voice?.IsPaused = paused;
    }

    private void CatchUp()
    {
        if (_isStarted && !_isPaused)
            _position += (Clock.Uptime - _positionReadAt) * Pitch;
        _positionReadAt = Clock.Uptime;

        if (!_isStarted || Clip is null || _position < Clip.Length)
            return;
        _isStarted = Loop;
        _position = Loop ? _position % Clip.Length : 0;
    }
}
