namespace VantorTools.Core.Extensions;

public static class ObjectX
{
    /// <summary>
    /// As <see cref="KilnExtension.SafeDestroy"/>: even when forced it waits for the end of the frame.
    /// </summary>
    public static T? SafeDestroy<T>(T? target, bool forceImmediate = false) where T : class =>
        KilnExtension.SafeDestroy(target);
}
