/*
 * Makes the small effects for hits on walls, trees and shields, for ashes and slowing, and for
 * burning ground. The properties build a pooled template once and share it, whereas BurningGround
 * builds a new group on each call, because its radius and life vary, and leaves it to the caller
 * to start. Nothing here is wrapped in Level, so the effects turn with whatever they are placed
 * on.
 */
using static Parapet.Content.Fx;

namespace Parapet.Content;

/// <summary>Small things that happen on the field to others than the enemy's crowd.</summary>
internal static class FieldEffects
{
    private static readonly Colour[] Stone = [Colour.Hex(0xA9B1C7), Colour.Hex(0xC6CDE0)];
    private static readonly Colour[] Leaves = [Colour.Hex(0x2E9E5B), Colour.Hex(0x3DB765), Palette.Grass];

    public static SceneObject WallHit => field ??= Pooled(
        "Wall hit",
        Billow(4, Smoke, (1, 1.8f), reach: 1.4f, life: (0.3f, 0.55f), rise: 4),
        Debris(5, Stone, size: 0.7f, speed: 15),
        Sparks(4, [Palette.Red, Palette.Gold], size: 0.25f, speed: 16, life: 0.4f));

    /// <summary>
    /// The sphere shape sends leaves downwards too, where the usual dome would throw them only up
    /// and outwards.
    /// </summary>
    public static SceneObject TreeBlast => field ??= Pooled(
        "Tree blast",
        Billow(6, Leaves, (1.6f, 2.8f), reach: 2.6f, life: (0.35f, 0.6f), shape: EmitShape.Sphere),
        Debris(12, Leaves, size: 1.2f, speed: 17, ParticleMeshes.Confetti),
        Debris(4, [Palette.Wood], size: 1, speed: 14));

    /// <summary>
    /// Flash falls back on its default life of 0.1 seconds, so the sparks, at up to 0.3, are the
    /// last to go.
    /// </summary>
    public static SceneObject ShieldSpark => field ??= Pooled(
        "Shield spark", Flash(Palette.Sky, 2.5f), Sparks(5, [Colour.White], size: 0.25f, speed: 14, life: 0.3f));

    /// <summary>
    /// The stain lies 0.84 below the effect's origin, so the origin must be about that far above
    /// the ground for the stain to rest on it.
    /// </summary>
    public static SceneObject Ashes => field ??= Pooled(
        "Ashes",
        Billow(4, [Colour.Hex(0x5A5560), Colour.Hex(0x85808C)], (1, 1.6f), reach: 1, life: (0.4f, 0.7f), rise: 2.5f),
        Stain(Colour.Hex(0x3A3540, 0.55f), 0.9f, life: 1.6f).At(0, -0.84f, 0));

    /// <summary>A snowflake that hangs over an enemy who has just been slowed.</summary>
    public static SceneObject Chill => field ??= Pooled(
        "Chill",
        Emitter(new()
        {
            Mesh = FxMeshes.Snowflake,
            Material = Bright,
            Facing = ParticleFacing.Camera,
            Burst = 1,
            Colours = [Palette.Sky, Colour.White, Palette.Sky.Lighter(0.5f)],
            Size = (2, 2.8f),
            SizeOverLife = Lingering,
            Life = (1.6f, 2.6f),
            Spin = 60,
            Shape = EmitShape.Cone,
            Speed = 1.2f,
        }));

    /// <summary>Flames over a patch of that radius, dying down before its life is over.</summary>
    public static SceneObject BurningGround(float radius, float life) => Group(
        "Flames",
        Stain(Colour.Hex(0x40261A, 0.4f), radius * 1.2f, life).At(0, 0.16f, 0),
        Billow(4, Flame, (2.4f, 3.6f), reach: radius * 0.6f, life: (0.3f, 0.45f), rise: 5),
        Tongues(radius * 0.85f, life, rate: 24, Flame, size: (2.2f, 3.4f)),
        Tongues(radius * 0.7f, life, rate: 12, WhiteHot, size: (1.3f, 2)).At(0, 0, -0.8f));

    /// <summary>
    /// Emission stops 0.6 seconds early because that is the longest a tongue lives: with a life of
    /// 4 the last starts by 3.4 and is gone by 4. The life must therefore be more than 0.6.
    /// BurningGround calls this twice, with the hotter tongues in a smaller circle, so for a radius
    /// of 5 they start within 3.5 and the others within 4.25.
    /// </summary>
    private static SceneObject Tongues(float radius, float life, float rate, Colour[] colours, Spread size) =>
        Emitter(new()
        {
            Mesh = FxMeshes.Tongue,
            Facing = ParticleFacing.Upright,
            Rate = rate,
            Duration = life - 0.6f,
            Colours = colours,
            ColourOverLife = Cooling,
            Size = size,
            Life = (0.45f, 0.6f),
            Shape = EmitShape.Cone,
            Angle = 8,
            Radius = radius,
            Speed = (3, 6),
        }).At(0, 0.5f, 0);
}
