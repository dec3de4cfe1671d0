namespace Parapet.Foundation;

/// <summary>A component that swings one number of its object between two values.</summary>
public abstract class YoyoTween : Component
{
    internal float from = 1;
    internal float to = 1.2f;

    /// <summary>Of one leg.</summary>
    internal float duration = 1;

    /// <summary>The number of legs, or <see cref="Tween.Forever"/>.</summary>
    internal int loop = Tween.Forever;

    internal Ease easing = Ease.Linear;
    internal bool autoStart;
    internal float delay;

    /// <summary>The one that was last started.</summary>
    public Tween? tween { get; private set; }

    /// <summary>Does nothing while the last one still plays.</summary>
    public abstract void PlayTween();

    protected override void OnEnable()
    {
        if (autoStart)
            PlayTween();
    }

    private protected abstract void Show(float value);

    private protected void Play(float start, float end, bool inRealTime = false)
    {
        if (tween is { IsPlaying: true })
            return;

        tween?.Kill();
        Show(start);
        tween = Tween.Value(start, end, duration, Show)
            .Eased(easing)
            .Looping(loop, LoopMode.Yoyo)
            .Delayed(delay)
            .InRealTime(inRealTime)
            .BoundTo(this);
    }

    private protected void Halt(bool kill)
    {
        tween?.Pause();
        if (kill)
            tween?.Kill();
    }
}
