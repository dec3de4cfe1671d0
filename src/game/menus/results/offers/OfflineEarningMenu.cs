namespace Menus;

/// <summary>Pays, at launch, for the time that the player was away. Its multiplier costs a video.</summary>
public sealed class OfflineEarningMenu : MultipliedRewardMenu
{
    private const float JustReturnedSeconds = 15;
    private const float CoinFlightSeconds = 1.5f;
    private const int BaseMoney = 100;
    private const int MoneyStep = 50;

    /// <summary>Raised once, as the menu starts to hide.</summary>
    public event Action? OnMenuEnd;

    public int returnMoney => Reward;

    private static float SecondsAway => (float)(WallClock.Now - GameSave.PlayerSave.lastTimePlayed.Get()).TotalSeconds;

    public bool DisplayEarning() =>
        SecondsAway / 60 > GlobalGameSettings.MinOfflineMinutesCap
        && (UserTracker.instance?.ActivityDuration ?? 0) < JustReturnedSeconds;

    /// <param name="offlineDuration">In seconds.</param>
    /// <param name="lastLevelIndex">The later in its world the next battle, the more a minute pays.</param>
    public static int GetReturnMoney(float offlineDuration, int lastLevelIndex)
    {
        var minutes = Maths.RoundToInt(Math.Min(offlineDuration / 60, GlobalGameSettings.MaxOfflineMinutesCap));
        return MathExtension.CeilTo(minutes * (3 * lastLevelIndex + 3) + BaseMoney, MoneyStep);
    }

    protected override void OnShowStart() =>
        Offer(GetReturnMoney(SecondsAway, GameSave.PlayerSave.LastLevel), RewardVideoType.OfflineEarning);

    protected override void OnMultiplierTaken() => RewardVideoType.OfflineEarning.Watch(RvReward, ClickToContinue);

    protected override IEnumerator<Wait> ClaimAndContinue()
    {
        // In the same save as the money, so that no crash lets one absence be paid twice.
        GameSave.PlayerSave.SetLastTimePlayedToNow();
        CurrencyMenu.Award(returnMoney, PlayerSave.EconomyLocation.OfflineEarning);
        yield return Wait.Seconds(CoinFlightSeconds);
        Hide();
        (var onward, OnMenuEnd) = (OnMenuEnd, null);
        onward?.Invoke();
    }
}
