namespace MxAnimatorStateMachine;

public interface IStateBehaviour<in T>
{
    void InitializeWithContext(Animator animator, T stateMachine);

    void Enable();

    void Disable();
}

/// <summary>
/// An animation state as a state of a machine in code. Every entry that it reports is followed by exactly one exit,
/// also when its owner switches it off in between.
/// </summary>
public abstract class MxStateMachineBehaviour<T> : StateWatcher, IStateBehaviour<T>
{
    private T? _stateMachine;
    private bool _active;
    private bool _enabled = true;

    public T? StateMachine => _stateMachine;

    public virtual void InitializeWithContext(Animator animator, T stateMachine)
    {
        _stateMachine = stateMachine;
        OnInitialized();
    }

    public virtual void Enable() => _enabled = true;

    public virtual void Disable() => DisableAndExit();

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        if (_active || !_enabled)
            return;
        OnStateEntered();
        _active = true;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (_enabled)
            OnStateUpdated();
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer) => Exit();

    public override void OnDisable() => DisableAndExit();

    protected virtual void OnInitialized() { }

    protected virtual void OnStateEntered() { }

    protected virtual void OnStateExited() { }

    protected virtual void OnStateUpdated() { }

    private void Exit()
    {
        if (!_active || !_enabled)
            return;
        _active = false;
        OnStateExited();
    }

    private void DisableAndExit()
    {
        Exit();
        _enabled = false;
    }
}
