namespace VantorTools.Core.DesignPatterns;

public abstract class BaseEventBusAction
{
    public abstract void RemoveAllListener();
}

/// <summary>An event of the <see cref="EventBus"/> that carries nothing.</summary>
public abstract class EventBusAction : BaseEventBusAction
{
    private Action? callback;

    public void AddListener(Action handler) => callback += handler;

    public void RemoveListener(Action handler) => callback -= handler;

    public override void RemoveAllListener() => callback = null;

    public void Invoke() => callback?.Invoke();
}

/// <summary>An event of the <see cref="EventBus"/> that carries a value.</summary>
public abstract class EventBusAction<T> : BaseEventBusAction
{
    private Action<T>? callback;

    public void AddListener(Action<T> handler) => callback += handler;

    public void RemoveListener(Action<T> handler) => callback -= handler;

    public override void RemoveAllListener() => callback = null;

    public void Invoke(T arg) => callback?.Invoke(arg);
}
