/*
 * Opens the endless menu and takes its badge from the endless save whenever the button is enabled.
 * A click also sets the stored event flag back to 0, which NewEventAvailable sets to 1.
 */
namespace Parapet.Screens;

/// <summary>Leads to the endless mode; its badge tells of a free run.</summary>
public sealed class EventMenuAccessButton : SimpleMenuAccessButton
{
    private const string notifPrefsName = "newEventAvailable";

    public static bool OnBoardingTuto { get; set; }

    public static void NewEventAvailable() => Preferences.SetInt(notifPrefsName, 1);

    public override void SetInteractive(bool value)
    {
        base.SetInteractive(value);
        // Set whichever value is passed, so the reason is in place for a locked and an unlocked
        // button alike.
        SetUnlockReason(GlobalGameSettings.EventsLevel);
    }

    public override void OnClick()
    {
        Open<EventMenu>();
        Preferences.SetInt(notifPrefsName, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EnableNotification(GameSave.EndlessModeSave.IsFreePlayAvailable);
    }
}
