/*
 * Gathers the figures of one battle so that they can be sent off together. Most fields are plain
 * values set from outside, while the ratio, the life loss and the rounded weapon seconds are
 * worked out from them on each read. Complete fills in the kills, boosts, life and weapons once
 * the battle is over, so those are meaningful only after it has run.
 */
namespace Parapet.Flow;

/// <summary>One battle in figures, for analytics.</summary>
public sealed class LevelDataReport
{
    public int enemyKilledCount;
    public int totalEnemyCount;
    public PlayerSkillStats skillStats;
    public EnemyDamageStats enemyDamageStats;
    public WeaponDamageStats weaponDamageStats;

    /// <summary>In percent, as is <see cref="lifeAtEnd"/>.</summary>
    public int lifeAtStart;

    public int lifeAtEnd;
    public List<WeaponType> availableWeapons = [];

    public Dictionary<WeaponType, float> weaponsUseDuration = new()
    {
        [WeaponType.Cannon] = 0,
        [WeaponType.Gatling] = 0,
        [WeaponType.Nuke] = 0,
    };

    /// <summary>
    /// The cast makes this a float division: 30 kills of 40 give 0.75, where whole numbers would
    /// give 0.
    /// </summary>
    public float killRatio => (float)enemyKilledCount / totalEnemyCount;

    /// <summary>
    /// Starting at 80 and ending at 55 gives 25; a battle that ends with more life than it began
    /// gives a negative number.
    /// </summary>
    public int lifeLoss => lifeAtStart - lifeAtEnd;

    public WeaponUseDuration weaponsUsage =>
        new(SecondsWith(WeaponType.Cannon), SecondsWith(WeaponType.Gatling), SecondsWith(WeaponType.Nuke));

    internal static int LifeNow => Maths.RoundToInt(GameSave.WorldSave.health.GetHealthPercentage());

    public string WeaponListToString() => $"{{{string.Join(", ", availableWeapons)}}}";

    /// <summary>Fills in what is known only at the end.</summary>
    internal void Complete(PlayerStats stats, LevelData battle)
    {
        enemyKilledCount = KillCounter.KillCount;
        totalEnemyCount = battle.waveSequence.GetTotalEnemyCount();
        skillStats = new(
            stats.reloadSpeedMultiplier.value, stats.ammoCountMultiplier.value, stats.damageMultiplier.value);
        enemyDamageStats = default;
        lifeAtEnd = LifeNow;
        // The spread makes a new list, so later changes to the save's list do not reach the
        // report.
        availableWeapons = [.. GameSave.WorldSave.worldUnlockedWeapons2];
        weaponsUseDuration.Clear();
    }

    /// <summary>
    /// A weapon without an entry counts as 0 seconds, so an empty table can still be read.
    /// </summary>
    private int SecondsWith(WeaponType weapon) => Maths.RoundToInt(weaponsUseDuration.GetValueOrDefault(weapon));

    public readonly record struct PlayerSkillStats(float reloadSpeedBoost, float ammoBoost, float damageBoost);

    public readonly record struct EnemyDamageStats(
        int bossDamage, int midBossDamage, int flagPeonDamage, int peonDamage);

    public readonly record struct WeaponDamageStats(int cannonDamage, int gatlingDamage, int nukeDamage);

    public readonly record struct WeaponUseDuration(int cannonUseDuration, int gatlingUseDuration, int nukeUseDuration);
}
