namespace Menus;

/// <summary>Pays a won battle and leads to the map or, after a world's last battle, to the boss reward.</summary>
public sealed class VictoryMenu : LevelRewardMenu
{
    internal AssetLoadingList worldDataList = null!;
    internal Label levelTextProgression = null!;
    internal KillRecapUI killRecap = null!;

    /// <summary>To be set before the show.</summary>
    public bool worldEnd { get; set; }

    /// <summary>Without success the plain sum is claimed at once.</summary>
    public void RvReward(bool success)
    {
        if (success)
            RvReward();
        else
            ClickToContinue();
    }

    protected override void OnShowStart()
    {
        levelTextProgression.Text = $"BATTLE {ScreenTexts.BattleOfWorld(worldDataList)}<size=80%>\nCOMPLETED</size>";
        var battle = worldDataList.LastWorld().GetLevelData(GameSave.PlayerSave.LastLevel)!;
        var enemies = battle.waveSequence.GetTotalEnemyCount();
        killRecap.SetKills(KillCounter.KillCount, enemies, battle.earnedMoney, out var bonus);
        Offer(battle.earnedMoney + bonus);
    }

    protected override void Leave()
    {
        MenuList.GetMenu<CurrencyMenu>().HideImmediately();
        if (!worldEnd)
        {
            base.Leave();
            return;
        }

        MenuList.GetMenu<WorldProgressionBarMenu>().Hide();
        Hide();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
        MenuList.GetMenu<BossRewardMenu>().Show();
    }
}
