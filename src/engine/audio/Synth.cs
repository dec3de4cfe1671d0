namespace Parapet.Engine;

/// <summary>
/// Makes clips from layers. Every clip is brought to the same peak, so its source sets how loud it is.
/// </summary>
/// <example><code>
/// Synth.Clip("Boom", Synth.Tone(Waveform.Sine, 120, 35, 0.5f), Synth.Noise(2400, 120, 0.8f) with { Drive = 2 });
/// </code></example>
public static class Synth
{
    private const float Peak = 0.9f;
    private const float LoopOverlap = 0.05f;
    private const float ConcertPitch = 440;

    public static SoundLayer Tone(Waveform waveform, float fromHertz, float toHertz, float seconds) =>
        new(waveform, fromHertz, toHertz, seconds);

    public static SoundLayer Noise(float fromHertz, float toHertz, float seconds) =>
        new(Waveform.Noise, fromHertz, toHertz, seconds);

    /// <summary>
    /// A tune: one note every <paramref name="step"/> seconds, given in semitones from the A at 440 Hz.
    /// </summary>
    public static IEnumerable<SoundLayer> Notes(
        Waveform waveform, float step, float noteSeconds, params int[] semitones) =>
        semitones.Select(semitone => ConcertPitch * MathF.Pow(2, semitone / 12f))
            .Select((hertz, i) => Tone(waveform, hertz, hertz, noteSeconds) with { Start = i * step });

    public static AudioClip Clip(string name, params IEnumerable<SoundLayer> layers) =>
        Make(name, [.. layers], overlap: 0);

    /// <summary>The tail is folded over the head so that it repeats without a seam. Give the layers no decay.</summary>
    public static AudioClip Loop(string name, params IEnumerable<SoundLayer> layers) =>
        Make(name, [.. layers], LoopOverlap);

    private static AudioClip Make(string name, SoundLayer[] layers, float overlap)
    {
        var seconds = layers.Max(layer => layer.End);
        var clip = new AudioClip(name, seconds - overlap, () => Render(layers, seconds, overlap));
        Host.Current.Mixer.PrepareWhenHeard(clip);
        return clip;
    }

    private static float[] Render(SoundLayer[] layers, float seconds, float overlap)
    {
        var samples = new float[Math.Max((int)(seconds * AudioMixer.SampleRate), 1)];
        var dice = new Dice(layers.Length);
        foreach (var layer in layers)
            layer.AddTo(samples, dice);

        var folded = (int)(overlap * AudioMixer.SampleRate);
        var length = samples.Length - folded;
        for (var i = 0; i < folded; i++)
            samples[i] = float.Lerp(samples[length + i], samples[i], i / (float)folded);

        var gain = Peak / Math.Max(samples.Max(Math.Abs), 1e-6f);
        return [.. samples.Take(length).Select(sample => sample * gain)];
    }
}
