/*
 * Turns the waiting battle into a running one. The player and level start at once, while
 * StartClock follows directly in an endless run and after the banner in the campaign.
 */
namespace Parapet.Flow;

/// <summary>Runs on the first touch. In the campaign the clock, and so the first wave, waits for the banner.</summary>
public sealed class StartPlayingCommand(
    GamePlayerHandler player, LevelController levelController, bool isInfiniteLevelMode) : ICommand
{
    private const float BannerSeconds = 2;

    private float WinTime => levelController.CurrentLevelData.waveSequence.winTime;

    public void Execute()
    {
        player.StartPlaying(levelController.CurrentLD);
        FlowMenus.Show<CrosshairMenu>();
        FlowMenus.Show<WeaponChoiceMenu>();
        if (isInfiniteLevelMode)
        {
            StartClock();
        }
        else
        {
            var banner = FlowMenus.Show<IntroMenu>();
            banner.SetTimer(Maths.RoundToInt(WinTime));
            banner.ShowAnimateAndHide(BannerSeconds, StartClock);
        }

        levelController.StartPlaying();
    }

    private void StartClock()
    {
        // The banner's callback may come after the level was left or ended, and the clock must not
        // start then.
        if (!levelController.Exists() || levelController.isEnded)
            return;

        if (isInfiniteLevelMode)
        {
            FlowMenus.Show<EndlessKillCountMenu>();
            FlowMenus.Show<EndlessTimerMenu>().SetTime(0);
        }
        else
        {
            FlowMenus.Show<KillCountMenu>();
            FlowMenus.Show<TimerMenu>().SetTime(WinTime);
        }

        // Comes last because Begin raises its first tick at once, when the timer menus should
        // already show their starting value.
        levelController.LevelTime.Begin();
    }
}
