/*
 * Finds the target's methods by name through reflection, keeps them as delegates per state, and
 * calls them from the shared updater's events. Setting State runs the old state's end method, then
 * Enter resets the timer and runs the new state's start method.
 */
using System.Reflection;

namespace VantorTools.Core.DesignPatterns;

/// <summary>
/// A state machine over an enumeration, whose states are methods of a target object. For a state Idle it calls
/// whichever of Idle_Start, Idle_Update, Idle_FixedUpdate, Idle_LateUpdate and Idle_End the target has.
/// </summary>
public sealed class StateMachineLite<T> where T : struct, Enum
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly object objectTarget;
    private readonly StateMachineUpdater _updater = StateMachineUpdater.Instance;
    private readonly Dictionary<T, StateMethodCache> _stateCache = [];
    private StateMethodCache? _stateMethods;
    private T _state;
    private float elapsedTimeInState;

    /// <summary>Starts the first state at once, and runs every frame until <see cref="Destroy"/>.</summary>
    public StateMachineLite(object target, T initialState)
    {
        objectTarget = target;
        _updater.OnUpdate += Update;
        _updater.OnFixedUpdate += FixedUpdate;
        _updater.OnLateUpdate += LateUpdate;
        // Enter copies _state into previousState, so after construction both hold the initial
        // state.
        _state = initialState;
        Enter(initialState);
    }

    public T State
    {
        get => _state;
        set
        {
            // Setting the current state again neither restarts it nor resets its time.
            if (value.Equals(_state))
                return;
            // Runs while State still gives the old value.
            _stateMethods?.endState?.Invoke();
            Enter(value);
        }
    }

    public T previousState { get; private set; }

    /// <summary>In game time.</summary>
    public float ElapsedTimeInState => elapsedTimeInState;

    public void Update()
    {
        // Added before the call, so a state's first update already sees one frame's delta, not 0.
        elapsedTimeInState += Clock.Delta;
        _stateMethods?.updateState?.Invoke();
    }

    public void FixedUpdate() => _stateMethods?.fixedUpdateState?.Invoke();

    public void LateUpdate() => _stateMethods?.lateUpdateState?.Invoke();

    /// <summary>
    /// Until this is called the updater's events keep the machine and its target alive. The current
    /// state's end method is not run.
    /// </summary>
    public void Destroy()
    {
        _updater.OnUpdate -= Update;
        _updater.OnFixedUpdate -= FixedUpdate;
        _updater.OnLateUpdate -= LateUpdate;
    }

    private void Enter(T next)
    {
        (previousState, _state, elapsedTimeInState) = (_state, next, 0);
        // A state without any methods is cached too, as a record of nulls, so reflection runs once
        // per state.
        _stateMethods = _stateCache.GetValueOrDefault(next) ?? ConfigureAndCacheState(next);
        _stateMethods.startState?.Invoke();
    }

    private StateMethodCache ConfigureAndCacheState(T state) => _stateCache[state] = new StateMethodCache(
        GetDelegateForMethod($"{state}_Start"),
        GetDelegateForMethod($"{state}_Update"),
        GetDelegateForMethod($"{state}_FixedUpdate"),
        GetDelegateForMethod($"{state}_LateUpdate"),
        GetDelegateForMethod($"{state}_End"));

    /// <summary>
    /// Only a method without parameters matches, and a missing one gives null. One that returns a
    /// value makes CreateDelegate throw.
    /// </summary>
    private Action? GetDelegateForMethod(string methodName) =>
        objectTarget.GetType().GetMethod(methodName, AnyMethod, Type.EmptyTypes)?.CreateDelegate<Action>(objectTarget);

    private sealed record StateMethodCache(
        Action? startState, Action? updateState, Action? fixedUpdateState, Action? lateUpdateState, Action? endState);
}
