/*
 * Collects the state components of its object on waking, then forwards each frame callback to the
 * current state, if there is one. All changes of state go through one SwitchToState overload,
 * which pairs the end of the old state with the start of the new.
 */
namespace VantorTools.Core.DesignPatterns;

/// <summary>A state machine whose states are the <see cref="State{T}"/> components of its own object.</summary>
public abstract class StateMachineActor<T> : Behaviour where T : StateMachineActor<T>
{
    private readonly List<State<T>> states = [];

    public State<T>? state { get; private set; }

    public void AddState(State<T> added)
    {
        states.Add(added);
        added.InitializeState((T)this);
    }

    /// <summary>A state that is current stays so.</summary>
    public void RemoveState(State<T> removed) => states.Remove(removed);

    /// <summary>By exact class.</summary>
    public State<T>? GetState(Type type) => states.Find(candidate => candidate.GetType() == type);

    /// <summary>
    /// With no registered state of that class, the current one carries on.
    /// </summary>
    public void SwitchToState(Type type)
    {
        if (GetState(type) is { } next)
            SwitchToState(next);
    }

    public void SwitchToState(State<T>? next)
    {
        if (next == state)
            return;
        state?.EndState();
        // Set before StartState, so that a switch requested there ends the new state, not the old
        // one.
        state = next;
        next?.StartState();
    }

    protected override void Wake() => SceneObject.Components.ToArray().OfType<State<T>>().ToList().ForEach(AddState);

    protected override void Update() => state?.UpdateState();

    protected override void PhysicsUpdate() => state?.FixedUpdateState();

    protected override void LateUpdate() => state?.LateUpdateState();
}
