namespace KilnPooler;

/// <summary>What all the <see cref="ObjectPool{T}"/> classes share.</summary>
public static class ObjectPoolGeneral
{
    internal static event Action? onCheckForLeaks;

    /// <summary>Watch the objects that uncapped pools make from now on.</summary>
    public static bool detectLeaks { get; set; }

    /// <summary>Reports the watched objects that were dropped in place of being released.</summary>
    public static void CheckForLeaks() => onCheckForLeaks?.Invoke();
}
