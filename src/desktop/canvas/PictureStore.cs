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
    private readonly Dictionary<(Sprite Sprite, int Level), AtlasPatch> _sprites = [];
    private readonly Dictionary<(Typeface Typeface, char Character), (AtlasPatch Patch, Rect Box)> _glyphs = [];
    private int? _pagesWhenFresh = 1;

    public AtlasPatch SpriteAt(Sprite sprite, float pixelsPerUnit)
    {
        var key = KeyOf(sprite, pixelsPerUnit);
        return _sprites.TryGetValue(key, out var patch) ? patch : _sprites[key] = _atlas.Add(Paint(key));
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
        var missing = wanted.Select(use => KeyOf(use.Sprite, use.PixelsPerUnit)).Except(_sprites.Keys).ToList();

        // Models are made by the game's content, which runs on this thread only.
        foreach (var portrait in missing.SelectMany(key => key.Sprite.Layers).OfType<Portrait>())
            PortraitPainter.Seat(portrait);
        var painted = missing.AsParallel().Select(key => (Key: key, Pixels: Paint(key))).ToList();
        foreach (var (key, pixels) in painted.OrderByDescending(picture => picture.Pixels.Height))
            _sprites[key] = _atlas.Add(pixels);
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

    private static Pixels Paint((Sprite Sprite, int Level) key) =>
        SpritePainter.Paint(key.Sprite, MathF.ScaleB(1, key.Level));

    private (AtlasPatch, Rect) Keep(Typeface typeface, char character, (Pixels Pixels, Rect Box) glyph) =>
        _glyphs[(typeface, character)] = (_atlas.Add(glyph.Pixels), glyph.Box);
}
