/*
 * Synthesises the sounds of weapons, projectiles and explosions and wraps each clip in the
 * settings it is played with. Each property builds its data once, on the first read, so its users
 * share one object. Shot and Placed wrap sounds that end, while the held weapons go through Loop
 * and SoundData.Create with looping on. Voice turns such data into a scene object with a varying
 * pitch, and Heard first makes a spatial copy that starts by itself and then hands it to Voice.
 */
using static Parapet.Engine.Synth;
using static Parapet.Engine.Waveform;

namespace Parapet.Content;

/// <summary>The voices of the weapons and of what they set off.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Voice spreads the pitch evenly about 1, so a sound plays at between 0.92 and 1.08 of its
    /// pitch.
    /// </summary>
    private const float PitchSpread = 0.08f;
    /// <summary>
    /// Used by Heard alone, as the minimum distance of its copy. That copy takes over just the
    /// name, clip and volume, so other settings of the source data, such as destroyAtEnd, do not
    /// reach it.
    /// </summary>
    private const float FullVolumeDistance = 110;

    /// <summary>
    /// Three layers of different length share the work: a falling thump, a short crack of noise and
    /// a quieter rumble that outlasts both at 0.6 seconds.
    /// </summary>
    public static SoundData Cannon => field ??= Shot(0.6f, Clip(
        "Cannon",
        Tone(Sine, 170, 42, 0.35f) with { Drive = 2.5f },
        Noise(5000, 400, 0.16f) with { Decay = 3 },
        Noise(700, 90, 0.6f) with { Volume = 0.5f }));

    public static SoundData Gatling => field ??= Shot(0.3f, Clip(
        "Gatling", Noise(6000, 900, 0.09f) with { Decay = 3, Drive = 1 },
        Tone(Square, 210, 70, 0.08f) with { Volume = 0.7f }));

    public static SoundData Launch => field ??= Shot(0.5f, Clip(
        "Launch",
        Tone(Sine, 120, 50, 0.25f) with { Drive = 1.5f },
        Noise(500, 3200, 0.9f) with { Attack = 0.08f, Volume = 0.6f },
        Tone(Sine, 1900, 800, 1.3f) with { Start = 0.2f, Attack = 0.4f, Decay = 0.8f, Volume = 0.16f }));

    /// <summary>
    /// A Decay of 0 keeps both layers from dying away, which would be heard as a dip at every turn
    /// of the loop. They also have the same length, so neither falls silent before the other. The
    /// movement comes from the two tremolos, whose different rates keep them from pulsing together.
    /// </summary>
    public static SoundData Flame => field ??= SoundData.Create(
        Loop(
            "Flame",
            Noise(420, 420, 1.05f) with { Decay = 0, Drive = 1, Tremolo = (11, 0.35f) },
            Noise(3800, 3800, 1.05f) with { Decay = 0, Volume = 0.3f, Tremolo = (23, 0.6f) }),
        maxVolume: 0.36f,
        loop: true);

    /// <summary>
    /// The three beeps start at 0, 0.09 and 0.18 and the last ends at 0.25, so the burst of static
    /// at 0.28 follows them after a short gap.
    /// </summary>
    public static SoundData Radio => field ??= Shot(0.3f, Clip(
        "Radio", [.. Notes(Square, 0.09f, 0.07f, 15, 15, 22),
            Noise(3000, 3000, 0.14f) with { Start = 0.28f, Volume = 0.4f }]));

    /// <summary>
    /// Its two long layers last 3.6 seconds, the same as AirRaid.Seconds, and AirRaid hangs the
    /// sound on each plane through Heard. If the length of the flight changes, these must change
    /// too.
    /// </summary>
    public static SoundData Bomber => field ??= Placed(0.45f, Clip(
        "Bomber",
        Tone(Saw, 135, 84, 3.6f) with { Attack = 0.5f, Decay = 1.2f, LowPass = 900, Tremolo = (27, 0.6f) },
        Tone(Saw, 203, 127, 3.6f) with { Attack = 0.5f, Decay = 1.4f, LowPass = 1200, Volume = 0.5f },
        Tone(Sine, 2100, 900, 1.5f) with { Start = 0.7f, Attack = 0.5f, Decay = 0.6f, Volume = 0.12f }));

    /// <summary>
    /// Held like the flame, with no decay and equal lengths for all three layers, so that the beam
    /// can sound for as long as it is fired.
    /// </summary>
    public static SoundData Laser => field ??= SoundData.Create(
        Loop(
            "Laser",
            Tone(Saw, 220, 220, 1.05f) with { Decay = 0, LowPass = 1800, Vibrato = (7, 0.02f) },
            Tone(Sine, 1320, 1320, 1.05f) with { Decay = 0, Volume = 0.3f, Vibrato = (20, 0.1f) },
            Tone(Sine, 110, 110, 1.05f) with { Decay = 0, Volume = 0.6f }),
        maxVolume: 0.22f,
        loop: true);

    public static SoundData Bow => field ??= Shot(0.45f, Clip(
        "Bow",
        Tone(Triangle, 260, 170, 0.3f) with { Decay = 3, Vibrato = (32, 0.1f), Drive = 1 },
        Noise(7000, 1800, 0.45f) with { Attack = 0.04f, HighPass = 900, Volume = 0.6f }));

    public static SoundData Thud => field ??= Placed(0.16f, Clip(
        "Thud", Tone(Triangle, 330, 110, 0.09f), Noise(2600, 700, 0.06f) with { Volume = 0.6f }));

    public static SoundData Grenade => field ??= Shot(0.5f, Clip(
        "Grenade", Tone(Sine, 130, 420, 0.13f) with { Drive = 1 }, Noise(1600, 300, 0.14f) with { Volume = 0.5f }));

    /// <summary>
    /// The beeps start at 0, 0.16, 0.32 and 0.48, and the last is higher as a warning. It ends at
    /// 0.54, within the 0.7 seconds that Shots.Grenade sets as its delay, so keep the two in step.
    /// The Select quietens the beeps but not the bell of the landing.
    /// </summary>
    public static SoundData Fuse => field ??= Placed(0.22f, Clip(
        "Fuse", [Tone(Bell, 520, 480, 0.15f), .. Notes(Square, 0.16f, 0.06f, 19, 19, 19, 24)
            .Select(beep => beep with { Volume = 0.4f })]));

    public static SoundData Trap => field ??= Shot(0.42f, Clip(
        "Trap", Tone(Triangle, 140, 380, 0.35f) with { Vibrato = (24, 0.25f) }, Noise(4200, 1500, 0.04f)));

    /// <summary>
    /// The high tone waits until 0.16, just after the bell has ended at 0.14, so that the two are
    /// heard as a landing and then a confirmation.
    /// </summary>
    public static SoundData Arming => field ??= Placed(0.25f, Clip(
        "Arming", Tone(Bell, 300, 270, 0.14f), Tone(Sine, 1760, 1760, 0.1f) with { Start = 0.16f, Volume = 0.4f }));

    public static SoundData Gloop => field ??= Shot(0.48f, Clip(
        "Gloop",
        Tone(Sine, 90, 520, 0.16f) with { Drive = 1 },
        Tone(Sine, 160, 760, 0.12f) with { Start = 0.12f, Volume = 0.6f },
        Noise(1100, 400, 0.3f) with { Volume = 0.3f }));

    public static SoundData Squeak => field ??= Shot(0.24f, Clip(
        "Squeak", Tone(Triangle, 480, 1150, 0.11f) with { Vibrato = (45, 0.08f), Decay = 1 },
        Noise(2600, 2600, 0.03f) with { Volume = 0.5f }));

    public static SoundData Warp => field ??= Shot(0.5f, Clip(
        "Warp", Tone(Saw, 1300, 45, 0.6f) with { LowPass = 2200, Vibrato = (17, 0.15f), Decay = 1 },
        Tone(Sine, 90, 34, 0.8f)));

    /// <summary>
    /// Both layers last four seconds with a low decay, so the pull is heard nearly to its end and
    /// does not fade at once as a blast does.
    /// </summary>
    public static SoundData Vortex => field ??= Placed(0.5f, Clip(
        "Vortex",
        Noise(140, 620, 4) with { Attack = 0.3f, Decay = 0.4f, Tremolo = (5, 0.5f) },
        Tone(Triangle, 55, 105, 4) with { Attack = 0.3f, Decay = 0.4f, Vibrato = (5, 0.1f) }));

    public static SoundData Blast => field ??= Placed(0.5f, Clip(
        "Blast", Noise(2400, 110, 0.8f) with { Drive = 2, Decay = 3 }, Tone(Sine, 105, 32, 0.5f) with { Drive = 1 }));

    public static SoundData Doom => field ??= Placed(0.9f, Clip(
        "Doom",
        Noise(6000, 300, 0.5f) with { Drive = 3 },
        Noise(520, 45, 3) with { Drive = 2, Attack = 0.05f, Tremolo = (7, 0.3f) },
        Tone(Sine, 78, 24, 2.2f) with { Drive = 2 }));

    public static SoundData Gas => field ??= Placed(0.45f, Clip(
        "Gas",
        Tone(Sine, 300, 70, 0.16f),
        Noise(7000, 2400, 1.1f) with { HighPass = 1400, Volume = 0.6f },
        Tone(Saw, 125, 82, 0.9f) with
        {
            Start = 0.3f,
            Attack = 0.2f,
            LowPass = 600,
            Vibrato = (6, 0.06f),
            Volume = 0.6f
        }));

    public static SoundData Jackpot => field ??= Placed(0.5f, Clip(
        "Jackpot", [Noise(3000, 400, 0.25f), .. Notes(Bell, 0.06f, 0.4f, 15, 19, 22, 27, 31, 34)]));

    /// <summary>An object that sounds a little differently each time.</summary>
    public static SceneObject Voice(SoundData data) => new(
        data.Name,
        new AudioSource(),
        new Sound { data = data, enableSoundEndDetection = false },
        new PitchModifier { pitchRange = new(1 - PitchSpread, 1 + PitchSpread) });

    /// <summary>A part of an effect that is heard from where it is whenever the effect is switched on.</summary>
    public static SceneObject Heard(SoundData data) => Voice(new SoundData
    {
        Name = data.Name,
        clip = data.clip,
        maxVolume = data.maxVolume,
        spatialize3D = true,
        minDistance = FullVolumeDistance,
        playOnAwake = true,
    });

    /// <summary>
    /// For a weapon's own firing: overridePlay is set, and destroyAtEnd is left alone, unlike in
    /// Placed. The clip's name is used for the data too, and Voice passes it on to the scene
    /// object.
    /// </summary>
    private static SoundData Shot(float volume, AudioClip clip) =>
        new() { Name = clip.Name, clip = clip, maxVolume = volume, overridePlay = true };

    /// <summary>Something out in the field. A source that is made just for it goes when it has sounded.</summary>
    private static SoundData Placed(float volume, AudioClip clip) =>
        new() { Name = clip.Name, clip = clip, maxVolume = volume, destroyAtEnd = true };
}
