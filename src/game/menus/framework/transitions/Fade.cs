/*
 * Drives the alpha of the body's canvas group from fadeFrom to fadeTo, on its own or as the layer
 * that MotionFade adds to a motion.
 */
namespace VantorTools.Menus.Transitions;

public class Fade : Transition
{
    internal float fadeFrom;
    internal float fadeTo = 1;
    internal Ease fadeEase = Ease.Linear;

    public override void SetToFrom(Menu menu) => menu.Body.CanvasGroup.Alpha = fadeFrom;

    public override void SetToTo(Menu menu) => menu.Body.CanvasGroup.Alpha = fadeTo;

    protected override Tween Animate(Menu menu) => FadeOver(menu, duration);

    /// <summary>
    /// Takes its length as an argument because MotionFade runs the fade for only a fraction of the
    /// duration.
    /// </summary>
    protected Tween FadeOver(Menu menu, float seconds) =>
        Tween.Value(fadeFrom, fadeTo, seconds, alpha => menu.Body.CanvasGroup.Alpha = alpha).Eased(fadeEase);
}
