namespace Parapet.Content;

/// <summary>
/// The pieces that every screen is made of. With <c>using static</c> a screen reads as its picture. Each call gives a
/// new object, centred in whatever comes to hold it; <see cref="Placing"/> moves it and hands out its components.
/// This file has the pieces that only hold others.
/// </summary>
internal static partial class Kit
{
    /// <summary>A length that reaches beyond any window.</summary>
    public const float Boundless = 20_000;

    private const float UsualGap = 32;

    /// <summary>The root of a screen: a canvas as large as the window.</summary>
    public static SceneObject Sheet(string name, int order, params IEnumerable<SceneObject> pieces) =>
        new SceneObject(name, UiRect.Stretched(), new Canvas { SortOrder = order }).Holding(pieces);

    /// <summary>The upright safe area, 1080 by 1920 in any window. All but dimmers and backdrops go in here.</summary>
    public static SceneObject Upright(params IEnumerable<SceneObject> pieces) =>
        Box(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y, pieces).Named("Upright");

    /// <summary>
    /// An unseen holder as large as the window, for the upright safe area: what is pinned to its edges stands at the
    /// window's edges. Only what is never pressed belongs there, for the safe area is what a thumb is sure to reach.
    /// </summary>
    public static SceneObject Edges(params IEnumerable<SceneObject> pieces) =>
        Box(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y, pieces).Named("Edges").With(new WindowSpan());

    /// <summary>An unseen holder as large as its parent.</summary>
    public static SceneObject Layer(params IEnumerable<SceneObject> pieces) =>
        new SceneObject("Layer", UiRect.Stretched()).Holding(pieces);

    /// <summary>An unseen holder of a given size.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<SceneObject> pieces) =>
        new SceneObject("Box", UiRect.Sized(width, height)).Holding(pieces);

    /// <summary>Unseen, but it takes touches.</summary>
    public static SceneObject TouchArea(float width, float height, params IEnumerable<SceneObject> pieces) =>
        Plate(null, width, height, pieces).Tinted(Colour.Clear).Blocking();

    public static SceneObject Gap(float length) => Box(length, length).Named("Gap");

    public static SceneObject Row(params IEnumerable<SceneObject> pieces) => Row(UsualGap / 2, pieces);

    /// <summary>As large as its active pieces need.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> pieces) =>
        Box(0, 0, pieces).Named("Row").With(new RowLayout { Spacing = spacing, Fit = Fit.Both });

    public static SceneObject Column(params IEnumerable<SceneObject> pieces) => Column(UsualGap, pieces);

    /// <inheritdoc cref="Row(float, IEnumerable{SceneObject})"/>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> pieces) =>
        Box(0, 0, pieces).Named("Column").With(new ColumnLayout { Spacing = spacing, Fit = Fit.Both });

    /// <summary>Wide enough for its columns, and as tall as its pieces need.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> pieces) =>
        Box(columns * (cell.X + spacing) - spacing, 0, pieces).Named("Grid").With(new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
            Alignment = Alignment.TopLeft,
            Fit = Fit.Height,
        });

    /// <summary>A window on a column or grid that scrolls up and down, or on a row that scrolls sideways.</summary>
    public static SceneObject Scroller(float width, float height, SceneObject content)
    {
        var sideways = content.Find<RowLayout>() is not null;
        var view = new ScrollView { Content = content.Get<UiRect>(), Horizontal = sideways, Vertical = !sideways };
        return Fill(Colour.Clear).Blocking().Pinned(Alignment.Centre).Sized(width, height).Named("Scroller")
            .With(new Clip(), view)
            .Holding(content.Docked(sideways ? Alignment.Left : Alignment.Top));
    }
}
