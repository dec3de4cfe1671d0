namespace Parapet.Engine;

/// <summary>Loads scenes side by side, by index, and finds what is in them.</summary>
public static class Scenes
{
    public static event Action? ActiveChanged
    {
        add => Director.ActiveChanged += value;
        remove => Director.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects join. When it is unloaded the oldest loaded scene takes over.</summary>
    public static Scene Active
    {
        get => Director.Active;
        set => Director.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    /// <summary>Where objects that outlive every scene are.</summary>
    public static Scene Kept => Director.Kept;

    /// <summary>The active scene, except that what a waking scene makes belongs to it and goes with it.</summary>
    internal static Scene Receiving => Director.Receiving;

    private static SceneDirector Director => Host.Current.Scenes;

    /// <param name="index">What the scene is loaded by.</param>
    /// <param name="name">For people.</param>
    /// <param name="build">Makes the scene's roots afresh for each load.</param>
    public static void Define(int index, string name, Func<IEnumerable<SceneObject>> build) =>
        Director.Defined[index] = new Scene(name, build);

    public static Scene Get(int index) => Director.Defined[index];

    public static void Load(int index) => Director.Load(Get(index));

    public static SceneOperation LoadLater(int index) => Director.Enqueue(() => Load(index));

    public static SceneOperation UnloadLater(int index) => Director.Enqueue(() => Director.Unload(Get(index)));

    /// <summary>The first one on an active object, awake or not. It walks every tree: keep the answer.</summary>
    public static T? Find<T>() where T : class =>
        Roots(includeInactive: false).Select(root => root.FindInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByTag(string tag) =>
        FindAll<Transform>().Find(node => node.SceneObject.Tag == tag)?.SceneObject;

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveInScene);
}
