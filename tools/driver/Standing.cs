namespace Parapet.Driver;

/// <summary>What the player has, boiled down to counts that play only raises, or trades for one another.</summary>
/// <param name="Battles">Won, over all loops of the campaign.</param>
/// <param name="Belongings">Weapons, their levels, skins and allies: what is kept for good.</param>
/// <param name="Cards">Those of the current world, with its weapons beyond the cannon.</param>
public readonly record struct Standing(int Battles, int Money, int Belongings, int Cards)
{
    public static Standing Now
    {
        get
        {
            var (player, run) = (GameSave.PlayerSave, GameSave.WorldSave);
            var weapons = player.UnlockedWeapons.Sum(item =>
                (item.isUnlocked ? 1 : 0) + item.level + item.Skins.Count(skin => skin.isUnlocked));
            return new Standing(
                player.LastCumulatedWorld * GlobalGameSettings.LevelPerWorld + player.LevelToLoad,
                player.Money,
                weapons + player.UnlockedBonuses.Count,
                run.WorldUnlockedBonus.Count + run.WorldUnlockedWeapons2.Count(weapon => weapon != WeaponType.Cannon));
        }
    }

    private bool IsAtStartOfWorld => Battles % GlobalGameSettings.LevelPerWorld == 0;

    /// <summary>Whether this is that standing, or could be one step on from it.</summary>
    public bool KeepsAllOf(Standing earlier) =>
        Battles >= earlier.Battles
        && Belongings >= earlier.Belongings
        && (Money >= earlier.Money || Belongings > earlier.Belongings)
        && (IsAtStartOfWorld ? Cards <= 1 : Cards >= earlier.Cards);
}
