/*
 * Posts the run's kills, shows them and the survived time beside the saved records, and hands the
 * pay to the inherited offer, which handles the multiplier, the claim and the exit.
 */
namespace Menus;

/// <summary>The result of an endless run. The records that it shows already include this run.</summary>
public sealed class EndlessVictoryMenu : LevelRewardMenu
{
    /// <summary>
    /// A run of 150 kills offers 300 coins before any multiplier, and a run without kills offers 0.
    /// </summary>
    private const int CoinsPerKill = 2;

    internal WorldData? endlessWorldData;
    internal Label killCount_txt = null!;
    internal Label bestkillCount_txt = null!;
    internal Label timer_txt = null!;
    internal Label bestTimer_txt = null!;
    internal SceneObject leaderboardButton = null!;

    private static LevelController levelController => LevelController.Instance!;

    public void OnClickOpenLeadboard() => SocialCenter.instance?.DisplayLeaderBoard();

    protected override void OnShowStart()
    {
        var (kills, records) = (KillCounter.KillCount, GameSave.EndlessModeSave);
        SocialCenter.instance?.PostScore(kills);
        // The pattern also fails when there is no social centre, so the button is hidden then too.
        leaderboardButton.SetActive(SocialCenter.instance is { IsAuthenticated: true });
        killCount_txt.Text = $"{kills}";
        bestkillCount_txt.Text = $"BEST : {records.bestKillScore.killCount}";
        timer_txt.Text = ScreenTexts.Duration(levelController.LevelTime.Time);
        bestTimer_txt.Text = $"BEST : {ScreenTexts.Duration(records.bestTimerScore.survivingDuration)}";
        Offer(CoinsPerKill * kills);
    }
}
