namespace Parapet.Engine;

/// <summary>Suits its rectangle to the shape of the window, in each layout, before its children are placed.</summary>
public abstract class WindowFit : Behaviour
{
    /// <summary>How far the window reaches beyond the upright safe area on each side, in canvas units.</summary>
    private protected static Vector2 Beyond => (Screen.Size / Canvas.PixelsPerUnit - Canvas.ReferenceSize) / 2;

    internal abstract void Fit();
}
