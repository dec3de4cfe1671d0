using System.Text;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// A helper's picture: its colour, the depth its depth test stored, and, where the driver's way of storing a depth is not
/// known, the depth its shader saw; none where it is.
/// </summary>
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
/// compares just as the helper's did. Where a helper drew nothing, that depth is more than 1.
/// <para>
/// On a driver known to store a depth by cutting it off, a helper stores what the target would, itself: its shader cuts
/// the depth off to the step the target keeps, and its picture keeps that as a float, which reads back exactly and
/// is written back to the same step. Its picture then has two layers, not three, and nothing but its depths to clear.
/// </para>
/// </remarks>
internal sealed class DepthMerge
{
    /// <summary>What a helper's picture holds where nothing was drawn.</summary>
    public const float Nothing = 2;

    /// <summary>The steps in which the target stores a depth, on a driver that cuts it off.</summary>
    private const string Steps = "16777216.0";

    /// <summary>For a helper's solid batches: the colour, and its depth as it is before the driver stores it.</summary>
    private const string PixelWithDepth = """
        centroid in vec4 colour;
        layout(location = 0) out vec4 result;
        layout(location = 1) out float depth;
        void main() {
            result = colour;
            depth = gl_FragCoord.z;
        }
        """;

    /// <summary>For a helper's solid batches: the colour, and its depth cut off as the target's test would store it.</summary>
    private const string PixelWithStep = $$"""
        centroid in vec4 colour;
        out vec4 result;
        void main() {
            result = colour;
            gl_FragDepth = min(floor(gl_FragCoord.z * {{Steps}}), {{Steps}} - 1.0) / {{Steps}};
        }
        """;

    /// <summary>The interface binds its pages to the first unit once, and expects to find them there.</summary>
    private const int FirstUnit = 4;

    private const int UnitsEach = 3;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _empty;
    private readonly int _most;
    private readonly bool _readsSeen;

    /// <param name="most">How many pictures at most are laid over at once.</param>
    /// <param name="storesTruncated">
    /// The driver stores a depth in 24 bits as the first 24 bits of its fraction, so a helper can store it as the target
    /// would, and the merge need not read the depths the shaders saw.
    /// </param>
    public DepthMerge(GL gl, int most, bool storesTruncated)
    {
        (_gl, _most, _readsSeen) = (gl, most, !storesTruncated);
        _program = new ShaderProgram(gl, Shaders.Covering, Source(most, _readsSeen));
        _program.Use();
        for (var i = 0; i < most; i++)
        {
            _program.Set($"colours{i}", FirstUnit + UnitsEach * i);
            _program.Set($"stored{i}", FirstUnit + UnitsEach * i + 1);
            if (_readsSeen)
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
            Bind(FirstUnit + UnitsEach * i + 1, stored);
            if (_readsSeen)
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
            if (_readsSeen || (unit - FirstUnit) % UnitsEach != 2)
                Bind(unit, 0);
        }
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Lays a picture a few pixels big, its layers never filled, over the bound target's corner, so that the driver
    /// compiles the pass before play rather than in the first frame that helpers draw. The target is to be cleared
    /// after. A driver may compile apart for pictures whose sides are powers of two, which a window's seldom are.
    /// </summary>
    public void WarmUp()
    {
        const int Side = 3;
        var picture = NewPicture(_gl, Side, Side, !_readsSeen);
        _gl.Viewport(0, 0, Side, Side);
        Draw([picture]);
        _gl.DeleteTextures([picture.Colours, picture.StoredDepths, picture.Depths]);
    }

    /// <summary>
    /// The layers of a helper's picture, not yet filled: its colour, the depth its test stores, and, unless the driver
    /// is known to store a depth by cutting it off, the depth its shader saw.
    /// </summary>
    public static HelperPicture NewPicture(GL gl, int width, int height, bool storesTruncated)
    {
        var colours = Layer(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        return storesTruncated
            ? new HelperPicture(
                colours, Layer(InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float), 0)
            : new HelperPicture(
                colours, Layer(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt),
                Layer(InternalFormat.R32f, PixelFormat.Red, PixelType.Float));

        unsafe uint Layer(InternalFormat format, PixelFormat layout, PixelType type)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
            return texture;
        }
    }

    /// <summary>The fragment shader a helper draws its solid batches with.</summary>
    public static string PixelFor(bool storesTruncated) => storesTruncated ? PixelWithStep : PixelWithDepth;

    private static string Source(int pictures, bool readsSeen)
    {
        var source = new StringBuilder("out vec4 result;\n");
        for (var i = 0; i < pictures; i++)
            source.AppendLine($"uniform sampler2D colours{i}, stored{i}{(readsSeen ? $", depths{i}" : "")};");

        source.AppendLine($$"""
            void main() {
                ivec2 at = ivec2(gl_FragCoord.xy);
                float nearest = 2.0;
                float depth = 2.0;
                float stored{{(readsSeen ? ", seen" : "")}};
            """);
        for (var i = 0; i < pictures; i++)
        {
            // A stored step is below 1 wherever the helper drew, and reads back as the very depth to write.
            source.AppendLine(readsSeen
                ? $$"""
                        seen = texelFetch(depths{{i}}, at, 0).r;
                        if (seen <= 1.0) {
                            stored = texelFetch(stored{{i}}, at, 0).r;
                            if (stored <= nearest) {
                                nearest = stored;
                                depth = seen;
                                result = texelFetch(colours{{i}}, at, 0);
                            }
                        }
                    """
                : $$"""
                        stored = texelFetch(stored{{i}}, at, 0).r;
                        if (stored < 1.0 && stored <= nearest) {
                            nearest = depth = stored;
                            result = texelFetch(colours{{i}}, at, 0);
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
