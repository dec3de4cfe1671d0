/*
 * Draws the special troops and their separate pieces, such as shield, bundle, envelope and
 * catapult parts, as meshes made on first read and then kept. Troops on foot and riders start from
 * Figures.Person with a stance, and their gear is placed to meet that stance's hands. Pieces that
 * move by themselves are meshes of their own, built around the point they turn or hang on.
 * WarMachines joins the balloon and catapult pieces, so measurements here must agree with the
 * offsets there.
 */
using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>The enemies between the crowd and the giants, each built at the size of a common soldier.</summary>
internal static class TroopModels
{
    private static readonly Coat Hazard = Coat.Glowing(0xFFD42E, 0.65f);
    private static readonly Coat Dynamite = 0xE8262B;
    private static readonly Coat Hide = 0x4B4260;

    public static Mesh FlagBearer => field ??= Mesh.Make(m =>
    {
        // The pole runs through the right hand of the Carrying stance at x = 0.3. That stance has
        // no arm swing, so the pole needs none either.
        m.Person(Stance.Carrying).Eyes(White)
            .Dome(new(0, 2.14f, 0), new(0.5f, 0.42f, 0.5f), Gold, sides: 9)
            .Ball(new(0, 2.62f, -0.05f), new Vector3(0.1f, 0.26f, 0.4f), White, sides: 5)
            .Mirrored(() => m.Ball(new(0.42f, 1.56f, 0), 0.25f, Gold, sides: 6))
            .Tube(new(0.3f, 0.5f, 0.65f), new(0.3f, 4.7f, 0.3f), 0.06f, 0.06f, DarkWood, sides: 5)
            .Ball(new(0.3f, 4.8f, 0.3f), 0.16f, Gold, sides: 5);

        // The cloth flutters with the stride, the more the further it is from the pole.
        var cloth = m.VertexCount;
        // The vertex count was taken just before this block, so it marks where the cloth begins.
        // Anything drawn between that count and Rework would flutter too.
        using (m.At(new(0.3f, 3.95f, 0.35f)))
        {
            Vector2[] swallowtail = [new(0, 0.65f), new(2, 0.65f), new(1.55f, 0), new(2, -0.65f), new(0, -0.65f)];
            m.Extrude(default, swallowtail, 0.05f, Ink, Gold).Skull(new(0.8f, 0, 0.03f), 0.95f);
        }

        // Touches only the vertices from the mark onwards, skull included. At the pole, x = 0.3,
        // the swing is 0; at the tips, x = 2.3, it is 2 * 0.35 = 0.7.
        m.Rework(cloth, vertex => vertex with { Swing = (vertex.Position.X - 0.3f) * 0.35f });
    });

    /// <summary>
    /// Hazard replaces the tint on body and head alike, because Person gives the head the cloth's
    /// coat when it gets none.
    /// </summary>
    public static Mesh Runner => field ??= Mesh.Make(m => m
        .Person(Stance.HandsUp, cloth: Hazard).Eyes(Ink)
        .Tube(new(0, 1, 0), new(0, 1.25f, 0), 0.37f, 0.39f, Ink, sides: 7)
        .Tube(new(0, 2.12f, 0), new(0, 2.3f, 0), 0.47f, 0.37f, Ink, sides: 9));

    /// <summary>A bundle that lies across the runner's raised hands.</summary>
    public static Mesh DynamiteBundle => field ??= Mesh.Make(m => m
        .Around(3, _ =>
            m.Cylinder(new(-0.95f, 0.27f, 0), new(0.95f, 0.27f, 0), 0.27f, 0.27f, Dynamite, 7, Bone), Axes.Right)
        .Mirrored(() => m.Tube(new(0.38f, 0, 0), new(0.58f, 0, 0), 0.55f, 0.55f, Ink, sides: 8))
        .Pipe([new(0, 0.4f, 0), new(0.05f, 0.8f, 0), new(0.3f, 1.05f, 0)], 0.06f, 0.06f, Bone, sides: 4)
        .Extrude(new(0.3f, 1.1f, 0), Polygons.Star(6, 0.4f, 0.18f), 0.1f, Ember));

    /// <summary>
    /// The helmet, of radius 0.5 to 0.46, encloses the head, so a glowing slit takes the place of
    /// Eyes. Only the body and the crest show the renderer's colour.
    /// </summary>
    public static Mesh Shieldman => field ??= Mesh.Make(m => m
        .Person(Stance.Carrying, head: Iron)
        .Cylinder(new(0, 1.7f, 0), new(0, 2.5f, 0), 0.5f, 0.46f, Iron, sides: 8)
        .Box(new(0, 2.22f, 0.42f), new(0.6f, 0.11f, 0.16f), Ember)
        .Ball(new(0, 2.62f, 0), new Vector3(0.13f, 0.34f, 0.45f), Coat.Tint, sides: 5));

