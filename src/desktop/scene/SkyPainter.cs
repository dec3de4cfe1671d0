/*
 * Draws the sky as a screen-wide grid just short of the far plane, each corner coloured by how
 * high its view ray points, so it must come after the solid things whose depths hide it.
 */
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Fills what the solid things have left empty.</summary>
internal sealed class SkyPainter(GL gl)
{
    private const int Columns = 6;
    private const int Rows = 24;

    private readonly ShaderProgram _program = new(gl, Shaders.Sky, Shaders.Pixel);
    private readonly GpuMesh _grid = new(gl, Mesh.Make(Grid));

    public void Draw(Quaternion facing, Vector2 halfView, Atmosphere atmosphere)
    {
        _program.Use();
        // Grid corners run from -1 to 1, so a half view of 1 puts the edge 45 degrees off forward.
        _program.Set("right", facing.Rotate(Axes.Right) * halfView.X);
        _program.Set("up", facing.Rotate(Axes.Up) * halfView.Y);
        _program.Set("forward", facing.Rotate(Axes.Forward));
        _program.Set("horizon", atmosphere.FogColour.ToVector().AsVector3());
        _program.Set("zenith", atmosphere.Sky.Colour.ToVector().AsVector3());
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // Left off afterwards: depth writes and clears do nothing until it is turned on again.
        gl.DepthMask(false);
        // The sky's shader reads only position, so one blank instance is enough.
        _grid.Draw([default]);
    }

    private static void Grid(MeshBuilder m) =>
        m.Grid(Columns, Rows, (column, row) => new(2f * column / Columns - 1, 2f * row / Rows - 1, 0), _ => Coat.Tint);
}
