/*
 * Lends out copies of templates and takes them back for reuse, keeping one pool per template in
 * static state. Instantiate takes an idle copy from the template's pool, which grows if it is
 * empty, then places and activates it. Destroy cancels any delayed return of the copy and offers
 * it to the pools in turn until one recognises it as lent. The single scene component runs the
 * delays and holds the idle copies, and is found or made when first needed.
 */
namespace VantorTools.Core.DesignPatterns;

/// <summary>Stands in for making and destroying copies of any template, with one pool for each.</summary>
public sealed class ObjectPooler : Behaviour
{
    private static readonly OrderedDictionary<SceneObject, Pool> pools = [];
    /// <summary>
    /// The pending delayed return of a copy, at most one each; Destroy removes the entry, also when
    /// the delay itself calls it.
    /// </summary>
    private static readonly Dictionary<SceneObject, Routine> destroyRoutineByObject = [];
    private static ObjectPooler? instance;

    /// <summary>Holds the pools and runs the delayed returns.</summary>
    public static ObjectPooler Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = Scenes.Find<ObjectPooler>()
                    ?? SceneObject.Spawn("VuraZuded (Singleton)").Add<ObjectPooler>();
                instance.SceneObject.KeepAcrossScenes();
            }

            return instance;
        }
    }

    /// <summary>A copy at the template's own place.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component =>
        Instantiate(template, template.Transform.Position, template.Transform.Rotation, parent);

    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = PoolOf(template.SceneObject).Take();
        copy.Transform.Place(position, rotation);
        // Without a parent the copy must still leave the pool's holder, which is kept across
        // scenes.
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent);
        // Comes after placing and parenting, so code that runs on enabling sees the final place.
        copy.SetActive(true);
        return copy.Get<T>();
    }

    /// <summary>Fills a new pool. A template that already has one is left as it is.</summary>
    public static void SetPoolSize(SceneObject template, int size)
    {
        if (!pools.ContainsKey(template))
            PoolOf(template).Grow(size);
    }

    /// <inheritdoc cref="SetPoolSize(SceneObject, int)"/>
    public static void SetPoolSize(Component template, int size) => SetPoolSize(template.SceneObject, size);

    /// <summary>Takes the copy back. An object that no pool handed out is really destroyed.</summary>
    public static void Destroy(SceneObject? copy)
    {
        // Otherwise the old delay could run out during the copy's next use and take it back early.
        if (copy is not null && destroyRoutineByObject.Remove(copy, out var pending))
            pending.Stop();

        if (!copy.Exists())
        {
            Log.Error("The object you want to destroy is null");
        }
        else if (!pools.Values.Any(pool => pool.TryTakeBack(copy)))
        {
            Log.Warning($"{copy} template not found, destroying");
            copy.Destroy();
        }
    }

    /// <inheritdoc cref="Destroy(SceneObject)"/>
    public static void Destroy(Component? copy) => Destroy(copy?.SceneObject);

    /// <summary>Takes the copy back after game time. A later request replaces an earlier one.</summary>
    public static void Destroy(SceneObject copy, float seconds)
    {
        destroyRoutineByObject.GetValueOrDefault(copy)?.Stop();
        // Asked for 5 seconds and, one second later, for 2, the copy goes back at 3.
        destroyRoutineByObject[copy] = Instance.RunAfter(seconds, () => Destroy(copy));
    }

    /// <inheritdoc cref="Destroy(SceneObject, float)"/>
    public static void Destroy(Component copy, float seconds) => Destroy(copy.SceneObject, seconds);

    public static void ReleasePoolObjects(SceneObject template)
    {
        // The list is a snapshot, since each Destroy removes its copy from the pool's own list.
        foreach (var copy in pools.GetValueOrDefault(template)?.InUseNewestFirst() ?? [])
            Destroy(copy);
    }

    public static void ReleasePoolObjects(Component template) => ReleasePoolObjects(template.SceneObject);

    public static void ReleaseAllPoolsObjects() => pools.Keys.ToList().ForEach(ReleasePoolObjects);

    /// <summary>Destroys every copy, idle or not, and forgets the pools.</summary>
    public static void DisposeAll()
    {
        foreach (var pool in pools.Values)
            pool.DestroyEverything();
        pools.Clear();
        destroyRoutineByObject.Clear();
    }

    private static Pool PoolOf(SceneObject template) =>
        pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool(template, Instance.SceneObject);

    /// <summary>
    /// A copy is in _idle or in inUse, and Take and TryTakeBack move it between them.
    /// </summary>
    private sealed class Pool
    {
        private readonly SceneObject _template;
        private readonly SceneObject poolsParent;
        private readonly Queue<SceneObject> _idle = [];
        private readonly List<SceneObject> inUse = [];

        public Pool(SceneObject template, SceneObject owner)
        {
            _template = template;
            owner.Holding(poolsParent = new SceneObject(template.Name));
        }

        public void Grow(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var copy = _template.Instantiate(poolsParent.Transform);
                copy.SetActive(false);
                _idle.Enqueue(copy);
                // Counts both lists, so 3 idle and 2 lent read [5], and lending leaves that true.
                poolsParent.Name = $"[{_idle.Count + inUse.Count}] {_template.Name}";
            }
        }

        public SceneObject Take()
        {
            // There is no cap: an empty queue grows by one, so Dequeue has a copy to give.
            if (_idle.Count == 0)
                Grow(1);
            var copy = _idle.Dequeue();
            inUse.Add(copy);
            return copy;
        }

        public bool TryTakeBack(SceneObject copy)
        {
            // Doubles as the ownership test: a copy that this pool has not lent is refused
            // untouched.
            if (!inUse.Remove(copy))
                return false;

            _idle.Enqueue(copy);
            copy.SetActive(false);
            // Back under the parent, so that DestroyEverything reaches it there.
            copy.Transform.SetParent(poolsParent.Transform);
            return true;
        }

        public List<SceneObject> InUseNewestFirst() => [.. Enumerable.Reverse(inUse).Where(copy => copy.Exists())];

        public void DestroyEverything()
        {
            // Lent copies sit elsewhere and go one by one; idle ones go with the parent.
            inUse.ForEach(copy => KilnExtension.SafeDestroy(copy));
            KilnExtension.SafeDestroy(poolsParent);
        }
    }
}
