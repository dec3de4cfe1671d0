/*
 * Follows whether the player is present through the app's focus and pause callbacks, and times the
 * session and the current active or inactive stretch against WallClock. Both callbacks go through
 * OnPlayerBecomeActive, which stamps the new state's date before it raises the event, so listeners
 * read durations that have just restarted. Pausing and quitting also write the last time played
 * into the player save.
 */
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Services;

/// <summary>Knows whether the player is with us, and stamps their leaving into the save for offline earnings.</summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class UserTracker : Singleton<UserTracker>
{
    private DateTime lastActiveDate;
    private DateTime lastInactiveDate;

    public event Action<bool>? OnUserActivityChange;

    public event Action? OnPlayerQuitApp;

    public bool IsUserActive { get; private set; }

    public DateTime SessionStartDate { get; private set; }

    /// <summary>In seconds, as the other two are.</summary>
    public double SessionDuration => SecondsSince(SessionStartDate);

    public double ActivityDuration => IsUserActive ? SecondsSince(lastActiveDate) : 0;

    public double InactivityDuration => IsUserActive ? 0 : SecondsSince(lastInactiveDate);

    /// <summary>
    /// Does not check for a change: a repeated call with the same value restarts that stretch and
    /// raises the event again.
    /// </summary>
    public void OnPlayerBecomeActive(bool isActive)
    {
        IsUserActive = isActive;
        if (isActive)
            lastActiveDate = WallClock.Now;
        else
            lastInactiveDate = WallClock.Now;
        OnUserActivityChange?.Invoke(isActive);
    }

    protected override void Wake()
    {
        base.Wake();
        // IsUserActive is still false here, so InactivityDuration counts from waking until the
        // first callback rather than from the year 1.
        SessionStartDate = lastActiveDate = lastInactiveDate = WallClock.Now;
    }

    protected override void OnAppFocus(bool focused) => OnPlayerBecomeActive(focused);

    protected override void OnAppPause(bool paused)
    {
        OnPlayerBecomeActive(!paused);
        if (paused)
            SaveLastTimePlayed();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        // Saved before the event is raised, so what its listeners change is not in this save.
        SaveLastTimePlayed();
        OnPlayerQuitApp?.Invoke();
    }

    private static double SecondsSince(DateTime moment) => (WallClock.Now - moment).TotalSeconds;

    private static void SaveLastTimePlayed()
    {
        var player = GameSave.PlayerSave;
        player.SetLastTimePlayedToNow();
        player.Save();
        Log.Info($"save with last time played = {player.lastTimePlayed.Get()}");
    }
}
