/*
 * Holds the settings of one battle: its waves, its money and its extras, which other code reads
 * through the properties.
 */
namespace Parapet.Flow;

/// <summary>One battle.</summary>
public sealed class LevelData : SettingsAsset
{
    internal WaveSequence waveSequence = null!;
    internal int earnedMoney = 100;

    /// <summary>Cards are offered before it.</summary>
    internal bool bonusChoice;

    /// <summary>Chest-room keys that its enemies carry.</summary>
    internal int keyOnBossCount;

    internal bool spawnFlyingChest;
    internal int totalEnemyCount;

    public WaveSequence WaveSequence => waveSequence;

    public bool BonusChoice => bonusChoice;

    public int KeyOnBossCount => keyOnBossCount;

    public bool SpawnFlyingChest => spawnFlyingChest;

    public void SetBonusChoice(bool offered) => bonusChoice = offered;

    /// <summary>
    /// The stored total does not follow the waves by itself, so call this after changing them.
    /// </summary>
    public void UpdateTotalEnemyCount() => totalEnemyCount = waveSequence.GetTotalEnemyCount();
}
