namespace Parapet.Engine;

/// <summary>One character of a label, or a sprite that stands in its text.</summary>
/// <param name="Character">A blank for a sprite.</param>
/// <param name="Typeface">What it is written in.</param>
/// <param name="Size">The font size.</param>
/// <param name="Colour">The colour that a tag gave it in place of the label's, if any.</param>
/// <param name="Sprite">Drawn as a square of the font size.</param>
public record struct Glyph(char Character, Typeface Typeface, float Size, Colour? Colour = null, Sprite? Sprite = null)
{
    /// <summary>The left end of its baseline, in the label's space.</summary>
    public Vector2 Pen { get; set; }

    public readonly float Width => Size * (Sprite is null ? Typeface.WidthOf(Character) : 1);

    internal readonly bool IsBlank => Sprite is null && Character is ' ' or '\n';
}
