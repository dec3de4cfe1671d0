namespace Parapet.Foundation;

/// <summary>
/// Fades one target in game time: "in" is towards opaque, "out" towards clear. A fade does not stop an earlier one, so
/// wait for each to end.
/// </summary>
public abstract class Fader<T> : Behaviour where T : Component
{
    private const float ClearBelow = 0.01f;
    private const float PauseAtStart = 0.1f;

    internal bool AutoInit = true;
    internal T _renderer = null!;
    internal bool startOpaque;

    /// <summary>Acts twice: it shapes a fade's timing, and maps each state to an alpha.</summary>
    internal Curve fadeCurve = Ease.Linear;

    internal float defaultFadeDuration;

    public delegate void OnFade();

    public event OnFade? OnFadeInStart;

    public event OnFade? OnFadeInEnd;

    public event OnFade? OnFadeOutStart;

    public event OnFade? OnFadeOutEnd;

    /// <summary>From 0, clear, to 1, opaque.</summary>
    public float CurrentState { get; set; }

    public bool IsClear => CurrentState < ClearBelow;

    public Colour currentColor { get; private set; }

    public virtual void Initialise()
    {
        currentColor = GetColorFromRenderer();
        SetOpacity(startOpaque ? 1 : 0);
    }

    public virtual void SetOpacity(float f)
    {
        CurrentState = f;
        currentColor = currentColor.WithAlpha(fadeCurve.Evaluate(f));
        SetColorToRenderer(currentColor);
    }

    public void SetFadeTo(float value) => SetOpacity(value);

    /// <summary>Shows at the next change of opacity.</summary>
    public void SetColor(Colour colour) => currentColor = colour;

    public void FadeIn() => FadeIn(defaultFadeDuration);

    public void FadeIn(float duration) => Run(A_FadeIn(duration));

    public void FadeOut() => FadeOut(defaultFadeDuration);

    public void FadeOut(float duration) => Run(A_FadeOut(duration));

    /// <summary>The steps of a fade in with its two events, for a caller that waits for it.</summary>
    public IEnumerator<Wait> A_FadeIn(float duration) =>
        Announced(1, duration, () => OnFadeInStart?.Invoke(), () => OnFadeInEnd?.Invoke());

    /// <summary>The steps of a fade out with its two events, for a caller that waits for it.</summary>
    public IEnumerator<Wait> A_FadeOut(float duration) =>
        Announced(0, duration, () => OnFadeOutStart?.Invoke(), () => OnFadeOutEnd?.Invoke());

    /// <summary>The steps of a fade from the present state, with no events.</summary>
    public IEnumerator<Wait> FadeAnim(float targetValue, float duration)
    {
        var start = CurrentState;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            SetOpacity(Maths.Lerp(start, targetValue, fadeCurve.Evaluate(elapsed / duration)));
            yield return Wait.Frame;
        }

        SetOpacity(targetValue);
    }

    /// <summary>The steps that uncover a scene just after it starts.</summary>
    public IEnumerator<Wait> FadeatStart() => Delayer.Delay(PauseAtStart, FadeOut);

    protected override void Wake()
    {
        if (AutoInit)
            Initialise();
    }

    protected abstract Colour GetColorFromRenderer();

    protected abstract void SetColorToRenderer(Colour colour);

    private IEnumerator<Wait> Announced(float targetValue, float duration, Action atStart, Action atEnd)
    {
        atStart();
        yield return Wait.For(Run(FadeAnim(targetValue, duration)));
        if (SceneObject.IsActiveInScene)
            atEnd();
    }
}
