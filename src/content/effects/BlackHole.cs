/*
 * Builds a pit mesh that opens and closes by blend shapes, and the particle vortex above it.
 * Terrain holds both under one object and gives them to BlackHoleTerrain, whose setups run from
 * the closed shape to the open one and back. Pit draws the same design at three sizes with
 * SpiralArm for its glowing arms, while Vortex layers a shock ring, two Inflow emitters and
 * sinking hoops.
 */
using static Parapet.Content.Fx;

namespace Parapet.Content;

/// <summary>The pit that the black hole gun opens, and the vortex over it.</summary>
internal static class BlackHole
{
    public const float Radius = 11;

    private const float Full = SkinnedRenderer.FullWeight;
    /// <summary>
    /// Lifts the pit's flat rings clear of the ground plane, where they would otherwise lie level
    /// with it.
    /// </summary>
    private const float AboveGround = 0.22f;

    /// <summary>
    /// The order matters: the pit picks the first and last by index and the shock the second, while
    /// the particles use the whole set.
    /// </summary>
    private static readonly Colour[] Glow = [Palette.Violet, Colour.Hex(0xFF8FE8), Colour.Hex(0x6A3DE0)];

    /// <summary>Every valley needs one.</summary>
    public static SceneObject Terrain() => new SceneObject("Black hole").Holding(
        new SceneObject(
            "Pit",
            new SkinnedRenderer { Mesh = Pit(0.5f), BlendShapes = [Pit(0.01f), Pit(1)] }.Into(out var pit),
            new Spinner { DesiredSpeed = 160, smoothValue = 1 }).At(0, AboveGround, 0).Inactive(),
        Vortex().Into(out var vortex)).With(new BlackHoleTerrain
        {
            skinMesh = pit,
            mainFx = vortex.Get<ParticleEmitter>(),
            openSetup =
                new() { iBlendClose = Full, fBlendOpen = Full, fFxScale = 1, curve = Ease.OutBack, duration = 0.4f },
            closeSetup =
                new() { iBlendOpen = Full, fBlendClose = Full, iFxScale = 1, curve = Ease.InCubic, duration = 0.45f },
        });

    /// <summary>
    /// The ground is not really cut: rings that darken inwards and a rim of heaved stones give the depth.
    /// </summary>
    private static Mesh Pit(float opening) => Mesh.Make(m =>
    {
        // The design has its rim at about 1, so the openings 0.01, 0.5 and 1 give radii of 0.11,
        // 5.5 and 11. Only the scale may depend on the opening: blend shapes need the same
        // vertices in the same order in all three meshes.
        using (m.At(default, scale: opening * Radius))
        {
            // The disc's 0.46 overlaps the ring that starts at 0.45, so no gap shows between them.
            m.Ring(default, 0.9f, 1.04f, Coat.Glowing(Glow[2]), 20, Coat.Glowing(Glow[0]))
                .Ring(default, 0.45f, 0.9f, Coat.Glowing(0x07030F), 20, Coat.Glowing(0x35197A))
                .Disc(default, 0.46f, Coat.Glowing(0x07030F), 20)
                .Around(4, _ => m.Face(Coat.Glowing(Glow[0]), SpiralArm()))
                .Around(12, i =>
                    m.Rock(new(0, 0.01f, 1.06f), new Vector3(0.14f, 0.07f + 0.02f * (i % 3), 0.08f), 0x4A3A72, i, 3));
        }
    });

    /// <summary>
    /// Goes out along one edge and back along the other to close the outline. The second edge
    /// starts at step 1 because both share the point at step 0, which leaves 8 + 7 = 15 points.
    /// </summary>
    private static Vector3[] SpiralArm()
    {
        const int steps = 7;
        return [.. Edge(0, steps + 1, lead: 0), .. Edge(1, steps, lead: 14).Reverse()];

        // The distance from the middle grows from 0.22 to 0.92 while the turn grows to -130
        // degrees, or -116 with a lead of 14, so the arm widens from a point. The height of 0.008
        // keeps it above the rings.
        static IEnumerable<Vector3> Edge(int from, int count, float lead) => Enumerable.Range(from, count)
            .Select(i => (float)i / steps)
            .Select(t => Rotations.Euler(0, (lead - 130) * t, 0).Rotate(new Vector3(0, 0.008f, 0.22f + 0.7f * t)));
    }

    /// <summary>
    /// The numbers are matched to a life of one second. Hoops start 15 up at speed -15 and so end
    /// at the ground. In Inflow, gravity of twice the height drops a particle by half of that times
    /// one squared, which is the height itself, and a start 15.4 out with an inward speed of 11 to
    /// 15.4 ends within about 4.4 of the middle, swirl aside.
    /// </summary>
    private static SceneObject Vortex() => Group(
        "Vortex",
        Shock(Glow[1], Radius * 1.7f, 0.5f).At(0, 0.4f, 0),
        Inflow(ParticleMeshes.Spark, Bright, Glow, rate: 70, size: (0.9f, 1.5f), height: 11),
        Inflow(ParticleMeshes.Chunk, Material.Plain, [Colour.Hex(0x9A7448), Colour.Hex(0x4A3A72)], rate: 14,
            size: (1.2f, 2.2f), height: 7),
        Emitter(new()
        {
            Mesh = Mesh.Make(m => m.Torus(default, new(0.12f, 1, 0), 0.5f, 0.022f, Coat.Tint, 20, 3)),
            Material = Sheer,
            Facing = ParticleFacing.Upright,
            Spin = 400,
            Rate = 7,
            Colours = [.. Glow, OddityLooks.Void],
            ColourOverLife = Gradient.Even(Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.8f), Colour.White),
            Size = 2.6f * Radius,
            SizeOverLife = Curve.Linear((0, 1), (0.5f, 0.45f), (1, 0.2f)),
            Life = 1,
            Shape = EmitShape.Cone,
            Angle = 0,
            Speed = -15,
            IsLocal = true,
        }).At(0, 15, 0));

    /// <summary>Starts outside the rim at that height, and spirals in and down to the middle in a second.</summary>
    private static SceneObject Inflow(
        Mesh mesh, Material material, Colour[] colours, float rate, Spread size, float height) =>
        Emitter(new()
        {
            Mesh = mesh,
            Material = material,
            Rate = rate,
            Colours = colours,
            Size = size,
            SizeOverLife = Lingering,
            Life = 1,
            Shape = EmitShape.Circle,
            Radius = 1.4f * Radius,
            Speed = (-1.4f * Radius, -Radius),
            Gravity = 2 * height,
            Swirl = 300,
            Spin = 300,
            IsLocal = true,
        }).At(0, height, 0);
}
