/*
 * Each frame UpdateTouch takes one of two paths. FollowFingers gives a finger a slot at its press
 * and raises the down, held, move, tap and up events from it; FollowPair reads PinchDetector and
 * raises pinch and turn. CurrentTouchState picks the path and outlives the frame: DOUBLE stays
 * until a release or until FollowPair finds at most one touch. UpdateTouch should run once a
 * frame, since hold times and move thresholds build on Clock.Delta.
 */
using VantorTools.Core.Helpers;

namespace VantorTools.TouchInput;

public enum TouchState
{
    NONE,
    SINGLE,
    DOUBLE,
}

public enum TouchMoveType
{
    None,
    Up,
    Down,
    Right,
    Left,
}

public delegate void TouchMoveAction(FingerTouch finger);

public delegate void TouchMoveEvent(TouchMoveType moveType);

public delegate void TwoFingerAction(float delta);

/// <summary>Turns each frame's touches into events about fingers.</summary>
public sealed class TouchManager
{
    public const float fallbackDpi = Device.fallbackDpi;
    public const float centimeterPerInch = Device.inchToCm;

    private const int FingerSlots = 10;

    private readonly TouchManagerSettings settings;
    /// <summary>
    /// Indexed by finger id; null means that no press is being followed for that id.
    /// </summary>
    private readonly FingerTouch?[] currentFinger;
    private Rect _zoneInFractions;
    /// <summary>
    /// Set by a press and cleared by the first move reported. All fingers share it, so a second
    /// finger's press allows another move.
    /// </summary>
    private bool oneMoveTypePerTouch;

    public TouchManager(TouchManagerSettings settings)
    {
        this.settings = settings;
        // A setting of 20 gives 10 slots; zero or less gives none, and then no finger is followed.
        currentFinger = new FingerTouch?[Math.Clamp(settings.MaxSimultaneousTouch, 0, FingerSlots)];
        SetRectZone(settings.touchRectArea);
        Log.Info(GetResolutionInfo());
    }

    public event TouchMoveAction? OnTouchDown;

    /// <summary>Every frame between the press and the release, moving or not.</summary>
    public event TouchMoveAction? OnTouchHeld;

    /// <summary>The last event of every finger, also of one that the system cancelled.</summary>
    public event TouchMoveAction? OnTouchUp;

    /// <summary>
    /// With useDragRestriction off, every followed finger's release comes here, however far it
    /// went.
    /// </summary>
    public event TouchMoveAction? OnTouchUpNoDrag;

    public event TouchMoveAction? OnTouchUpAfterDrag;

    public event TouchMoveAction? OnTap;

    /// <summary>At most once for each press.</summary>
    public event TouchMoveEvent? OnMove;

    public event TwoFingerAction? OnPinchHeld;

    public event TwoFingerAction? OnTurnHeld;

    public static float TotalResolutionDownScale => Device.ResolutionDownScale;

    public static float RealDPI => Device.ResolutionDpi;

    public static float FixedTargetDPI => Device.FixedTargetDpi;

    public static float PixelPerCentimeter => RealDPI / centimeterPerInch;

    /// <summary>The touch zone in pixels. It keeps its share of the window through a resize.</summary>
    public Rect InputRect
    {
        get => Rect.Between(_zoneInFractions.Min * Screen.Size, _zoneInFractions.Max * Screen.Size);
        set => SetRectZone(Rect.Between(value.Min / Screen.Size, value.Max / Screen.Size));
    }

    public TouchState CurrentTouchState { get; set; }

    public TouchMoveType LastMoveType { get; set; }

    /// <summary>The speeds, in pixels per second, above which a move counts.</summary>
    public Vector2 MoveTypeTresholds { get; set; }

    public static string GetResolutionInfo() =>
        $"Resolution = {Screen.Width}x{Screen.Height} : native display = {Screen.Width}x{Screen.Height}"
        + $" : screen.dpi = {Screen.Dpi} : resfactor = {Screen.ResolutionScale}"
        + $" : totalResDownScale = {TotalResolutionDownScale:0.0} : fixedTargetDPI = {FixedTargetDPI:0}"
        + $" : RealDPI = {RealDPI:0}";

