namespace Parapet.Engine;

/// <summary>A component that takes part in the frame. It is called only for the callbacks that it overrides.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? _routines;
    private UpdateSlots _slots;

    internal bool HasStarted { get; private set; }

    internal ref UpdateSlots Slots => ref _slots;

    /// <summary>
    /// Runs the steps up to their first wait at once. They go on while this component is merely disabled and end when
    /// its object is deactivated or destroyed; on an inactive object they never begin.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        Host.Current.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Calls the action after that much game time, and never in this frame.</summary>
    public Routine RunAfter(float seconds, Action action) => Run(Routine.After(Wait.Seconds(seconds), action));

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    /// <summary>
    /// Before each physics step, which lasts <see cref="Clock.PhysicsStep"/>. Bodies stand at their true poses.
    /// </summary>
    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    /// <summary>After routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Also called once in the first frame.</summary>
    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void Call(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.PhysicsUpdate:
                PhysicsUpdate();
                break;
            case FramePhase.Update:
                Update();
                break;
            case FramePhase.Animate:
                Animate();
                break;
            case FramePhase.LateUpdate:
                LateUpdate();
                break;
        }
    }

    internal void CallStart()
    {
        HasStarted = true;
        Callback.Run(this, static behaviour => behaviour.Start());
    }

    internal void CallAppFocus(bool focused) => Callback.Run(this, behaviour => behaviour.OnAppFocus(focused));

    internal void CallAppPause(bool paused) => Callback.Run(this, behaviour => behaviour.OnAppPause(paused));

    internal void CallAppQuit() => Callback.Run(this, static behaviour => behaviour.OnAppQuit());

    internal override void StopOwnWork() => StopAllRoutines();

    /// <summary>The engine's own turn, between tweens and late updates.</summary>
    private protected virtual void Animate() { }

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Host.Current.Updates.Add(this);
        else
            Host.Current.Updates.Remove(this);
    }
}
