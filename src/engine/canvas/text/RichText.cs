/*
 * Turns a label's text into the flat glyph list that Typesetter.Set then breaks into lines. Read
 * consumes the text from the front: TryObey handles a tag by changing the open sizes, colours or
 * boldness, and Write stamps each character with what is open at that moment. That state is static
 * and reset at the start of Read, so one Read must finish before another begins.
 */
using System.Globalization;

namespace Parapet.Engine;

/// <summary>
/// Reads the tags of a label's text: <c>size</c> (40, +4 or 80%), <c>color</c> (#RRGGBB or #RRGGBBAA), <c>b</c>,
/// <c>br</c>, <c>sprite name=…</c> and <c>noparse</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private const string EndOfLiteral = "</noparse>";
    /// <summary>
    /// Counts both brackets. The cap keeps a lone '&lt;' from searching the whole remaining text
    /// for a '&gt;'.
    /// </summary>
    private const int LongestTag = 64;

    private static readonly Stack<float> Sizes = [];
    private static readonly Stack<Colour> Colours = [];
    /// <summary>
    /// A depth, not a flag, so that in nested bold tags the inner close leaves the outer one in
    /// force.
    /// </summary>
    private static int _boldness;

    /// <summary>Makes text from outside safe to put into a label: no part of it is taken for a tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<noparse><" + EndOfLiteral);

    internal static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Sizes.Clear();
        Colours.Clear();
        _boldness = 0;

        while (!text.IsEmpty)
        {
            var end = style.IsRich && text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
            if (end > 0 && text[1..end] is "noparse")
            {
                text = text[(end + 1)..];
                // Without a closing tag, the rest of the text is literal.
                var length = text.IndexOf(EndOfLiteral);
                foreach (var character in length < 0 ? text : text[..length])
                    Write(character, style, glyphs);
                text = length < 0 ? [] : text[(length + EndOfLiteral.Length)..];
            }
            else if (end > 0 && TryObey(text[1..end], style, glyphs))
            {
                text = text[(end + 1)..];
            }
            else
            {
                // Only one character is given up, so a tag right behind it still counts: "<<b>"
                // shows '<' and then turns bold.
                Write(text[0], style, glyphs);
                text = text[1..];
            }
        }
    }

    private static void Write(char character, in TextStyle style, List<Glyph> glyphs, Sprite? sprite = null)
    {
        // Drops half of each "\r\n" and of each surrogate pair, so either yields one glyph.
        if (character == '\r' || char.IsLowSurrogate(character))
            return;

        var typeface = _boldness > 0 ? Typeface.Heavy : style.Typeface;
        if (character != '\n' && !typeface.Has(character))
            character = char.IsWhiteSpace(character) ? ' ' : '?';
        // The innermost open tag wins. A null colour lets Typesetter.Place fill in the colour for
        // later lines.
        glyphs.Add(new Glyph(
            character,
            typeface,
            Sizes.TryPeek(out var size) ? size : style.Size,
            Colours.TryPeek(out var colour) ? colour : null,
            sprite));
    }

    private static bool TryObey(ReadOnlySpan<char> tag, in TextStyle style, List<Glyph> glyphs)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b":
                _boldness++;
                return true;
            case "/b":
                // Stops at zero, or a stray close would cancel the next opening tag.
                _boldness = Math.Max(_boldness - 1, 0);
                return true;
            case "br" or "br/":
                Write('\n', style, glyphs);
                return true;
            // Relative sizes build on the label's own size, not the enclosing tag's. An unreadable
            // value falls through to default, and the tag is shown as text.
            case "size" when TryReadSize(value, style.Size, out var size):
                Sizes.Push(size);
                return true;
            case "/size":
                Sizes.TryPop(out _);
                return true;
            case "color" when TryReadColour(value, out var colour):
                Colours.Push(colour);
                return true;
            case "/color":
                Colours.TryPop(out _);
                return true;
            case "sprite name" when style.Sprites?.Find(value) is { } sprite:
                Write(' ', style, glyphs, sprite);
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadSize(ReadOnlySpan<char> value, float normal, out float size)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out size);
        // The percent case comes first, so with a normal size of 20, "+50%" gives 10, while "+4"
        // gives 24 and "-4" gives 16.
        size = value switch
        {
            [.., '%'] => normal * size / 100,
            ['+' or '-', ..] => normal + size,
            _ => size,
        };
        // Parsing accepts "NaN" and "Infinity", and "-30" on a size of 20 would give -10; all are
        // refused here.
        return isNumber && float.IsFinite(size) && size >= 0;
    }

    private static bool TryReadColour(ReadOnlySpan<char> value, out Colour colour)
    {
        colour = default;
        if (value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // With eight digits the last two are the alpha: #FF000080 splits into FF0000 and 128 /
        // 255, about 0.5.
        colour = digits.Length == 6 ? Colour.Hex(bits) : Colour.Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }
}
