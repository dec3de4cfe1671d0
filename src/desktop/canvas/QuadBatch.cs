using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>How the texels under a quad become its colour.</summary>
/// <param name="Colour">Premultiplied, from <see cref="QuadBatch.Pack"/>.</param>
/// <param name="Gain">0 draws the picture. Otherwise only its opacity counts, times this, plus the bias.</param>
/// <param name="Bias">See the gain.</param>
internal readonly record struct Brush(uint Colour, float Gain = 0, float Bias = 0)
{
    /// <summary>Ignores the texture, so that it can join whichever batch is open.</summary>
    public static Brush Solid(Colour colour) => new(QuadBatch.Pack(colour), Gain: 1, Bias: 1);
}

/// <summary>A corner of a quad.</summary>
/// <param name="Position">In pixels.</param>
/// <param name="Texel">In the atlas.</param>
/// <param name="Brush">The same for all four.</param>
/// <param name="Shine">How far it is from the middle of a shine, in the shine's half widths.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadCorner(Vector2 Position, Vector2 Texel, Brush Brush, float Shine = QuadCorner.Dull)
{
    public const float Dull = 9;
}

/// <summary>Gathers quads and draws them in one call for as long as the texture and the clip stay the same.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>In place of a texture: the cheaper shader, for solid quads that cover much of the window.</summary>
    public const uint NoTexture = 0;

    private const int Capacity = 4096;

    private const string VertexShader = """
        layout(location = 0) in vec4 aPlace;
        layout(location = 1) in vec4 aColour;
        layout(location = 2) in vec3 aBrush;
        uniform vec2 uScreen;
        noperspective centroid out vec3 vTexel; // Or a multisampled edge would read beyond its picture.
        flat out vec4 vColour;
        flat out vec2 vEdge;
        void main()
        {
            gl_Position = vec4(aPlace.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
            vTexel = vec3(aPlace.zw, aBrush.z);
            vColour = aColour;
            vEdge = aBrush.xy;
        }
        """;

    private const string TexturedShader = """
        uniform sampler2D uAtlas;
        noperspective centroid in vec3 vTexel;
        flat in vec4 vColour;
        flat in vec2 vEdge;
        out vec4 oColour;
        void main()
        {
            vec4 texel = texture(uAtlas, vTexel.xy);
            vec4 colour = vColour * (vEdge.x == 0.0 ? texel : vec4(clamp(texel.a * vEdge.x + vEdge.y, 0.0, 1.0)));
            float gleam = clamp(1.0 - abs(vTexel.z), 0.0, 0.55) * max(colour.r, colour.g); // Ink stays dark.
            oColour = colour + (colour.a - colour) * gleam;
        }
        """;

    private const string SolidShader = """
        flat in vec4 vColour;
        out vec4 oColour;
        void main() { oColour = vColour; }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _textured;
    private readonly ShaderProgram _solid;
    private readonly uint _layout;
    private readonly uint _cornerBuffer;
    private readonly QuadCorner[] _corners = new QuadCorner[Capacity * 4];
    private int _count;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _textured = new ShaderProgram(gl, VertexShader, TexturedShader);
        _solid = new ShaderProgram(gl, VertexShader, SolidShader);
        (_layout, _cornerBuffer) = (gl.GenVertexArray(), gl.GenBuffer());

        int[] pattern = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6])).ToArray();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _cornerBuffer);
        Describe(0, 4, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(2, 3, VertexAttribPointerType.Float, offset: 20);
        gl.BindVertexArray(0);
    }

    /// <summary>In pixels, of which a target may have more or fewer than the screen.</summary>
    public Vector2 TargetSize { get; set; }

    public uint Texture
    {
        get;
        set
        {
            if (value != field)
                Flush();
            field = value;
        }
    }

    /// <summary>In pixels. Nothing is drawn outside it.</summary>
    public Rect Clip
    {
        get;
        set
        {
            if (value != field)
                Flush();
            field = value;
        }
    }

    /// <summary>Premultiplies, and puts red in the lowest byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Colour colour)
    {
        var channels = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One);
        channels = (channels with { W = 1 }) * channels.W * 255 + new Vector4(0.5f);
        return (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | (uint)channels.W << 24;
    }

    /// <summary>The corners go round the quad. Giving the last one twice makes a triangle.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (_count == _corners.Length)
            Flush();
        (_corners[_count], _corners[_count + 1], _corners[_count + 2], _corners[_count + 3]) = (a, b, c, d);
        _count += 4;
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        var shader = Texture == NoTexture ? _solid : _textured;
        shader.Use();
        shader.Set("uScreen", TargetSize);
        var (min, max) = (Vector2.Round(Clip.Min), Vector2.Round(Clip.Max));
        _gl.Scissor((int)min.X, (int)min.Y, (uint)Math.Max(max.X - min.X, 0), (uint)Math.Max(max.Y - min.Y, 0));
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _cornerBuffer);
        _gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_count / 4 * 6), DrawElementsType.UnsignedShort, null);
        _count = 0;
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(QuadCorner), (void*)offset);
    }
}
