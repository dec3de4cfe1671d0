namespace Parapet.Engine;

/// <summary>
/// Copies trees. A copy gets each component's designer-set state (see <see cref="CopiedFields"/>); assets are shared,
/// and references and wired methods that led into the tree lead into the copy.
/// </summary>
public static class Template
{
    /// <summary>Checks a newly built tree, so that bad wiring fails here and not at the first copy.</summary>
    /// <exception cref="InvalidOperationException">A lambda that is wired in captures a part of a tree.</exception>
    public static SceneObject AsTemplate(this SceneObject root)
    {
        TreeCopier.Copy(root);
        return root;
    }

    /// <summary>The same, for a template that is referred to by a component of its root.</summary>
    public static T AsTemplate<T>(this SceneObject root) where T : Component => root.AsTemplate().Get<T>();

    /// <summary>
    /// A live copy with the original's local placement, under the parent or at the active scene's root.
    /// </summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) =>
        BringToLife(TreeCopier.Copy(original), parent);

    /// <summary>A live copy that is already at this place in the world when it wakes.</summary>
    public static SceneObject Instantiate(
        this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = TreeCopier.Copy(original);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return BringToLife(copy, parent);
    }

    /// <summary>Copies the component's object and returns the copy's counterpart.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        Counterpart(original, original.SceneObject.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Transform)"/>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(original, original.SceneObject.Instantiate(position, rotation, parent));

    /// <summary>A copy outside any scene, to be varied or built into a larger tree.</summary>
    public static SceneObject Duplicate(this SceneObject original) => TreeCopier.Copy(original);

    private static SceneObject BringToLife(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            Scenes.Receiving.Add(copy);
        else
            copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    private static T Counterpart<T>(T original, SceneObject copy) where T : Component =>
        (T)copy.Components[original.SceneObject.Components.IndexOf<Component>(original, null)];
}
