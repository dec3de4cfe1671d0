/*
 * Checks the reduced meshes that FacingShells hands out for an eye and a stride against a plain
 * test of the triangles. Triangles expands a mesh into its swung corners and Facing gives the
 * direction a triangle looks in, so a shell and the whole mesh can be compared as sets.
 */
namespace Parapet.Engine.Tests;

public sealed class FacingShellsTests
{
    /// <summary>A head, a trunk and swinging limbs, built as the crowd's figures are.</summary>
    private static readonly Mesh Walker = Mesh.Make(m =>
    {
        m.Ball(new(0, 2, 0), 0.46f, Coat.Tint, sides: 5, rings: 3)
            .Tube(new(0, 0.8f, 0), new(0, 1.7f, 0), 0.36f, 0.44f, Coat.Tint, sides: 4);
        m.Mirrored(() => m
            .Tube(new(0.16f, 0.9f, 0), new(0.2f, 0, 0), 0.2f, 0.16f, Coat.Tint, 3, swing: 0.5f)
            .Tube(new(0.3f, 1.5f, 0), new(0.6f, 0.9f, 0), 0.17f, 0.14f, Coat.Tint, 3, swing: -0.4f));
    });

    private static readonly Mesh Ball = Mesh.Make(m => m.Ball(default, 1, Coat.Tint, sides: 12, rings: 8));

    /// <summary>Far apart, so that from close by each is seen from another side than the middle is.</summary>
    private static readonly Mesh Pair = Mesh.Make(m => m.Mirrored(() => m.Ball(new(5, 0, 0), 1, Coat.Tint, 12, 8)));

    /// <summary>
    /// The shell may keep more than it needs, but never lose a triangle that the eye would see: from near and far,
    /// from every side, at every stride.
    /// </summary>
    [Theory]
    [InlineData(nameof(Walker), 3f, 8)]
    [InlineData(nameof(Walker), 40f, 16)]
    [InlineData(nameof(Walker), 300f, 2)]
    [InlineData(nameof(Ball), 1.5f, 4)]
    [InlineData(nameof(Ball), 20f, 8)]
    [InlineData(nameof(Pair), 2f, 8)]
    public void A_shell_keeps_every_triangle_that_faces_the_eye(string name, float distance, int cellsPerEdge)
    {
        var mesh = name switch { nameof(Walker) => Walker, nameof(Ball) => Ball, _ => Pair };
        var shells = new FacingShells(mesh, cellsPerEdge);
        // The fixed seed makes a failing look come back on the next run.
        var dice = new Random(12);
        for (var look = 0; look < 2000; look++)
        {
            var direction = Vector3.Normalize(new(Spread(), Spread(), Spread()));
            // For Pair at distance 2 along +X the eye stands between the balls and sees the one at
            // 5 from its left, although the direction points right.
            var eye = mesh.Bounds.Centre + direction * distance;
            var stride = Spread();
            var (middle, radius) = shells.Span(shells.CellOf(direction));
            // Rounding can lift the dot product just above 1, where Acos gives NaN, hence the Min.
            Assert.True(MathF.Acos(Math.Min(Vector3.Dot(direction, middle), 1)) <= radius + 1e-4f);

            // Corners are compared as exact floats, which works because both sides go through the
            // same swing with the same stride.
            var kept = Triangles(shells.Facing(eye, stride), stride).ToHashSet();
            Assert.All(
                Triangles(mesh, stride).Where(corners => Vector3.Dot(Facing(corners), eye - corners.A) > 0),
                corners => Assert.Contains(corners, kept));
        }

        float Spread() => dice.NextSingle() * 2 - 1;
    }

    [Fact]
    public void Only_a_distant_eye_at_an_allowed_stride_gets_less_than_the_whole()
    {
        var shells = new FacingShells(Ball, cellsPerEdge: 4);
        var far = new Vector3(0, 30, -200);

        Assert.InRange(shells.Facing(far, 0).Indices.Length, 1, Ball.Indices.Length * 3 / 4);
        // The same direction from farther away, at a stride of 1, must yield the same mesh object,
        // not an equal copy.
        Assert.Same(shells.Facing(far, 0), shells.Facing(far * 1.5f, 1));
        // Too near, or as below at a stride of 1.5, the whole mesh itself comes back.
        Assert.Same(Ball, shells.Facing(new(0, 0, -5), 0));
        Assert.Same(Ball, shells.Facing(far, 1.5f));
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, float stride)
    {
        var corners = mesh.Indices.ToArray().Select(index => Swung(mesh.Vertices[index], stride)).ToArray();
        for (var i = 0; i < corners.Length; i += 3)
            yield return (corners[i], corners[i + 1], corners[i + 2]);
    }

    /// <summary>
    /// A vertex with swing 0.5 at stride -1 moves half a unit back.
    /// </summary>
    private static Vector3 Swung(Vertex vertex, float stride) => vertex.Position + Axes.Forward * (vertex.Swing * stride);

    /// <summary>
    /// Not normalised, since only the sign of its dot product is used.
    /// </summary>
    private static Vector3 Facing((Vector3 A, Vector3 B, Vector3 C) corners) =>
        Vector3.Cross(corners.B - corners.A, corners.C - corners.A);
}
