using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>Everything apart from the text that decides where a label's glyphs go.</summary>
internal readonly record struct TextStyle(
    Typeface Typeface,
    float Size,
    bool IsRich,
    SpriteSet? Sprites,
    Rect Area,
    Alignment Alignment,
    bool Wraps,
    Fit MustFit,
    float LineHeight,
    Colour? LaterLinesColour);

/// <summary>Breaks glyphs into lines and puts them in a rectangle.</summary>
internal sealed class Typesetter
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.2f;

    /// <summary>A rectangle that was fitted to its text must not wrap that text by a rounding error.</summary>
    private const float Slack = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int End, float Width, float Size)> _lines = [];

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 NaturalSize { get; private set; }

    public void Set(ReadOnlySpan<char> text, in TextStyle style)
    {
        RichText.Read(text, style, _glyphs);
        var scale = 1f;
        var extent = NaturalSize = Break(style, scale);
        while (scale > SmallestScale && Overflows(extent, style))
            extent = Break(style, scale *= ShrinkStep);
        Place(style, scale, extent.Y);
    }

    /// <summary>The blank space above and below a block of lines may hang over.</summary>
    private static bool Overflows(Vector2 extent, in TextStyle style) =>
        ((style.MustFit & Fit.Width) != 0 && extent.X > style.Area.Width + Slack)
        || ((style.MustFit & Fit.Height) != 0 && extent.Y > style.Area.Height + style.Size * (style.LineHeight - 0.9f));

    private Vector2 Break(in TextStyle style, float scale)
    {
        _lines.Clear();
        var limit = style.Wraps ? style.Area.Width / scale + Slack : float.PositiveInfinity;
        var extent = Vector2.Zero;
        for (var start = 0; start < _glyphs.Count;)
        {
            var end = EndOfLine(start, limit);
            var (pen, width, size) = (0f, 0f, 0f);
            foreach (var glyph in Glyphs[start..end])
            {
                pen += glyph.Width;
                width = glyph.IsBlank && style.Wraps ? width : pen;
                size = Math.Max(size, glyph.Size);
            }

            _lines.Add((end, width, size));
            extent = new Vector2(Math.Max(extent.X, width), extent.Y + size * style.LineHeight);
            start = end;
        }

        return extent * scale;
    }

    /// <summary>After the last blank that fits, or in the middle of a word that is longer than a line.</summary>
    private int EndOfLine(int start, float limit)
    {
        var (pen, afterBlank) = (0f, 0);
        for (var i = start; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Character == '\n')
                return i + 1;

            pen += glyph.Width;
            if (glyph.IsBlank)
                afterBlank = i + 1;
            else if (pen > limit && i > start)
                return afterBlank > 0 ? afterBlank : i;
        }

        return _glyphs.Count;
    }

    private void Place(in TextStyle style, float scale, float height)
    {
        var align = style.Alignment.ToPoint();
        var top = style.Area.Y + (style.Area.Height - height) * align.Y + height;
        var start = 0;
        foreach (var (end, width, size) in _lines)
        {
            // Capitals and digits sit in the middle of their line.
            var pen = new Vector2(
                style.Area.X + (style.Area.Width - width * scale) * align.X,
                top - size * scale * (style.LineHeight + Typeface.CapHeight) / 2);
            foreach (ref var glyph in Glyphs[start..end])
            {
                glyph.Size *= scale;
                glyph.Pen = pen;
                glyph.Colour ??= start > 0 ? style.LaterLinesColour : null;
                pen.X += glyph.Width;
            }

            top -= size * scale * style.LineHeight;
            start = end;
        }
    }
}
