namespace Parapet.Engine;

/// <summary>Shapes with no thickness.</summary>
public static class FlatShapes
{
    /// <summary>A flat polygon, concave or not, seen from the side on which its corners run clockwise.</summary>
    public static MeshBuilder Face(this MeshBuilder m, Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygons.Normal(corners);
        if (normal == Vector3.Zero)
            return m;

        var first = m.VertexCount;
        foreach (var corner in corners)
            m.AddVertex(corner, normal, coat);
        foreach (var (a, b, c) in Polygons.Triangulate(corners, normal))
            m.AddTriangle(first + a, first + b, first + c);
        return m;
    }

    /// <summary>A face that is seen from both sides: a flag, a fin, a leaf.</summary>
    public static MeshBuilder Sheet(this MeshBuilder m, Coat coat, params ReadOnlySpan<Vector3> corners) =>
        m.Face(coat, corners).Face(coat, [.. Enumerable.Reverse(corners.ToArray())]);

    /// <summary>
    /// Land or water: cells that share their corners. It faces up if columns run along x and rows along z.
    /// </summary>
    public static MeshBuilder Grid(
        this MeshBuilder m, int columns, int rows, Func<int, int, Vector3> cornerAt, Func<Vector3, Coat> coatAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var point = cornerAt(column, row);
                var corner = m.AddVertex(point, Axes.Up, coatAt(point));
                if (row == 0 || column == 0)
                    continue;
                m.AddTriangle(corner - 1, corner, corner - columns - 1);
                m.AddTriangle(corner - 1, corner - columns - 1, corner - columns - 2);
            }
        }

        return m;
    }

    /// <summary>Faces up. With a <paramref name="rim"/> the colour runs from the middle out to it.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder m, Vector3 centre, float radius, Coat coat, int sides = 12, Coat? rim = null) =>
        rim is null
            ? m.Face(coat, Polygons.Circle(centre, radius, sides))
            : m.Ring(centre, 0, radius, coat, sides, rim);

    /// <summary>Faces up. With a <paramref name="rim"/> the colour runs from the inner edge out to it.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder m, Vector3 centre, float inner, float outer, Coat coat, int sides = 24, Coat? rim = null)
    {
        var first = m.VertexCount;
        foreach (var direction in Polygons.Circle(Vector3.Zero, 1, sides))
        {
            m.AddVertex(centre + direction * inner, Axes.Up, coat);
            m.AddVertex(centre + direction * outer, Axes.Up, rim ?? coat);
        }

        for (var i = 0; i < sides; i++)
        {
            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
            m.AddTriangle(here, here + 1, next + 1);
            if (inner > 0)
                m.AddTriangle(here, next + 1, next);
        }

        return m;
    }
}
