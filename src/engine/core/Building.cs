/*
 * Extension methods that each change a scene object at once and hand the same object back, so
 * calls chain and nest. Arguments are evaluated first, so a child's own chain has run before
 * Holding attaches it to the parent. Placement calls assign local values instead of adding to
 * them, so the last At, Turned or Scaled in a chain wins.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parapet.Engine;

/// <summary>Lets a tree of objects be written as one nested expression.</summary>
public static class Building
{
    /// <summary>Keeps hold of a part in the middle of an expression.</summary>
    [return: NotNullIfNotNull(nameof(part))]
    public static T Into<T>(this T part, out T holder) => holder = part;

    public static SceneObject With(this SceneObject owner, params ReadOnlySpan<Component> components)
    {
        // Components are added in argument order.
        foreach (var component in components)
            owner.Add(component);
        return owner;
    }

    /// <summary>The children keep their local placement.</summary>
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        // A lazy sequence is walked here once, so its objects are created while the parent is
        // being filled.
        foreach (var child in children)
            child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return parent;
    }

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    /// <summary>In degrees.</summary>
    public static SceneObject Turned(this SceneObject target, float pitch = 0, float yaw = 0, float roll = 0)
    {
        target.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, Vector3 scale)
    {
        target.Transform.LocalScale = scale;
        return target;
    }

    /// <summary>
    /// The same factor on all three axes: 2 becomes (2, 2, 2).
    /// </summary>
    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(new Vector3(scale));

    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    /// <summary>
    /// A component wakes only while its object is active in a scene, so one added after this call
    /// sleeps until the object is activated. One that has already woken is disabled but does not
    /// wake a second time.
    /// </summary>
    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
