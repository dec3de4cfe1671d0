namespace Parapet.Engine;

/// <summary>
/// Makes its rectangle as large as the window, about its own middle. Held in the middle of the upright safe area, it
/// covers the window exactly, so that what is pinned to its edges stands at the window's edges in any shape of window.
/// </summary>
public sealed class WindowSpan : WindowFit
{
    internal override void Fit()
    {
        if (Transform is UiRect rect)
            rect.Size = Screen.Size / Canvas.PixelsPerUnit;
    }
}
