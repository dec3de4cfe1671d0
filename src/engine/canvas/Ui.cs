namespace Parapet.Engine;

/// <summary>Questions about the interface as a whole. Screen points are pixels from the lower left corner.</summary>
public static class Ui
{
    /// <summary>The enabled canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => Host.Current.Ui.SortedCanvases();

    public static IReadOnlyList<WorldLabel> WorldLabels => Host.Current.Ui.WorldLabels;

    /// <summary>Whether that finger was on the interface when this frame began. Below 0 asks about the mouse.</summary>
    public static bool IsOver(int fingerId) =>
        fingerId < 0 ? TopHit(Input.Pointer) is not null : Host.Current.Ui.Pointers.IsOver(fingerId);

    /// <summary>Fills the list with every object that takes a touch at that point, the topmost first.</summary>
    public static void HitTest(Vector2 pixels, List<SceneObject> hits)
    {
        hits.Clear();
        HitSearch.Run(pixels, hits);
    }

    public static SceneObject? TopHit(Vector2 pixels) => HitSearch.Run(pixels, null);

    /// <summary>The control that a press at that point would work, if it is neither covered nor switched off.</summary>
    public static Control? ControlAt(Vector2 pixels) =>
        TopHit(pixels)?.FindInParents<Control>() is { IsUsable: true } control ? control : null;

    /// <summary>Lays a tree out at once, for a caller that cannot wait for the end of the frame.</summary>
    public static void LayoutNow(UiRect rect) => LayoutPass.Run(rect);
}
