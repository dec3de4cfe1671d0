/*
 * Synthesises the sounds of battle from layers of tones and noise. Each property builds its sound
 * on first read and keeps it, so callers share one object and a change to it reaches them all.
 * Everything but KeyChime goes through Sound(), which turns the layers into a clip and sets its
 * volume. Voice() and Roar() hold the recipes that several cries share, and a cry adjusts single
 * settings with a "with" expression.
 */
using static Parapet.Engine.Synth;
using static Parapet.Engine.Waveform;

namespace Parapet.Content;

/// <summary>The cries and clatter of both armies.</summary>
internal static class ArmySounds
{
    /// <summary>
    /// Three voices at different pitches start at 0, 0.04 and 0.08, so they are heard as a crowd
    /// and not as one throat.
    /// </summary>
    public static SoundData WarCry => field ??= Sound("War cry", 0.3f,
        Noise(700, 1100, 1) with { Attack = 0.25f, Decay = 1, HighPass = 300, Volume = 0.6f },
        Voice(330, 390, 0.9f), Voice(415, 470, 0.8f) with { Start = 0.08f },
        Voice(262, 300, 0.9f) with { Start = 0.04f });

    /// <summary>
    /// The second tone starts at 1150, where the first ends, and 0.01 seconds before it does, so
    /// the two make one cry that leaps up and falls.
    /// </summary>
    public static SoundData Squeal => field ??= Sound("Squeal", 0.2f,
        Tone(Triangle, 620, 1150, 0.07f) with { Decay = 0.3f },
        Tone(Triangle, 1150, 480, 0.24f) with { Start = 0.06f, Vibrato = (28, 0.05f) },
        Noise(1500, 400, 0.06f) with { Volume = 0.5f });

    /// <summary>
    /// All three notes get the same filter and envelope, so they sound like one instrument.
    /// </summary>
    public static SoundData Bugle => field ??= Sound("Bugle", 0.25f,
        Notes(Saw, 0.13f, 0.3f, -2, 3, 7).Select(note => note with { LowPass = 1800, Attack = 0.02f, Decay = 0.8f }));

    /// <summary>
    /// Sets in faster than other voices: an attack of 0.02 replaces the 0.15 from Voice().
    /// </summary>
    public static SoundData Groan => field ??= Sound("Groan", 0.35f, Voice(330, 150, 0.4f) with { Attack = 0.02f });

    public static SoundData Growl => field ??= Sound("Growl", 0.5f, Roar(110, 0.8f));

    /// <summary>
    /// The growl's recipe, lower and twice as long.
    /// </summary>
    public static SoundData Bellow => field ??= Sound("Bellow", 0.75f, Roar(68, 1.6f));

    /// <summary>
    /// Falls from 170 to 45 hertz, nearly two octaves.
    /// </summary>
    public static SoundData LastBreath => field ??= Sound("Last breath", 0.6f,
        Tone(Saw, 170, 45, 1) with { LowPass = 700, Drive = 2, Vibrato = (9, 0.08f), Attack = 0.04f, Decay = 1 });

    public static SoundData Footfall =>
        field ??= Sound("Footfall", 0.22f, Tone(Sine, 85, 38, 0.22f), Noise(300, 90, 0.15f));

    public static SoundData Smash => field ??= Sound("Smash", 0.6f,
        Tone(Sine, 110, 32, 0.45f) with { Drive = 2 }, Noise(1800, 150, 0.4f) with { Decay = 3 });

    /// <summary>Stone that gives under a blow: a dull knock, and grit running down the face of the wall.</summary>
    public static SoundData Crumble => field ??= Sound("Crumble", 0.45f,
        Tone(Sine, 150, 55, 0.2f) with { Drive = 1.5f },
        Noise(1400, 260, 0.3f) with { Decay = 2, Volume = 0.7f },
        Noise(5200, 2200, 0.35f) with { Start = 0.04f, HighPass = 1500, Tremolo = (38, 0.8f), Volume = 0.3f });

    /// <summary>
    /// The tremolo chops the tone into separate laughs, over a hiss that outlasts it.
    /// </summary>
    public static SoundData Cackle => field ??= Sound("Cackle", 0.28f,
        Tone(Square, 950, 620, 0.6f) with { Tremolo = (11, 1), LowPass = 2200, Decay = 0.7f },
        Noise(7000, 7000, 0.9f) with { HighPass = 4000, Decay = 0.5f, Volume = 0.5f });

    public static SoundData Burner =>
        field ??= Sound("Burner", 0.25f, Noise(500, 1300, 0.9f) with { Attack = 0.2f, Decay = 1 });

    /// <summary>
    /// The whistle starts at 0.06, before the burst of 0.07 is over, so no gap parts the bang from
    /// the leak.
    /// </summary>
    public static SoundData Puncture => field ??= Sound("Puncture", 0.4f,
        Noise(5000, 900, 0.07f) with { Drive = 3 },
        Tone(Sine, 1500, 420, 0.9f) with { Start = 0.06f, Decay = 0.8f, Volume = 0.45f, Vibrato = (16, 0.04f) });

