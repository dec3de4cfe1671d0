using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Somewhere to draw, with colour, depth and stencil: the window itself, or a picture off screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint[] _buffers = [];
    private RenderTarget? _resolved;

    public RenderTarget(GL gl, int width, int height, int samples = 0) : this(gl)
    {
        (Width, Height, Samples) = (width, height, samples);
        _framebuffer = gl.GenFramebuffer();
        Bind();
        _buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
        ];
    }

    private RenderTarget(GL gl) => _gl = gl;

    public int Width { get => _framebuffer == 0 ? Screen.Width : field; }

    public int Height { get => _framebuffer == 0 ? Screen.Height : field; }

    public int Samples { get; }

    public static RenderTarget Window(GL gl) => new(gl);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears the depth and the stencil of the bound target, and its colour if one is given.</summary>
    public void Clear(Colour? colour)
    {
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (colour is var (red, green, blue, alpha))
        {
            _gl.ClearColor(red, green, blue, alpha);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        _gl.DepthMask(true);
        _gl.Clear(buffers);
    }

    /// <summary>Stretches the colour over the other, which is then bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        // Samples can be merged only into the very same size and format, and a window's format is the driver's choice.
        if (Samples > 0)
            Blit(_resolved ??= new RenderTarget(_gl, Width, Height));
        (_resolved ?? this).Blit(other);
    }

    /// <summary>RGBA, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        _resolved?.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        Array.ForEach(_buffers, _gl.DeleteRenderbuffer);
    }

    private void Blit(RenderTarget other)
    {
        other.Bind();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
        other.Bind();
    }

    private uint Attach(InternalFormat format, FramebufferAttachment slot)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
