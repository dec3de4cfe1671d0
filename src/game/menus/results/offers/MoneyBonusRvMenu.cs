namespace Menus;

/// <summary>Offers the coins of a flying chest. The battle stays paused for as long as it is up.</summary>
public sealed class MoneyBonusRvMenu : SkippableOfferMenu
{
    /// <summary>In thousands of coins, from x up to but not including y.</summary>
    internal (int X, int Y) kMoneyBounds = (0, 1);
    internal Label moneyText = null!;

    public int amount { get; private set; }

    protected override RewardVideoType Placement => RewardVideoType.FlyingChest;

    protected override Wait SkipWait => Wait.RealSeconds(SKIP_WAIT_TIME);

    protected override bool SkipsAtOnce => true;

    public void GetMoney()
    {
        if (!TryAccept())
            return;
        CurrencyMenu.Award(amount, PlayerSave.EconomyLocation.FlyingChest);
        Hide();
    }

    protected override void Reward() => GetMoney();

    protected override void OnShowStart()
    {
        amount = Dice.Game.Range(kMoneyBounds.X, kMoneyBounds.Y) * 1000;
        moneyText.Text = ScreenTexts.Gain(amount);
        MenuManager.Instance.Unblock();
        base.OnShowStart();
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        PauseManager.INSTANCE.PauseGame();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        PauseManager.INSTANCE.ResumeGame();
    }
}
