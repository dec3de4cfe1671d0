/*
 * Makes flat features that are laid on top of the land and not cut into it. Layers in the same
 * place differ slightly in height, so that they do not flicker through each other. Blob supplies
 * the uneven outlines of ponds, the bog and craters, and its seed keeps outlines of different
 * sizes in step.
 */
namespace Parapet.Content;

/// <summary>Things that lie flat on the land.</summary>
internal static class Grounds
{
    /// <summary>
    /// Made on first use and then shared, like Crater, so a change to the returned mesh would show
    /// wherever it is used.
    /// </summary>
    public static Mesh Bog => field ??= Mesh.Make(m =>
    {
        var dice = new Dice(4);
        m.Append(Pond(0x3FA89B, bank: 0x4A6B45));
        m.Around(7, i =>
        {
            var pad = new Vector3(0, 0.09f, dice.Range(3f, 9));
            m.Disc(pad, dice.Range(0.9f, 1.5f), 0x8AD65C, sides: 7);
            // Of the seven pads, numbers 0, 3 and 6 carry a flower.
            if (i % 3 == 0)
                m.Tube(pad, pad + Axes.Up * 0.6f, 0.2f, 0.6f, 0xFFB3D9, sides: 5)
                    .Disc(pad + Axes.Up * 0.6f, 0.6f, 0xFFD9EC, sides: 5);
        });
    });

    public static Mesh Crater => field ??= Mesh.Make(m =>
    {
        // The same seed and number of sides give the three rings matching bumps, so Band joins
        // corners that belong together. The floor is at 0.12, above the land.
        var (foot, rim, floor) = (Blob(default, 10, 1), Blob(new(0, 1.7f, 0), 7, 1), Blob(new(0, 0.12f, 0), 4.6f, 1));
        m.Band(0x7D746F, foot, rim).Band(0x514A4B, rim, floor).Face(0x3B3638, floor);
    });

    /// <summary>
    /// The smaller the shape, the higher it lies: bank 0.025, water 0.05, deep water 0.075. The
    /// bog's pads at 0.09 depend on this.
    /// </summary>
    public static Mesh Pond(Coat water, Coat bank) => Mesh.Make(m => m
        .Face(water.Darker(0.07f), Blob(new(0, 0.075f, 0), 8, 2))
        .Face(water, Blob(new(0, 0.05f, 0), 12, 2))
        .Face(bank, Blob(new(0, 0.025f, 0), 13.8f, 2)));

    public static Mesh Field(Coat crop) => Mesh.Make(m =>
    {
        // Nine furrows, 2.6 apart and 2.5 wide. The test for 0 also works for negative odd rows,
        // whose remainder is -1.
        for (var row = -4; row <= 4; row++)
            m.Taper(new(row * 2.6f, 0, 0), new(2.5f, 0.9f, 26), new(1, 25), row % 2 == 0 ? crop : crop.Darker(0.08f));
    });

    /// <summary>264 long, along z.</summary>
    public static SceneObject LavaRiver()
    {
        var river = Mesh.Make(m =>
        {
            Strip(0.08f, 1.3f, Coat.Glowing(0xFFD23F));
            Strip(0.05f, 3.2f, Coat.Glowing(0xFF6A1F));
            Strip(0.02f, 4.6f, 0x2B2230);

            void Strip(float height, float halfWidth, Coat coat)
            {
                // Each piece ends on the two points where the next begins, as Bank depends on z
                // alone for a given strip, so the 44 pieces join without cracks.
                for (var z = -132f; z < 132; z += 6)
                    m.Face(coat, Bank(z, -1), Bank(z + 6, -1), Bank(z + 6, 1), Bank(z, 1));

                // The middle sways by up to 3 and the width varies by a quarter. Both are the same
                // for the three strips at a given z, which keeps the narrow ones inside the wide
                // ones.
                Vector3 Bank(float z, int side) =>
                    new(MathF.Sin(z * 0.085f) * 3 + side * halfWidth * (1 + 0.25f * MathF.Sin(z * 0.31f)), height, z);
            }
        });
        return new SceneObject(
            "Lava", new MeshRenderer(river, new Material { Shimmer = 0.16f }),
            new AnimateOffset_Sky { scrollSpeed = 0.25f });
    }

    /// <summary>A level, uneven round, the same shape for the same seed.</summary>
    public static Vector3[] Blob(Vector3 centre, float radius, int seed, int sides = 12)
    {
        var dice = new Dice(seed);
        // Scales each spoke before adding the centre, so the centre's height is untouched. A
        // radius of 10 gives corners between 8.8 and 10.8 away.
        return [.. Polygons.Circle(default, radius, sides).Select(spoke => centre + spoke * dice.Range(0.88f, 1.08f))];
    }
}