    /// <summary>
    /// Three plates, each smaller and further forward than the last, so the iron one shows as a
    /// rim, 0.13 wide at the sides.
    /// </summary>
    public static Mesh TowerShield => field ??= Mesh.Make(m => m
        .Extrude(default, Emblems.Shield(0.88f, 1.05f), 0.14f, Iron)
        .Extrude(new(0, 0, 0.06f), Emblems.Shield(0.75f, 0.9f), 0.14f, Coat.Glowing(Steel, 0.45f))
        .Extrude(new(0, 0.1f, 0.1f), Polygons.Star(8, 0.66f, 0.4f), 0.12f, Coat.Tint)
        .Cone(new(0, 0.1f, 0.15f), new(0, 0.1f, 0.5f), 0.24f, Gold, sides: 6));

    public static Mesh Horseman => field ??= Mesh.Make(m =>
    {
        Horse(m, Hide, Coat.Tint);
        // Lifts and tilts the rider with lance and pennant together. The pennant's first corner is
        // the lance's tip and its last lies on the shaft three quarters of the way up, so moving
        // the lance means moving both.
        using (m.At(new(0, 1.35f, -0.25f), pitch: 8))
        {
            m.Person(Stance.Riding).Eyes(White)
                .Lathe(new(0, 2.12f, 0), Axes.Up, [(0.52f, 0), (0.4f, 0.3f), (0, 0.75f)], Steel, sides: 8)
                .Tube(new(0.6f, 0.7f, -0.2f), new(0.95f, 3.3f, 1.9f), 0.1f, 0.05f, Bone, sides: 4)
                .Sheet(Coat.Tint, new(0.95f, 3.3f, 1.9f), new(1.75f, 2.95f, 1.2f), new(0.87f, 2.65f, 1.4f));
        }
    });

    /// <summary>Riderless, and centred on its belly so that it can be thrown.</summary>
    public static Mesh FallenHorse => field ??= Mesh.Make(m =>
    {
        // Lowers the horse by 1.5, which brings its barrel, drawn at about 1.55, to the origin. A
        // tumbling body then turns about its middle and not its hooves.
        using (m.At(new(0, -1.5f, 0)))
            Horse(m, Coat.Tint, Coat.Tinted(0.75f));
    });

