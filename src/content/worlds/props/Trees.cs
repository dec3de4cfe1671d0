/*
 * Builds low-poly plants, and one group of rock columns, from a few primitives each. Every method
 * returns a new mesh and keeps nothing between calls. Seeds and sizes are constants, so a given
 * set of coats gives the same shape each time, and variety has to come from the caller. Parts that
 * should look joined overlap or share a ring of points, so moving one usually means moving its
 * neighbour.
 */
namespace Parapet.Content;

/// <summary>Each stands about 8 tall on the origin. A valley holds hundreds, so each has few vertices.</summary>
internal static class Trees
{
    private const uint Bark = 0x8A5A34;

    public static Mesh Pine(Coat needles, bool snowy = false) => Mesh.Make(m =>
    {
        m.Tube(default, new(0, 2, 0), 0.55f, 0.45f, Bark, sides: 4);
        // The tiers overlap: each is 3.6 tall but starts only 2 above the one below, which puts
        // the tips at 5.1, 7.1 and 9.1.
        foreach (var (tier, foot, radius) in new[] { (0, 1.5f, 2.8f), (1, 3.5f, 2.2f), (2, 5.5f, 1.5f) })
        {
            // A circle of radius 0 gives six points in one place, as many as the skirt has, so
            // Band can join the two into a cone.
            var tip = Polygons.Circle(new(0, foot + 3.6f, 0), 0, 6);
            // Half of a six-sided ring's 60 degree step, so the corners of one tier stand over the
            // flat sides of the next. The turn ends with the loop body and does not add up.
            using var turned = m.At(default, yaw: 30 * tier);
            var skirt = Polygons.Circle(new(0, foot, 0), radius, 6);
            if (snowy)
                m.Tube(new(0, foot + 0.8f, 0), tip[0], radius * 0.84f, 0, 0xFFFFFF, sides: 6);
            m.Band(needles.Lighter(0.06f * tier), skirt, tip);
        }
    });

    public static Mesh Leafy(Coat leaves) => Mesh.Make(m => m
        .Tube(default, new(0, 3.6f, 0), 0.65f, 0.4f, Bark, sides: 5)
        .Rock(new(0, 5.3f, 0), new(3.1f, 2.7f, 3.1f), leaves, seed: 2)
        .Rock(new(1.7f, 3.9f, -1), new(1.8f, 1.5f, 1.8f), leaves.Darker(0.08f), seed: 5, sides: 4));

    /// <summary>
    /// The dark band has to be wider than the trunk to show: at height 1.2 the trunk has narrowed
    /// to 0.35, and the band is 0.38.
    /// </summary>
    public static Mesh Birch(Coat leaves) => Mesh.Make(m => m
        .Tube(default, new(0, 4, 0), 0.38f, 0.28f, 0xF5F0E6, sides: 4)
        .Tube(new(0, 1.2f, 0), new(0, 1.5f, 0), 0.38f, 0.37f, 0x4A4048, sides: 4)
        .Rock(new(0, 6, 0), new(2.1f, 3.6f, 2.1f), leaves, seed: 7, sides: 5));

    /// <summary>
    /// Both arms start on the axis, hidden inside the body, and a ball at least as wide as the
    /// pipe's end rounds off each one.
    /// </summary>
    public static Mesh Cactus(Coat skin) => Mesh.Make(m => m
        .Capsule(default, new(0, 6.4f, 0), 0.9f, 0.85f, skin, sides: 7)
        .Pipe([new(0, 2.6f, 0), new(1.7f, 2.8f, 0), new(2.1f, 3.6f, 0), new(2.1f, 5, 0)], 0.58f, 0.55f, skin, sides: 5)
        .Ball(new(2.1f, 5, 0), 0.55f, skin, sides: 5)
        .Pipe(
            [new(0, 3.7f, 0), new(-1.5f, 3.9f, 0), new(-1.9f, 4.6f, 0), new(-1.9f, 5.7f, 0)], 0.52f, 0.5f, skin,
            sides: 5)
        .Ball(new(-1.9f, 5.8f, 0), 0.52f, 0xFF6FA5, sides: 5));

    public static Mesh Palm() => Mesh.Make(m =>
    {
        m.Pipe([default, new(0.2f, 2.8f, 0), new(0.8f, 5.6f, 0), new(1.6f, 7.8f, 0)], 0.6f, 0.35f, 0xA9763F, sides: 5);
        // Moves the origin to the trunk's last point, so the fronds are given relative to the
        // crown. Change both together.
        using var crown = m.At(new(1.6f, 7.8f, 0));
        m.Around(6, i =>
        {
            Coat frond = i % 2 == 0 ? 0x3FAE55 : 0x5CC45A;
            // A frond is two sheets sharing an edge: the first rises 0.9 by 2.2 out, the second
            // droops to 1 below the crown at 4.6 out.
            m.Sheet(frond, default, new(-1, 0.9f, 2.2f), new(1, 0.9f, 2.2f));
            m.Sheet(frond, new(-1, 0.9f, 2.2f), new(0, -1, 4.6f), new(1, 0.9f, 2.2f));
        });
    });

