namespace Parapet.Foundation;

/// <summary>The hub for the few moments that concern the whole app, keyed by enumeration values.</summary>
public static class EventDispatcher
{
    private static readonly Dictionary<Enum, List<ICommand>> eCommandDictionnary = [];
    private static readonly Dictionary<Enum, List<Action>> eActionDictionnary = [];

    public static void Bind(Enum key, ICommand command) => HandlersOf(eCommandDictionnary, key).Add(command);

    public static void Bind(Enum key, Action action) => HandlersOf(eActionDictionnary, key).Add(action);

    public static void UnBind(Enum key, ICommand command) => HandlersOf(eCommandDictionnary, key).Remove(command);

    public static void UnBind(Enum key, Action action) => HandlersOf(eActionDictionnary, key).Remove(action);

    public static void UnBindAll(Enum key)
    {
        HandlersOf(eActionDictionnary, key).Clear();
        HandlersOf(eCommandDictionnary, key).Clear();
    }

    public static void UnBindAll()
    {
        eCommandDictionnary.Clear();
        eActionDictionnary.Clear();
    }

    /// <summary>
    /// Runs the commands, then the actions, each in binding order. The lists are live: a handler bound meanwhile runs
    /// in this dispatch, and one that unbinds itself makes its successor wait for the next.
    /// </summary>
    public static void Dispatch(Enum key)
    {
        var commands = HandlersOf(eCommandDictionnary, key);
        for (var i = 0; i < commands.Count; i++)
            commands[i].Execute();

        var actions = HandlersOf(eActionDictionnary, key);
        for (var i = 0; i < actions.Count; i++)
            actions[i]();
    }

    private static List<T> HandlersOf<T>(Dictionary<Enum, List<T>> map, Enum key) =>
        map.TryGetValue(key, out var handlers) ? handlers : map[key] = [];
}
