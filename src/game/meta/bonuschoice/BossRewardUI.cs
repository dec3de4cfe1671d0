/*
 * Picks two rewards, prices them and pulses their slots in turn until one is taken.
 * SetBonusForEachSlot in the base class calls ChooseBonusForEachSlots, then SetupBonusSlots. On a
 * tap the slot itself takes the payment and grants the reward before its onClick reaches
 * SelectBonus, which records the pick, refreshes what is still affordable and reports the choice.
 */
using static Parapet.Flow.RewardPickConfig;

namespace Parapet.Meta;

/// <summary>The two lasting rewards on sale after a world's boss.</summary>
public sealed class BossRewardUI : BonusGeneratorUI
{
    private const int RewardCount = 2;
    /// <summary>
    /// With 1000 in hand, a weapon or ally costs 800 in the first slot and 500 in the second.
    /// </summary>
    private const float ShareOfMoney = 0.5f;
    private const int FirstSlotSurcharge = 300;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.4f;
    private const float FirstPulseDelay = 1;
    private const float RestBetweenPulses = 2;

    private Routine? buttonAnimation;

    private IEnumerable<BossRewardSlot> RewardSlots => bonusSlots.Cast<BossRewardSlot>();

    public override BonusSlotData[] ChooseBonusForEachSlots()
    {
        var tiers = Of(
            [Priority.LockedWeapon, Priority.AllyBonus], [Priority.WeaponUpgrade], [Priority.LockedSkin],
            [Priority.MoneyMax]);
        var rewards = RewardAlgorithm.PickGlobalReward(
            RewardCount, GameSave.PlayerSave, tiers, ignoreExtraWeapon: true);
        return [.. rewards.Select(reward => new BonusSlotData(reward))];
    }

    public override void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler? player, float delay)
    {
        foreach (var (i, slot) in RewardSlots.Index())
        {
            PlayEntrance(slot, i * delay);
            // Set before the deal, because AffectBonus turns a cost of 0 into the reward's own
            // price; the write also clears the last offer's price.
            slot.cost = PriceOf(data[i].chosenBonus, i);
            slot.AffectBonus(data[i], player);
            slot.Show(true);
            slot.Enable(true);
            // No roll runs here to reveal the card that AffectBonus hid.
            slot.innerCard.Show(true);
        }

        RestartPulses();
    }

    public override void SelectBonus(BonusSlot slot)
    {
        buttonAnimation?.Stop();
        RecordPick(slot);
        RefreshCostState();
        if (choiceReport is { } report)
            LevelAnalytics.instance?.SendRewardChoiceEvent(report);
    }

    public override IEnumerator<Wait> PlayMoveToTarget(BonusSlot slot, Transform target)
    {
        // Copied before the lock, so the flying likeness lacks the unlock overlay.
        var copy = CopyForFlight(slot);
        slot.Enable(false);
        slot.Lock(true);
        yield return Wait.For(Fly(copy, target));
        // Raised for each card that lands, without EndSelection's once-only check.
        OnSelectionEnd?.Invoke();
    }

    public void RefreshCostState()
    {
        foreach (var slot in RewardSlots)
            slot.RefreshCostState();
    }

    public IEnumerator<Wait> AnimateButtons()
    {
        yield return Wait.Seconds(FirstPulseDelay);
        for (var i = 0; ; i = (i + 1) % bonusSlots.Length)
        {
            bonusSlots[i].Transform.TweenScale(PulseScale, PulseSeconds).From(Vector3.One).Looping(2, LoopMode.Yoyo);
            // Up and back takes 0.8 s and the rest 2 s, so a pulse starts every 2.8 s.
            yield return Wait.Seconds(2 * PulseSeconds + RestBetweenPulses);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // The menu deals its offer just before it activates, when no routine can begin yet.
        if (choiceReport is not null && SelectionCount == 0)
            RestartPulses();
    }

    /// <summary>0 leaves the reward its own price.</summary>
    private static int PriceOf(GameplayBonus reward, int slotIndex) => reward.IsWeapon() || reward.IsAlly()
        ? Maths.RoundToInt(GameSave.PlayerSave.Money * ShareOfMoney) + (slotIndex == 0 ? FirstSlotSurcharge : 0)
        : 0;

    private void RestartPulses()
    {
        // Dealing and enabling can both get here; stopping the old routine keeps a single loop
        // running.
        buttonAnimation?.Stop();
        buttonAnimation = Run(AnimateButtons());
    }
}
