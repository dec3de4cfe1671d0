using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// Lays a helper's picture over the bound target, pixel by pixel, wherever it is as near or nearer. Laid over in the
/// order they were drawn, the pictures make what one thread drawing it all in that order would have made: the depth
/// test that passes on equal depths decides between them, on the very values the target holds.
/// </summary>
/// <remarks>
/// A depth buffer's values cannot be read back exactly: a driver may turn them into numbers and back with a step lost.
/// So a helper's picture also keeps each pixel's depth as the shader saw it, before it was stored, and that is written
/// here, to be stored as the helper's own depth test stored it. Where the helper drew nothing it holds more than 1.
/// </remarks>
internal sealed class DepthMerge
{
    /// <summary>What a helper's picture holds where nothing was drawn.</summary>
    public const float Nothing = 2;

    /// <summary>The interface binds its pages to the first unit once, and expects to find them there.</summary>
    private const int ColourUnit = 4;

    private const int DepthUnit = 5;

    /// <summary>For a helper's solid batches: the colour, and its depth as it is before the driver stores it.</summary>
    public const string PixelWithDepth = """
        centroid in vec4 colour;
        layout(location = 0) out vec4 result;
        layout(location = 1) out float depth;
        void main() {
            result = colour;
            depth = gl_FragCoord.z;
        }
        """;

    private const string Pixel = """
        uniform sampler2D colours;
        uniform sampler2D depths;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            float depth = texelFetch(depths, at, 0).r;
            if (depth > 1.0)
                discard;
            result = texelFetch(colours, at, 0);
            gl_FragDepth = depth;
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _empty;

    public DepthMerge(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, Shaders.Covering, Pixel);
        _program.Use();
        _program.Set("colours", ColourUnit);
        _program.Set("depths", DepthUnit);
        _empty = gl.GenVertexArray();
    }

    /// <summary>The picture must have the bound target's size.</summary>
    public void Draw(uint colours, uint depths)
    {
        Bind(ColourUnit, colours);
        Bind(DepthUnit, depths);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
        _program.Use();
        _gl.BindVertexArray(_empty);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        // The helpers delete their pictures when the size changes, and a new one may be given a deleted one's name.
        // Binding a name that is bound already changes nothing, so one left bound here would be drawn from again.
        Bind(ColourUnit, 0);
        Bind(DepthUnit, 0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Bind(int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
