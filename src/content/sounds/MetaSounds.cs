/*
 * Synthesises the sounds of cards, chests and upgrades. Each property makes its clip on first read
 * and keeps it for later callers. They are bare clips, without the volume setting that the army's
 * sounds carry, so loudness beyond the balance of the layers is left to whoever plays them.
 */
using static Parapet.Engine.Synth;
using static Parapet.Engine.Waveform;

namespace Parapet.Content;

/// <summary>Cards, chests and upgrades, in the same key as the <see cref="ScreenSounds"/>.</summary>
internal static class MetaSounds
{
    public static AudioClip Tick => field ??= Clip(
        "Tick", Tone(Triangle, 1500, 1100, 0.03f) with { Decay = 3 }, Noise(6000, 3000, 0.012f) with { Volume = 0.4f });

    public static AudioClip Reveal => field ??= Clip(
        "Reveal", Tone(Sine, 190, 90, 0.1f) with { Decay = 3 }, Tone(Bell, 784, 784, 0.35f) with { Volume = 0.7f });

    /// <summary>
    /// The noise swells in from 0.2, under the bells that are already ringing.
    /// </summary>
    public static AudioClip Take => field ??= Clip(
        "Take",
        [
            .. Notes(Bell, 0.06f, 0.3f, 10, 15, 19, 22),
            Noise(3600, 500, 0.45f) with { Start = 0.2f, Attack = 0.15f, Volume = 0.2f, Decay = 1 },
        ]);

    /// <summary>The arsenal's roll passing over a weapon.</summary>
    public static AudioClip Blip => field ??= Clip("Blip", Tone(Triangle, 784, 1047, 0.09f) with { Decay = 2 });

    /// <summary>Two blows on an anvil and a flourish.</summary>
    public static AudioClip Upgrade => field ??= Clip(
        "Upgrade",
        [
            .. Anvil(0),
            .. Anvil(0.14f),
            .. Notes(Bell, 0.06f, 0.5f, 15, 19, 22, 27).Select(note => note with { Start = note.Start + 0.26f }),
        ]);

    /// <summary>The latch, the hinge and the lid falling back.</summary>
    public static AudioClip Chest => field ??= Clip(
        "Chest",
        Noise(5200, 2000, 0.03f),
        Tone(Square, 900, 620, 0.04f) with { Start = 0.06f, Volume = 0.4f },
        Tone(Saw, 150, 330, 0.3f) with
        {
            Start = 0.12f,
            Attack = 0.05f,
            Volume = 0.3f,
            Vibrato = (38, 0.08f),
            Decay = 1,
        },
        Tone(Sine, 150, 60, 0.18f) with { Start = 0.4f, Decay = 3 });

    /// <summary>
    /// All three layers take the same start, so they land as one blow. Upgrade strikes at 0 and
    /// 0.14, then adds 0.26 to each bell's own start; setting it instead would sound all four bells
    /// at once.
    /// </summary>
    private static SoundLayer[] Anvil(float start) =>
    [
        Tone(Bell, 1319, 1319, 0.25f) with { Start = start, Decay = 4 },
        Noise(7000, 2500, 0.04f) with { Start = start, Volume = 0.7f },
        Tone(Sine, 180, 80, 0.08f) with { Start = start },
    ];
}
