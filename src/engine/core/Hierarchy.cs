using System.Diagnostics.CodeAnalysis;

namespace Parapet.Engine;

/// <summary>Looks for components up and down a tree. Every search begins with the object itself.</summary>
public static class Hierarchy
{
    /// <summary>There, and not destroyed: the test for a reference that may have outlived its scene.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Component)"/>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static T? FindInParents<T>(this SceneObject start) where T : class
    {
        for (var node = start.Transform; node is not null; node = node.Parent)
        {
            if (node.Find<T>() is { } found)
                return found;
        }

        return null;
    }

    public static T? FindInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        var found = root.Find<T>();
        foreach (var child in root.Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                found ??= child.SceneObject.FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>In hierarchy order: an object's own components, then each child's tree.</summary>
    public static List<T> FindAllInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllInChildren{T}"/>, appending to a list that the caller keeps.</summary>
    public static void CollectInChildren<T>(this SceneObject root, List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in root.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in root.Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    public static SceneObject? FindByName(this SceneObject root, string name) =>
        root.FindAllInChildren<Transform>(includeInactive: true)
            .Find(node => node.SceneObject.Name == name)?.SceneObject;
}
