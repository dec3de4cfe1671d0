using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Screens;

/// <summary>
/// The iris that closes over the screen while scenes change. A callback whose sequence is cut short is kept for the
/// next one in the same direction; the callback of a refused request is dropped.
/// </summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class UnMaskTransition : Singleton<UnMaskTransition>
{
    public enum State
    {
        RestOut,
        TransitionIn,
        RestIn,
        TransitionOut,
    }

    private const string InRefused = "Cant process in transition another transition is occuring, force it or wait";
    private const string OutRefused = "Cant process out transition another transition is occuring, force it or wait";
    private const string InThenOutRefused =
        "Cant process inout transition another transition is occuring, force it or wait";

    internal SceneObject display = null!;

    /// <summary>Its scale is the size of the opening.</summary>
    internal Transform transformTarget = null!;

    /// <summary>Closed, then open, as are the angles.</summary>
    internal Vector2 scaleLimits = new(0, 10);
    internal Vector2 rotationAngleLimits = new(0, 360);
    internal float inDuration = 0.25f;
    internal float outDuration = 0.5f;
    internal Ease easing = Ease.Linear;

    private Tween? transition;
    private Action? OnInEnd;
    private Action? OnOutEnd;

    public State CurrentState { get; private set; }

    /// <summary>Closes from fully open, whatever the mask showed before.</summary>
    public void In(Action? atEnd = null, bool forceEvenDuringTransition = false)
    {
        if (Refuses(InRefused, forceEvenDuringTransition))
            return;
        OnInEnd += atEnd;
        SetActive(true);
        SetIn(0);
        CurrentState = State.TransitionIn;
    }

    /// <summary>Opens from fully closed, whatever the mask showed before.</summary>
    public void Out(Action? atEnd = null, bool forceEvenDuringTransition = false)
    {
        if (Refuses(OutRefused, forceEvenDuringTransition))
            return;
        OnOutEnd += atEnd;
        SetActive(true);
        SetOut(0);
        CurrentState = State.TransitionOut;
    }

    /// <summary>The delay counts from the start of the closing. Any other request meanwhile ends it.</summary>
    public void InThenOut(Action? action, float delay, bool forceEvenDuringTransition = false)
    {
        if (Refuses(InThenOutRefused, forceEvenDuringTransition))
            return;
        SetActive(true);
        SetIn(0);
        RunAfter(delay, () =>
        {
            action?.Invoke();
            SetOut(0);
        });
    }

    public void SetActive(bool value)
    {
        StopAllRoutines();
        display.SetActive(value);
        transition?.Kill();
    }

    public void SetIn(float delay) => Play(CreateScaleIn, CreateRotateIn, delay, () =>
    {
        if (Drain(ref OnInEnd))
            CurrentState = State.RestIn;
    });

    public void SetOut(float delay) => Play(CreateScaleOut, CreateRotateOut, delay, () =>
    {
        if (!Drain(ref OnOutEnd))
            return;
        SetActive(false);
        CurrentState = State.RestOut;
    });

    public Tween CreateScaleIn() => Scale(scaleLimits.Y, scaleLimits.X, inDuration);

    public Tween CreateScaleOut() => Scale(scaleLimits.X, scaleLimits.Y, outDuration);

    public Tween CreateRotateIn() => Turn(rotationAngleLimits.X, inDuration);

    public Tween CreateRotateOut() => Turn(rotationAngleLimits.Y, outDuration);

    protected override void Wake()
    {
        base.Wake();
        SetActive(false);
    }

    private bool Refuses(string warning, bool force)
    {
        if (force || CurrentState is State.RestIn or State.RestOut)
            return false;
        Log.Warning(warning);
        return true;
    }

    private void Play(Func<Tween> scale, Func<Tween> turn, float delay, Action atEnd)
    {
        transition?.Kill();
        transition = Tween.Sequence().Then(scale()).With(turn()).Delayed(delay).BoundTo(this).OnComplete(atEnd);
    }

    /// <returns>False when a callback has forced another sequence, which then owns the state.</returns>
    private bool Drain(ref Action? queued)
    {
        var ended = transition;
        (var callbacks, queued) = (queued, null);
        callbacks?.Invoke();
        return transition == ended;
    }

    private Tween Scale(float from, float to, float seconds) =>
        transformTarget.TweenScale(new Vector3(to), seconds).From(new Vector3(from)).Eased(easing);

    private Tween Turn(float degrees, float seconds)
    {
        var from = transformTarget.LocalEuler.Z;
        return Tween.Value(from, from + Maths.ShortestTurn(from, degrees), seconds, SetAngle).Eased(easing);
    }

    private void SetAngle(float degrees) => transformTarget.LocalEuler = new Vector3(0, 0, degrees);
}
