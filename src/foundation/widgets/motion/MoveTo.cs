namespace Parapet.Foundation;

/// <summary>
/// Flies its object to a target, where its children vanish. Disabling and enabling it sets it up again.
/// </summary>
public sealed class MoveTo : Component
{
    internal Transform target = null!;
    internal float duration = 1;
    internal Ease easing = Ease.OutQuad;

    private Vector3 startPos;
    private Tween? _flight;

    public void Play() => _flight = Transform.TweenMove(target.Position, duration)
        .Eased(easing)
        .OnComplete(() => ShowChildren(false));

    /// <summary>The local place, because one on a canvas moves in the world when it is first laid out.</summary>
    protected override void Wake() =>
        startPos = Transform is UiRect rect ? rect.AnchoredPosition.XY0() : Transform.Position;

    protected override void OnEnable() => ShowChildren(true);

    protected override void OnDisable()
    {
        _flight?.Kill();
        if (Transform is UiRect rect)
            rect.AnchoredPosition = startPos.XY();
        else
            Transform.Position = startPos;
    }

    private void ShowChildren(bool shown) =>
        Transform.GetOnlyChildren().ForEach(child => child.SceneObject.SetActive(shown));
}
