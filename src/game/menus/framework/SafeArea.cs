/*
 * Keeps the panel's offsets in step with the device. Each LateUpdate compares the screen and
 * parent sizes with the pair last fitted, and only on a difference refits the panel and then
 * raises the static event, so listeners find the new offsets in place.
 */
namespace VantorTools.Menus.Utils;

/// <summary>Fits a panel that is anchored to the whole of a full-screen parent to the screen's safe area.</summary>
public sealed class SafeArea : Behaviour
{
    private static readonly List<SafeArea> safeAreas = [];

    private (Vector2 Screen, Vector2 Parent) _fittedTo;

    public static event Action? OnSafeAreaChanged;

    private UiRect? rectTransformParent => Transform.Parent as UiRect;

    protected override void OnEnable() => safeAreas.Add(this);

    protected override void OnDisable() => safeAreas.Remove(this);

    protected override void LateUpdate()
    {
        if (rectTransformParent is not { } parent || _fittedTo == (Screen.Size, parent.Rect.Size))
            return;
        _fittedTo = (Screen.Size, parent.Rect.Size);
        UpdateRect(parent.Rect.Size);
        OnSafeAreaChanged?.Invoke();
    }

    private void UpdateRect(Vector2 parentSize)
    {
        // Safe area pixels become parent units. With a 1000 by 2000 screen and a 500 by 1000
        // parent the factor is 0.5, so a safe top at 1900 gives 950 - 1000 = -50, measured from
        // the parent's top edge.
        var unitsPerPixel = parentSize / Screen.Size;
        var rectTransform = Get<UiRect>();
        rectTransform.OffsetMin = Screen.SafeArea.Min * unitsPerPixel;
        rectTransform.OffsetMax = Screen.SafeArea.Max * unitsPerPixel - parentSize;
    }
}
