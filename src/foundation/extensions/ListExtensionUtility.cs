namespace Parapet.Foundation;

public static class ListExtensionUtility
{
    /// <summary>An empty list gives the default value.</summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list.RandomItem();
}
