/*
 * Hands out and takes back objects of T, with separate static state for each T. Get pops an idle
 * object, has one made when none is idle, and at the cap falls back to ReuseOldest; Release pushes
 * the object back. With useCap on, objects handed out are also listed in _liveObjs, oldest first;
 * without it, leak detection can watch them through weak references.
 */
namespace KilnPooler;

/// <summary>The one pool of a class of plain objects.</summary>
public static class ObjectPool<T> where T : class
{
    private static readonly Stack<T> _pooledObjs = [];
    private static readonly LinkedList<T> _liveObjs = [];
    /// <summary>
    /// List nodes of released objects, kept so that Track need not allocate a new one.
    /// </summary>
    private static readonly Stack<LinkedListNode<T>> _nodePool = [];
    /// <summary>
    /// Keyed by reference, so two objects that their own Equals calls equal keep separate nodes.
    /// </summary>
    private static readonly Dictionary<T, LinkedListNode<T>> _liveCache = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Weak, so that watching an object does not keep it alive. Idle objects are held by
    /// _pooledObjs, so a dead reference means one was dropped while outside the pool.
    /// </summary>
    private static readonly List<WeakReference> _refs = [];
    private static int _numOfActiveObjs;

    static ObjectPool() => ObjectPoolGeneral.onCheckForLeaks += CheckForLeaks;

    public static object?[]? constructorArgs { get; set; }

    /// <summary>
    /// Choose this before the first Get: objects handed out while it is off are not in _liveObjs
    /// and cannot be reused at the cap.
    /// </summary>
    public static bool useCap { get; set; }

    public static int capAmount { get; set; }

    /// <summary>Spares a capped pool the search through its live objects at each release.</summary>
    public static bool useDictionaryCache { get; set; }

    /// <summary>At the cap this is the oldest object in use, or none.</summary>
    public static T? Get()
    {
        CheckForLeaks();
        if (_pooledObjs.Count == 0)
            IncrementPool();
        // Still empty after IncrementPool means that the cap stopped it.
        if (!_pooledObjs.TryPop(out var item))
            return ReuseOldest();

        if (useCap)
            Track(item);
        _numOfActiveObjs++;
        (item as IPoolable)?.OnPoolGet();
        return item;
    }

    /// <summary>Release an object once: a second release is not noticed.</summary>
    public static void Release(T? item)
    {
        if (item is null)
            return;

        CheckForLeaks();
        // The cache gives the node directly; otherwise Find walks the live list. An object that is
        // in neither skips the unlinking and is just pushed.
        if (useCap && (_liveCache.Remove(item, out var cached) ? cached : _liveObjs.Find(item)) is { } node)
        {
            _liveObjs.Remove(node);
            _nodePool.Push(node);
        }

        _pooledObjs.Push(item);
        _numOfActiveObjs = Math.Max(_numOfActiveObjs - 1, 0);
        (item as IPoolable)?.OnPoolRelease();
    }

    public static void ReleaseRange(IEnumerable<T?>? items)
    {
        foreach (var item in items ?? [])
            Release(item);
    }

    public static void AddToPool(int amount)
    {
        CheckForLeaks();
        // Idle and active objects both count: with a cap of 10, 3 idle and 6 active, one more is
        // made whatever the amount. A negative amount makes none.
        for (var i = 0; i < amount && !(useCap && _pooledObjs.Count + _numOfActiveObjs >= capAmount); i++)
        {
            var item = (T)Activator.CreateInstance(typeof(T), constructorArgs)!;
            _pooledObjs.Push(item);
            (item as IPoolable)?.OnPoolCreate();
            // Capped pools are not watched, since _liveObjs holds their objects strongly.
            if (!useCap && ObjectPoolGeneral.detectLeaks)
                _refs.Add(new WeakReference(item));
        }
    }

    public static void IncrementPool() => AddToPool(1);

    /// <summary>Tops the idle objects up to this number.</summary>
    public static void PopulatePool(int amount) => AddToPool(amount - _pooledObjs.Count);

    /// <summary><see cref="PopulatePool"/> at one object a frame.</summary>
    public static IEnumerator<Wait> PopulatePoolCo(int amount)
    {
        // The shortfall is measured once, at the first step, so objects taken or released
        // meanwhile do not change how many are requested.
        for (var missing = amount - _pooledObjs.Count; missing > 0; missing--)
        {
            IncrementPool();
            yield return Wait.Frame;
        }
    }

    public static int AmountInPool() => _pooledObjs.Count;

    /// <summary>The objects in use still count towards the cap.</summary>
    public static void Clear()
    {
        _liveCache.Clear();
        _nodePool.Clear();
        _pooledObjs.Clear();
        _liveObjs.Clear();
        _refs.Clear();
    }

    private static void Track(T item)
    {
        var node = _nodePool.TryPop(out var spare) ? spare : new LinkedListNode<T>(item);
        node.Value = item;
        _liveObjs.AddLast(node);
        if (useDictionaryCache)
            _liveCache[item] = node;
    }

    private static T? ReuseOldest()
    {
        if (_liveObjs.First is not { } oldest)
            return null;

        (oldest.Value as IPoolable)?.OnPoolReuse();
        // Moving the node to the end makes its object the newest, so repeated calls at the cap go
        // round the live objects in turn.
        _liveObjs.Remove(oldest);
        _liveObjs.AddLast(oldest);
        return oldest.Value;
    }

    private static void CheckForLeaks()
    {
        // Dead references are removed as they are counted, so each leak is logged once.
        for (var leaks = _refs.RemoveAll(static watched => !watched.IsAlive); leaks > 0; leaks--)
            Log.Error($"Object {typeof(T).Name} was GC'd and not released back to ObjectPool!");
    }
}
