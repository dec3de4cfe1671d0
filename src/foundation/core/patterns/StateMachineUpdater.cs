namespace VantorTools.Core.DesignPatterns;

/// <summary>Lends the frame to state machines that are not components.</summary>
public sealed class StateMachineUpdater : SingletonAutoInitialize<StateMachineUpdater>
{
    public event Action? OnUpdate;

    public event Action? OnFixedUpdate;

    public event Action? OnLateUpdate;

    protected override void Update() => OnUpdate?.Invoke();

    protected override void PhysicsUpdate() => OnFixedUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();
}
