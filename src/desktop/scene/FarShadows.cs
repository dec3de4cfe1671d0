using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// The far round shadows on a software driver, which spends far more on each small triangle and on each instance than
/// on the few pixels of one: a thousand enemies throw some 1,500 of them, four triangles each, and as instances they
/// took the window's thread 1.4 ms a frame. Here each is one triangle around its shape, the pixels outside cut away by
/// the pixel shader, and all of them are laid out in one buffer and drawn in one call, which takes 1.0 ms less.
/// </summary>
/// <remarks>
/// A pixel is painted where its centre lies inside the shape, as where the shape's own triangles are filled; only a
/// centre within a rounding of an edge may come out the other way. A graphics card draws the shape itself: it
/// multisamples, and a cut decides for a whole pixel.
/// </remarks>
internal sealed class FarShadows : IDisposable
{
    /// <summary>The triangle reaches this much past the shape's edges, so that the cut alone decides at them.</summary>
    private const float Margin = 1.02f;

    private readonly LaidOutCopies _copies;

    public FarShadows(GL gl, Mesh shape)
    {
        var corners = Corners(shape);
        Program = new ShaderProgram(
            gl, Shaders.LaidOutShadow, $"#define CORNERS {corners.Length}\n" + Shaders.CutToCorners);
        Program.Use();
        for (var i = 0; i < corners.Length; i++)
            Program.Set($"corners[{i}]", corners[i]);
        Program.Set("copies", LaidOutCopies.Unit);
        _copies = new LaidOutCopies(gl, Around(corners));
    }

    /// <summary>To be in use, with the view set as for the other shadows, when <see cref="Draw"/> is called.</summary>
    public ShaderProgram Program { get; }

    public void Draw(ReadOnlySpan<Instance> instances) => _copies.Draw(instances, Program);

    public void Dispose() => _copies.Dispose();

    /// <summary>The corners of a flat, round shape that faces up, across it from above, in order around it.</summary>
    private static Vector2[] Corners(Mesh shape)
    {
        var corners = new Vector2[shape.VertexCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector2(shape.Vertices[i].Position.X, shape.Vertices[i].Position.Z);
        return corners;
    }

    /// <summary>An upright triangle, as the shape faces, whose sides lie past every corner.</summary>
    private static Mesh Around(Vector2[] corners)
    {
        var reach = 0f;
        foreach (var corner in corners)
            reach = Math.Max(reach, corner.Length());

        // A triangle whose sides are this far from its middle has its corners twice as far.
        var tip = 2 * reach * Margin;
        var points = Polygons.Circle(default, tip, 3);
        return Mesh.Make(m => m.Face(Coat.Tint, points));
    }
}
