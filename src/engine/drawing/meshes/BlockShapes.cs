namespace Parapet.Engine;

/// <summary>Solids with flat faces and hard edges.</summary>
public static class BlockShapes
{
    /// <summary>A <paramref name="bevel"/> cuts the edges off, so that they catch the light.</summary>
    public static MeshBuilder Box(this MeshBuilder m, Vector3 centre, Vector3 size, Coat coat, float bevel = 0)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, 0.98f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        if (bevel <= 0)
            return m.Taper(centre - Axes.Up * half.Y, size, new Vector2(size.X, size.Z), coat);

        return m.Loft(coat,
        [
            Bevelled(-half.Y, 0), Bevelled(bevel - half.Y, bevel), Bevelled(half.Y - bevel, bevel), Bevelled(half.Y, 0),
        ]);

        Vector3[] Bevelled(float y, float reach)
        {
            var wide = Oblong(centre + Axes.Up * y, half.X - bevel + reach, half.Z - bevel);
            var deep = Oblong(centre + Axes.Up * y, half.X - bevel, half.Z - bevel + reach);
            return [wide[0], deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3]];
        }
    }

    /// <summary>A box that stands on the point.</summary>
    public static MeshBuilder Block(this MeshBuilder m, Vector3 foot, Vector3 size, Coat coat, float bevel = 0) =>
        m.Box(foot + Axes.Up * size.Y / 2, size, coat, bevel);

    /// <summary>A box from one point to another: a plank, a strut.</summary>
    public static MeshBuilder Beam(this MeshBuilder m, Vector3 from, Vector3 to, float width, float height, Coat coat)
    {
        using (m.At((from + to) / 2, Rotations.Look(to - from), Vector3.One))
            return m.Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), coat);
    }

    /// <summary>A block whose top has another width and depth than its foot: a roof, a buttress, a pyramid.</summary>
    public static MeshBuilder Taper(this MeshBuilder m, Vector3 foot, Vector3 size, Vector2 top, Coat coat) =>
        m.Loft(coat, [Oblong(foot, size.X / 2, size.Z / 2), Oblong(foot + Axes.Up * size.Y, top.X / 2, top.Y / 2)]);

    /// <summary>
    /// A faceted cylinder, or with an end radius of 0 a spike. The far end is painted <paramref name="cap"/>.
    /// </summary>
    public static MeshBuilder Prism(
        this MeshBuilder m, Vector3 from, Vector3 to, float fromRadius, float toRadius, Coat coat, int sides = 6,
        float turn = 0, Coat? cap = null)
    {
        using (m.At(from, Rotations.FromTo(Axes.Up, to - from) * Rotations.Euler(0, turn, 0), Vector3.One))
        {
            var end = Axes.Up * Vector3.Distance(from, to);
            return m.Loft(
                coat, [Polygons.Circle(default, fromRadius, sides), Polygons.Circle(end, toRadius, sides)], cap);
        }
    }

    /// <summary>
    /// An outline in x and y, either way round, given a thickness along z: a blade, a shield, a star.
    /// </summary>
    public static MeshBuilder Extrude(
        this MeshBuilder m, Vector3 centre, Vector2[] outline, float thickness, Coat coat, Coat? edge = null)
    {
        Vector3[] back = [.. outline.Select(point => centre + new Vector3(point, -thickness / 2))];
        if (Polygons.Normal(back).Z < 0)
            Array.Reverse(back);
        Vector3[] front = [.. back.Select(point => point + Axes.Forward * thickness)];
        return m.Band(edge ?? coat, back, front).Face(coat, front).Face(coat, [.. Enumerable.Reverse(back)]);
    }

    /// <summary>A lumpy faceted ball, the same for the same seed: a stone, a bush, a crown of leaves.</summary>
    public static MeshBuilder Rock(
        this MeshBuilder m, Vector3 centre, Vector3 radii, Coat coat, int seed = 0, int sides = 6)
    {
        var dice = new Dice(seed);
        var (low, high) = (Level(-0.45f, 0), Level(0.45f, 180f / sides));
        var (bottom, top) = (centre - Axes.Up * radii, centre + Axes.Up * radii);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            m.Face(coat, bottom, low[next], low[i]).Face(coat, low[i], low[next], high[i]);
            m.Face(coat, low[next], high[next], high[i]).Face(coat, high[i], high[next], top);
        }

        return m;

        Vector3[] Level(float y, float turn) =>
        [
            .. Polygons.Circle(Axes.Up * y, 0.9f, sides)
                .Select(
                    point => centre + (Rotations.Euler(0, turn, 0).Rotate(point) + dice.InSphere() * 0.17f) * radii),
        ];
    }

    /// <summary>
    /// A closed solid through outlines with equally many corners, listed from the bottom up and each clockwise as seen
    /// from the top, which is painted <paramref name="cap"/>.
    /// </summary>
    public static MeshBuilder Loft(this MeshBuilder m, Coat coat, Vector3[][] levels, Coat? cap = null)
    {
        for (var i = 1; i < levels.Length; i++)
            m.Band(coat, levels[i - 1], levels[i]);
        return m.Face(cap ?? coat, levels[^1]).Face(coat, [.. Enumerable.Reverse(levels[0])]);
    }

    /// <summary>The sides between two outlines of a <see cref="Loft"/>.</summary>
    public static MeshBuilder Band(this MeshBuilder m, Coat coat, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            m.Face(coat, [.. new[] { lower[i], lower[next], upper[next], upper[i] }.Distinct()]);
        }

        return m;
    }

    /// <summary>Level, clockwise from above, and reaching that far each way.</summary>
    private static Vector3[] Oblong(Vector3 centre, float x, float z) =>
    [
        centre + new Vector3(-x, 0, z), centre + new Vector3(x, 0, z),
        centre + new Vector3(x, 0, -z), centre + new Vector3(-x, 0, -z),
    ];
}
