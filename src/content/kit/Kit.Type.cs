namespace Parapet.Content;

// Heavy white type with an ink outline.
internal static partial class Kit
{
    public const float TitleSize = 92;
    public const float HeadingSize = 68;
    public const float BodySize = 50;
    public const float SmallSize = 36;

    /// <summary>As large as its text; given a width it keeps to that and shrinks a text that is too long.</summary>
    public static SceneObject Text(string text, float size = BodySize, Colour? colour = null, float width = 0) =>
        new("Text", UiRect.Sized(width, size * 1.2f), new Label
        {
            Text = text,
            FontSize = size,
            Colour = colour ?? Palette.White,
            Outline = 0.1f,
            Shadow = 0.07f,
            Sprites = Icons.InText,
            Fit = width > 0 ? Fit.Height : Fit.Both,
            Shrinks = true,
        });

    /// <summary>The heading of a whole screen.</summary>
    public static SceneObject Title(string text, Colour? colour = null) => Text(text, TitleSize, colour, width: 980);

    /// <summary>Wrapped to a width, and as tall as that makes it.</summary>
    public static SceneObject Paragraph(string text, float width, float size = 42, Colour? colour = null) =>
        Text(text, size, colour, width).Set<Label>(label => (label.Wraps, label.LineHeight) = (true, 1.3f));

    /// <summary>Lighter type without an outline, for small print and long lists on a dark ground.</summary>
    public static SceneObject Plain(this SceneObject text) =>
        text.Set<Label>(label => (label.Typeface, label.Outline, label.Shadow) = (Typeface.Plain, 0, 0));

    /// <summary>Where a text with a width sits in it.</summary>
    public static SceneObject Aligned(this SceneObject text, Alignment alignment) =>
        text.Set<Label>(label => label.Alignment = alignment);

    /// <summary>A coin and a number in gold; the number is its first label.</summary>
    public static SceneObject Money(string amount, float size = BodySize) =>
        Row(size * 0.2f, Picture(Icons.Coin, size * 1.15f), Text(amount, size, Palette.Gold));
}
