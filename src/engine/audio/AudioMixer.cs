using System.Threading;

namespace Parapet.Engine;

/// <summary>Sums the playing voices into a stereo stream that never clips. Any one thread may pull from it.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;
    private const int MaxVoicesPerClip = 5;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / SampleRate;
    private const float WidestPan = 0.6f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<AudioClip> _unprepared = [];
    private float _limiter = 1;
    private volatile bool _isHeard;

    /// <summary>The ears. Without them, sources with a place sound like those without.</summary>
    public Transform? Listener { get; set; }

    /// <summary>
    /// Fills the buffer with left and right samples in turn. Until the first call no voice is even started.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_gate)
        {
            _isHeard = true;
            _unprepared.ForEach(static clip => clip.Prepare());
            _unprepared.Clear();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(interleavedStereo))
                    _voices.RemoveAt(i);
            }
        }

        Limit(interleavedStereo);
    }

    internal void PrepareWhenHeard(AudioClip clip)
    {
        lock (_gate)
            _unprepared.Add(clip);
    }

    /// <summary>
    /// Four hundred deaths in one frame are one sound: repeats within a frame are dropped, and the oldest give way.
    /// </summary>
    internal Voice? Begin(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        if (!_isHeard)
            return null;

        // A clip that is not ready yet is made here, outside the lock, so that the sound card never waits for it.
        _ = clip.Samples;
        lock (_gate)
        {
            Voice? oldest = null, oldestAlike = null;
            int sounding = 0, alike = 0;
            foreach (var other in _voices)
            {
                if (other.IsEnding || other.Loops)
                    continue;
                if (other.Clip == clip && other.StartFrame == Clock.Frame && (isOneShot || !source.Loop))
                    return null;
                (oldest, sounding) = (oldest ?? other, sounding + 1);
                if (other.Clip == clip)
                    (oldestAlike, alike) = (oldestAlike ?? other, alike + 1);
            }

            (alike >= MaxVoicesPerClip ? oldestAlike : sounding >= MaxVoices ? oldest : null)?.IsEnding = true;
            var voice = new Voice(source, clip, volumeScale, isOneShot, Placement(source));
            _voices.Add(voice);
            return voice;
        }
    }

    internal void Seek(Voice? voice, double seconds)
    {
        lock (_gate)
            voice?.Position = seconds * SampleRate;
    }

    /// <summary>The gain of the left and the right channel.</summary>
    private Vector2 Placement(AudioSource source)
    {
        if (!Listener.Exists())
            return Vector2.One;

        var offset = source.Transform.Position - Listener.Position;
        var distance = Math.Min(offset.Length(), source.MaxDistance);
        var loudness = distance > source.MinDistance ? source.MinDistance / distance : 1;
        var pan = Vector3.Dot(offset.Normalised(), Listener.Right) * WidestPan;
        return Vector2.Lerp(
            Vector2.One, Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * loudness, source.SpatialBlend);
    }

    /// <summary>Ducks at once for a peak and recovers over half a second.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])), Ceiling);
            _limiter = Math.Min(_limiter + RecoveryPerSample, Ceiling / peak);
            stereo[i] *= _limiter;
            stereo[i + 1] *= _limiter;
        }
    }
}