    public static bool IsPointerOverSceneObject() => Ui.TopHit(Input.Pointer) is not null || Ui.IsOver(0);

    public void SetRectZone(Rect fractions) => _zoneInFractions = fractions;

    /// <summary>
    /// With the zone in use, touchZoneInverse flips the answer: a position inside gives true !=
    /// true, so it is refused.
    /// </summary>
    public bool IsTouchInRectZone(Vector2 position) =>
        !settings.useRectZone || InputRect.Contains(position) != settings.touchZoneInverse;

    /// <summary>
    /// A sensitivity of 0.75 on a screen 1000 pixels wide asks for more than 250 pixels per second
    /// sideways; at 1 the threshold is zero and any movement counts.
    /// </summary>
    public void SetSensitivity(float sensitivity) => MoveTypeTresholds = (1 - Maths.Clamp01(sensitivity)) * Screen.Size;

    public void ActivateMoveTypes()
    {
        // Writes to the settings object that the constructor was given, so its other holders see
        // the change.
        settings.useMoveType = true;
        SetSensitivity(settings.moveTypeSensitivity);
    }

    public void DeactivateMoveTypes() => settings.useMoveType = false;

    /// <summary>A sideways move wins over an upright one.</summary>
    public bool DetectMoveTypes(Vector2 delta, out TouchMoveType moveType)
    {
        // Turns speed into distance for this frame: 250 pixels per second over 0.02 seconds is 5
        // pixels, so a delta.X of -6 is Left.
        var least = MoveTypeTresholds * Clock.Delta;
        moveType = Math.Abs(delta.X) > least.X ? (delta.X < 0 ? TouchMoveType.Left : TouchMoveType.Right)
            : Math.Abs(delta.Y) > least.Y ? (delta.Y < 0 ? TouchMoveType.Down : TouchMoveType.Up)
            : TouchMoveType.None;
        return moveType != TouchMoveType.None;
    }

    /// <summary>
    /// Passing the threshold on one axis is enough.
    /// </summary>
    public bool IsDragRestrictionApply(Vector2 delta) =>
        Vector2.GreaterThanAny(Vector2.Abs(delta), settings.dragTreshold * Screen.Size);

    /// <summary>
    /// The cast relies on the enum's values being 0, 1 and 2. Three or more touches count as DOUBLE
    /// too, though PinchDetector measures only exactly two.
    /// </summary>
    public void DetectTouchState() =>
        CurrentTouchState = (TouchState)Math.Min(Input.Touches.Length, (int)TouchState.DOUBLE);

    public void OnDown(FingerTouch finger)
    {
        OnTouchDown?.Invoke(finger);
        oneMoveTypePerTouch = true;
    }

    public void OnPinch(float delta) => OnPinchHeld?.Invoke(delta);

    public void OnTurn(float delta) => OnTurnHeld?.Invoke(delta);

    /// <summary>Reads this frame's touches.</summary>
    public void UpdateTouch()
    {
        // DOUBLE is not recounted here, so lifting one finger of a pair does not turn the other
        // into a single touch within the same frame.
        if (CurrentTouchState != TouchState.DOUBLE)
            DetectTouchState();

        if (CurrentTouchState == TouchState.SINGLE || settings.overrideDoubleTouchMode)
            FollowFingers();
        else if (CurrentTouchState == TouchState.DOUBLE)
            FollowPair();
    }

    /// <summary>
    /// For the frames in which input is off, so that a later press is not taken for the old one going on.
    /// </summary>
    internal void ForgetLiftedFingers()
    {
        // Raises no events. A finger that stays down while input is off keeps its slot and is
        // followed again afterwards, without the pause in its hold time.
        foreach (var touch in Input.Touches)
        {
            if (touch.IsLifted && HasSlot(touch))
                currentFinger[touch.FingerId] = null;
        }
    }

