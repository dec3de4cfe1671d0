/*
 * Builds solids with MeshBuilder and measures them. Entries in Solids pair a build step with the
 * volume expected of it, and the theory runs once for each name; a second test checks the swing of
 * mirrored parts.
 */
namespace Parapet.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Off the origin, because a hole in a plane through the origin would add nothing to the volume
    /// sum.
    /// </summary>
    private static readonly Vector3 Aside = new(1, 2, -3);

    /// <summary>
    /// The volumes come from geometry: the cup is 4π × 2 less a hollow of π × 1, about 22, and the
    /// four-sided prism has a base of area 2 and a length of 2. The small loss to the bevel is
    /// ignored.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Aside, new(1, 2, 3), Coat.Tint), 6),
        ["bevelled box"] = (m => m.Box(Aside, new(1, 2, 3), Coat.Tint, bevel: 0.05f), 6),
        ["pyramid"] = (m => m.Taper(Aside, new(3, 2, 3), default, Coat.Tint), 6),
        ["prism pointing down"] = (m => m.Prism(Axes.Up, Axes.Down, 1, 1, Coat.Tint, sides: 4), 4),
        ["ball"] = (m => m.Ball(Aside, 1, Coat.Tint, sides: 40), 4.19f),
        ["dome"] = (m => m.Dome(Aside, Vector3.One, Coat.Tint, sides: 40), 2.09f),
        ["cone"] = (m => m.Cone(Aside, Aside + Axes.Right * 3, 1, Coat.Tint, sides: 40), 3.14f),
        ["capsule"] = (m => m.Capsule(default, Axes.Back, 1, 1, Coat.Tint, sides: 40), 7.33f),
        ["torus"] = (m => m.Torus(Aside, Axes.Right, 2, 0.5f, Coat.Tint, sides: 40, rings: 40), 9.87f),
        ["cup"] = (
            m => m.Lathe(default, Axes.Up, [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], Coat.Tint, sides: 40), 22),
        ["concave outline"] = (
            m => m.Extrude(Aside, [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 1, Coat.Tint), 3),
        ["mirrored pair"] = (m => m.Mirrored(() => m.Beam(Aside, Aside + Axes.Right, 1, 1, Coat.Tint)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// A hole or a triangle that faces inwards changes the signed volume, and would be culled on screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Mesh.Make(Solids[name].Build);
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The signed volume of the tetrahedron between the triangle and the origin. In a
            // closed solid the parts outside it cancel out; an inward triangle counts with the
            // wrong sign.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > -1e-5f));
        }

        // Flat sides lie inside the true curve, 40 of them covering 99.6% of a circle, so there is
        // more room below than above.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void Mirrored_legs_swing_against_each_other()
    {
        var legs = Mesh.Make(
            m => m.Mirrored(() => m.Tube(new(1, 1, 0), new(1, 0, 0), 0.1f, 0.1f, Coat.Tint, swing: 0.5f)));

        // The hip end at Y = 1 stays still; the foot swings by 0.5 with the sign of its side.
        Assert.All(legs.Vertices.ToArray(), vertex =>
            Assert.Equal(vertex.Position.Y > 0.5f ? 0 : MathF.CopySign(0.5f, vertex.Position.X), vertex.Swing));
    }
}
