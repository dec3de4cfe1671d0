using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>
/// A named node of a tree that carries components. A new one stands outside any scene, where nothing wakes: that is
/// how scenes and templates are put together. It comes alive under a live parent or through <see cref="Scene.Add"/>.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<Component> _components = [];
    private bool _dying;

    /// <summary>
    /// A <see cref="Engine.Transform"/> given first (an interface rectangle, say) replaces the plain one.
    /// </summary>
    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = components is [Transform given, ..] ? given : Add(new Transform());
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31; physics, cameras and touches tell objects apart by it.</summary>
    public int Layer { get; set; }

    /// <summary>A designer's promise that it never moves.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    /// <summary>None for a template and for a tree that is still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>This object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and active along with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Valid until a component is added or destroyed.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>A new live object at the root of the active scene.</summary>
    public static SceneObject Spawn(string name, params ReadOnlySpan<Component> components) =>
        Scenes.Receiving.Add(new SceneObject(name, components));

    /// <summary>On an active object the component wakes and is enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>A component that must be on this object.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component of this object with that class or interface, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        Settle(Scene);
    }

    /// <summary>
    /// Destroys the object and its children at the end of the frame in which the game-time delay ends.
    /// </summary>
    public void Destroy(float delay = 0) => Host.Current.Graveyard.Add(this, delay);

    /// <summary>Moves the whole tree that this object is in out of its scene, so that no unload takes it.</summary>
    public void KeepAcrossScenes() => Scenes.Kept.Add(Transform.Root.SceneObject);

    public override string ToString() => Name;

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>
    /// After a change of parent, scene or switch: sets the whole tree's state first, then calls back.
    /// </summary>
    internal void Settle(Scene? scene)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        Propagate(scene, affected);
        Notify(affected);
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void Propagate(Scene? scene, List<Component> affected)
    {
        var active = IsActive && !_dying && scene is not null
            && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);
        if (active == IsActiveInScene && scene == Scene)
            return;

        if (active != IsActiveInScene)
            affected.AddRange(Components);
        Scene = scene;
        IsActiveInScene = active;
        foreach (var child in Transform.Children)
            child.SceneObject.Propagate(scene, affected);
    }

    internal static void Notify(List<Component> affected)
    {
        ComponentTraits.SortByOrder(affected);
        foreach (var component in affected)
        {
            if (!component.SceneObject.IsActiveInScene)
                component.StopOwnWork();
            component.Refresh();
        }
    }

    /// <summary>Disables the tree for good, ahead of its destruction.</summary>
    internal void Retire()
    {
        _dying = true;
        Settle(Scene);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Retire();
        Dispose();
        if (Transform.Parent is null)
            Scene?.RemoveRoot(this);
        Transform.LeaveParent();
    }

    void IDestroyable.DestroyNow() => DestroyNow();

    private void Dispose()
    {
        _dying = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dispose();
        IsDestroyed = true;

        foreach (var child in Transform.Children.ToArray())
        {
            // A sibling's last words may have moved it to safety, as when a pool takes back what it lent.
            if (child.Parent == Transform)
                child.SceneObject.Dispose();
        }
    }
}
