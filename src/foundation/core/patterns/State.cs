/*
 * Gives a state its machine and its active flag, while the machine decides when each hook runs.
 * EnableState and DisableState only ask the machine to switch, which needs InitializeState to have
 * set the context first.
 */
namespace VantorTools.Core.DesignPatterns;

/// <summary>One state of a <see cref="StateMachineActor{T}"/>.</summary>
public abstract class State<T> : Component where T : StateMachineActor<T>
{
    /// <summary>This is the machine's current state.</summary>
    public bool activate { get; private set; }

    protected T context { get; private set; } = null!;

    public virtual void InitializeState(T machine) => context = machine;

    /// <summary>
    /// An override must call the base, or activate stays false.
    /// </summary>
    public virtual void StartState() => activate = true;

    public virtual void UpdateState() { }

    public virtual void FixedUpdateState() { }

    public virtual void LateUpdateState() { }

    public virtual void EndState() => activate = false;

    public void EnableState() => context.SwitchToState(this);

    public void DisableState() => context.SwitchToState(next: null);
}
