/*
 * Advances the battle from a handler on the level clock's Updated event, so no group spawns until
 * Begin or Play subscribes it. A tick refreshes the timer menu, ends a campaign battle whose time
 * is over, and otherwise spawns at most one group. Each clip goes to the spawner for its type,
 * with a callback that scales the batch once it is placed. SpawnSystem and Sequence must be set
 * before the first tick.
 */
namespace Parapet.Battle;

/// <summary>
/// Plays a battle's script by the level clock. A campaign battle goes through its groups once and is won when the
/// time is up; an endless one repeats them, harder each time.
/// </summary>
public sealed class WaveSequencePlayer : Behaviour
{
    private const float CHEST_TIME = 1;
    private const int MostKeysStillWantingOne = 2;

    private EnemyDifficultyModifier? difficultyModifier;
    private float nextWaveTime;

    /// <summary>With the group's index in the script and the number of groups spawned before it.</summary>
    public event Action<int, int>? OnWaveSpawn;

    public EnemySpawnSystem SpawnSystem { get; internal set; } = null!;

    public WaveSequence Sequence { get; set; } = null!;

    public int KeyToSpawnCount { get; set; }

    public bool SpawnChest { get; set; }

    public bool IsInfiniteModeEnabled { get; set; }

    public bool IsPlaying { get; private set; }

    public int currentWaveIndex { get; private set; }

    public int cumulatedWaveIndex { get; private set; }

    public int alreadySpawnedKey { get; private set; }

    public bool alreadySpawnedChest { get; private set; }

    /// <summary>The campaign script has no group left.</summary>
    public bool endPlaying { get; private set; }

    private static LevelController Level => LevelController.Instance;

    public void Begin()
    {
        ResetSequence();
        Play();
    }

    public void ResetSequence()
    {
        // Unsubscribes first, so that Play can hook the handler again. The schedule restarts at
        // zero on the level clock: if that clock already reads 45 and groups last 20 seconds,
        // three groups come on successive ticks.
        Stop();
        (currentWaveIndex, alreadySpawnedKey, nextWaveTime, endPlaying) = (0, 0, 0, false);
    }

    public void Play()
    {
        // A second subscription would run the handler twice per tick.
        if (!IsPlaying)
            Level.LevelTime.Updated += UpdateWaveTick;
        IsPlaying = true;
    }

    public void Pause() => Stop();

    public void Stop()
    {
        if (IsPlaying)
            Level.LevelTime.Updated -= UpdateWaveTick;
        IsPlaying = false;
    }

    protected override void Wake() => difficultyModifier = Find<EnemyDifficultyModifier>();

    private void UpdateWaveTick(float dt)
    {
        var time = Level.LevelTime.Time;
        if (IsInfiniteModeEnabled)
        {
            MenuList.GetMenu<EndlessTimerMenu>().UpdateTimer(time);
        }
        else
        {
            MenuList.GetMenu<TimerMenu>().UpdateTimer(Sequence.winTime - time);
            if (time > Sequence.winTime)
            {
                new LevelEndCommand(LevelEndCommand.EndType.Success, GamePlayerHandler.Instance, Level).Execute();
                // No chest or group may spawn in the tick that wins the battle.
                return;
            }
        }

        if (SpawnChest && !alreadySpawnedChest && time > CHEST_TIME)
        {
            alreadySpawnedChest = true;
            Level.FlyingChestSpawner.Spawn();
        }

        // Reached one tick after the last campaign group spawns. It also catches an empty script,
        // which would otherwise make the endless wrap divide by zero.
        if (currentWaveIndex >= Sequence.groups.Count)
            endPlaying = true;
        else if (time > nextWaveTime)
            SpawnNextWave();
    }

    private void SpawnNextWave()
    {
        var group = Sequence.groups[currentWaveIndex];
        foreach (var clip in group.clips)
        {
            var spawner = SpawnSystem.GetSpawnerFromType(clip.type);
            // The request has to be on the spawner before SpawnWave starts placing copies.
            OfferKey(spawner);
            spawner.SpawnWave(clip.wave, ScalingFor(spawner, clip.type));
        }

        OnWaveSpawn?.Invoke(currentWaveIndex, cumulatedWaveIndex);
        if (IsInfiniteModeEnabled)
            difficultyModifier?.IncrementDifficultyTier();

        // Adds to the planned time, not the current one, so late ticks don't accumulate delay.
        nextWaveTime += group.waveDuration;
        cumulatedWaveIndex++;
        currentWaveIndex++;
        if (IsInfiniteModeEnabled)
            currentWaveIndex %= Sequence.groups.Count;
    }

    private void OfferKey(EnemySpawner spawner)
    {
        var wantsKey = alreadySpawnedKey < KeyToSpawnCount && ChestroomManager.NbKeys <= MostKeysStillWantingOne;
        if (wantsKey && spawner.CanEquipKey)
        {
            alreadySpawnedKey++;
            spawner.EquipOneKeyToNextSpawn = true;
        }
    }

    private Action? ScalingFor(EnemySpawner spawner, EnemyType type)
    {
        if (difficultyModifier is not { } modifier)
            return null;
        if (IsInfiniteModeEnabled)
            return () => modifier.ModifyEndlessLastSpawnStats(spawner, type);

        // The tier is fixed when the spawn is ordered: level 18 gives 0 and no callback, level 19
        // gives 1.
        var tier = StandardModeDifficultyScaler.GetDifficultyTier(GameSave.PlayerSave.CumulatedLevel);
        return tier > 0 ? () => modifier.ModifyLastSpawnStats(tier, spawner, type) : null;
    }
}
