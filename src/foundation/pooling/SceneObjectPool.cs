/*
 * Static front to the pools that live on the templates themselves. Each call looks for the
 * PoolableSceneObject on the object it is given, which on a template is the pool and on a copy the
 * way back, and forwards to it; if there is none, an error is logged instead. The delayed release
 * and the gradual filling are routines over the same component.
 */
namespace KilnPooler;

/// <summary>Hands out and takes back copies of templates that carry a <see cref="PoolableSceneObject"/>.</summary>
public static class SceneObjectPool
{
    private const string REQUIRES_COMP = "ObjectPool - {0} requires a PoolableSceneObject component for {1}()";

    public static bool verboseLogging { get; set; }

    /// <inheritdoc cref="PoolableSceneObject.Get()"/>
    public static SceneObject? Get(SceneObject template) => PoolOf(template, nameof(Get))?.Get()?.SceneObject;

    public static T? Get<T>(T template) where T : Component => Get(template.SceneObject)?.Get<T>();

    public static T? GetAt<T>(T template, Vector3 position, Quaternion rotation) where T : Component
    {
        // Get has already activated the copy, so what runs on enabling comes before the placing.
        var copy = Get(template);
        copy?.Transform.Place(position, rotation);
        return copy;
    }

    public static void Release(SceneObject copy) => PoolOf(copy, nameof(Release))?.Release();

    /// <summary>After game time. A copy that went back meanwhile is left to whoever has it by then.</summary>
    public static void ReleaseWithDelay(SceneObject copy, float seconds)
    {
        if (PoolOf(copy, nameof(Release)) is { } poolable)
            RoutineService.Start(ReleaseLater(poolable, seconds));
    }

    /// <inheritdoc cref="PoolableSceneObject.PopulatePool"/>
    public static void PopulatePool(SceneObject template, int amount) =>
        PoolOf(template, nameof(PopulatePool))?.PopulatePool(amount);

    /// <summary><see cref="PopulatePool"/> at one copy a frame.</summary>
    public static IEnumerator<Wait> PopulatePoolCo(SceneObject template, int amount)
    {
        if (PoolOf(template, nameof(PopulatePool)) is { } pool)
        {
            // Counted once at the start: for 10 with 4 idle it asks for 6 over 6 frames, whatever
            // is taken meanwhile.
            for (var missing = amount - pool.AmountInPool(); missing > 0; missing--)
            {
                pool.IncrementPool();
                yield return Wait.Frame;
            }
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// Adds on top of the idle copies, where PopulatePool only makes up the difference.
    /// </summary>
    public static void AddToPool(SceneObject template, int amount) =>
        PoolOf(template, nameof(AddToPool))?.AddToPool(amount);

    public static void IncrementPool(SceneObject template) => PoolOf(template, nameof(IncrementPool))?.IncrementPool();

    private static IEnumerator<Wait> ReleaseLater(PoolableSceneObject copy, float seconds)
    {
        // If this is 2 and the copy goes back and is lent again, the later check finds 3 and
        // leaves the new use alone.
        var use = copy.TimesReleased;
        yield return Wait.Seconds(seconds);
        if (copy.TimesReleased == use)
            copy.Release();
    }

    private static PoolableSceneObject? PoolOf(SceneObject target, string operation)
    {
        var pool = target.Find<PoolableSceneObject>();
        if (pool is null)
            Log.Error(string.Format(REQUIRES_COMP, target.Name, operation));
        return pool;
    }
}
