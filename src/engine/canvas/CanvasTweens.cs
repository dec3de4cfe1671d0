/*
 * Builds tweens from a getter and a setter over one property, each bound to the object it changes.
 */
namespace Parapet.Engine;

public static class CanvasTweens
{
    public static ValueTween<Colour> TweenColour(this Graphic target, Colour to, float seconds) =>
        Tween.To(() => target.Colour, value => target.Colour = value, to, seconds).BoundTo(target);

    /// <summary>
    /// Writes alpha onto the colour of that moment, so a hue changed meanwhile is kept.
    /// </summary>
    public static ValueTween<float> TweenFade(this Graphic target, float to, float seconds) =>
        Tween.To(() => target.Colour.A, value => target.Colour = target.Colour.WithAlpha(value), to, seconds)
            .BoundTo(target);

    public static ValueTween<float> TweenFade(this OpacityGroup target, float to, float seconds) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, to, seconds).BoundTo(target);

    /// <summary>
    /// Measured from the anchors, so the goal still holds if the parent is resized midway.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchored(this UiRect target, Vector2 to, float seconds) =>
        Tween.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds).BoundTo(target);
}
