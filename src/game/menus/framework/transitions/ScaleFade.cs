/*
 * Supplies MotionFade with a uniform scale as its motion.
 */
namespace VantorTools.Menus.Transitions;

public sealed class ScaleFade : MotionFade
{
    internal float scaleFrom;
    internal float scaleTo = 1;
    internal Ease scaleEase = Ease.OutBack;

    protected override Ease MotionEase => scaleEase;

    /// <summary>
    /// The lerp does not clamp: with the default scales, a progress of 1.1 gives a scale of 1.1.
    /// </summary>
    protected override void Pose(UiRect body, float progress) =>
        body.LocalScale = new Vector3(float.Lerp(scaleFrom, scaleTo, progress));
}
