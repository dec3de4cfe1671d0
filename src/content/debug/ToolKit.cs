using static Parapet.Content.Kit;

namespace Parapet.Content;

/// <summary>The denser pieces that the developers' screens add to the kit.</summary>
internal static class ToolKit
{
    /// <summary>Of a tool's page.</summary>
    public const float PageWidth = 1000;

    /// <summary>A slab button whose colour is its image's, so that rules can change it.</summary>
    public static SceneObject TintedButton(
        float width, float height, Action? onClick, out Image slab, params IEnumerable<SceneObject> pieces) =>
        Pressable(width, height, onClick,
            Slab(Palette.White, width, height, Layer(pieces).Stretched(new Insets(0, 0, 0, height * 0.09f)))
                .Stretched().Out(out slab));

    /// <summary>A dark rounded ground.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject> pieces) =>
        Plate(Plates.Flat(24), width, height, pieces).Tinted(Palette.Shade).Named("Card");

    /// <summary>One line of text against the left of the rectangle that it is given, shrinking to fit there.</summary>
    public static SceneObject Caption(string text, float size, Colour? colour = null) =>
        Text(text, size, colour).Aligned(Alignment.Left).Set<Label>(label => label.Fit = Fit.None);

    /// <summary>The template of one entry of a log.</summary>
    public static Label LogLine(float width, float size) =>
        Paragraph("", width, size).Plain().Aligned(Alignment.TopLeft).Named("Line").AsTemplate<Label>();

    /// <summary>A column that grows downwards in a scroller on a dark ground.</summary>
    public static SceneObject Listing(float height, float spacing, out UiRect column) =>
        Card(PageWidth, height, Scroller(PageWidth - 40, height - 36, Column(spacing).Out(out column)));

    /// <summary>A band of its parent's width, that far from the sides and from the top or bottom.</summary>
    public static SceneObject Band(this SceneObject piece, Alignment edge, float height, Insets margins)
    {
        var rect = piece.Docked(edge).Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithX(0), rect.AnchorMax.WithX(1));
        return piece.Sized(-margins.Total.X, height)
            .At((margins.Left - margins.Right) / 2, edge == Alignment.Top ? -margins.Top : margins.Bottom);
    }
}
