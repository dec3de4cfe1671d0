/*
 * Drives the game through its menus by looking, waiting and tapping, until a condition given by
 * the caller holds. Each pass of PlayUntil either hands over to Fight, while a battle is on, or
 * taps the first of Wishes that can be found on screen. NoticeProgress closes each pass and throws
 * when nothing has changed for too long, which is what ends a loop whose condition cannot come
 * true. A subclass changes the behaviour by overriding Fight and Wishes and leaves the loop alone.
 */
namespace Parapet.Driver;

/// <summary>
/// Someone who finds their way from battle to battle by the buttons, watches no video, and does nothing more.
/// </summary>
public class Player(Playthrough game)
{
    private const float GlanceSeconds = 0.4f;
    private const float LongestMenuSeconds = 60;
    private const float LongestBattleSeconds = 1800;

    /// <summary>
    /// Kept from one call of PlayUntil to the next, while the time beside it is set anew at each
    /// call.
    /// </summary>
    private (bool IsFighting, Standing Standing) _lastProgress;
    private float _lastChangeAt;

    protected Playthrough Game => game;

    /// <exception cref="PlaytestException">A screen could not be left.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        // The check for progress stands in the loop's header so that the continue after a fight
        // runs it too.
        for (_lastChangeAt = game.Seconds; !isDone(); NoticeProgress())
        {
            if (View.IsFighting)
            {
                Fight();
                continue;
            }

            // A fight may end with the finger still down, and it has to be up before a button can
            // be tapped.
            game.Hand.Release();
            game.RunFor(GlanceSeconds);
            // The condition may have come true during the wait, and a tap now would touch a screen
            // that the caller wants as it is.
            if (isDone())
                break;
            if (View.Find(Wishes()) is { } button)
                game.Hand.Tap(button);
            else if (View.Shown<TapToStartMenu>() is not null)
                game.Hand.Tap(Hand.At(0.5f, 0.5f));
        }

        game.Hand.Release();
    }

    /// <summary>Until that menu has arrived, which is then left untouched.</summary>
    public T PlayUntil<T>() where T : Menu
    {
        PlayUntil(() => View.Shown<T>() is not null);
        return View.Shown<T>()!;
    }

    /// <summary>
    /// Lets the battle run without touching it. The condition of PlayUntil is therefore tested
    /// about every 0.4 seconds of game time.
    /// </summary>
    protected virtual void Fight() => game.RunFor(GlanceSeconds);

    /// <summary>The buttons that this player would press, the most wanted first.</summary>
    protected virtual IEnumerable<Sought> Wishes() =>
    [
        Sought.Calling<ServicePanel>(nameof(ServicePanel.Close)),
        Sought.Calling<EquippedFeedbackMenu>(nameof(EquippedFeedbackMenu.Continue)),
        Sought.Calling<ChestButton>(
            nameof(ChestButton.PlayerDidTouch), chest => !chest.Open && ChestroomManager.NbKeys > 0),
        Sought.Calling<ChestroomPanelController>(nameof(ChestroomPanelController.DontWantMoreKeysButtonPushed)),
        Sought.Calling<ChestroomPanelController>(nameof(ChestroomPanelController.Hide)),
        Sought.Calling<SkippableOfferMenu>(nameof(SkippableOfferMenu.Skip)),
        Sought.Calling<MultipliedRewardMenu>(nameof(MultipliedRewardMenu.ClickToContinue)),
        Sought.Calling<FailMenu>(nameof(FailMenu.OnClickRetry)),
        Sought.Calling<EndlessLastChanceMenu>(nameof(EndlessLastChanceMenu.OnClickNoThanks)),
        Sought.Calling<BossRewardMenu>(nameof(BossRewardMenu.OnClickContinue)),
        Sought.Calling<BonusChoiceMenu>(nameof(BonusChoiceMenu.OnClickContinue)),
        Sought.Calling<RandomBonusSlot>(nameof(BonusSlot.OnClickBonus)),
        Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), slot => slot.tutorial.cGroup.Alpha > 0),
        Sought.Calling<EndlessWeaponChoiceMenu>(nameof(EndlessWeaponChoiceMenu.OnClickContinue)),
        Sought.Calling<EndlessWeaponSlotUI>(
            nameof(EndlessWeaponSlotUI.OnClick), slot => slot is { Unlocked: true, IsSelected: false }),
        Sought.Calling<FeatureMenu>(nameof(FeatureMenu.Close)),
        Sought.Calling<LevelStartMenu>(nameof(LevelStartMenu.OnClickStart)),
        Sought.Calling<ArsenalMenuAccessButton>(
            nameof(SimpleMenuAccessButton.OnClick), _ => ArsenalMenuAccessButton.OnBoardingTuto),
        Sought.Calling<EventMenuAccessButton>(
            nameof(SimpleMenuAccessButton.OnClick), _ => EventMenuAccessButton.OnBoardingTuto),
    ];

    private void NoticeProgress()
    {
        // Someone who is still spending is not stuck, and someone who only goes from screen to screen is.
        var progress = (View.IsFighting, Standing.Now);
        // Entering or leaving a fight counts as a change by itself. In the menus, a standing that
        // last changed at second 100 is tolerated up to second 160, and the first pass after that
        // throws.
        if (progress != _lastProgress)
            (_lastProgress, _lastChangeAt) = (progress, game.Seconds);
        else if (game.Seconds - _lastChangeAt > (View.IsFighting ? LongestBattleSeconds : LongestMenuSeconds))
            throw game.Stuck("This screen cannot be left");
    }
}
