namespace VantorTools.Menus.Transitions;

/// <summary>A motion of the body with a fade laid over it. It ends when the later of the two does.</summary>
public abstract class MotionFade : Fade
{
    /// <summary>A fraction of the duration, as is <see cref="fadeDelay"/>.</summary>
    internal float fadeDuration = 0.5f;
    internal float fadeDelay;

    protected abstract Ease MotionEase { get; }

    public override void SetToFrom(Menu menu)
    {
        base.SetToFrom(menu);
        Pose(menu.Body.RectTransform, 0);
    }

    public override void SetToTo(Menu menu)
    {
        base.SetToTo(menu);
        Pose(menu.Body.RectTransform, 1);
    }

    protected override Tween Animate(Menu menu) => Tween.Sequence()
        .Then(Tween.Value(0f, 1f, duration, progress => Pose(menu.Body.RectTransform, progress)).Eased(MotionEase))
        .With(FadeOver(menu, duration * fadeDuration).Delayed(duration * fadeDelay));

    /// <summary>An overshooting ease takes the progress outside 0 to 1.</summary>
    protected abstract void Pose(UiRect body, float progress);
}
