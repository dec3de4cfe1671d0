/*
 * Puts together the impact effects from the stock particle styles in Fx. Each property builds its
 * effect on first read and then returns that same object, an inactive template that plays when a
 * copy is switched on. Most wrap their parts in Level so that they stay upright whatever surface
 * was hit; Scorch leaves it out because it has to lie along that surface. Skirt, Stem and Cap
 * serve the mushroom cloud alone.
 */
using static Parapet.Content.Fx;

namespace Parapet.Content;

/// <summary>The bursts of impacts. At size 1 each suits a blast of the radius given here.</summary>
internal static class Explosions
{
    public const float BulletRadius = 1.5f;
    /// <summary>
    /// Also sets the size of Scorch. The bursts themselves use plain numbers, so a change to one of
    /// these radii does not rescale them.
    /// </summary>
    public const float FireballRadius = 6;
    public const float AtomicRadius = 20;
    public const float GasRadius = 10;

    private static readonly Colour[] Earth = [Colour.Hex(0x9A7448), Colour.Hex(0x6E5540)];
    private static readonly Colour[] Gas = [Colour.Hex(0x8CF03C), Colour.Hex(0x5FD04A), Colour.Hex(0xC4FF6B)];

    /// <summary>
    /// A puff's top speed is its reach times the drag of 9, here 1.4 * 9 = 12.6, and the drag
    /// brings it to rest after about 12.6 / 9 = 1.4 units.
    /// </summary>
    public static SceneObject Bullet => field ??= Pooled("Bullet impact", Level(
        Flash(Palette.Gold, 5.5f, 0.12f).At(0, 0.8f, -1.5f),
        Billow(3, Dust, (1.5f, 2.4f), reach: 1.4f, life: (0.3f, 0.5f), rise: 3),
        Sparks(5, WhiteHot, size: 0.3f, speed: 20, life: 0.35f)));

    /// <summary>
    /// The layers go out in turn: the flash after 0.1 seconds, the white heart by 0.6, the flames
    /// by 0.85 and the smoke last, since it starts 0.06 late and lives up to 1.1. The flames' reach
    /// of 5.6 stays just inside the radius, while the shock ring runs on to 11.
    /// </summary>
    public static SceneObject Fireball => field ??= Pooled("Fireball", WeaponSounds.Heard(WeaponSounds.Blast), Level(
        Flash(WhiteHot[0], 15, 0.1f).At(0, 3.5f, -5),
        Shock(Colour.White, 11, 0.35f).At(0, 0.3f, 0),
        Billow(7, WhiteHot, (3.6f, 5), reach: 2.4f, life: (0.4f, 0.6f), rise: 2).At(0, 1, -4.2f),
        Billow(18, Flame, (3.8f, 5.8f), reach: 5.6f, life: (0.5f, 0.85f), rise: 3).At(0, 1, 0),
        Billow(8, Smoke, (2.8f, 4.6f), reach: 4.2f, life: (0.7f, 1.1f), rise: 4, delay: 0.06f).At(0, 5.5f, 2.5f),
        Sparks(18, WhiteHot, size: 0.6f, speed: 38, life: 0.8f),
        Debris(6, Earth, size: 1, speed: 22)));

    /// <summary>A ball of fire that lifts off on a stem, cools and flattens into a cap.</summary>
    public static SceneObject Atomic => field ??= Pooled("Mushroom cloud", WeaponSounds.Heard(WeaponSounds.Doom), Level(
        Flash(WhiteHot[0], 70, 0.16f).At(0, 6, -14),
        Shock(Colour.White, 38, 0.8f).At(0, 0.5f, 0),
        Billow(10, WhiteHot, (8, 11), reach: 6, life: (0.5f, 0.8f)).At(0, 0, -4),
        Billow(16, Flame, (6, 9), reach: 11, life: (0.7f, 1.1f), shape: EmitShape.Circle).At(0, 1.5f, 0),
        Skirt(),
        Stem(),
        Cap(12, WhiteHot, size: (6, 8), angle: 16, speed: (52, 56)).At(0, 0, -5),
        Cap(40, Flame, size: (7, 9.5f), angle: 34, speed: (54, 60)),
        Cap(10, Flame, size: (8, 10), angle: 16, speed: (58, 62)),
        Shock(Colour.White, 15, 1.6f).At(0, 13, 0),
        Sparks(36, WhiteHot, size: 0.9f, speed: 62, life: 1.3f),
        Debris(16, Earth, size: 2.2f, speed: 36)));