    private static void LookUnder(FingerTouch finger)
    {
        finger.IsOverUI = Ui.IsOver(finger.ID);
        finger.UILayer = (finger.IsOverUI ? Ui.TopHit(finger.ScreenPosition)?.Layer : null) ?? FingerTouch.NoLayer;
    }

    /// <summary>
    /// The cast turns a negative id into a huge number, so one comparison checks both ends of the
    /// array.
    /// </summary>
    private bool HasSlot(Touch touch) => (uint)touch.FingerId < currentFinger.Length;

    private void FollowPair()
    {
        if (settings.useTwoFingerTouch)
        {
            PinchDetector.CalculatePinch();
            if (PinchDetector.pinchDistanceDelta != 0)
                OnPinch(PinchDetector.pinchDistanceDelta);
            if (PinchDetector.turnAngleDelta != 0)
                OnTurn(PinchDetector.turnAngleDelta);
        }

        // Outside the useTwoFingerTouch check, so DOUBLE also ends when pinching is turned off.
        // The next frame counts the touches afresh.
        if (Input.Touches.Length <= 1)
            CurrentTouchState = TouchState.NONE;
    }

    private void FollowFingers()
    {
        var touches = Input.Touches;
        foreach (var touch in touches[..Math.Min(currentFinger.Length, touches.Length)])
        {
            if (!HasSlot(touch))
                continue;

            // Tested before the zone, so a finger that slid out of it still gets its release. A
            // finger pressed outside has no slot, and sliding in later does not start one.
            if (touch.IsLifted)
                Release(touch);
            else if (!IsTouchInRectZone(touch.Position))
                return;
            else if (touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (currentFinger[touch.FingerId] is { } finger)
                Hold(finger, touch.Position);
        }
    }

    private void Press(Touch touch)
    {
        var finger = currentFinger[touch.FingerId] = new FingerTouch
        {
            ID = touch.FingerId,
            StartPosition = touch.Position,
            ScreenPosition = touch.Position,
            PreviousScreenPosition = touch.Position,
        };
        // Done before the event, so that listeners can already read IsOverUI and UILayer.
        LookUnder(finger);
        OnDown(finger);
    }

    private void Hold(FingerTouch finger, Vector2 position)
    {
        (finger.PreviousScreenPosition, finger.ScreenPosition) = (finger.ScreenPosition, position);
        finger.HoldDuration += Clock.Delta;
        LookUnder(finger);
        OnTouchHeld?.Invoke(finger);

        // Uses this frame's movement, not the way from the start, so a slow drag may cover a long
        // distance without a move.
        if (settings.useMoveType && oneMoveTypePerTouch && DetectMoveTypes(finger.DeltaPosition, out var moveType))
        {
            // LastMoveType still holds the previous move while listeners run.
            OnMove?.Invoke(moveType);
            LastMoveType = moveType;
            oneMoveTypePerTouch = false;
        }
    }

    private void Release(Touch touch)
    {
        var finger = currentFinger[touch.FingerId];
        // Emptied before the events, so the slot is already free when listeners run.
        currentFinger[touch.FingerId] = null;
        // Set even when no finger was followed, so that the next UpdateTouch counts the touches
        // again.
        CurrentTouchState = TouchState.NONE;
        if (finger is null)
            return;

        // Measured from the press to the last held position, as the lift's own position is not
        // stored. A finger that went far and came back does not count as dragged.
        var dragged = settings.useDragRestriction && IsDragRestrictionApply(finger.DeltaPositionFromStart);
        (dragged ? OnTouchUpAfterDrag : OnTouchUpNoDrag)?.Invoke(finger);
        // A cancelled touch gives no tap. The drag result is not consulted, so a quick drag can
        // raise both OnTouchUpAfterDrag and OnTap.
        if (touch.Phase == TouchPhase.Ended && finger.HoldDuration <= settings.TapTreshold)
            OnTap?.Invoke(finger);
        OnTouchUp?.Invoke(finger);
    }
}
