namespace Parapet.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A struck bar: a sine with two quickly fading partials. Coins, keys, chimes.</summary>
    Bell,

    /// <summary>Hiss below the layer's pitch: low is a rumble, high a crack.</summary>
    Noise,
}

/// <summary>One voice of a synthesised sound: a wave that glides between two pitches under an envelope.</summary>
public sealed record SoundLayer(Waveform Waveform, float FromHertz, float ToHertz, float Seconds)
{
    private const float ClickGuardSeconds = 0.004f;

    public float Start { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Seconds to swell to full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How sharply it dies away: 0 holds steady, 1 fades evenly, 4 is a thump.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>Hertz above which the sound is dulled; 0 for none.</summary>
    public float LowPass { get; init; }

    /// <summary>Hertz below which the sound is thinned; 0 for none.</summary>
    public float HighPass { get; init; }

    /// <summary>Saturation, which adds grit and body; 0 for none.</summary>
    public float Drive { get; init; }

    /// <summary>A wobble of pitch: its rate, and its depth as a share of the pitch.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of volume: its rate, and its depth from 0 to 1.</summary>
    public (float Hertz, float Depth) Tremolo { get; init; }

    internal float End => Start + Seconds;

    internal void AddTo(Span<float> samples, Dice dice)
    {
        var first = (int)(Start * AudioMixer.SampleRate);
        var count = Math.Min((int)(Seconds * AudioMixer.SampleRate), samples.Length - first);
        float phase = 0, hiss = 0, rumble = 0, dulled = 0, bass = 0;
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = (i / (float)AudioMixer.SampleRate, i / (float)count);
            var hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, progress)
                * (1 + Vibrato.Depth * Sine(Vibrato.Hertz * time));
            phase += hertz / AudioMixer.SampleRate;

            var sample = Waveform == Waveform.Noise
                ? Smooth(ref rumble, Smooth(ref hiss, dice.Range(-1f, 1f), hertz), hertz) * NoiseMakeUp(hertz)
                : Wave(phase, progress);
            if (LowPass > 0)
                sample = Smooth(ref dulled, sample, LowPass);
            if (HighPass > 0)
                sample -= Smooth(ref bass, sample, HighPass);
            if (Drive > 0)
                sample = MathF.Tanh(sample * (1 + Drive));
            samples[first + i] += sample * Envelope(time, progress);
        }
    }

    /// <summary>A one-pole low-pass filter.</summary>
    private static float Smooth(ref float state, float sample, float hertz) =>
        state += (sample - state) * (1 - MathF.Exp(-MathF.Tau * hertz / AudioMixer.SampleRate));

    /// <summary>Filtering takes most of the power out of low noise; this keeps a rumble as loud as a hiss.</summary>
    private static float NoiseMakeUp(float hertz) => Math.Max(MathF.Sqrt(AudioMixer.SampleRate / (4 * hertz)), 1);

    private static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    private float Wave(float phase, float progress) => Waveform switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => 4 * Math.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Waveform.Square => 0.7f * MathF.Tanh(6 * Sine(phase)),
        Waveform.Saw => 0.7f * (2 * ((phase + 0.5f) % 1) - 1),
        Waveform.Bell => 0.7f * Sine(phase)
            + MathF.Pow(1 - progress, 4) * (0.3f * Sine(2.76f * phase) + 0.15f * Sine(5.4f * phase)),
        // Noise carries filter state from sample to sample, so the caller draws it itself.
        Waveform.Noise => throw new System.Diagnostics.UnreachableException(),
    };

    private float Envelope(float time, float progress) => Volume
        * Math.Min(time / Math.Max(Attack, 1e-4f), 1)
        * Math.Min((Seconds - time) / ClickGuardSeconds, 1)
        * MathF.Pow(1 - progress, Decay)
        * (1 - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.Hertz * time)));
}
