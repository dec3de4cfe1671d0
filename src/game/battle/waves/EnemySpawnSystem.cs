/*
 * Finds spawners by enemy kind and passes on the calls meant for all of them. PrewarmSpawners is a
 * routine: it starts the pools, and where asked the first waves, for the kinds in a sequence,
 * polls until they are ready or time is up, then calls atEnd.
 */
namespace Parapet.Battle;

/// <summary>The level's spawner for each kind of enemy.</summary>
public sealed class EnemySpawnSystem : Behaviour
{
    private const float PreparationTimeout = 2;
    private const float PollSeconds = 0.1f;

    internal List<EnemySpawnData> _spawners = [];

    public IReadOnlyList<EnemySpawnData> Spawners => _spawners;

    /// <summary>
    /// The first entry of a kind wins; a kind without an entry throws.
    /// </summary>
    public EnemySpawner GetSpawnerFromType(EnemyType type) => _spawners.First(entry => entry.Type == type).Spawner;

    public void PrewarmAll()
    {
        foreach (var entry in _spawners)
            entry.Spawner?.Prewarm();
    }

    public void KillAllSpawned()
    {
        foreach (var entry in _spawners)
            entry.Spawner?.KillAllSpawned();
    }

    /// <summary>
    /// Fills the pools that the sequence needs. A slow preparation does not hold the level up for long.
    /// </summary>
    public IEnumerator<Wait> PrewarmSpawners(WaveSequence sequence, Action? atEnd)
    {
        Log.Info("prewarm spawners");
        List<EnemySpawner> used = [];
        // DistinctBy keeps the first clip of each kind, so the wave prepared is that kind's
        // earliest in the sequence.
        foreach (var firstClip in sequence.Clips.DistinctBy(clip => clip.type))
        {
            var spawner = GetSpawnerFromType(firstClip.type);
            used.Add(spawner);
            spawner.Prewarm();
            if (spawner.PrepareFirst)
                spawner.PrepareWave(firstClip.wave);
        }

        // About 20 polls of 0.1 seconds make up the limit of 2. If nothing is preparing there is
        // no wait, and atEnd runs after a timeout too.
        for (var timer = 0f; timer < PreparationTimeout && used.Exists(IsPreparing); timer += PollSeconds)
            yield return Wait.Seconds(PollSeconds);

        Log.Info("prewarm spawners DONE");
        atEnd?.Invoke();

        static bool IsPreparing(EnemySpawner spawner) => !spawner.HasDonePrepared;
    }

    public sealed class EnemySpawnData
    {
        public EnemyType Type;
        public EnemySpawner Spawner = null!;
    }
}
