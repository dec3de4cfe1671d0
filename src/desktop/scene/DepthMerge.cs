using System.Text;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>A helper's picture: its colour, the depth its depth test stored, and the depth its shader saw.</summary>
internal readonly record struct HelperPicture(uint Colours, uint StoredDepths, uint Depths);

/// <summary>
/// Lays helpers' pictures over the bound target in one pass, pixel by pixel. Given in the order they were drawn, they
/// make what one thread drawing it all in that order would have made: the nearest wins, the later where depths are
/// equal, over the target too.
/// </summary>
/// <remarks>
/// The pictures are compared by the depths their depth tests stored, as one thread's test would have compared them. But
/// a stored depth cannot be written back exactly: a driver may turn it into a number and back with a step lost. So the
/// winner's depth is written as its shader saw it, before it was stored, which the target's test then stores and
/// compares just as the helper's did. Where a helper drew nothing, that depth is more than 1. On a driver known to store
/// a depth by cutting it off, what was stored is worked out from the depth the shader saw, which saves the driver's
/// cores a third of what the merge reads.
/// </remarks>
internal sealed class DepthMerge
{
    /// <summary>What a helper's picture holds where nothing was drawn.</summary>
    public const float Nothing = 2;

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

    /// <summary>The interface binds its pages to the first unit once, and expects to find them there.</summary>
    private const int FirstUnit = 4;

    private const int UnitsEach = 3;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _empty;
    private readonly int _most;
    private readonly bool _readsStored;

    /// <param name="most">How many pictures at most are laid over at once.</param>
    /// <param name="storesTruncated">
    /// The helpers' driver stores a depth as the first 24 bits of its fraction, so the merge can work out what was
    /// stored from the depth the shader saw, and need not read the stored depths at all.
    /// </param>
    public DepthMerge(GL gl, int most, bool storesTruncated)
    {
        (_gl, _most, _readsStored) = (gl, most, !storesTruncated);
        _program = new ShaderProgram(gl, Shaders.Covering, Source(most, _readsStored));
        _program.Use();
        for (var i = 0; i < most; i++)
        {
            _program.Set($"colours{i}", FirstUnit + UnitsEach * i);
            if (_readsStored)
                _program.Set($"stored{i}", FirstUnit + UnitsEach * i + 1);
            _program.Set($"depths{i}", FirstUnit + UnitsEach * i + 2);
        }

        _empty = gl.GenVertexArray();
    }

    /// <summary>The pictures must have the bound target's size.</summary>
    public void Draw(ReadOnlySpan<HelperPicture> pictures)
    {
        for (var i = 0; i < _most; i++)
        {
            // A picture given twice in a row changes nothing: the later of two equals wins, and it is the same.
            var (colours, stored, depths) = pictures[Math.Min(i, pictures.Length - 1)];
            Bind(FirstUnit + UnitsEach * i, colours);
            if (_readsStored)
                Bind(FirstUnit + UnitsEach * i + 1, stored);
            Bind(FirstUnit + UnitsEach * i + 2, depths);
        }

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
        for (var unit = FirstUnit; unit < FirstUnit + UnitsEach * _most; unit++)
        {
            if (_readsStored || (unit - FirstUnit) % UnitsEach != 1)
                Bind(unit, 0);
        }
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private static string Source(int pictures, bool readsStored)
    {
        var source = new StringBuilder("out vec4 result;\n");
        for (var i = 0; i < pictures; i++)
            source.AppendLine($"uniform sampler2D colours{i}, {(readsStored ? $"stored{i}, " : "")}depths{i};");

        // Worked out, a stored depth is a whole number of steps, and 2^24 is more than any.
        source.AppendLine($$"""
            void main() {
                ivec2 at = ivec2(gl_FragCoord.xy);
                float nearest = {{(readsStored ? "2.0" : "16777216.0")}};
                float depth = 2.0;
                float stored, seen;
            """);
        for (var i = 0; i < pictures; i++)
        {
            var stored = readsStored ? $"texelFetch(stored{i}, at, 0).r" : "min(floor(seen * 16777216.0), 16777215.0)";
            source.AppendLine($$"""
                    seen = texelFetch(depths{{i}}, at, 0).r;
                    if (seen <= 1.0) {
                        stored = {{stored}};
                        if (stored <= nearest) {
                            nearest = stored;
                            depth = seen;
                            result = texelFetch(colours{{i}}, at, 0);
                        }
                    }
                """);
        }

        source.AppendLine("""
                if (depth > 1.0)
                    discard;
                gl_FragDepth = depth;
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
