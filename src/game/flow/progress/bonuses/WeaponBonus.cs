/*
 * Unlocks the weapon in the world record, which is what lasts: PlayerBonus keeps skill cards only,
 * so it does not store this one. Prices sit in a list indexed by upgrade level. PrefillUpgrades
 * writes them, and GetMoneyValue reads them through GetUpgrade.
 */
namespace Parapet.Flow;

/// <summary>A weapon's card. Taken before a battle, it brings the weapon into the current world.</summary>
public sealed class WeaponBonus : GameplayBonus
{
    private const float PriceRisePerLevel = 0.1f;
    private const int PriceStep = 100;

    internal WeaponType weaponType;

    /// <summary>The price of each upgrade level.</summary>
    internal List<Upgrade> upgrades = [];

    internal int basePrice;

    public override void BonusEffect(PlayerBonus player, bool withEffects) =>
        GameSave.WorldSave.UnlockWeapon(weaponType);

    public override bool IsWeapon() => true;

    public override bool IsAlly() => false;

    /// <summary>
    /// The card's plain price serves only when the list is empty.
    /// </summary>
    public override int GetMoneyValue(int level) => GetUpgrade(level)?.moneyValue ?? moneyValue;

    public Upgrade? GetUpgrade(int level)
    {
        if (upgrades.Count == 0)
        {
            Log.Error("upgrades list is empty, at list put one, return null");
            return null;
        }

        if (level >= upgrades.Count)
            Log.Info("no upgrade at this level, too high, return max upgrade available");
        // A level out of range takes the nearest entry: of 3 entries, level 5 gives the last and
        // level -1 the first.
        return upgrades[Math.Clamp(level, 0, upgrades.Count - 1)];
    }

    /// <summary>Generates round prices that rise from <see cref="basePrice"/>.</summary>
    public void PrefillUpgrades()
    {
        if (upgrades.Count == 0)
            upgrades = [.. Enumerable.Range(0, GlobalGameSettings.MaxWeaponUpgrade + 1).Select(_ => new Upgrade())];

        // Integer division cuts the price down to a whole hundred: a base of 1050 at level 1 gives
        // 1155, then 1100. A positive result under 100 becomes 0.
        foreach (var (level, upgrade) in upgrades.Index())
            upgrade.moneyValue = Maths.RoundToInt((1 + PriceRisePerLevel * level) * basePrice) / PriceStep * PriceStep;
    }

    public sealed class Upgrade
    {
        public int moneyValue;
    }
}
