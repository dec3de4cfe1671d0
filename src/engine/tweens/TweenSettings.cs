namespace Parapet.Engine;

/// <summary>Settings that chain onto a new tween. Without them it runs once, in game time, easing out.</summary>
public static class TweenSettings
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        (tween.Ease, tween.Curve) = (ease, null);
        return tween;
    }

    /// <summary>The curve is stretched over the duration. With none the ease stays as it was.</summary>
    public static T Eased<T>(this T tween, Curve? curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <summary>That many times in all, or <see cref="Tween.Forever"/>.</summary>
    public static T Looping<T>(this T tween, int loops, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        (tween.Loops, tween.LoopMode) = (loops < 0 ? Tween.Forever : Math.Max(loops, 1), mode);
        return tween;
    }

    public static T InRealTime<T>(this T tween, bool isRealTime = true) where T : Tween
    {
        tween.IsRealTime = isRealTime;
        return tween;
    }

    /// <summary>The tween ends quietly when this component is destroyed.</summary>
    public static T BoundTo<T>(this T tween, Component target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
