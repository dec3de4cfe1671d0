namespace VantorTools.Core.Extensions;

/// <summary>The direct children of a container. Destruction always waits for the end of the frame.</summary>
public static class TransformX
{
    public static List<Transform> GetOnlyChildren(Transform container) => container.GetOnlyChildren();

    public static List<T> GetOnlyChildrenOfType<T>(Transform container) where T : Component =>
        container.GetOnlyChildrenOfType<T>();

    public static void SafeDestroyChildren(Transform container, bool forceImmediate = false) =>
        container.SafeDestroyChildren();

    public static void SafeDestroyChildrenOfType<T>(Transform container, bool forceImmediate = false)
        where T : Component =>
        container.SafeDestroyChildrenOfType<T>();
}
