namespace Parapet.Engine;

/// <summary>Smoothly shaded solids. They share their vertices, so they are also the cheapest for a crowd.</summary>
public static class RoundShapes
{
    /// <summary>Where a profile bends by more than about 50 degrees, the edge stays sharp.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>Has 2 + sides × (rings − 1) vertices; rings are two thirds of the sides unless given.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder m, Vector3 centre, float radius, Coat coat, int sides = 12, int rings = 0) =>
        m.Ball(centre, new Vector3(radius), coat, sides, rings);

    /// <summary>An egg or a lens.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder m, Vector3 centre, Vector3 radii, Coat coat, int sides = 12, int rings = 0)
    {
        using (m.At(centre, Quaternion.Identity, radii))
            return m.Revolve(
                [.. Arc(default, 1, -90, 90, rings > 0 ? rings : Math.Max(sides * 2 / 3, 2))], coat, sides);
    }

    /// <summary>The upper half of a ball, closed below: a helmet, a cap.</summary>
    public static MeshBuilder Dome(this MeshBuilder m, Vector3 foot, Vector3 radii, Coat coat, int sides = 12)
    {
        using (m.At(foot, Quaternion.Identity, radii))
        {
            m.Face(coat, [.. Enumerable.Reverse(Polygons.Circle(default, 1, sides))]);
            return m.Revolve([.. Arc(default, 1, 0, 90, Math.Max(sides / 3, 2))], coat, sides);
        }
    }

    /// <summary>
    /// Open at both ends, with 2 × sides vertices. Its far end moves by <paramref name="swing"/>: a limb.
    /// </summary>
    public static MeshBuilder Tube(
        this MeshBuilder m, Vector3 from, Vector3 to, float fromRadius, float toRadius, Coat coat, int sides = 10,
        float swing = 0)
    {
        var length = Vector3.Distance(from, to);
        var normal = new Vector2(length, fromRadius - toRadius);
        using (m.Along(from, to - from))
            return m.Revolve([new(new(fromRadius, 0), normal), new(new(toRadius, length), normal, swing)], coat, sides);
    }

