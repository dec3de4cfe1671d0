namespace Parapet.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>There and back; each leg counts as a loop.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself with the frame's next tween pass, so settings chained onto it (see
/// <see cref="TweenSettings"/>) are in place first. A duration of 0 or less completes in that pass.
/// </summary>
[Transient]
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private bool _hasBegun;
    private bool _isPaused;

    private protected Tween(float seconds)
    {
        Seconds = Math.Max(seconds, 0);
        Host.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_isPaused;

    /// <summary>One loop's length.</summary>
    public float Seconds { get; private protected set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? Curve { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsRealTime { get; set; }

    internal Component? Target { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalSeconds =>
        Delay + (Loops < 0 && Seconds > 0 ? double.PositiveInfinity : Seconds * Math.Abs(Loops));

    /// <summary>Drives the setter from one number to another.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>From whatever the getter gives when the delay is over.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int to, float seconds) =>
        new(get, set, to, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(get, set, to, seconds, Vector3.Lerp);

    public static ValueTween<Quaternion> To(
        Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new(get, set, to, seconds, Quaternion.Slerp);

    public static ValueTween<Colour> To(Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        new(get, set, to, seconds, Colour.Lerp);

    public static TweenSequence Sequence() => new();

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    internal void Advance(double seconds)
    {
        if (ShowAt(_elapsed += seconds) && IsActive)
        {
            IsActive = false;
            Completed?.Invoke();
        }
    }

    /// <returns>Whether that time is at or past the end.</returns>
    internal bool ShowAt(double time)
    {
        if (!_hasBegun)
        {
            if (time < Delay - Clock.Tolerance)
                return false;
            _hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalSeconds - Clock.Tolerance;
        var loopsDone = isOver ? Math.Abs(Loops) : Seconds > 0 ? Math.Max(time - Delay, 0) / Seconds : 0;
        var loop = isOver ? Math.Max((int)loopsDone - 1, 0) : (int)loopsDone;
        var t = (float)(loopsDone - loop);
        if (LoopMode == LoopMode.Yoyo && loop % 2 == 1)
            t = 1 - t;

        Show(Curve?.Evaluate(t * Curve.End) ?? Ease.Evaluate(t), loop);
        Updated?.Invoke();
        return isOver;
    }

    /// <summary>The delay is over: the moment to read the start value.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float progress, int loop);
}
