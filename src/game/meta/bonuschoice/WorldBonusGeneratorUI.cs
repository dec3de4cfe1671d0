/*
 * Deals the cards offered before a campaign battle and reacts to the picks.
 * ChooseBonusForEachSlots draws cards by the priorities in Tiers and pairs them with shared roll
 * fillers, SetupBonusSlots hands entry i to slot i, and SelectBonus updates the slots after a
 * pick. IsArmouryFull, read from the world save, steers both the draw and the locking.
 */
using static Parapet.Flow.RewardPickConfig;

namespace Parapet.Meta;

/// <summary>The three cards before a campaign battle.</summary>
public sealed class WorldBonusGeneratorUI : BonusGeneratorUI
{
    private const int CardCount = 3;
    private const int OpeningBattles = 3;
    private const float HealBelowPercentage = 50;

    internal int minCountInFakeList = 6;
    internal HealBonus healBonus = null!;

    private static bool IsArmouryFull =>
        GameSave.WorldSave.worldUnlockedWeapons2.Count >= GlobalGameSettings.MaxEquippedWeapons;

    public override BonusSlotData[] ChooseBonusForEachSlots()
    {
        var (save, world) = (GameSave.PlayerSave, GameSave.WorldSave);
        var cards = RewardAlgorithm.PickWorldReward(CardCount, save, world, Tiers());
        // At 49 percent health the heal replaces the last card, whatever its tier; at exactly 50
        // the drawn card stays.
        if (world.health.GetHealthPercentage() < HealBelowPercentage)
            cards[^1] = healBonus;

        var fakeRollArrayForAll = RollFillers();
        return [.. cards.Select(card => new BonusSlotData(card, fakeRollArrayForAll))];
    }

    public override void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler? player, float delay)
    {
        // Needs at least one data entry for each slot. With a delay of 0.2 the third slot starts
        // at 0.4.
        foreach (var (i, slot) in bonusSlots.Index())
        {
            PlayEntrance(slot, i * delay);
            slot.AffectBonus(data[i], player);
            slot.AnimateBonusChoice(i * delay);
            slot.Show(true);
        }
    }

    public override void SelectBonus(BonusSlot slot)
    {
        base.SelectBonus(slot);

        var isLastPick = SelectionCount >= maxSelectionCount;
        foreach (var other in bonusSlots)
        {
            if (isLastPick)
                other.Enable(false);
            else
                (other as RandomBonusSlot)?.ShowRvPurchasePanel(true);

            // Comes after the branch above because Lock hides the purchase panel which that branch
            // may just have shown.
            if (IsArmouryFull && other is { hasBeenChosen: false, currentBonus: WeaponBonus })
                other.Lock(true);
        }

        if (isLastPick)
            onCollectAnimationEnd += EndSelection;
    }

    /// <summary>Weapons come first until the world holds four; a new player sees allies before skills.</summary>
    private static RewardPickConfig Tiers()
    {
        var isNewPlayer = GameSave.PlayerSave.CumulatedLevel < OpeningBattles;
        Priority[] second = [isNewPlayer ? Priority.AllyBonus : Priority.SkillBonus];
        // A full armoury leaves both weapon tiers out of the draw.
        if (IsArmouryFull)
            return Of([Priority.AllyBonus, Priority.SkillBonus], second, [Priority.Money]);

        Priority[] first = isNewPlayer ? [Priority.LockedWeapon] : [Priority.AllyBonus, Priority.LockedWeapon];
        return Of([Priority.ExtraWeapon], first, second, [Priority.Money]);
    }

    private GameplayBonus[] RollFillers()
    {
        var table = GameDataBase.Instance.skillBonusDataBase;
        GameplayBonus[] owned = [.. table.GetAssets(GameSave.PlayerSave.unlockedBonuses).OfType<GameplayBonus>()];
        // Doubled once, not filled up to the minimum: 4 owned give 8 fillers, 2 give 4, and none
        // give an empty roll.
        return owned.Length < minCountInFakeList ? [.. owned, .. owned] : owned;
    }
}
