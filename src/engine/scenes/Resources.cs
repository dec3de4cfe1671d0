namespace Parapet.Engine;

/// <summary>Settings assets and templates by name, each made when it is first asked for.</summary>
public static class Resources
{
    private static ResourceShelf Shelf => Host.Current.Resources;

    public static IEnumerable<string> Names => Shelf.Recipes.Keys;

    public static void Define(string name, Func<object> make) => Shelf.Recipes[name] = make;

    /// <summary>The same object every time, or none. A template may be asked for by a component of its root.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var resource = Shelf.Load(name);
        return resource as T ?? (resource as SceneObject)?.Find<T>();
    }

    /// <summary>Forgets the resources that nothing refers to any more, which takes a full garbage collection.</summary>
    public static void FreeUnused() => Shelf.FreeUnused();

    /// <summary>
    /// After a load, behind a mask. The garbage collector moves what is new and alive twice before it leaves it alone,
    /// and would otherwise do that to the whole scene in two frames of play.
    /// </summary>
    public static void Settle()
    {
        GC.Collect(1);
        GC.Collect(1);
    }
}

internal sealed class ResourceShelf
{
    private readonly Dictionary<string, object> _made = [];

    public Dictionary<string, Func<object>> Recipes { get; } = [];

    public object? Load(string name)
    {
        if (!_made.TryGetValue(name, out var resource) && Recipes.TryGetValue(name, out var make))
            _made[name] = resource = make();
        return resource;
    }

    public void FreeUnused()
    {
        var candidates = Weaken();
        GC.Collect();
        foreach (var (name, reference) in candidates)
        {
            if (reference.Target is { } survivor)
                _made[name] = survivor;
        }
    }

    /// <summary>A method of its own, so that no local still holds a resource during the collection.</summary>
    private List<(string Name, WeakReference Reference)> Weaken()
    {
        var candidates = _made.Select(entry => (entry.Key, new WeakReference(entry.Value))).ToList();
        _made.Clear();
        return candidates;
    }
}
