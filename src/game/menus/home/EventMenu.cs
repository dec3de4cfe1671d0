namespace Menus;

/// <summary>The way into the endless mode: free every few hours, and for a video in between.</summary>
public sealed class EventMenu : FeatureMenu
{
    internal SceneObject[] availableObjects = [];
    internal SceneObject[] unavailableObjects = [];
    internal Label timer = null!;

    private bool isAvailable;

    private static EndlessModeSave Endless => GameSave.EndlessModeSave;

    public void SetEndlessAvailable(bool value)
    {
        availableObjects.SetAllActive(value);
        unavailableObjects.SetAllActive(!value);
        isAvailable = value;
        if (!value)
            timer.Text = ScreenTexts.Duration(Endless.RemainingSecondsSinceUntilNextFreePlay, alwaysHours: true);
    }

    public void OnClickStartFreeEndless() => StartEndless();

    public void OnClickStartRVEndless() => RewardVideoType.EndlessStart.Watch(StartEndless);

    protected override void OnShowStart()
    {
        GameSave.PlayerSave.hasSeenEventTuto = true;
        GameSave.PlayerSave.Save();
        base.OnShowStart();
        if (!Endless.HasSeenEndlessMenuOnce)
        {
            Endless.ResetEndlessFreeTry();
            Endless.HasSeenEndlessMenuOnce = true;
            Endless.Save();
        }

        SetEndlessAvailable(Endless.IsFreePlayAvailable);
    }

    /// <summary>Counts down, and offers the free run as soon as the wait is over.</summary>
    protected override void Update()
    {
        if (!isAvailable)
            SetEndlessAvailable(Endless.IsFreePlayAvailable);
    }

    private void StartEndless() => HomeExit.ToLevel(endless: true, endlessWasFree: isAvailable);
}
