/*
 * Reads both stats from the config at a tier, rounds them to whole numbers and writes them to the
 * enemies of the spawner's last batch, so it must run after that batch exists and before another
 * takes its place. The endless variant uses CurrentDifficultyTier and applies a pending rise
 * afterwards.
 */
namespace Parapet.Battle;

/// <summary>Replaces a new batch's hit points and wall damage with those of a difficulty tier.</summary>
public sealed class EnemyDifficultyModifier : Behaviour
{
    internal EnemyDifficultyConfig config = null!;

    /// <summary>
    /// A flag and not a count: several requests before the next endless batch raise the tier by
    /// one.
    /// </summary>
    private bool incrementDifficulty;

    /// <summary>The endless tier.</summary>
    public int CurrentDifficultyTier { get; internal set; }

    public int GetEnemyHealth(int difficultyTier, EnemyType enemyType) =>
        Maths.RoundToInt(config.GetEnemyHealthStat(enemyType).GetValueAtLevel(difficultyTier));

    public int GetEnemyDamage(int difficultyTier, EnemyType enemyType) =>
        Maths.RoundToInt(config.GetEnemyDamageStat(enemyType).GetValueAtLevel(difficultyTier));

    public void ModifyLastSpawnStats(int difficultyTier, EnemySpawner spawner, EnemyType type)
    {
        Log.Info($"Change difficulty TIER stats to {difficultyTier}");
        var (health, damage) = (GetEnemyHealth(difficultyTier, type), GetEnemyDamage(difficultyTier, type));
        foreach (var enemy in spawner.LastEntityBatch)
        {
            enemy.Hp.SetMax(health);
            enemy.Hp.SetToMax();
            enemy.Get<DamagePlayer>().SetDamage(damage);
        }
    }

    public void ModifyEndlessLastSpawnStats(EnemySpawner spawner, EnemyType type)
    {
        ModifyLastSpawnStats(CurrentDifficultyTier, spawner, type);
        // With tier 2 and a rise pending, this batch has been given tier 2 and the next gets 3.
        if (incrementDifficulty)
            CurrentDifficultyTier++;
        incrementDifficulty = false;
    }

    /// <summary>The tier rises after the next batch has been scaled.</summary>
    public void IncrementDifficultyTier() => incrementDifficulty = true;
}
