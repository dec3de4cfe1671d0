namespace Parapet.Engine;

/// <summary>The state that a layer is in, and how many times through its clip it has played.</summary>
public readonly record struct StateInfo(string Name, float Progress);

/// <summary>Follows one state of an <see cref="AnimationMachine"/>.</summary>
public abstract class StateWatcher
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layer) { }

    /// <summary>The animator's object was deactivated or destroyed.</summary>
    public virtual void OnDisable() { }
}
