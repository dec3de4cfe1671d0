namespace Parapet.Engine;

/// <summary>Draws <see cref="RichText"/> in its rectangle.</summary>
public class Label : Graphic
{
    [Stored] private char[] _characters = [];
    [Stored] private int _length;
    private readonly Typesetter _typesetter = new();
    private string? _text;
    private TextStyle? _setIn;

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public float FontSize { get; set; } = 48;

    public Typeface Typeface { get; set; } = Typeface.Heavy;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>As a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>For the lines below the first, where no tag gives one: a headline over its subtitle.</summary>
    public Colour? LaterLinesColour { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Makes the type smaller where it would not fit into the rectangle.</summary>
    public bool Shrinks { get; set; }

    /// <summary>The directions in which the rectangle takes the size of the text.</summary>
    public Fit Fit { get; set; }

    /// <summary>When off, tags are shown as they stand.</summary>
    public bool IsRich { get; set; } = true;

    public SpriteSet? Sprites { get; set; }

    /// <summary>The outline's thickness as a share of the font size, up to 0.14.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is also drawn below the text, as a share of the font size.</summary>
    public float Shadow { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Ink;

    /// <summary>Only so many characters are drawn; the rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>With blanks and sprites, without tags.</summary>
    public int CharacterCount => Glyphs.Length;

    /// <summary>The room that the text takes unshrunk, wrapped to the present width if it wraps.</summary>
    public Vector2 PreferredSize => Typeset().NaturalSize;

    /// <summary>Valid until the label changes.</summary>
    public ReadOnlySpan<Glyph> Glyphs => Typeset().Glyphs;

    /// <summary>Sets the text without making a string, for a label that changes in the middle of a fight.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
            return;
        if (text.Length > _characters.Length)
            _characters = new char[Maths.NextPowerOfTwo(text.Length)];
        text.CopyTo(_characters);
        (_length, _text, _setIn) = (text.Length, null, null);
    }

    /// <inheritdoc cref="SetText"/>
    public void SetNumber(long number, ReadOnlySpan<char> format = default)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format);
        SetText(digits[..length]);
    }

    internal void FitRect()
    {
        if (Fit != Fit.None && Transform is UiRect rect)
            Fit.Apply(rect, PreferredSize);
    }

    private Typesetter Typeset()
    {
        var wraps = Wraps && (Fit & Fit.Width) == 0;
        var mustFit = Shrinks ? Fit.Both & ~Fit : Fit.None;
        var style = new TextStyle(
            Typeface, FontSize, IsRich, Sprites, Area, Alignment, wraps, mustFit, LineHeight, LaterLinesColour);
        if (style != _setIn)
        {
            _typesetter.Set(_characters.AsSpan(0, _length), style);
            _setIn = style;
        }

        return _typesetter;
    }
}
