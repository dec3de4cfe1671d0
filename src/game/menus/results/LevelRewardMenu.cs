namespace Menus;

/// <summary>The result of a level that pays. Its multiplier is granted without a video.</summary>
public abstract class LevelRewardMenu : MultipliedRewardMenu
{
    private const float CoinFlightSeconds = 1.6f;

    /// <summary>The video mark on the multiplier's button.</summary>
    internal SceneObject ad = null!;

    /// <summary>The mark that says it is free.</summary>
    internal SceneObject vipFree = null!;

    public int levelMoney => Reward;

    protected void Offer(int money)
    {
        ad.SetActive(false);
        vipFree.SetActive(true);
        Offer(money, RewardVideoType.EndLevelMoneyMultiplier);
    }

    protected override void OnMultiplierTaken() => RvReward();

    protected override IEnumerator<Wait> ClaimAndContinue()
    {
        CurrencyMenu.Award(levelMoney, PlayerSave.EconomyLocation.LevelVictoryEarning);
        yield return Wait.Seconds(CoinFlightSeconds);
        Leave();
    }

    protected virtual void Leave() => ResultExit.ToMap();
}
