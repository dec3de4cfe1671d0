/*
 * Creates each event object on first request and keeps it under its exact type, so that listeners
 * and callers who ask for the same class share one instance.
 */
namespace VantorTools.Core.DesignPatterns;

/// <summary>One instance of each class of event.</summary>
public sealed class EventBusHub
{
    private readonly Dictionary<Type, BaseEventBusAction> eventBusActions = [];

    public T Get<T>() where T : BaseEventBusAction, new() =>
        (T?)eventBusActions.GetValueOrDefault(typeof(T)) ?? Bind<T>();

    public T Bind<T>() where T : BaseEventBusAction, new() => (T)Bind(typeof(T));

    public BaseEventBusAction Bind(Type type)
    {
        if (!eventBusActions.TryGetValue(type, out var action))
            return eventBusActions[type] = (BaseEventBusAction)Activator.CreateInstance(type)!;

        // Get looks the type up first, so only a direct Bind ends here.
        Log.Error($"EventBusAction already registered for type {type.Name}");
        return action;
    }
}
