/*
 * Builds low-poly mountain meshes from short tables of rings, listed from the foot up. The public
 * methods supply the table, and Heap turns it into facets with the help of a seeded Dice. Family
 * runs one table with the seeds 1 to 3, so its meshes share colours and profile but differ in
 * outline.
 */
using Ring = (float Radius, float Height, Parapet.Engine.Coat Coat);

namespace Parapet.Content;

/// <summary>Families of three mountains, each 1 tall and 1 in radius.</summary>
internal static class Mountains
{
    /// <summary>
    /// Keep snowLine between 0.17 and 1, or the rings no longer rise in order. The cap narrows with
    /// the height left above it: at 0.66 its radius is 0.34 * 0.88, about 0.3.
    /// </summary>
    public static Mesh[] Peaks(Coat foot, Coat rock, Coat cap, float snowLine = 0.66f) => Family(dice => Heap(
        dice, sides: 7, roughness: 0.075f,
        [(1.1f, 0, foot), (0.8f, 0.17f, rock), ((1 - snowLine) * 0.88f, snowLine, cap), (0, 1, cap)]));

    public static Mesh[] Mesas(Coat dark, Coat light) => Family(dice => Heap(
        dice, sides: 7, roughness: 0.025f,
        [
            (1, 0, light), (0.6f, 0.24f, dark), (0.54f, 0.44f, light.Lighter(0.15f)), (0.53f, 0.52f, dark),
            (0.46f, 0.76f, light), (0, 0.79f, light),
        ]));

    /// <summary>
    /// Gives one hill for each wood, seeded by its place in the list, so reordering the woods
    /// changes their shapes.
    /// </summary>
    public static Mesh[] Hills(params Coat[] woods) =>
    [
        .. woods.Select((wood, seed) => Heap(
            new Dice(seed), sides: 9, roughness: 0.045f,
            [(1.25f, 0, wood.Darker(0.1f)), (0.98f, 0.34f, wood), (0.6f, 0.64f, wood.Lighter(0.1f)), (0, 0.8f, wood)])),
    ];

    public static Mesh[] Stacks(Coat rock, Coat moss) => Family(dice => Heap(
        dice, sides: 6, roughness: 0.04f,
        [
            (0.95f, 0, moss), (0.42f, 0.16f, rock), (0.3f, 0.55f, rock.Lighter(0.08f)), (0.38f, 0.86f, moss),
            (0.25f, 1.05f, moss), (0, 1.12f, moss),
        ]));

    /// <summary>Jittered rings joined by facets; each ring's coat paints the slope above it.</summary>
    private static Mesh Heap(Dice dice, int sides, float roughness, Ring[] rings) => Mesh.Make(m =>
    {
        // ToArray fixes one stretch per spoke for all the rings; left lazy, each ring would roll
        // its own and the ridges would not line up.
        var outline = Polygons.Circle(default, 1, sides).Select(spoke => spoke * dice.Range(0.85f, 1.12f)).ToArray();
        // Roughness spares the foot, which stays level at height 0, and the tip, whose points must
        // coincide to close the top.
        var levels = rings.Select(ring => outline.Select(spoke => spoke * ring.Radius + Axes.Up * ring.Height
            + (ring is { Radius: > 0, Height: > 0 } ? dice.OnSphere() * roughness : default)).ToArray()).ToArray();
        for (var level = 1; level < levels.Length; level++)
        {
            var (lower, upper, coat) = (levels[level - 1], levels[level], rings[level - 1].Coat);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                m.Face(coat, lower[i], lower[next], upper[next])
                    .Face(coat.Darker(0.035f), lower[i], upper[next], upper[i]);
            }
        }
    });

    private static Mesh[] Family(Func<Dice, Mesh> make) =>
        [.. Enumerable.Range(1, 3).Select(seed => make(new Dice(seed)))];
}
