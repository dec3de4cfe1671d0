/*
 * Sets out the boss bonuses and lets the player earn more coins for them before going back to the
 * map. Watching a video leaves the menu uncommitted, so it can be repeated, whereas continuing
 * commits the menu, saves and exits.
 */
namespace Menus;

/// <summary>The shop after a world's last battle, with coins for a video as often as the player likes.</summary>
public sealed class BossRewardMenu : Menu
{
    internal BossRewardUI bossRewardUI = null!;
    internal float bonusAppearingDelay = 0.15f;
    internal SceneObject continueButton = null!;
    internal SceneObject rvButton = null!;
    internal Label rvMoney_txt = null!;
    internal int rvMoneyAmount = 500;

    public void OnClickRVMoney()
    {
        if (!IsCommitted)
            RewardVideoType.MoreMoneyForBossReward.Watch(EarnMoneyFromRV);
    }

    public void EarnMoneyFromRV()
    {
        CurrencyMenu.Award(rvMoneyAmount, PlayerSave.EconomyLocation.RvMoneyEarning);
        // The award has just raised the balance, so the slots must check their costs again.
        bossRewardUI.RefreshCostState();
    }

    public void OnClickContinue()
    {
        // A second press stops here, so the save and the transition are not started twice.
        if (!TryCommit())
            return;
        GameSave.PlayerSave.Save();
        ResultExit.ToMap();
    }

    public void ShowContinueButton(BonusSlot slot) => continueButton.SetActive(true);

    protected override void OnShowStart()
    {
        bossRewardUI.SetBonusForEachSlot(bonusAppearingDelay);
        rvButton.SetActive(true);
        rvMoney_txt.Text = $"+{rvMoneyAmount}";
        RewardVideoType.MoreMoneyForBossReward.Propose();
    }
}
