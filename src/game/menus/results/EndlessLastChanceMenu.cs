namespace Menus;

/// <summary>
/// Offers to rebuild the fallen wall of an endless run. Every further hit on the ruin asks for it again, so it makes
/// one offer for each appearance, whatever hooks are run meanwhile.
/// </summary>
public sealed class EndlessLastChanceMenu : Menu
{
    private const float PauseDelay = 0.5f;
    private const float DeclineDelay = 2;

    internal SceneObject lastChancePopup = null!;
    internal float popupDelay = 1;
    internal SceneObject noThanks = null!;

    private Stage _stage;

    private enum Stage
    {
        Closed,
        Opening,
        Open,
    }

    public void OnClickRevive()
    {
        if (!IsCommitted)
            RewardVideoType.EndlessLastChance.Watch(Revive);
    }

    public void Revive()
    {
        if (!TryResume())
            return;
        GameSave.EndlessModeSave.health.HealByPercentage(100);
        RewardVideoType.EndlessLastChance.Propose();
        LevelAnalytics.instance?.SendEndlessProgressionEvent(LevelAnalytics.EndlessProgression.Revive);
        Hide();
    }

    /// <summary>Ends the run, which hides this menu along with all the others.</summary>
    public void OnClickNoThanks()
    {
        if (!TryResume())
            return;
        var player = GamePlayerHandler.Instance!;
        player.death.Die();
        new LevelEndCommand(LevelEndCommand.EndType.Endless, player, LevelController.Instance!).Execute();
    }

    public void ShowNoThanks() => noThanks.SetActive(true);

    protected override void OnDisable() => _stage = Stage.Closed;

    protected override void OnShowStart()
    {
        if (_stage != Stage.Closed)
            return;
        _stage = Stage.Opening;
        lastChancePopup.SetActive(false);
        noThanks.SetActive(false);
        MenuManager.Instance.Unblock(force: true);
        RewardVideoType.EndlessLastChance.Propose();
    }

    protected override void OnShowEnd()
    {
        if (_stage != Stage.Opening || State != States.Shown)
            return;
        _stage = Stage.Open;
        Delayer.DelayRealTime(this, PauseDelay, PauseManager.INSTANCE.PauseGame);
        Delayer.DelayRealTime(this, popupDelay, () => lastChancePopup.SetActive(true));
        Delayer.DelayRealTime(this, popupDelay + DeclineDelay, ShowNoThanks);
        MenuManager.Instance.Unblock(force: true);
    }

    private bool TryResume()
    {
        if (!TryCommit())
            return false;
        StopAllRoutines();
        PauseManager.INSTANCE.ResumeGame();
        return true;
    }
}
