/*
 * Gets or adds components, copies them through CopyFieldsOf, finds the one nearest to a point, and
 * sets layers. The search compares squared distances, which order the same as distances, and gives
 * null when it finds no T.
 */
namespace VantorTools.Core.Extensions;

public static class SceneObjectX
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.Find<T>() ?? target.Add<T>();

    /// <summary>Adds a component with the fields of another.</summary>
    public static T? CopyComponent<T>(this SceneObject target, T componentToCopy) where T : Component, new() =>
        target.Add<T>().CopyFieldsOf(componentToCopy);

    /// <summary>Walks every active object of the loaded scenes.</summary>
    public static T? FindClosestObjectsOfType<T>(Vector3 center) where T : Component =>
        Scenes.FindAll<T>().MinBy(found => Vector3.DistanceSquared(found.Transform.Position, center));

    public static void SetLayer(this SceneObject target, int layer, bool recursively = false)
    {
        target.Layer = layer;
        // Without the flag the loop runs over nothing; with it, the flag is passed on, so the
        // whole subtree is set.
        foreach (var child in recursively ? target.Transform.Children : [])
            child.SceneObject.SetLayer(layer, recursively);
    }
}
