namespace KilnPooler;

/// <summary>
/// On a template, the pool of its copies; on a copy, the way back there. Callers go through
/// <see cref="SceneObjectPool"/>.
/// </summary>
public sealed class PoolableSceneObject : Component
{
    public const string TEMP_CONTAINER_NAME = "[ObjectPool]";
    public const string PERSISTED_CONTAINER_NAME = "[Persisted ObjectPool]";

    private static Transform? _tempContainer;
    private static Transform? _persistedContainer;

    internal bool persistAcrossScenes;

    /// <summary>Whether a kept pool takes its copies back when the active scene changes.</summary>
    internal bool releaseOnSceneTransition = true;

    internal bool useCap;
    internal int capAmount;

    private PoolableSceneObject? _originalObject;
    private LinkedListNode<PoolableSceneObject>? _liveNode;
    private bool _isActive;
    private bool _createMsgSent;

    private List<ISceneObjectPoolable>? _poolables;
    private int _numOfActiveObjs;
    private bool _initialized;

    public static event Action<SceneObject>? onObjectCreation;

    /// <summary>On a copy: how often it has gone back, which tells one use of it from the next.</summary>
    internal int TimesReleased { get; private set; }

    // Made on first use: of a thousand components only the template's needs them.
    private Stack<PoolableSceneObject> _mPooledObjs => field ??= [];

    /// <summary>Oldest first. Kept only by pools that must reach their copies: capped ones and kept ones.</summary>
    private LinkedList<PoolableSceneObject> _mLiveObjs => field ??= [];

    private Transform? Container => persistAcrossScenes ? _persistedContainer : _tempContainer;

    private bool IsFull => useCap && _mPooledObjs.Count + _numOfActiveObjs >= capAmount;

    /// <summary>An active copy, still under the pool's container. At the cap it is the oldest one in use.</summary>
    /// <returns>None only under a cap below 1.</returns>
    public PoolableSceneObject? Get()
    {
        Initialise();
        while (_mPooledObjs.TryPeek(out var next) && next.IsDestroyed)
            _mPooledObjs.Pop();
        if (_mPooledObjs.Count == 0)
            IncrementPool();
        if (!_mPooledObjs.TryPop(out var copy))
            return ReuseOldest();

        // The books come first, because the copy may release itself as it is enabled.
        copy._isActive = true;
        _numOfActiveObjs++;
        if (useCap || persistAcrossScenes)
            _mLiveObjs.AddLast(copy._liveNode ??= new LinkedListNode<PoolableSceneObject>(copy));
        copy.SceneObject.SetActive(true);
        return copy;
    }

    /// <summary>Deactivates this object and, if a pool handed it out, puts it back there.</summary>
    public void Release()
    {
        if (IsDestroyed || (_originalObject is not null && !_isActive))
            return;

        LeaveUse();
        SceneObject.SetActive(false);
        if (_originalObject is { } pool && pool.Container.Exists())
        {
            Transform.SetParent(pool.Container, keepWorldPose: false);
            pool._mPooledObjs.Push(this);
        }
    }

    public void AddToPool(int numberToAdd)
    {
        if (numberToAdd <= 0)
            return;
        if (SceneObjectPool.verboseLogging)
            Log.Info($"Adding {numberToAdd} {SceneObject.Name} to  pool.");

        Initialise();
        for (var i = 0; i < numberToAdd && !IsFull; i++)
        {
            var copy = SceneObject.Duplicate().Inactive().Get<PoolableSceneObject>();
            copy.Transform.SetParent(Container, keepWorldPose: false);
            copy._originalObject = this;
            _mPooledObjs.Push(copy);
            SendCreationNotice(copy);
        }
    }

    public void IncrementPool() => AddToPool(1);

    /// <summary>Tops the idle copies up to this number.</summary>
    public void PopulatePool(int numberToPopulate) => AddToPool(numberToPopulate - _mPooledObjs.Count);

    public int AmountInPool() => _mPooledObjs.Count;

    /// <summary>Takes back the copies of a capped or kept pool.</summary>
    public void ReleaseObjects()
    {
        foreach (var copy in _mLiveObjs.ToArray())
            copy.Release();
    }

    /// <summary>Destroys the idle copies and forgets those in use.</summary>
    public void Clear()
    {
        while (_mPooledObjs.TryPop(out var copy))
            copy.SceneObject.Destroy();
        _mLiveObjs.Clear();
        _numOfActiveObjs = 0;
        _initialized = false;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    public void ReleaseObjectsAndClearPool()
    {
        ReleaseObjects();
        Clear();
    }

    protected override void Wake()
    {
        if (!_createMsgSent)
            SendCreationNotice(this);
    }

    protected override void OnDestroy() => LeaveUse();

    private void Initialise()
    {
        if (!_tempContainer.Exists())
            _tempContainer = SceneObject.Spawn(TEMP_CONTAINER_NAME).Transform;
        if (!_persistedContainer.Exists())
            _persistedContainer = Scenes.Kept.Add(new SceneObject(PERSISTED_CONTAINER_NAME)).Transform;

        if (!_initialized)
            Scenes.ActiveChanged += OnActiveSceneChanged;
        _initialized = true;
    }

    private void SendCreationNotice(PoolableSceneObject created)
    {
        created._createMsgSent = true;
        onObjectCreation?.Invoke(created.SceneObject);
        _poolables ??= SceneObject.FindAllInChildren<ISceneObjectPoolable>(includeInactive: true);
        _poolables.ForEach(static poolable => poolable.OnObjectCreated());
    }

    private PoolableSceneObject? ReuseOldest()
    {
        if (_mLiveObjs.First is not { } oldest)
            return null;

        _poolables?.ForEach(static poolable => poolable.OnObjectReused());
        _mLiveObjs.Remove(oldest);
        _mLiveObjs.AddLast(oldest);
        return oldest.Value;
    }

    private void LeaveUse()
    {
        if (!_isActive || _originalObject is not { } pool)
            return;

        _isActive = false;
        TimesReleased++;
        _liveNode?.List?.Remove(_liveNode);
        pool._numOfActiveObjs = Math.Max(pool._numOfActiveObjs - 1, 0);
    }

    private void OnActiveSceneChanged()
    {
        if (!persistAcrossScenes)
            Clear();
        else if (releaseOnSceneTransition)
            ReleaseObjects();
    }
}
