/*
 * Synthesises the short clips for buttons, pick-ups, fanfares and warnings from layers of tones
 * and noise. Each property builds its clip on the first read and keeps it, so later reads return
 * the same object and nothing is synthesised before it is needed. Simple runs go straight to
 * Notes, while the fanfares and calls splice in layers from Brass and Drum, whose start times must
 * be lined up by hand.
 */
using static Parapet.Engine.Synth;
using static Parapet.Engine.Waveform;

namespace Parapet.Content;

/// <summary>
/// The interface's sounds. The tunes are all in C major or its minor, so that they can ring together.
/// </summary>
internal static class ScreenSounds
{
    public static AudioClip Click => field ??= Clip(
        "Button", Tone(Sine, 520, 880, 0.07f) with { Decay = 3 }, Noise(5000, 2500, 0.015f) with { Volume = 0.25f });

    public static AudioClip Open => field ??= Clip(
        "Open",
        Noise(500, 3200, 0.2f) with { Attack = 0.1f, Volume = 0.25f, Decay = 1 },
        Tone(Sine, 260, 620, 0.14f) with { Start = 0.08f });

    /// <summary>
    /// Two bell notes 0.045 seconds apart that ring for 0.2, so they overlap and are heard as one
    /// bright sound.
    /// </summary>
    public static AudioClip Coin => field ??= Clip("Coin", Notes(Bell, 0.045f, 0.2f, 22, 27));

    public static AudioClip Key => field ??= Clip("Key", Notes(Bell, 0.06f, 0.45f, 15, 22, 31));

    /// <summary>Something has been won.</summary>
    public static AudioClip Jackpot => field ??= Clip(
        "Jackpot",
        [.. Notes(Bell, 0.055f, 0.4f, 3, 7, 10, 15, 19, 22, 27), Noise(9000, 6000, 0.6f) with { Volume = 0.05f }]);

    /// <summary>Something is on offer.</summary>
    public static AudioClip Chime => field ??= Clip("Chime", Notes(Bell, 0.11f, 0.5f, 10, 15));

    public static AudioClip Step =>
        field ??= Clip("Step", Tone(Triangle, 520, 1050, 0.12f), Tone(Bell, 1047, 1047, 0.3f));

    public static AudioClip Heal => field ??= Clip("Heal", Notes(Sine, 0.07f, 0.4f, 3, 10, 15, 19));

    /// <summary>The click of an empty magazine.</summary>
    public static AudioClip Empty => field ??= Clip(
        "Empty", Noise(4200, 1500, 0.025f), Tone(Square, 190, 130, 0.06f) with { Start = 0.05f, Volume = 0.5f });

    /// <summary>
    /// Each phrase starts where the steps of the last one end: three notes of 0.12 lead to 0.36,
    /// one of 0.24 to 0.6, and one of 0.12 to 0.72. Change a step and the later starts, drums and
    /// noise must move with it.
    /// </summary>
    public static AudioClip Victory => field ??= Clip(
        "Victory",
        [
            .. Brass(0, 0.12f, 0.16f, -2, 3, 7),
            .. Brass(0.36f, 0.24f, 0.26f, 10),
            .. Brass(0.6f, 0.12f, 0.14f, 7),
            .. Brass(0.72f, 0, 1.1f, 3, 7, 10, 15),
            Drum(0.36f),
            Drum(0.72f),
            Noise(9000, 5000, 0.9f) with { Start = 0.72f, Volume = 0.2f, HighPass = 3000 },
        ]);

    /// <summary>
    /// Three falling notes of 0.28 fill the time up to 0.84, where the low chord and the drum land
    /// together.
    /// </summary>
    public static AudioClip Defeat => field ??= Clip(
        "Defeat", [.. Brass(0, 0.28f, 0.34f, -2, -4, -6), .. Brass(0.84f, 0, 1.3f, -9, -14, -21), Drum(0.84f)]);

    /// <summary>The call to arms.</summary>
    public static AudioClip Horn => field ??= Clip(
        "Horn", [.. Brass(0, 0, 0.24f, -14, -21), .. Brass(0.22f, 0, 0.9f, -9, -2, -21), Drum(0), Drum(0.22f)]);

    /// <summary>A wave or a boss is coming, or the wall is down.</summary>
    public static AudioClip Alarm => field ??= Clip(
        "Alarm",
        [.. Brass(0, 0.3f, 0.3f, -21, -21), .. Brass(0.6f, 0, 0.9f, -18, -30), Drum(0), Drum(0.3f), Drum(0.6f)]);

    /// <summary>
    /// Shifts a run of notes by the start of its phrase, adding to the offset that Notes gave each
    /// one instead of replacing it. A step of 0 leaves the notes at the same moment, which makes a
    /// chord.
    /// </summary>
    private static IEnumerable<SoundLayer> Brass(float start, float step, float seconds, params int[] semitones) =>
        Notes(Saw, step, seconds, semitones).Select(note => note with
        {
            Start = start + note.Start,
            Attack = 0.025f,
            Decay = 0.8f,
            LowPass = 1900,
            Vibrato = (5.5f, 0.005f),
            Volume = 0.6f,
        });

    private static SoundLayer Drum(float start) => Tone(Sine, 140, 48, 0.28f) with { Start = start, Decay = 3 };
}
