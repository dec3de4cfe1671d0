using System.Threading;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Paints each sprite and glyph when it is first needed and remembers where in the atlas it went.</summary>
internal sealed class PictureStore(GL gl)
{
    private const float LongestSide = 1024;
    private const float ShortestSide = 8;

    /// <summary>Being enlarged by this much is not seen, and saves painting four times the pixels.</summary>
    private const float AllowedEnlargement = 1.1f;

    /// <summary>How many pages of pictures that nobody may draw any more are put up with.</summary>
    private const int SparePages = 3;

    private readonly Atlas _atlas = new(gl);
    private readonly Dictionary<(Sprite Sprite, int Level), Kept> _sprites = [];
    private readonly Dictionary<(Typeface Typeface, char Character), (AtlasPatch Patch, Rect Box)> _glyphs = [];
    private readonly HashSet<uint> _unwanted = [];
    private int? _pagesWhenFresh = 1;

    /// <summary>Counts the sizes drawn at: a sprite is wanted at this one if it was prepared or drawn since.</summary>
    private int _size;

    /// <summary>How many bytes of pixels were painted since <see cref="TakePainted"/> was last called.</summary>
    private long _painted;

    public AtlasPatch SpriteAt(Sprite sprite, float pixelsPerUnit)
    {
        var key = KeyOf(sprite, pixelsPerUnit);
        if (!_sprites.TryGetValue(key, out var kept))
            _sprites[key] = kept = new Kept(_atlas.Add(Paint(key)));
        kept.WantedAt = _size;
        return kept.Patch;
    }

    /// <summary>The box is measured from the pen, in font sizes.</summary>
    public (AtlasPatch Patch, Rect Box) GlyphOf(Typeface typeface, char character) =>
        _glyphs.TryGetValue((typeface, character), out var known)
            ? known
            : Keep(typeface, character, GlyphPainter.Paint(typeface, character));

    /// <summary>Paints all of printable ASCII ahead, on every core.</summary>
    public void Prepare(Typeface typeface)
    {
        var missing = Enumerable.Range('!', '~' - ' ').Select(code => (char)code)
            .Where(character => !_glyphs.ContainsKey((typeface, character))).ToList();
        var painted = missing.AsParallel().AsOrdered().Select(character => GlyphPainter.Paint(typeface, character));
        foreach (var (character, glyph) in missing.Zip(painted.ToList()))
            Keep(typeface, character, glyph);
    }

    /// <summary>Paints sprites ahead, on every core.</summary>
    public void Prepare(IEnumerable<(Sprite Sprite, float PixelsPerUnit)> wanted)
    {
        var keys = wanted.Select(use => KeyOf(use.Sprite, use.PixelsPerUnit)).ToHashSet();
        foreach (var key in keys)
        {
            if (_sprites.TryGetValue(key, out var kept))
                kept.WantedAt = _size;
        }

        var missing = keys.Where(key => !_sprites.ContainsKey(key)).ToList();

        // Models are made by the game's content, which runs on this thread only.
        foreach (var portrait in missing.SelectMany(key => key.Sprite.Layers).OfType<Portrait>())
            PortraitPainter.Seat(portrait);
        var painted = missing.AsParallel().Select(key => (Key: key, Pixels: Paint(key))).ToList();
        foreach (var (key, pixels) in painted.OrderByDescending(picture => picture.Pixels.Height))
            _sprites[key] = new Kept(_atlas.Add(pixels)) { WantedAt = _size };
    }

    /// <summary>
    /// From now on the window has another size, and the sprites painted for the last one are not wanted unless they
    /// are prepared or drawn again.
    /// </summary>
    public void BeginSize() => _size++;

    /// <summary>
    /// Gives back every page that holds nothing wanted at this size, so that a visit to a big window leaves nothing
    /// behind. Type is the same at every size, and is always wanted.
    /// </summary>
    /// <remarks>Call it after preparing, which says what is wanted.</remarks>
    public void DropUnwanted()
    {
        _unwanted.Clear();
        foreach (var kept in _sprites.Values)
            _unwanted.Add(kept.Patch.Texture);
        foreach (var kept in _sprites.Values)
        {
            if (kept.WantedAt == _size)
                _unwanted.Remove(kept.Patch.Texture);
        }

        foreach (var (patch, _) in _glyphs.Values)
            _unwanted.Remove(patch.Texture);
        if (_unwanted.Count == 0)
            return;

        foreach (var (key, kept) in _sprites.ToList())
        {
            if (_unwanted.Contains(kept.Patch.Texture))
                _sprites.Remove(key);
        }

        _atlas.Drop(_unwanted);
    }

    /// <returns>How many bytes of pixels were painted since the last call.</returns>
    public long TakePainted()
    {
        var painted = _painted;
        _painted = 0;
        return painted;
    }

    /// <summary>
    /// Pictures are never taken out singly, so resizes and scenes that come and go leave dead ones behind. The limit is
    /// counted from what a fresh start needed, or a large window would be painted again in every frame.
    /// </summary>
    /// <remarks>It may forget everything, so call it only ahead of preparing.</remarks>
    public void Tidy()
    {
        _pagesWhenFresh ??= _atlas.PageCount;
        if (_atlas.PageCount <= _pagesWhenFresh + SparePages)
            return;

        _pagesWhenFresh = null;
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
    }

    /// <summary>Sprites come in sizes that double, so none is drawn at less than half its painted size.</summary>
    private static (Sprite Sprite, int Level) KeyOf(Sprite sprite, float pixelsPerUnit)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = Math.Clamp(pixelsPerUnit * side / AllowedEnlargement, ShortestSide, LongestSide / 2) / side;
        return (sprite, (int)MathF.Ceiling(MathF.Log2(wanted)));
    }

    private Pixels Paint((Sprite Sprite, int Level) key)
    {
        var pixels = SpritePainter.Paint(key.Sprite, MathF.ScaleB(1, key.Level));
        Interlocked.Add(ref _painted, pixels.Bytes.Length);
        return pixels;
    }

    private (AtlasPatch, Rect) Keep(Typeface typeface, char character, (Pixels Pixels, Rect Box) glyph) =>
        _glyphs[(typeface, character)] = (_atlas.Add(glyph.Pixels), glyph.Box);

    /// <summary>A sprite in the atlas, and the last size it was wanted at.</summary>
    private sealed class Kept(AtlasPatch patch)
    {
        public AtlasPatch Patch { get; } = patch;

        public int WantedAt { get; set; }
    }
}
