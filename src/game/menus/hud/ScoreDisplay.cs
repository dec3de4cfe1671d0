/*
 * Runs a pop from birth to destruction. Open grows it from nothing and starts the lifetime wait,
 * which ends in Close; Close shrinks it and destroys the object once the tween completes. Both go
 * through ScaleTo, which keeps one scaling tween at a time.
 */
namespace Parapet.Screens;

/// <summary>A word or score that pops up, stays a while, shrinks away and destroys itself.</summary>
public sealed class ScoreDisplay : Behaviour
{
    internal float openDuration = 0.5f;
    internal Ease openEasing = Ease.Linear;
    internal float closeDuration = 0.5f;
    internal Ease closeEasing = Ease.Linear;
    internal float lifetime;
    internal Label text = null!;

    private Tween? _scaling;

    public void Open(float scale)
    {
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(scale, openDuration, openEasing);
        // The wait starts together with the opening: a lifetime of 2 with an opening of 0.5 leaves
        // 1.5 seconds at full size.
        Run(CloseWithDelay(lifetime));
    }

    public IEnumerator<Wait> CloseWithDelay(float delay) => Routine.After(Wait.Seconds(delay), Close);

    public void Close() => ScaleTo(0, closeDuration, closeEasing).OnComplete(() => SceneObject.Destroy());

    public void AppendText(string s) => text.Text += s;

    private Tween ScaleTo(float scale, float seconds, Ease easing)
    {
        // Otherwise an unfinished opening would fight the closing over the same scale.
        _scaling?.Kill();
        return _scaling = Transform.TweenScale(new Vector3(scale), seconds).Eased(easing);
    }
}
