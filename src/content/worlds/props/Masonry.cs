/*
 * Adds shared building parts to a MeshBuilder as extension methods that return it, so calls can be
 * chained. Fronts face -z, and positions are those of the foot, except for Banner, which hangs
 * down from its point. Arch is the base of the windows and gateways, and Turret and Gateway draw
 * theirs through it.
 */
namespace Parapet.Content;

/// <summary>The parts that buildings share.</summary>
internal static class Masonry
{
    /// <summary>A round-topped slab standing on the point: a door, a window, a gateway.</summary>
    public static MeshBuilder Arch(
        this MeshBuilder m, Vector3 foot, float width, float height, Coat coat, float depth = 0.4f)
    {
        var radius = width / 2;
        // Runs from the right foot over the round top to the left foot, in six points 36 degrees
        // apart. A door 2.4 wide and 4 tall bends at 2.8 and peaks at about 3.94. The height has
        // to be at least the radius, or the curve would start below the foot.
        Vector2[] outline =
        [
            new(radius, 0),
            .. Enumerable.Range(0, 6).Select(i => float.SinCosPi(i / 5f))
                .Select(angle => new Vector2(angle.CosPi * radius, height - radius + angle.SinPi * radius)),
            new(-radius, 0),
        ];
        // At the default depth or less, a single front face is enough, set half the depth before
        // the foot. It needs the corners clockwise as seen from -z, hence the reversal.
        return depth > 0.4f
            ? m.Extrude(foot, outline, depth, coat)
            : m.Face(coat, [.. outline.Reverse().Select(point => foot + new Vector3(point, -depth / 2))]);
    }

    public static MeshBuilder Pennant(this MeshBuilder m, Vector3 foot, float height, Coat cloth)
    {
        // Pole and cloth scale with the height: at 6 the cloth reaches 4.8 towards +x.
        var top = foot + Axes.Up * height;
        return m.Tube(foot, top, height * 0.04f, height * 0.04f, 0x4A3B38, sides: 3)
            .Sheet(
                Coat.Glowing(cloth, 0.5f), top, top + new Vector3(0.8f, -0.22f, 0) * height,
                top + Axes.Down * height * 0.45f);
    }

    /// <summary>A wall along x with merlons on its front.</summary>
    public static MeshBuilder Rampart(this MeshBuilder m, Vector3 foot, Vector3 size, Coat stone, float merlon = 2.2f)
    {
        m.Block(foot, size, stone);
        // The coping lies within the wall's height and juts out 0.5 in front, so things hung on
        // the wall must stay below it or stand further out.
        m.Block(
            foot + new Vector3(0, size.Y - 1.4f, -0.3f), new(size.X + 0.6f, 1.4f, size.Z + 0.4f), stone.Lighter(0.12f));
        // Rounds down and then spreads the merlons evenly, with the outer ones flush with the
        // ends. A wall 62 long gives 15 gaps of about 3.99 and 16 merlons. It must be at least
        // merlon * 1.8 long, as i / count needs a count above 0.
        var count = (int)(size.X / (merlon * 1.8f));
        for (var i = 0; i <= count; i++)
        {
            var x = ((float)i / count - 0.5f) * (size.X - merlon);
            m.Block(
                foot + new Vector3(x, size.Y, 0.3f - size.Z / 2), new(merlon, merlon * 0.85f, 1.4f),
                stone.Lighter(0.12f));
        }

        return m;
    }

    /// <summary>A round tower with an overhanging top, a window and a pointed roof of that height.</summary>
    public static MeshBuilder Turret(
        this MeshBuilder m, Vector3 foot, float radius, float height, Coat stone, Coat roof, float spire, Coat window,
        int sides = 8)
    {
        // Half a side of turn, shared by shaft, rim and roof so that their corners line up.
        var (top, turn) = (foot + Axes.Up * height, 180f / sides);
        m.Prism(foot, top, radius * 1.08f, radius, stone, sides, turn);
        m.Prism(top - Axes.Up * 2.2f, top, radius, radius * 1.2f, stone.Lighter(0.15f), sides, turn);
        // The window begins 6.6 below the top and ends 3.4 below it, clear of the rim that starts
        // at 2.2. The tower should therefore be taller than 6.6.
        m.Arch(top + new Vector3(0, -6.6f, -radius * 0.98f), radius * 0.42f, 3.2f, window);
        return spire > 0 ? m.Prism(top, top + Axes.Up * spire, radius * 1.38f, 0, roof, sides, turn) : m;
    }

    /// <summary>The way out for the horde, in a frame.</summary>
    public static MeshBuilder Gateway(this MeshBuilder m, Coat frame, Coat inside) =>
        m.Arch(new(0, 0, -0.6f), 17, 13.5f, frame, depth: 1.6f).Arch(new(0, 0, -1.4f), 13.5f, 11.6f, inside);

    /// <summary>A long cloth hanging on a wall that faces −z.</summary>
    public static MeshBuilder Banner(this MeshBuilder m, Vector3 top, Coat cloth, Coat badge)
    {
        // Coordinates below count from the top edge. The cloth hangs down 7.5 with a notch at 6,
        // and the badge floats 0.2 in front.
        using var hung = m.At(top);
        m.Face(cloth, new(-1.7f, 0, 0), new(1.7f, 0, 0), new(1.7f, -7.5f, 0), new(0, -6, 0), new(-1.7f, -7.5f, 0));
        return m.Face(badge, new(0, -1.6f, -0.2f), new(1, -3, -0.2f), new(0, -4.4f, -0.2f), new(-1, -3, -0.2f));
    }
}
