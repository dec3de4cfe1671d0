namespace VantorTools.Menus.Transitions;

public sealed class MoveFade : MotionFade
{
    /// <summary>In widths and heights of the body, from its resting place.</summary>
    internal Vector2 moveFrom = Vector2.UnitX;
    internal Vector2 moveTo;
    internal Ease moveEase = Ease.Linear;

    protected override Ease MotionEase => moveEase;

    protected override void Pose(UiRect body, float progress) =>
        body.AnchoredPosition = Vector2.Lerp(moveFrom, moveTo, progress) * body.Rect.Size;
}
