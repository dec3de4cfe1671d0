/*
 * Makes the map's water and what stands in it. Surface returns one large grid coloured point by
 * point from the islands, Around yields the ripples, boats and skerries that become children of an
 * island, and Bridge joins the stops of two neighbours. The water and boat meshes are built on
 * first use and then kept. Around draws its angles and trees from dice seeded with the world's
 * number, so an island looks the same on each run.
 */
namespace Parapet.Content;

/// <summary>The water, which takes the colour of the nearest island, and what is on it.</summary>
internal static class Sea
{
    private const float Cell = 8;
    private const float Offing = 900;
    private const int Columns = 48;
    private const int Rows = 76;

    /// <summary>
    /// The regular grid measures 48 * 8 = 384 by 76 * 8 = 608, so it runs from x -165 to 219 and
    /// from z -80 to 528 before the outer cells are stretched by Offing.
    /// </summary>
    private static readonly Vector3 Corner = new(-165, IslandLand.SeaLevel, -80);

    /// <summary>
    /// The burst fills the sea at once. After that, 75 a second with a life of 3.5 seconds on
    /// average keep about 260 alive. Size starts and ends at 0, so none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Wavelets = new()
    {
        Mesh = Mesh.Make(m => m.Face(
            Coat.Tint, new(-1, 0, 0), new(-0.5f, 0, 0.05f), new(0, 0, 0.3f), new(0.5f, 0, 0.05f), new(1, 0, 0),
            new(0.5f, 0, -0.1f),
            new(0, 0, 0.05f), new(-0.5f, 0, -0.1f))),
        Material = Material.Unlit(Colour.White.WithAlpha(0.5f)),
        Facing = ParticleFacing.Aligned,
        Shape = EmitShape.Box,
        Area = new(170, 0, 130),
        Direction = Axes.Right,
        Angle = 0,
        Burst = 150,
        Rate = 75,
        Life = (2.5f, 4.5f),
        Speed = (0.3f, 0.7f),
        Size = (0.9f, 1.7f),
        SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
        InRealTime = true,
    };

    /// <summary>
    /// Roll and heave both end on the key they began with, so the loop has no jump. The boats are
    /// all given this one machine.
    /// </summary>
    private static readonly AnimationMachine Bobbing = new(new AnimationClip("Bob", 4) { Loops = true }
        .Turn("", Axes.Forward, (0, -5), (2, 5), (4, -5))
        .Move("", (0, default), (1, Axes.Up * 0.15f), (3, Axes.Down * 0.15f), (4, default)));

    private static Mesh Water => field ??= Mesh.Make(m => m.Grid(
        Columns, Rows, (column, row) => Corner + new Vector3(Reach(column, Columns), 0, Reach(row, Rows)),
        point => Coat.Glowing(ColourAt(point))));

    /// <summary>
    /// Both outlines of the hull list five points in the same order, which lets the loft join them
    /// corner to corner. The bow points to +z.
    /// </summary>
    private static Mesh Boat => field ??= Mesh.Make(m => m
        .Loft(
            Palette.Wood,
            [
                [new(0, 0, 1.7f), new(0.5f, 0, 0.4f), new(0.4f, 0, -1.3f), new(-0.4f, 0, -1.3f), new(-0.5f, 0, 0.4f)],
                [
                    new(0, 0.8f, 2.4f), new(0.95f, 0.7f, 0.6f), new(0.75f, 0.7f, -1.6f), new(-0.75f, 0.7f, -1.6f),
                    new(-0.95f, 0.7f, 0.6f),
                ],
            ],
            cap: 0xE0BC85)
        .Pennant(new(0, 2.9f, 0.3f), 1.4f, Palette.Blue)
        .Tube(new(0, 0.7f, 0.3f), new(0, 3, 0.3f), 0.08f, 0.07f, 0x4A3B38, sides: 3)
        .Sheet(Coat.Glowing(0xFFFFFF, 0.6f), new(0, 3.7f, 0.2f), new(0.3f, 1.1f, -1.7f), new(0, 1.1f, 0.2f))
        .Sheet(Coat.Glowing(0xFFF0D6, 0.6f), new(0, 3.2f, 0.4f), new(0, 1, 0.5f), new(0.1f, 1, 2.1f)));

    public static SceneObject Surface() => new(
        "Sea", new MeshRenderer(Water, new Material { Shimmer = 0.028f }),
        new AnimateOffset_Sky { scrollSpeed = 0.07f });

