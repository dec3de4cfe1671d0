namespace Parapet.Screens;

/// <summary>Hides the menu beside it when the player touches anything but the interface.</summary>
public sealed class CloseMenuOnTouch : BaseTouchInput
{
    protected override void OnDown(FingerTouch finger) => OnHeld(finger);

    protected override void OnHeld(FingerTouch finger)
    {
        // A paused battle ignores the touch, and its prompt must stay for the one that counts.
        if (!finger.IsOverUI && PauseManager.INSTANCE is not { IsGamePaused: true })
            CloseMenu();
    }

    protected override void OnUp(FingerTouch finger) { }

    protected override void OnTap(FingerTouch finger) { }

    private void CloseMenu() => Find<Menu>()?.Hide();
}
