namespace Parapet.Battle;

/// <summary>
/// Turns formations into pooled copies of one template, a chunk at a time so that no frame stalls. Placements may
/// overlap: each has a batch of its own, which is <see cref="LastEntityBatch"/> while its hooks and callback run.
/// </summary>
public abstract class Spawner<T> : Behaviour where T : Component
{
    private const int SPAWN_ENTITY_CHUNK_COUNT = 100;
    private const float SecondsPerChunk = 0.05f;

    internal Transform _center = null!;
    internal SceneObject _template = null!;
    internal int _prewarmCount = 50;
    internal bool _autoPrewarm;

    private readonly List<T> _spawned = [];
    private readonly HashSet<T> _known = [];
    private readonly List<Placement> _placing = [];
    private Placement _last = new();
    private Placement? _prepared;
    private bool _hasDonePrepared;

    /// <summary>Its first wave is placed hidden while the level loads.</summary>
    public bool PrepareFirst { get; internal set; }

    /// <summary>
    /// Every copy that it has placed, once however often it was reused, and also when back in its pool.
    /// </summary>
    public IReadOnlyList<T> SpawnedEntities => _spawned;

    public IReadOnlyList<T> LastEntityBatch => _last.Batch;

    /// <summary>A prepared wave waits, hidden, for the next <see cref="SpawnWave"/>.</summary>
    public bool IsPreSpawned => _prepared is not null;

    public bool HasDonePrepared => _hasDonePrepared || !PrepareFirst;

    public void Prewarm() => SceneObjectPool.PopulatePool(GetTemplate(), _prewarmCount);

    /// <summary>Places the wave, or reveals the prepared one in its stead.</summary>
    /// <param name="wave">The formation.</param>
    /// <param name="atEnd">Runs once the batch is initialised.</param>
    public void SpawnWave(EnemyWave wave, Action? atEnd = null)
    {
        if (_prepared is not { } prepared)
        {
            Begin(new Placement { AtEnd = atEnd }, wave);
            return;
        }

        _prepared = null;
        foreach (var entity in prepared.Batch)
            entity.SceneObject.SetActive(true);

        prepared.AtEnd += atEnd;
        if (!_placing.Contains(prepared))
            Launch(prepared);
    }

    /// <summary>Places the wave hidden, ahead of time. Only one can wait; a second is left for its own spawn.</summary>
    public void PrepareWave(EnemyWave wave)
    {
        if (IsPreSpawned)
            return;

        _hasDonePrepared = false;
        _prepared = new Placement { AtEnd = () => _hasDonePrepared = true };
        Begin(_prepared, wave);
    }

    public virtual void ClearAllWaves()
    {
        AbandonPlacements();
        _prepared = null;
        Release(_spawned);
    }

    public void ClearLastWave()
    {
        if (_prepared == _last)
            _prepared = null;
        Abandon(_last);
    }

    protected override void Start()
    {
        if (_autoPrewarm)
            Prewarm();
    }

    protected virtual SceneObject GetTemplate() => _template;

    protected virtual Vector3 GetOffset() => Vector3.Zero;

    /// <summary>Once for each batch, when all of it has been placed.</summary>
    protected virtual void AtCreation() { }

    /// <summary>After <see cref="AtCreation"/>, and again when a prepared batch is revealed.</summary>
    protected virtual void AfterSpawn() { }

    /// <summary>Stops every placement that is still under way and takes back what it had placed.</summary>
    protected void AbandonPlacements()
    {
        while (_placing is [.., var placement])
            Abandon(placement);
    }

    private static void Release(List<T> entities)
    {
        foreach (var entity in entities)
            SceneObjectPool.Release(entity.SceneObject);
    }

    private void Abandon(Placement placement)
    {
        placement._spawnRoutine?.Stop();
        _placing.Remove(placement);
        Release(placement.Batch);
    }

    private void Begin(Placement placement, EnemyWave wave)
    {
        _last = placement;
        _placing.Add(placement);
        placement._spawnPositions = wave.GetSpawnPositions(_center.Position, out _, useBakePosition: true);
        placement._spawnRoutine = Run(Place(placement));
    }

    private IEnumerator<Wait> Place(Placement placement)
    {
        var positions = placement._spawnPositions;
        placement.Batch.Capacity = positions.Length;
        for (var placed = 1; placed <= positions.Length; placed++)
        {
            PlaceOne(placement, positions[placed - 1] + GetOffset());
            if (placed % SPAWN_ENTITY_CHUNK_COUNT == 0 || placed == positions.Length)
                yield return Wait.Seconds(SecondsPerChunk);
        }

        _placing.Remove(placement);
        _last = placement;
        AtCreation();
        Launch(placement);
    }

    private void PlaceOne(Placement placement, Vector3 position)
    {
        if (SceneObjectPool.Get(GetTemplate()) is not { } copy)
            return;

        if (placement == _prepared)
            copy.SetActive(false);
        copy.Transform.Position = position;

        var entity = copy.Get<T>();
        placement.Batch.Add(entity);
        if (_known.Add(entity))
            _spawned.Add(entity);
    }

    private void Launch(Placement placement)
    {
        _last = placement;
        AfterSpawn();
        placement.AtEnd?.Invoke();
    }

    private sealed class Placement
    {
        public Vector3[] _spawnPositions = [];
        public Routine? _spawnRoutine;

        public List<T> Batch { get; } = [];

        public Action? AtEnd { get; set; }
    }
}
