namespace SmarterKiln;

public static class KilnExtension
{
    /// <summary>The direct children, in order.</summary>
    public static List<Transform> GetOnlyChildren(this Transform container) => [.. container.Children];

    public static List<T> GetOnlyChildrenOfType<T>(this Transform container) where T : Component =>
        [.. container.GetOnlyChildren().Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>Destroys a scene object or a component at the end of the frame.</summary>
    /// <returns>None, to be assigned to the reference.</returns>
    public static T? SafeDestroy<T>(T? target) where T : class
    {
        (target as SceneObject)?.Destroy();
        (target as Component)?.DestroyComponent();
        return null;
    }

    public static void SafeDestroyChildren(this Transform container) =>
        container.SafeDestroyChildrenOfType<Transform>();

    public static void SafeDestroyChildrenOfType<T>(this Transform container) where T : Component =>
        container.GetOnlyChildrenOfType<T>().ForEach(child => SafeDestroy(child.SceneObject));

    public static void SetLayerRecursively(this SceneObject target, int layer) =>
        target.SetLayer(layer, recursively: true);

    /// <inheritdoc cref="SceneObjectX.FindClosestObjectsOfType"/>
    public static T? FindClosest<T>(Vector3 center) where T : Component =>
        SceneObjectX.FindClosestObjectsOfType<T>(center);
}
