/*
 * Listens to touches while enabled and, at the first one that is off the interface and outside a
 * pause, raises its event and switches itself off.
 */
namespace Parapet.Flow;

/// <summary>Reports the first touch outside the interface, once.</summary>
public sealed class PlayerFirstLevelInput : Component
{
    /// <summary>
    /// Set before the event is raised, so a listener that calls ExecuteFirstInput again raises
    /// nothing.
    /// </summary>
    private bool _done;

    /// <summary>Its listeners are dropped once it has been raised.</summary>
    public event Action? OnFirstScreenTouch;

    public void ExecuteFirstInput()
    {
        if (_done)
            return;

        (_done, Enabled) = (true, false);
        OnFirstScreenTouch?.Invoke();
        OnFirstScreenTouch = null;
    }

    protected override void OnEnable()
    {
        TouchInputHandler.TOUCH_MANAGER.OnTouchDown += OnDown;
        // Held fingers count too, so a press begun during a pause is noticed once play resumes.
        TouchInputHandler.TOUCH_MANAGER.OnTouchHeld += OnDown;
    }

    protected override void OnDisable()
    {
        TouchInputHandler.TOUCH_MANAGER.OnTouchDown -= OnDown;
        TouchInputHandler.TOUCH_MANAGER.OnTouchHeld -= OnDown;
    }

    private void OnDown(FingerTouch finger)
    {
        if (!finger.IsOverUI && !PauseManager.INSTANCE.IsGamePaused)
            ExecuteFirstInput();
    }
}
