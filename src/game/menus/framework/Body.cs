namespace VantorTools.Menus;

/// <summary>The part of a menu that its transitions move and fade.</summary>
public sealed class Body : Behaviour
{
    internal UiRect rectTransform = null!;
    internal OpacityGroup canvasGroup = null!;

    public UiRect RectTransform => rectTransform;

    public OpacityGroup CanvasGroup => canvasGroup;
}