    /// <summary>
    /// The skull flies along the emitter's forward axis, which the pitch of -90 points upwards. The
    /// same turn stands the flat mesh on end, as Aligned keeps it to the emitter's axes. Speed 16
    /// against drag 2 carries it about 8 units up before it hangs.
    /// </summary>
    public static SceneObject GasCloud => field ??= Pooled("Gas cloud", WeaponSounds.Heard(WeaponSounds.Gas), Level(
        Shock(Gas[2], 13, 0.5f).At(0, 0.3f, 0),
        Billow(16, Gas, (3, 4.6f), reach: 9.5f, life: (0.8f, 1.4f), rise: 0.6f, shape: EmitShape.Circle).At(0, 1, 0),
        Billow(10, Gas, (3.5f, 5.5f), reach: 4.5f, life: (0.8f, 1.3f), rise: 3),
        Billow(9, [Palette.Violet, Palette.Violet.Lighter(0.3f)], (1.2f, 2.4f), reach: 8, life: (0.9f, 1.5f), rise: 4),
        Emitter(new()
        {
            Mesh = FxMeshes.Skull,
            Burst = 1,
            Colours = [Gas[2].Lighter(0.5f)],
            Size = 6,
            SizeOverLife = Lingering,
            Life = 1.5f,
            Shape = EmitShape.Cone,
            Angle = 0,
            Speed = 16,
            Drag = 2,
            Direction = Axes.Forward,
            Facing = ParticleFacing.Aligned,
            Material = Bright,
        }).At(0, 4, -5).Turned(pitch: -90),
        Debris(12, Gas, size: 1.1f, speed: 22, ParticleMeshes.Puff)));

    /// <summary>An impact looks into the ground, so the mark is turned to lie across that.</summary>
    public static SceneObject Scorch => field ??= Pooled(
        "Scorch", Stain(Colour.Hex(0x4A3524, 0.36f), FireballRadius, life: 5).At(0, 0, -0.18f).Turned(pitch: -90));

    /// <summary>
    /// Speed over drag gives 16 to 19 units of travel, and with the starting radius of 4 the ring
    /// of smoke stops at 20 to 23, about the edge of the atomic radius.
    /// </summary>
    private static SceneObject Skirt() => Emitter(new()
    {
        Burst = 30,
        Colours = Smoke,
        Size = (3.5f, 5.5f),
        SizeOverLife = Lingering,
        Life = (1.2f, 1.8f),
        Shape = EmitShape.Circle,
        Radius = 4,
        Speed = (48, 56),
        Drag = 3,
    }).At(0, 1, 0);

    /// <summary>
    /// Puffs are thrown for 1.3 seconds and live 1.1, so the last is gone at 2.4, within the cap's
    /// longest life. Speed 30 against drag 0.9 lifts each about 21 units in that time, to just
    /// below where the cap hangs.
    /// </summary>
    private static SceneObject Stem() => Emitter(new()
    {
        Rate = 30,
        Duration = 1.3f,
        Colours = [.. Flame, WhiteHot[1]],
        ColourOverLife = Cooling,
        Size = (4.5f, 6.5f),
        SizeOverLife = Curve.Smooth((0, 1.2f), (0.35f, 0.8f), (0.8f, 1), (1, 0)),
        Life = 1.1f,
        Shape = EmitShape.Cone,
        Angle = 2,
        Radius = 1.6f,
        Speed = 30,
        Drag = 0.9f,
    });

    /// <summary>
    /// The high drag stops the puffs after roughly speed / 2.3, so 54 comes to about 23 units, and
    /// the negative gravity then keeps them drifting up. A wider angle spreads the cap sideways.
    /// The tint darkens from 0.3 of the life onwards.
    /// </summary>
    private static SceneObject Cap(int count, Colour[] colours, Spread size, float angle, Spread speed) => Emitter(new()
    {
        Burst = count,
        Colours = colours,
        ColourOverLife = new((0.3f, Colour.White), (0.6f, Colour.Hex(0xFFB090)), (1, Colour.Hex(0xA06870))),
        Size = size,
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.25f, 1), (0.7f, 1.05f), (1, 0)),
        Life = (2.2f, 2.7f),
        Shape = EmitShape.Cone,
        Angle = angle,
        Speed = speed,
        Drag = 2.3f,
        Gravity = -2,
    });
}
