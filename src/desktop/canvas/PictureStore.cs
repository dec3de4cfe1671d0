using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Paints each sprite and glyph when it is first needed and remembers where in the atlas it went.</summary>
internal sealed class PictureStore(GL gl)
{
    private const float LongestSide = 1024;
    private const float ShortestSide = 8;

    /// <summary>Being enlarged by this much is not seen, and saves painting four times the pixels.</summary>
    private const float AllowedEnlargement = 1.1f;

    private readonly Atlas _atlas = new(gl);
    private readonly Dictionary<(Sprite Sprite, int Level), AtlasPatch> _sprites = [];
    private readonly Dictionary<(Typeface Typeface, char Character), (AtlasPatch Patch, Rect Box)> _glyphs = [];

    /// <summary>
    /// Sprites come in sizes that double, so none is drawn at less than half the size it was painted at.
    /// </summary>
    public AtlasPatch SpriteAt(Sprite sprite, float pixelsPerUnit)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = Math.Clamp(pixelsPerUnit * side / AllowedEnlargement, ShortestSide, LongestSide / 2) / side;
        var level = (int)MathF.Ceiling(MathF.Log2(wanted));
        if (!_sprites.TryGetValue((sprite, level), out var patch))
            _sprites[(sprite, level)] = patch = _atlas.Add(SpritePainter.Paint(sprite, MathF.ScaleB(1, level)));
        return patch;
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

    /// <returns>True if everything was forgotten, to be painted again as it is needed.</returns>
    public bool Tidy()
    {
        if (!_atlas.IsOvergrown)
            return false;
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        return true;
    }

    private (AtlasPatch, Rect) Keep(Typeface typeface, char character, (Pixels Pixels, Rect Box) glyph) =>
        _glyphs[(typeface, character)] = (_atlas.Add(glyph.Pixels), glyph.Box);
}
