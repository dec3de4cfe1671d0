namespace VantorTools.Core.DesignPatterns;

/// <summary>
/// Events known by their class: declare one as an empty class derived from an <see cref="EventBusAction"/>.
/// </summary>
public static class EventBus
{
    private static readonly EventBusHub Hub = new();

    public static T Get<T>() where T : BaseEventBusAction, new() => Hub.Get<T>();
}