    /// <summary>Its mouth is at the origin.</summary>
    public static Mesh Envelope => field ??= Mesh.Make(m =>
    {
        // Keep this even: gores alternate between two coats, and an odd number would put two
        // tinted ones side by side.
        const int gores = 10;
        (float Radius, float Height)[] profile =
            [(0.4f, 0), (1.15f, 0.8f), (1.7f, 1.7f), (1.75f, 2.5f), (1.3f, 3.3f), (0.6f, 3.72f), (0, 3.8f)];
        m.Around(gores, gore =>
        {
            var turn = Rotations.Euler(0, 360f / gores, 0);
            // Pairs each ring with the next; Zip stops at the shorter sequence, so seven points
            // give six bands.
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                var (from, to) = (new Vector3(0, low.Height, low.Radius), new Vector3(0, high.Height, high.Radius));
                // A flat panel between this gore's edge and the same edge turned by 36 degrees,
                // where the next gore begins. In the top band the radius is 0, so two corners meet
                // and the panel becomes a triangle.
                m.Face(
                    gore % 2 == 0 ? Coat.Tint : Coat.Glowing(Bone, 0.3f), from, turn.Rotate(from), turn.Rotate(to), to);
            }
        });
    });

    public static Mesh Gondola => field ??= Mesh.Make(m =>
    {
        // The profile closes at the rim height of 0.85, so the basket is solid. The ropes end at
        // height 3 and x = 0.95; with the envelope's mouth hung at 2.4, its wall 0.6 further up
        // has a radius of about 0.96, so they meet it.
        m.Lathe(default, Axes.Up, [(0, 0), (0.62f, 0), (0.8f, 0.85f), (0, 0.85f)], Wood, sides: 8)
            .Torus(new(0, 0.85f, 0), Axes.Up, 0.8f, 0.1f, DarkWood, sides: 8, rings: 4)
            .Mirrored(() => m.Tube(new(0.78f, 0.85f, 0), new(0.95f, 3, 0), 0.05f, 0.05f, Leather, sides: 3));
        // At this scale the hips are at 0.05 + 0.9 * 0.85, about 0.82, just below the rim, so the
        // legs are hidden. Their swing is set to 0 on a copy of the stance, or they would stride
        // through the basket.
        using (m.At(new(0, 0.05f, 0), scale: 0.85f))
            m.Person(Stance.HandsUp with { LegSwing = 0 }).Eyes(White)
                .Dome(new(0, 2.14f, 0), new(0.5f, 0.36f, 0.5f), Leather, 8);
    });

    /// <summary>
    /// The bone-coloured drum at a height of 0.8 marks the arm's pivot, and WarMachines mounts the
    /// arm at that height. The side beams stand at 0.85 on either side and leave the middle free
    /// for its swing.
    /// </summary>
    public static Mesh CatapultFrame => field ??= Mesh.Make(m => m
        .Mirrored(() => m
            .Box(new(0.85f, 0.7f, 0), new(0.28f, 0.3f, 3.6f), Wood, bevel: 0.04f)
            .Beam(new(0.85f, 0.8f, 0.3f), new(0.85f, 2.4f, 0.45f), 0.26f, 0.26f, Wood)
            .Beam(new(0.85f, 0.8f, 1.6f), new(0.85f, 2.2f, 0.5f), 0.2f, 0.2f, DarkWood)
            .Cone(new(0.85f, 0.7f, 1.8f), new(0.85f, 0.75f, 2.4f), 0.17f, Iron, sides: 5))
        .Box(new(0, 2.35f, 0.45f), new(2.2f, 0.28f, 0.3f), DarkWood, bevel: 0.04f)
        .Box(new(0, 0.7f, -1.55f), new(1.7f, 0.24f, 0.28f), DarkWood)
        .Cylinder(new(-0.85f, 0.8f, 0), new(0.85f, 0.8f, 0), 0.26f, 0.26f, Bone, sides: 8)
        .Box(new(0, 1.05f, 1.72f), new(1.5f, 0.95f, 0.14f), Coat.Tint, bevel: 0.04f)
        .Skull(new(0, 1.1f, 1.8f), 0.75f));

    /// <summary>Stands straight up from its pivot.</summary>
    public static Mesh CatapultArm => field ??= Mesh.Make(m => m
        .Beam(default, new(0, 3, 0), 0.24f, 0.24f, Wood)
        .Box(new(0, 1.7f, 0), new(0.32f, 0.2f, 0.32f), Iron)
        .Lathe(
            new(0, 3.2f, -0.25f), Axes.Forward, [(0, 0), (0.45f, 0.1f), (0.66f, 0.5f), (0.5f, 0.5f), (0, 0.25f)],
            Iron, 9));

    /// <summary>
    /// Separate from the arm and centred on the origin, so the hurl clip can throw and shrink it
    /// alone.
    /// </summary>
    public static Mesh Boulder =>
        field ??= Mesh.Make(m => m.Rock(default, new(0.56f), Coat.Glowing(0xFF7A1F, 0.6f), seed: 4));

    /// <summary>
    /// Centred on the x axis, so turning the part about Axes.Right spins it in place. Each of the
    /// three boxes spans the full wheel and makes two spokes. The wheel's 0.55 + 0.15 = 0.7 roughly
    /// matches the 0.68 at which the catapult mounts it, so it meets the ground.
    /// </summary>
    public static Mesh Axle => field ??= Mesh.Make(m => m.Mirrored(() =>
    {
        m.Torus(new(1.2f, 0, 0), Axes.Right, 0.55f, 0.15f, Iron, sides: 10, rings: 4)
            .Cylinder(default, new(1.45f, 0, 0), 0.13f, 0.15f, DarkWood, 6, Gold)
            .Around(3, _ => m.Box(new(1.2f, 0, 0), new(0.12f, 1.05f, 0.16f), Wood), Axes.Right);
    }));

    /// <summary>
    /// Shared by the ridden and the fallen horse, with hooves at 0 and the head towards +z. The
    /// cloth's radius of about 0.7 must stay above the barrel's 0.6 to 0.64, or the hide would show
    /// through. Fore and hind legs have opposite swings, which makes the gallop.
    /// </summary>
    private static void Horse(MeshBuilder m, Coat hide, Coat cloth) => m
        .Capsule(new(0, 1.55f, -0.9f), new(0, 1.6f, 0.7f), 0.6f, 0.64f, hide, sides: 8)
        .Tube(new(0, 1.55f, -0.85f), new(0, 1.58f, 0.45f), 0.7f, 0.72f, cloth, sides: 8)
        .Tube(new(0, 1.7f, 0.85f), new(0, 2.7f, 1.45f), 0.45f, 0.3f, hide, sides: 6)
        .Capsule(new(0, 2.72f, 1.45f), new(0, 2.2f, 2.1f), 0.35f, 0.24f, hide, sides: 6)
        .Beam(new(0, 2.98f, 1.68f), new(0, 2.32f, 2.32f), 0.2f, 0.08f, White)
        .Beam(new(0, 3, 1.25f), new(0, 2.1f, 0.6f), 0.14f, 0.4f, Bone)
        .Tube(new(0, 1.9f, -1.35f), new(0, 1.2f, -2.1f), 0.12f, 0.24f, Bone, sides: 4)
        .Mirrored(() => m
            .Cone(new(0.2f, 2.9f, 1.35f), new(0.32f, 3.4f, 1.3f), 0.13f, hide, sides: 4)
            .Tube(new(0.36f, 1.4f, 0.8f), new(0.42f, 0, 0.9f), 0.25f, 0.15f, hide, 5, swing: 0.85f)
            .Tube(new(0.36f, 1.4f, -0.95f), new(0.42f, 0, -1.05f), 0.28f, 0.15f, hide, 5, swing: -0.85f));
}
