/*
 * Keeps the finger's last movement as a target, which Update follows on each axis and hands to the
 * aim controller. Lifting the finger only sets that target to zero, so the turn eases out.
 * Switching the component off or on clears the smoothing too, so nothing is left of an earlier
 * drag.
 */
namespace Parapet.Flow;

/// <summary>Turns a dragging finger into smoothed rates of yaw and pitch.</summary>
public sealed class PlayerControlInput : BaseTouchInput
{
    internal FPSAimController fpsController = null!;
    internal SmoothValue xRotationValue = new();
    internal SmoothValue yRotationValue = new();

    /// <summary>How far the finger moved in its last frame, in centimetres.</summary>
    private Vector2 scaledDelta;

    private float _xVelocity;
    private float _yVelocity;

    public void Stop() => scaledDelta = default;

    public void CenterAimer() => fpsController.CenterAimer();

    public void Pause(bool paused) => Enabled = !paused;

    protected override void OnDown(FingerTouch finger) { }

    protected override void OnHeld(FingerTouch finger) => scaledDelta = finger.DeltaPositionCm;

    protected override void OnUp(FingerTouch finger) => Stop();

    protected override void OnTap(FingerTouch finger) { }

    /// <summary>
    /// Bound from Start to OnDestroy, not in OnEnable, since a pause disables the component and it
    /// still has to hear the resume.
    /// </summary>
    protected override void Start() => PauseManager.INSTANCE.OnPause += Pause;

    protected override void OnDestroy() => PauseManager.INSTANCE.OnPause -= Pause;

    protected override void OnEnable()
    {
        base.OnEnable();
        ComeToRest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ComeToRest();
    }

    protected override void Update() => fpsController.RotateBy(
        xRotationValue.Follow(scaledDelta.X, ref _xVelocity), yRotationValue.Follow(scaledDelta.Y, ref _yVelocity));

    private void ComeToRest()
    {
        // Stop clears the target alone; a leftover value or velocity would go on turning the aim
        // after re-enabling.
        xRotationValue.value = yRotationValue.value = _xVelocity = _yVelocity = 0;
        Stop();
    }

    public sealed class SmoothValue
    {
        public float value;

        /// <summary>The smoothing time in seconds, whichever way the value goes.</summary>
        public float lerpingTimeUp = 1;

        public float lerpingTimeDown;

        internal float Follow(float target, ref float velocity) =>
            value = Maths.Approach(value, target, ref velocity, lerpingTimeUp, Clock.Delta);
    }
}
