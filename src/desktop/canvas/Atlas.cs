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
    private const int ShelfStep = 8;

    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];

    /// <summary>The first row of the newest page that no shelf has taken.</summary>
    private int _freeRow = Side;

    public int PageCount => _pages.Count;

    public AtlasPatch Add(Pixels pixels)
    {
        var shelf = ShelfFor(pixels.Width, (pixels.Height / ShelfStep + 1) * ShelfStep);
        var (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += pixels.Width + 1;
        gl.BindTexture(TextureTarget.Texture2D, shelf.Page);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        return new AtlasPatch(
            shelf.Page,
            new Vector2(x + 0.5f, y + pixels.Height - 0.5f) / Side,
            new Vector2(x + pixels.Width - 0.5f, y + 0.5f) / Side);
    }

    /// <summary>
    /// Gives these pages back, with all that lies on them. Their patches must not be drawn any more; pictures added
    /// later go on pages that are left, or on new ones.
    /// </summary>
    public void Drop(IReadOnlySet<uint> pages)
    {
        if (pages.Count == 0)
            return;
        if (_pages.Count > 0 && pages.Contains(_pages[^1]))
            _freeRow = Side;
        foreach (var page in pages)
            gl.DeleteTexture(page);
        _pages.RemoveAll(pages.Contains);
        _shelves.RemoveAll(shelf => pages.Contains(shelf.Page));
    }

    public void Clear()
    {
        _pages.ForEach(gl.DeleteTexture);
        _pages.Clear();
        _shelves.Clear();
        _freeRow = Side;
    }

    /// <summary>
    /// The lowest shelf with room, unless that would waste over half its height while the page has rows left.
    /// </summary>
    private Shelf ShelfFor(int width, int height)
    {
        var pageHasRoom = _freeRow + height <= Side;
        var lowest = _shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= Side)
            .MinBy(shelf => shelf.Height);
        if (lowest is not null && (lowest.Height <= 2 * height || !pageHasRoom))
            return lowest;

        if (!pageHasRoom)
            AddPage();
        _shelves.Add(new Shelf(_pages[^1], _freeRow, height));
        _freeRow += height;
        return _shelves[^1];
    }

    private void AddPage()
    {
        _freeRow = 0;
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

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
