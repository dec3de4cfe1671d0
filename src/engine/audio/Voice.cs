namespace Parapet.Engine;

/// <summary>One clip on its way to the speakers. The game's thread steers it while the sound card's plays it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, Vector2 placement)
{
    /// <summary>About 5 ms for a full swing: quick enough to feel instant, slow enough not to click.</summary>
    private const float MaxGainStep = 200f / AudioMixer.SampleRate;

    private readonly float[] _samples = clip.Samples;
    private readonly float _startPitch = source.Pitch;
    private float _gain = source.Volume * volumeScale * (source.Group?.Gain ?? 1);

    public AudioClip Clip => clip;

    public int StartFrame { get; } = Clock.Frame;

    public bool Loops => !isOneShot && source.Loop;

    /// <summary>In samples. Playing writes it too, so it is set only under the mixer's lock.</summary>
    public double Position { get; set; }

    public bool IsPaused { get; set; }

    public bool IsEnding { get; set; }

    /// <returns>False once there is nothing more to hear.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (IsPaused)
            return !IsEnding;

        var (position, loops, pitch) = (Position, Loops, isOneShot ? _startPitch : source.Pitch);
        var wanted = IsEnding ? 0 : source.Volume * volumeScale * (source.Group?.Gain ?? 1);
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += pitch)
        {
            if (position >= _samples.Length && !loops)
                return false;

            position = position >= _samples.Length ? position % _samples.Length : position;
            var index = (int)position;
            var next = _samples[(index + 1) % _samples.Length];
            var sample = float.Lerp(_samples[index], next, (float)(position - index));
            _gain = Maths.MoveTowards(_gain, wanted, MaxGainStep);
            stereo[i] += sample * _gain * placement.X;
            stereo[i + 1] += sample * _gain * placement.Y;
        }

        Position = position;
        return !IsEnding || _gain > 0;
    }
}
