/*
 * Multiplies the player's balance in return for a video. The press marks the offer as used, and
 * the watched video commits the menu, multiplies and saves, then closes it after a short farewell.
 */
namespace Menus;

/// <summary>
/// The daily offer to multiply the whole balance. The day's go is spent by the press, not by the reward.
/// </summary>
public sealed class CurrencyBonusRvMenu : CountdownOfferMenu
{
    internal float moneyMultiplier = 3;
    internal Bouncer innerBouncer = null!;
    internal OpacityGroup rvCanvasGroup = null!;

    protected override RewardVideoType Placement => RewardVideoType.StartMoneyMultiplier;

    /// <summary>
    /// An open arsenal stops the clock at any time, but ShowArsenalMenu does so only during the
    /// onboarding.
    /// </summary>
    protected override bool IsCountdownFrozen => pauseCounter
        || (ArsenalMenuAccessButton.OnBoardingTuto && MenuList.GetMenu<ShowArsenalMenu>().IsDisplayed)
        || MenuList.GetMenu<ArsenalMenu>().IsDisplayed;

    public void MultiplyMoney()
    {
        if (!TryCommit())
            return;
        GameSave.PlayerSave.MultiplyMoney(moneyMultiplier, PlayerSave.EconomyLocation.RvMultiplier);
        GameSave.PlayerSave.Save();
        rvCanvasGroup.Alpha = 0;
        button.Interactable = false;
        bouncer.Stop();
        // After a press pauseCounter is still set, so the countdown cannot cut these two seconds
        // short.
        Run(WaitThenHide());
    }

    public IEnumerator<Wait> WaitThenHide()
    {
        yield return Wait.Seconds(1);
        innerBouncer.BounceOnce();
        yield return Wait.Seconds(1);
        Hide();
    }

    protected override void OnPressed() => GameSave.PlayerSave.UseMoneyMultiplier();

    protected override void OnWatched() => MultiplyMoney();

    protected override void OnShowStart()
    {
        // Brings back the group that MultiplyMoney made invisible in an earlier show.
        rvCanvasGroup.Alpha = 1;
        base.OnShowStart();
    }
}