    /// <summary>
    /// Twelve beats make four strides of three hooves. The integer division picks the stride and
    /// the remainder the hoof: beat 7 is stride 2, hoof 1, so it starts at 0.66 + 0.08 = 0.74 from
    /// 360 hertz. Keep the division ahead of the float factor, or the grouping is lost.
    /// </summary>
    public static SoundData Gallop => field ??= Sound("Gallop", 0.35f,
        Enumerable.Range(0, 12).Select(beat =>
            Tone(Triangle, 420 - beat % 3 * 60, 150, 0.06f) with { Start = beat / 3 * 0.33f + beat % 3 * 0.08f }));

    public static SoundData Neigh => field ??= Sound("Neigh", 0.28f,
        Tone(Saw, 1150, 520, 0.6f) with { Vibrato = (15, 0.12f), LowPass = 2400, Attack = 0.03f, Decay = 1 });

    /// <summary>
    /// Blows at 0, 0.22 and 0.44, each 0.2 long, so they stay apart.
    /// </summary>
    public static SoundData ShieldsUp => field ??= Sound("Shields up", 0.3f,
        Enumerable.Range(0, 3).Select(beat => Tone(Bell, 240, 230, 0.2f) with { Start = beat * 0.22f, Drive = 2 }));

    /// <summary>
    /// The two bells are about 1.42 apart in pitch, no simple ratio, so they ring as metal and not
    /// as a chord.
    /// </summary>
    public static SoundData Clang => field ??= Sound("Clang", 0.35f,
        Tone(Bell, 1320, 1280, 0.28f) with { Decay = 3 }, Tone(Bell, 1870, 1850, 0.16f), Noise(8000, 3000, 0.03f));

    public static SoundData Clatter => field ??= Sound("Clatter", 0.3f,
        Notes(Bell, 0.07f, 0.14f, 9, 4, 11, 2).Select(note => note with { Drive = 1.5f }));

    /// <summary>
    /// The high-pass at 400 lies above the tone's own 90 to 170 hertz, so mostly its overtones are
    /// left.
    /// </summary>
    public static SoundData Creak => field ??= Sound("Creak", 0.3f,
        Tone(Saw, 90, 170, 0.7f) with { Tremolo = (34, 0.9f), HighPass = 400, Attack = 0.1f, Decay = 0.6f });

    public static SoundData Splinter => field ??= Sound("Splinter", 0.55f,
        Noise(3500, 300, 0.6f) with { Tremolo = (23, 0.8f), Drive = 2 }, Tone(Triangle, 190, 60, 0.3f));

    /// <summary>
    /// The clip is named "Volley", not after the property; Boom's differs too.
    /// </summary>
    public static SoundData Twang => field ??= Sound("Volley", 0.2f,
        Tone(Triangle, 420, 260, 0.12f),
        Noise(2500, 6000, 0.3f) with { Attack = 0.05f, HighPass = 1500, Volume = 0.5f });

    public static SoundData Boom => field ??= Sound("Tower shot", 0.4f,
        Tone(Sine, 170, 55, 0.3f) with { Drive = 1 }, Noise(1400, 200, 0.3f) with { Volume = 0.7f });

    /// <summary>Plays as soon as its object appears.</summary>
    public static SoundData KeyChime => field ??= new SoundData
    {
        clip = Clip("Key", Notes(Bell, 0.07f, 0.45f, 15, 19, 22, 27)),
        maxVolume = 0.5f,
        playOnAwake = true,
    };

    /// <summary>
    /// The params sequence takes single layers as well as a whole array or query, such as the one
    /// from Roar().
    /// </summary>
    private static SoundData Sound(string name, float volume, params IEnumerable<SoundLayer> layers) =>
        SoundData.Create(Clip(name, layers), volume);

    /// <summary>
    /// The low-pass takes the edge off the saw wave. Callers may override any setting afterwards
    /// and keep the rest.
    /// </summary>
    private static SoundLayer Voice(float fromHertz, float toHertz, float seconds) =>
        Tone(Saw, fromHertz, toHertz, seconds) with { LowPass = 1100, Vibrato = (7, 0.03f), Attack = 0.15f, Decay = 1 };

    /// <summary>
    /// The pitch starts 30 per cent above the given one and sinks to it: 110 hertz begins at 143.
    /// The noise lasts as long as the tone, adding breath throughout.
    /// </summary>
    private static SoundLayer[] Roar(float hertz, float seconds) =>
    [
        Tone(Saw, hertz * 1.3f, hertz, seconds) with
        {
            LowPass = 650,
            Drive = 3,
            Tremolo = (27, 0.6f),
            Attack = 0.12f,
            Decay = 0.8f,
        },
        Noise(600, 250, seconds) with { Attack = 0.15f, Decay = 1, Volume = 0.5f },
    ];
}
