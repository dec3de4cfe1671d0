/*
 * Ties four handlers to the events of the shared TouchManager on enabling and unties the same four
 * on disabling. A subclass that overrides either method must call the base, or its handlers are
 * not attached or stay attached. For one finger, OnTap comes before OnUp.
 */
namespace VantorTools.TouchInput;

/// <summary>Hears the fingers while it is enabled.</summary>
public abstract class BaseTouchInput : Behaviour
{
    protected override void OnEnable()
    {
        var touches = TouchInputHandler.TOUCH_MANAGER;
        touches.OnTouchDown += OnDown;
        touches.OnTouchUp += OnUp;
        touches.OnTap += OnTap;
        touches.OnTouchHeld += OnHeld;
    }

    protected override void OnDisable()
    {
        var touches = TouchInputHandler.TOUCH_MANAGER;
        touches.OnTouchDown -= OnDown;
        touches.OnTouchUp -= OnUp;
        touches.OnTap -= OnTap;
        touches.OnTouchHeld -= OnHeld;
    }

    protected abstract void OnDown(FingerTouch finger);

    protected abstract void OnHeld(FingerTouch finger);

    protected abstract void OnUp(FingerTouch finger);

    protected abstract void OnTap(FingerTouch finger);
}
