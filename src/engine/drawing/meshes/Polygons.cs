namespace Parapet.Engine;

/// <summary>Outlines for <see cref="MeshBuilder"/>, and the cutting of them into triangles.</summary>
public static class Polygons
{
    /// <summary>Level, and clockwise as seen from above.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(angle => centre + new Vector3(angle.Sin, 0, angle.Cos) * radius),
    ];

    /// <summary>With a point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Circle(Vector3.Zero, 1, 2 * points)
        .Select((spoke, i) => new Vector2(spoke.X, spoke.Z) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>Towards the side from which the corners run clockwise; zero for a polygon with no area.</summary>
    internal static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Clips one ear after another, which copes with any outline that does not cross itself.</summary>
    internal static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        while (left.Count >= 3)
        {
            var ear = 0;
            while (left.Count > 3 && ear < left.Count - 1 && !IsEar(corners, left, ear, normal))
                ear++;
            triangles.Add(CornerAt(left, ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static (int A, int B, int C) CornerAt(List<int> ring, int at) =>
        (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> ring, int at, Vector3 normal)
    {
        var corner = CornerAt(ring, at);
        var (a, b, c) = (corners[corner.A], corners[corner.B], corners[corner.C]);
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (var other in ring)
        {
            var point = corners[other];
            if (point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }

        return true;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
