namespace Menus;

/// <summary>Offers the lost battle again, plain or, for a video, with infinite ammunition.</summary>
public sealed class FailMenu : Menu
{
    internal AssetLoadingList worldDataList = null!;
    internal Label levelTextProgression = null!;

    public void OnClickRetry()
    {
        if (!TryCommit())
            return;
        GameSave.PlayerSave.keepProgressionOnRetry = true;
        GameSave.PlayerSave.Save();
        new LevelRetryCommand(GamePlayerHandler.Instance!, LevelController.Instance!).Execute();
    }

    public void OnClickGetBonusForNextGame()
    {
        if (!IsCommitted)
            RewardVideoType.Retry.Watch(GetBonusForNextGame);
    }

    public void GetBonusForNextGame()
    {
        GameSave.PlayerSave.giveInfiniteAmmoNextGame = true;
        OnClickRetry();
    }

    /// <summary>Declining leaves the screen up: the only way on is a retry.</summary>
    public void OnClickNoThanks() { }

    protected override void OnShowStart()
    {
        levelTextProgression.Text = $"BATTLE {ScreenTexts.BattleOfWorld(worldDataList)}<size=80%>\nFAILED</size>";
        RewardVideoType.Retry.Propose();
    }
}
