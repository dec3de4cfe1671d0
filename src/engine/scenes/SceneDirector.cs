/*
 * Holds the defined and loaded scenes, decides which is active, and works through queued loads and
 * unloads. Load and Unload act at once, while Enqueue leaves work for AdvanceOperations, which
 * finishes at most one operation per call.
 */
namespace Parapet.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<SceneOperation> _operations = [];
    private Scene? _waking;

    public SceneDirector()
    {
        // Has to come before Active is set, since the setter ignores a scene that is not loaded.
        Kept.Load();
        Loaded = [Kept];
        Active = Kept;
    }

    public event Action? ActiveChanged;

    public Dictionary<int, Scene> Defined { get; } = [];

    public Scene Kept { get; } = new("Kept", () => []);

    /// <summary>In the order they were loaded, the kept objects first.</summary>
    public List<Scene> Loaded { get; }

    public Scene Active
    {
        get;
        set
        {
            if (value == field || !value.IsLoaded)
                return;
            field = value;
            Callback.Run(ActiveChanged);
        }
    }

    public Scene Receiving => _waking ?? Active;

    public void Load(Scene scene)
    {
        if (scene.IsLoaded)
            return;

        // A waking object may load another scene, so the outer one is put back afterwards, even if
        // the load throws.
        var outer = _waking;
        _waking = scene;
        Loaded.Add(scene);
        try
        {
            scene.Load();
        }
        finally
        {
            _waking = outer;
        }

        if (Active == Kept)
            Active = scene;
    }

    public void Unload(Scene scene)
    {
        scene.Unload();
        Loaded.Remove(scene);
        // The scene is off the list by now, so it cannot be chosen to succeed itself.
        if (Active == scene)
            Active = Loaded.Find(other => other != Kept) ?? Kept;
    }

    public void UnloadEverything()
    {
        while (Loaded is [.., var last])
            Unload(last);
    }

    public SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    /// <summary>One a frame, so that what a completion callback asks for is still pending when it returns.</summary>
    public void AdvanceOperations()
    {
        // An operation that is held back stays at the head, and those behind it wait too.
        if (_operations.TryPeek(out var next) && next.TryFinish())
            _operations.Dequeue();
    }
}
