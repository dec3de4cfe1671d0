namespace Parapet.Engine;

/// <summary>A set of trees that are loaded and unloaded together. The handle outlives its loads.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly Func<IEnumerable<SceneObject>> _build;

    internal Scene(string name, Func<IEnumerable<SceneObject>> build) => (Name, _build) = (name, build);

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>Begins afresh with each load.</summary>
    public Atmosphere Atmosphere { get; private set; } = new();

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes the object a root of this scene, which brings a newly built tree to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        if (root.Scene != this)
        {
            root.Scene?.RemoveRoot(root);
            AddRoot(root);
            root.Settle(this);
        }

        return root;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        if (_roots.LastIndexOf(root) is >= 0 and var index)
            _roots.RemoveAt(index);
    }

    /// <summary>Every object is in place, and can be found, before the first one wakes.</summary>
    internal void Load()
    {
        IsLoaded = true;
        Atmosphere = new Atmosphere();
        List<Component> waking = [];
        foreach (var root in _build().ToList())
        {
            AddRoot(root);
            root.Propagate(this, waking);
        }

        SceneObject.Notify(waking);
    }

    /// <summary>
    /// Everything is disabled before anything is destroyed, so no one says goodbye to a dead neighbour.
    /// </summary>
    internal void Unload()
    {
        while (_roots.Count > 0)
        {
            var roots = _roots.ToArray();
            foreach (var root in roots)
                root.Retire();
            foreach (var root in Enumerable.Reverse(roots))
                root.DestroyNow();
        }

        IsLoaded = false;
    }
}
