namespace Parapet.Desktop;

/// <summary>
/// Draws a label in coats: every shadow, then every outline, then the letters, so that no outline cuts a letter.
/// </summary>
internal sealed class LabelQuads(QuadBatch batch, PictureStore pictures)
{
    /// <summary>
    /// A sprite in the text, from the pen in font sizes: a little taller than a capital, and level with it.
    /// </summary>
    private static readonly Rect SpriteBox = new(0, Typeface.CapHeight / 2 - 0.5f, 1, 1);

    public void Draw(Label label, in Placement placement)
    {
        var glyphs = label.Glyphs;
        glyphs = glyphs[..Math.Clamp(label.VisibleCharacters, 0, glyphs.Length)];

        // The coats overlap, so the lower ones fade faster, or fading text would turn dark on its way out.
        var opacity = label.Colour.A * placement.Tint.A;
        var ink = (label.OutlineColour * placement.Tint).WithAlpha(label.OutlineColour.A * opacity * opacity);
        if (label.Shadow > 0)
            Coat(glyphs, placement, ink, label.Outline, label.Shadow);
        if (label.Outline > 0)
            Coat(glyphs, placement, ink, label.Outline, drop: 0);

        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Sprite is { } sprite)
            {
                var patch = pictures.SpriteAt(sprite, glyph.Size * placement.Scale / sprite.Size.X);
                var brush = new Brush(QuadBatch.Pack(placement.Tint.WithAlpha(opacity)));
                Quad(glyph, placement, patch, SpriteBox, trim: 0, brush);
            }
            else
            {
                var colour = glyph.Colour is { } tagged ? tagged.WithAlpha(tagged.A * label.Colour.A) : label.Colour;
                Letter(glyph, placement, colour * placement.Tint, swell: 0);
            }
        }
    }

    private void Coat(ReadOnlySpan<Glyph> glyphs, in Placement placement, Colour colour, float swell, float drop)
    {
        foreach (ref readonly var glyph in glyphs)
            Letter(glyph with { Pen = glyph.Pen - Vector2.UnitY * drop * glyph.Size }, placement, colour, swell);
    }

    /// <summary>The swell is how far beyond the letter's own edge it is drawn, in font sizes.</summary>
    private void Letter(in Glyph glyph, in Placement placement, Colour colour, float swell)
    {
        if (glyph.Character is ' ' or '\n')
            return;

        var (patch, box) = pictures.GlyphOf(glyph.Typeface, glyph.Character);
        var pixelsPerEm = Math.Max(glyph.Size * placement.Scale, 1);
        var gain = 2 * GlyphPainter.Reach * pixelsPerEm;

        // On tiny type the edge must still fade out within the field, or each letter would show its square.
        var bias = Math.Min(0.5f + swell * pixelsPerEm - gain / 2, 0);
        var unused = Math.Max(GlyphPainter.Reach - swell - 1 / pixelsPerEm, 0);
        Quad(glyph, placement, patch, box, unused, new Brush(QuadBatch.Pack(colour), gain, bias));
    }

    private void Quad(in Glyph glyph, in Placement placement, AtlasPatch patch, Rect box, float trim, Brush brush)
    {
        var (min, max) = (box.Min + new Vector2(trim), box.Max - new Vector2(trim));
        ReadOnlySpan<Vector2> points = [min, min with { X = max.X }, max, min with { Y = max.Y }];
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new QuadCorner(
                placement.Of(glyph.Pen + points[i] * glyph.Size), patch.At((points[i] - box.Min) / box.Size), brush);
        }

        batch.Texture = patch.Texture;
        batch.Add(corners[0], corners[1], corners[2], corners[3]);
    }
}
