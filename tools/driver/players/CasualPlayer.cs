/*
 * Puts a fighting, spending player on the base player's loop: fights go to a gunner, and between
 * fights its own wishes come ahead of the inherited ones.
 */
namespace Parapet.Driver;

/// <summary>Fights like a person, takes what is free and buys what they can afford.</summary>
public sealed class CasualPlayer(Playthrough game) : Player(game)
{
    public Gunner Gunner { get; init; } = new(game, new Dice(game.Host.Options.Seed));

    private static bool CanUpgrade =>
        GameSave.PlayerSave.CanAffordMoney(ArsenalUI.GetUpgradeCost)
            && GameSave.PlayerSave.GetWeaponNotMaxUpgradedList().Count > 0;

    protected override void Fight() => Gunner.Fight();

    /// <summary>
    /// Among random bonuses a healing one is asked for by name; when none is on offer, the
    /// unfiltered entry in the base list still takes another, so the menu does not hold the player
    /// up.
    /// </summary>
    protected override IEnumerable<Sought> Wishes() =>
    [
        Sought.Calling<LevelRewardMenu>(nameof(MultipliedRewardMenu.ClickRvButton)),
        Sought.Calling<BossRewardSlot>(nameof(BonusSlot.OnClickBonus), slot => !slot.hasBeenChosen),
        Sought.Calling<RandomBonusSlot>(nameof(BonusSlot.OnClickBonus), slot => slot.currentBonus is HealBonus),
        Sought.Calling<ArsenalUI>(nameof(ArsenalUI.UpgradeRandomWithMoney)),
        Sought.Calling<ArsenalMenuAccessButton>(
            nameof(SimpleMenuAccessButton.OnClick), _ => CanUpgrade && View.Shown<ArsenalMenu>() is null),
        .. base.Wishes(),
    ];
}
