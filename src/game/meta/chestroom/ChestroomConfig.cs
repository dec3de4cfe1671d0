/*
 * Holds the room's difficulty, prize model and coin range, and picks the card for the top prize.
 * GetBonusPrizeType draws that card from ordered tiers, and topPrizeBonus is null until then, so
 * the panel calls it before showing the prize.
 */
using static Parapet.Flow.RewardPickConfig;

namespace Parapet.Meta;

/// <summary>What the chests hold.</summary>
public sealed class ChestroomConfig : Behaviour
{
    internal Difficulty chestroomDifficulty = Difficulty.Easy;
    internal Transform chestrooomTopPrizeTemplate = null!;
    internal int minCurrency = 100;
    internal int maxCurrency = 500;
    internal int currencyStepValue = 50;

    /// <summary>The card that this opening of the room can win.</summary>
    public GameplayBonus topPrizeBonus { get; private set; } = null!;

    public void GetBonusPrizeType()
    {
        var tiers = Of([Priority.LockedSkin], [Priority.WeaponUpgrade], [Priority.LockedWeapon], [Priority.MoneyMax]);
        topPrizeBonus = RewardAlgorithm.PickGlobalReward(1, GameSave.PlayerSave, tiers, ignoreExtraWeapon: true)[0];
    }
}