    /// <summary>A tube with closed ends. The far end is painted <paramref name="cap"/>.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder m, Vector3 from, Vector3 to, float fromRadius, float toRadius, Coat coat, int sides = 12,
        Coat? cap = null)
    {
        using (m.Along(from, to - from))
        {
            m.Face(coat, [.. Enumerable.Reverse(Polygons.Circle(default, fromRadius, sides))]);
            m.Face(cap ?? coat, Polygons.Circle(Axes.Up * Vector3.Distance(from, to), toRadius, sides));
        }

        return m.Tube(from, to, fromRadius, toRadius, coat, sides);
    }

    public static MeshBuilder Cone(
        this MeshBuilder m, Vector3 foot, Vector3 tip, float radius, Coat coat, int sides = 12) =>
        m.Cylinder(foot, tip, radius, 0, coat, sides);

    /// <summary>A tube with a half ball at each end. Its far end moves by <paramref name="swing"/>.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder m, Vector3 from, Vector3 to, float fromRadius, float toRadius, Coat coat, int sides = 10,
        float swing = 0)
    {
        var steps = Math.Max(sides / 4, 1);
        var end = Arc(new Vector2(0, Vector3.Distance(from, to)), toRadius, 0, 90, steps);
        using (m.Along(from, to - from))
            return m.Revolve(
                [.. Arc(default, fromRadius, -90, 0, steps), .. end.Select(rim => rim with { Swing = swing })], coat,
                sides);
    }

    /// <summary>A hoop about the axis: a band on a barrel, a tyre, a link.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder m, Vector3 centre, Vector3 axis, float radius, float thickness, Coat coat, int sides = 16,
        int rings = 6)
    {
        using (m.Along(centre, axis))
            return m.Revolve([.. Arc(new Vector2(radius, 0), thickness, -180, 180, rings)], coat, sides);
    }

    /// <summary>
    /// Turns a profile about the axis: a barrel, a bomb, a bottle. List the outside from the foot upwards; a radius of
    /// 0 closes an end, and going back down makes the inside of a muzzle.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder m, Vector3 foot, Vector3 axis, (float Radius, float Height)[] profile, Coat coat,
        int sides = 14)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Height))];
        List<Rim> rims = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (below, above) = (Outward(Math.Max(i - 1, 0)), Outward(Math.Min(i, points.Length - 2)));
            if (Vector2.Dot(below, above) > CreaseCosine)
                rims.Add(new Rim(points[i], below + above));
            else
                rims.AddRange(new Rim(points[i], below), new Rim(points[i], above));
        }

        using (m.Along(foot, axis))
            return m.Revolve([.. rims], coat, sides);

        Vector2 Outward(int step) =>
            new Vector2(points[step + 1].Y - points[step].Y, points[step].X - points[step + 1].X).Normalised();
    }

    /// <summary>An open tube that follows a path as its radius changes: a horn, a hose, a bow, a branch.</summary>
    public static MeshBuilder Pipe(
        this MeshBuilder m, Vector3[] path, float fromRadius, float toRadius, Coat coat, int sides = 8)
    {
        var (facing, heading) = (Quaternion.Identity, Axes.Up);
        var spokes = Polygons.Circle(default, 1, sides);
        for (var i = 0; i < path.Length; i++)
        {
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            (facing, heading) = (Rotations.FromTo(heading, along) * facing, along);
            var radius = float.Lerp(fromRadius, toRadius, i / (path.Length - 1f));
            var first = m.VertexCount;
            foreach (var spoke in spokes)
                m.AddVertex(path[i] + facing.Rotate(spoke) * radius, facing.Rotate(spoke), coat);
            if (i > 0)
                m.Stitch((first - sides, sides), (first, sides));
        }

        return m;
    }

    private static MeshBuilder.Scope Along(this MeshBuilder m, Vector3 origin, Vector3 axis) =>
        m.At(origin, Rotations.FromTo(Axes.Up, axis), Vector3.One);

    private static IEnumerable<Rim> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi))
            .Select(normal => new Rim(centre + normal * radius, normal));

    private static MeshBuilder Revolve(this MeshBuilder m, Rim[] rims, Coat coat, int sides)
    {
        var spokes = Polygons.Circle(default, 1, sides);
        (int First, int Count) below = default;
        for (var i = 0; i < rims.Length; i++)
        {
            var (point, normal, swing) = rims[i];
            var isPole = Math.Abs(point.X) < 1e-6f && Math.Abs(normal.X) < 1e-6f;
            var ring = (m.VertexCount, Count: isPole ? 1 : sides);
            foreach (var spoke in spokes.AsSpan(0, ring.Count))
                m.AddVertex(spoke * point.X + Axes.Up * point.Y, spoke * normal.X + Axes.Up * normal.Y, coat, swing);
            if (i > 0 && point != rims[i - 1].Point)
                m.Stitch(below, ring);
            below = ring;
        }

        return m;
    }

    private static void Stitch(this MeshBuilder m, (int First, int Count) lower, (int First, int Count) upper)
    {
        for (var i = 0; i < Math.Max(lower.Count, upper.Count); i++)
        {
            var (corner, opposite) = (lower.First + i % lower.Count, upper.First + (i + 1) % upper.Count);
            m.AddTriangle(corner, lower.First + (i + 1) % lower.Count, opposite);
            m.AddTriangle(corner, opposite, upper.First + i % upper.Count);
        }
    }

    /// <summary>
    /// One circle of a turned shape, as a point and a normal of its profile: x outwards, y along the axis.
    /// </summary>
    private readonly record struct Rim(Vector2 Point, Vector2 Normal, float Swing = 0);
}
