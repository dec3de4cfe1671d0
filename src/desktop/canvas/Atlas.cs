using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Premultiplied RGBA pixels, the top row first.</summary>
internal readonly record struct Pixels(int Width, int Height, byte[] Bytes);

/// <summary>Where a picture lies in the atlas, between the centres of its outermost texels.</summary>
internal readonly record struct AtlasPatch(uint Texture, Vector2 LowerLeft, Vector2 UpperRight)
{
    /// <param name="share">From (0, 0) at the picture's lower left to (1, 1).</param>
    public Vector2 At(Vector2 share) => LowerLeft + (UpperRight - LowerLeft) * share;
}

/// <summary>A few large textures that pictures are shelved in, so that a screen is drawn in a few calls.</summary>
internal sealed class Atlas(GL gl)
{
    private const int Side = 2048;
    private const int UsualPages = 3;
    private const int ShelfStep = 16;

    private readonly List<uint> _pages = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    /// <summary>Pictures are never taken out singly, so many resizes fill it with ones that nobody draws.</summary>
    public bool IsOvergrown => _pages.Count > UsualPages;

    public AtlasPatch Add(Pixels pixels)
    {
        var (x, y) = Reserve(pixels.Width, pixels.Height);
        gl.BindTexture(TextureTarget.Texture2D, _pages[^1]);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        return new AtlasPatch(
            _pages[^1],
            new Vector2(x + 0.5f, y + pixels.Height - 0.5f) / Side,
            new Vector2(x + pixels.Width - 0.5f, y + 0.5f) / Side);
    }

    public void Clear()
    {
        _pages.ForEach(gl.DeleteTexture);
        _pages.Clear();
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height / ShelfStep + 1) * ShelfStep;
        var shelf = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        var free = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (_pages.Count == 0 || (shelf < 0 && free + height > Side))
        {
            AddPage();
            (shelf, free) = (-1, 0);
        }

        if (shelf < 0)
        {
            shelf = _shelves.Count;
            _shelves.Add((free, height, 0));
        }

        var (top, _, used) = _shelves[shelf];
        _shelves[shelf] = (top, height, used + width + 1);
        return (used, top);
    }

    private void AddPage()
    {
        _shelves.Clear();
        _pages.Add(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _pages[^1]);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
