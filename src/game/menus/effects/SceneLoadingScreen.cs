/*
 * Two faders work side by side: one for the full-screen image, one for the loading panel. Their
 * four fade routines go through Begin, which stops the earlier fade of the same fader, records the
 * state and waits for the new fade. They are iterators, so nothing starts until the caller runs
 * them. The bar is filled separately through UpdateProgress.
 */
namespace Parapet.Screens;

/// <summary>The progress bar and full-screen fade that the scene loader drives.</summary>
public sealed class SceneLoadingScreen : Behaviour
{
    public enum LoadingState
    {
        None,
        In,
        Out,
        Loading,
    }

    private const float PanelFadeSeconds = 0.5f;

    internal ImageFader transitionFader = null!;
    internal float inDuration = 1;
    internal float outDuration = 1;
    internal CanvasFader loadingScreenFader = null!;
    internal Image? progressBar;

    /// <summary>How long the screen stays once the scene is ready.</summary>
    internal float waitingTimeAfterComplete = 0.6f;
    internal float progressBarSmoothing = 0.7f;

    private Routine? transitionRoutine;
    private Routine? loadingScreenRoutine;
    /// <summary>
    /// Maths.Approach carries its speed here from one call to the next, along with the last value
    /// in _smoothProgress.
    /// </summary>
    private float _progressVelocity;
    private float _smoothProgress;

    /// <summary>The step that was started last.</summary>
    public LoadingState State { get; private set; }

    public void Show() => Get<OpacityGroup>().Alpha = 1;

    public void Hide() => Get<OpacityGroup>().Alpha = 0;

    public IEnumerator<Wait> FadeInScreen(Action? atEnd = null)
    {
        yield return Begin(LoadingState.In, ref transitionRoutine, transitionFader.A_FadeIn(inDuration));
        atEnd?.Invoke();
    }

    public IEnumerator<Wait> FadeOutScreen()
    {
        yield return Begin(LoadingState.Out, ref transitionRoutine, transitionFader.A_FadeOut(outDuration));
    }

    public IEnumerator<Wait> ShowLoading()
    {
        var fade = loadingScreenFader.A_FadeIn(PanelFadeSeconds);
        yield return Begin(LoadingState.Loading, ref loadingScreenRoutine, fade);
    }

    public IEnumerator<Wait> HideLoading()
    {
        var fade = loadingScreenFader.A_FadeOut(PanelFadeSeconds);
        // None is set as the panel starts to fade out, so it does not mean that the panel is
        // already gone.
        yield return Begin(LoadingState.None, ref loadingScreenRoutine, fade);
    }

    /// <summary>
    /// A smoothed call moves the bar one step, so it must be repeated each frame. Without a bar the
    /// right side is not evaluated, and the smoothing does not advance either.
    /// </summary>
    public void UpdateProgress(float progress, bool smooth) =>
        progressBar?.Fill = smooth ? GetSmoothLoadProgress(progress) : progress;

    /// <summary>Takes one frame's step towards the progress.</summary>
    public float GetSmoothLoadProgress(float progress) => _smoothProgress =
        Maths.Approach(_smoothProgress, progress, ref _progressVelocity, progressBarSmoothing, Clock.Delta);

    protected override void Wake()
    {
        transitionFader.Initialise();
        loadingScreenFader.Initialise();
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>
    /// The ref argument chooses the slot, so a screen fade never stops a panel fade, and the two
    /// may overlap.
    /// </summary>
    private Wait Begin(LoadingState state, ref Routine? running, IEnumerator<Wait> fade)
    {
        running?.Stop();
        State = state;
        return Wait.For(running = Run(fade));
    }
}