    public static Mesh Willow(Coat leaves) => Mesh.Make(m =>
    {
        m.Around(3, _ => m.Tube(new(0, 0, 1.6f), new(0, 2.4f, 0), 0.25f, 0.5f, 0x5E4A3A, sides: 3));
        m.Tube(new(0, 2, 0), new(0, 6, 0), 0.65f, 0.45f, 0x5E4A3A, sides: 4);
        m.Rock(new(0, 6.6f, 0), new(3.7f, 1.7f, 3.7f), leaves, seed: 3);
        // The strands start inside the crown, and their lower ends cycle through heights of 2.4, 3
        // and 3.6 so that the hem is uneven.
        m.Around(
            7,
            i => m.Tube(
                new(0, 6.4f, 2.7f), new(0, 2.4f + i % 3 * 0.6f, 3.1f), 0.85f, 0.1f, leaves.Lighter(0.12f), sides: 3));
    });

    public static Mesh Mushroom(Coat cap) => Mesh.Make(m =>
    {
        m.Tube(default, new(0, 4.8f, 0), 1, 0.6f, 0xF1E8CF, sides: 6);
        m.Dome(new(0, 4.5f, 0), new(3.2f, 2.3f, 3.2f), cap, sides: 9);
        m.Around(5, i =>
        {
            // Even spots sit low on the cap and odd ones near its top, three and two in all. The
            // pitch follows the dome's slope at each place, and the small lift below keeps the
            // disc clear of the surface, so a new cap shape needs new numbers here.
            using var slope = m.At(
                i % 2 == 0 ? new(0, 5.75f, 2.55f) : new(0, 6.5f, 1.45f), pitch: i % 2 == 0 ? 48 : 22);
            m.Disc(Axes.Up * 0.08f, 0.55f, Coat.Glowing(0xFFF6DD, 0.5f), sides: 6);
        });
    });

    public static Mesh Dead(Coat wood, Coat? fruit = null) => Mesh.Make(m =>
    {
        m.Pipe([default, new(0.35f, 2.6f, 0), new(-0.3f, 5, 0.2f), new(0.4f, 8.2f, 0)], 0.85f, 0.08f, wood, sides: 5);
        m.Around(4, i =>
        {
            // Higher branches reach less far: the first forks at 2.6 and ends 2.9 out, the last
            // forks at 5.3 and ends 1.85 out. A fruit, where there is one, hangs on the same tip.
            var (fork, tip) = (2.6f + i * 0.9f, new Vector3(0.5f, 5.6f + i * 0.7f, 2.9f - i * 0.35f));
            m.Pipe([new(0, fork, 0), new(0, fork + 0.9f, 2 - i * 0.2f), tip], 0.42f, 0.06f, wood, sides: 3);
            if (fruit is { } glow)
                m.Ball(tip, 0.33f, glow, sides: 4);
        });
    });

    /// <summary>
    /// The two bands meet in an identical circle at height 3.2, which closes the seam. The tip is
    /// 0.5 off the axis, so the tree leans.
    /// </summary>
    public static Mesh Cypress(Coat leaves) => Mesh.Make(m => m
        .Tube(default, new(0, 1.6f, 0), 0.45f, 0.4f, 0x2A2448, sides: 4)
        .Band(leaves, Polygons.Circle(new(0, 1, 0), 0.8f, 5), Polygons.Circle(new(0, 3.2f, 0), 1.9f, 5))
        .Band(
            leaves.Lighter(0.05f), Polygons.Circle(new(0, 3.2f, 0), 1.9f, 5), Polygons.Circle(new(0.5f, 11, 0), 0, 5)));

    public static Mesh Basalt(Coat rock) => Mesh.Make(m => m
        .Prism(default, new(0, 7, 0), 1.3f, 1.2f, rock, sides: 5, cap: rock.Lighter(0.2f))
        .Prism(new(1.9f, 0, 0.4f), new(1.9f, 4.4f, 0.4f), 1.1f, 1.1f, rock, sides: 5, cap: rock.Lighter(0.2f))
        .Prism(new(-0.6f, 0, -1.7f), new(-0.6f, 2.6f, -1.7f), 1.1f, 1.1f, rock, sides: 5,
            cap: Coat.Glowing(Palette.Orange)));
}