    /// <summary>Ripples, boats and skerries, placed from an island's middle.</summary>
    public static IEnumerable<SceneObject> Around(int world)
    {
        // The dice are read in a fixed order, so another draw in the middle changes the angles and
        // trees that come after it.
        var (island, scenery, dice) = (Island.All[world], Sceneries.Of(world), new Dice(40 + world));
        yield return new SceneObject("Wavelets", new ParticleEmitter(Wavelets) { PlayOnEnable = true })
            .At(0, IslandLand.SeaLevel + 0.02f, 5);

        // The bridges leave on the side of the neighbours, so the open sea is on the other.
        var open = world % 2 == 0 ? -1 : 1;
        // Offsets are written for open = 1 and flipped by the sign: 17 becomes x -17 at world 0
        // and stays 17 at world 1.
        foreach (var (x, z) in new[] { (17, 36), (38, 2) })
        {
            yield return new SceneObject("Mooring")
                .At(open * x, IslandLand.SeaLevel, z).Turned(yaw: dice.Range(50f, 130))
                .Holding(new SceneObject("Boat", new MeshRenderer(Boat), new Animator { Machine = Bobbing }));
        }

        // One mesh serves the island's five skerries: beach from the sea up to -1.6, cliff to 0
        // with turf on top, and a pale patch just above the water. The top is at 0, where the tree
        // stands.
        var skerry = Mesh.Make(m => m
            .Prism(new(0, IslandLand.SeaLevel, 0), new(0, -1.6f, 0), 3.9f, 3.2f, island.Beach, sides: 8)
            .Prism(new(0, -1.6f, 0), default, 2.5f, 2.3f, island.Cliff, sides: 6, cap: island.Turf)
            .Face(
                Coat.Glowing(island.Sea.Lighter(0.38f)),
                Grounds.Blob(new(0, IslandLand.SeaLevel + 0.08f, 0), 5.2f, world)));
        // The negative x puts the last skerry on the side of the neighbours.
        foreach (var (x, z) in new[] { (33, 14), (50, 24), (27, -36), (84, -6), (-82, 12) })
        {
            yield return new SceneObject("Skerry", new MeshRenderer(skerry))
                .At(open * x, 0, z).Turned(yaw: dice.Range(0f, 360))
                .Holding(new SceneObject("Tree", new MeshRenderer(dice.Pick(scenery.Trees))).Scaled(0.5f));
        }
    }

    /// <summary>A jetty of planks on piles along the way between two stops, from shore to shore.</summary>
    public static SceneObject Bridge(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var planks = Mesh.Make(m =>
        {
            // Leaves 6.5 free at the start and at least 5.5 at the end for the shores. A length of
            // 40 gives 30 planks, from 6.5 to 34.05, and a length of 12 or less gives none. Shades
            // repeat after three planks, piles after four.
            for (var (z, i) = (6.5f, 0); z < length - 5.5f; z += 0.95f, i++)
            {
                m.Box(new(0, -0.05f, z), new(2.6f, 0.25f, 0.8f), Colour.Hex(0xC28F55).Darker(i % 3 * 0.05f));
                if (i % 4 == 0)
                    m.Mirrored(
                        () => m.Prism(
                            new(1.4f, IslandLand.SeaLevel, z), new(1.4f, 0.7f, z), 0.25f, 0.22f, 0x8A5A34, sides: 4));
            }
        });
        var bridge = new SceneObject("Bridge", new MeshRenderer(planks)).At(from);
        // The planks were laid along +z from the origin, so the turn brings them onto the line to
        // the far stop. The two ends must differ, or there is no direction to look in.
        bridge.Transform.LocalRotation = Rotations.Look(to - from);
        return bridge;
    }

    /// <summary>The outermost cells are very long, so that no shape of window sees the water end.</summary>
    private static float Reach(int line, int cells) => line * Cell + (line == 0 ? -Offing : line == cells ? Offing : 0);

    private static Colour ColourAt(Vector3 point)
    {
        // Points of the stretched outer cells count as lying on the edge of the regular grid, so
        // the colour there runs on unchanged to the horizon.
        var charted = Vector3.Clamp(point, Corner, Corner + new Vector3(Columns, 0, Rows) * Cell);
        var (sum, weights) = (Vector4.Zero, 0f);
        foreach (var (world, island) in Island.All.Index())
        {
            // The sixth power lets the nearest island win clearly: the weight is 15625 at its
            // middle, 1 at a distance of 40 and about 0.016 at 90. Adding 10 keeps the divisor
            // above zero.
            var weight = MathF.Pow(50 / (Vector3.Distance(charted, Island.Middle(world)) + 10), 6);
            (sum, weights) = (sum + island.Sea.ToVector() * weight, weights + weight);
        }

        // Dividing by the summed weights turns the sum into an average, so the number of islands
        // does not brighten the water.
        return Colour.From(sum / weights);
    }
}
