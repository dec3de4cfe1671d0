using System.Text;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Lays pictures with depth over the bound target in one pass, pixel by pixel, wherever one is nearer.</summary>
internal sealed class DepthMerge
{
    /// <summary>The interface binds its pages to the first unit once, and expects to find them there.</summary>
    private const int FirstUnit = 4;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _empty;
    private readonly int _most;

    /// <param name="most">How many pictures at most are laid over at once.</param>
    public DepthMerge(GL gl, int most)
    {
        (_gl, _most) = (gl, most);
        _program = new ShaderProgram(gl, Shaders.Covering, Source(most));
        _program.Use();
        for (var i = 0; i < most; i++)
        {
            _program.Set($"colours{i}", FirstUnit + 2 * i);
            _program.Set($"depths{i}", FirstUnit + 2 * i + 1);
        }

        _empty = gl.GenVertexArray();
    }

    /// <summary>
    /// The pictures must be drawn in their corner at the bound target's size, and may be larger. Where depths are
    /// equal, the first one given wins.
    /// </summary>
    public void Draw(ReadOnlySpan<(uint Colours, uint Depths)> pictures)
    {
        for (var i = 0; i < _most; i++)
        {
            var (colours, depths) = pictures[Math.Min(i, pictures.Length - 1)];
            Bind(FirstUnit + 2 * i, colours);
            Bind(FirstUnit + 2 * i + 1, depths);
        }

        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
        _program.Use();
        _gl.BindVertexArray(_empty);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        // The helpers delete their pictures when they grow, and a new one may be given a deleted one's name.
        // Binding a name that is bound already changes nothing, so one left bound here would be drawn from again.
        for (var unit = FirstUnit; unit < FirstUnit + 2 * _most; unit++)
            Bind(unit, 0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Finds the nearest of the pictures at each pixel; where none drew, it leaves the target alone.</summary>
    private static string Source(int pictures)
    {
        var source = new StringBuilder("out vec4 result;\n");
        for (var i = 0; i < pictures; i++)
            source.AppendLine($"uniform sampler2D colours{i};\nuniform sampler2D depths{i};");
        source.AppendLine("""
            void main() {
                ivec2 at = ivec2(gl_FragCoord.xy);
                float nearest = 1.0;
                float depth;
            """);
        for (var i = pictures - 1; i >= 0; i--)
        {
            source.AppendLine($$"""
                    depth = texelFetch(depths{{i}}, at, 0).r;
                    if (depth <= nearest) {
                        nearest = depth;
                        result = texelFetch(colours{{i}}, at, 0);
                    }
                """);
        }

        source.AppendLine("""
                if (nearest >= 1.0)
                    discard;
                gl_FragDepth = nearest;
            }
            """);
        return source.ToString();
    }

    private void Bind(int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
