/*
 * Finds the entry of an enemy kind in a list and returns one of its two stats, which the caller
 * evaluates at a tier.
 */
namespace Parapet.Battle;

/// <summary>The hit points and wall damage of each enemy kind, by difficulty tier.</summary>
public sealed class EnemyDifficultyConfig : SettingsAsset
{
    internal List<EnemyTypeToStat> enemyStatList = [];

    public IncrementalStat GetEnemyHealthStat(EnemyType type) => EntryOf(type).HealthStat;

    public IncrementalStat GetEnemyDamageStat(EnemyType type) => EntryOf(type).DamageStat;

    /// <summary>
    /// The first match wins if a kind is listed twice; a kind that is missing throws.
    /// </summary>
    private EnemyTypeToStat EntryOf(EnemyType type) => enemyStatList.First(entry => entry.Type == type);

    public sealed class EnemyTypeToStat(EnemyType type, IncrementalStat healthStat, IncrementalStat damageStat)
    {
        public EnemyType Type => type;

        public IncrementalStat HealthStat => healthStat;

        public IncrementalStat DamageStat => damageStat;
    }
}
