using static Parapet.Content.Kit;

namespace Parapet.Content;

/// <summary>What the pages that take the home screen's place have in common.</summary>
internal static class FeaturePage
{
    public const float HeadingHeight = 866;

    /// <summary>Its pieces keep clear of the game bar, and move down into its room when there is none.</summary>
    public static SceneObject Contents(params IEnumerable<SceneObject> pieces) =>
        Layer(pieces).At(0, -120).ClearOfGameBar(rise: 120);

    /// <summary>The page's name and the way back, which the page hides while the game bar does that job.</summary>
    /// <param name="shift">Moves the name aside, on a page that shows the money.</param>
    public static SceneObject Heading(string title, FeatureMenu page, float shift = 0) => Layer(
        Text(title, TitleSize, width: 720).At(0, HeadingHeight).ClearOfMoney(shift),
        IconButton(Icons.Back, page.Close, Palette.Red).Named("Close").With(new CloseButtonTag())
            .At(-452, HeadingHeight));
}
