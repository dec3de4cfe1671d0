namespace VantorTools.MobileInputs;

/// <summary>
/// A polled reader of the first finger, independent of the touch switch. Its state is current only in the frames in
/// which someone calls <see cref="Tick"/>. The "next" events are raised once and then forget their listeners.
/// </summary>
public static class MobileInputs
{
    private static Vector2 pFingerPosition;
    private static float swipeTimer;

    public static event Action<SwipeInfo>? onSwipe;

    public static event Action<SwipeInfo>? onNextSwipe;

    /// <summary>Raised at the press.</summary>
    public static event Action<Vector2>? onTap;

    public static event Action<Vector2>? onNextTap;

    public static event Action<Vector2>? onUp;

    public static event Action<Vector2>? onNextUp;

    public static bool log { get; set; }

    public static float swipeMaxDuration { get; set; } = 1;

    /// <summary>In pixels.</summary>
    public static float swipeMinLength { get; set; } = 500;

    public static SwipeInfo swipe { get; } = new();

    public static Vector2 position { get; private set; }

    /// <summary><see cref="movement"/>, no longer than 1.</summary>
    public static Vector2 direction { get; private set; }

    public static Vector2 movement { get; private set; }

    public static Vector2 downPosition { get; private set; }

    public static bool down { get; private set; }

    /// <summary>True in the frame of the press too.</summary>
    public static bool hold { get; private set; }

    public static bool up { get; private set; }

    public static void Tick()
    {
        hold = down = up = false;
        position = movement = direction = Vector2.Zero;
        if (Input.Touches is [var touch, ..])
            Follow(touch);

        if (!swipe.started)
            return;
        if (swipeTimer > 0)
        {
            swipeTimer -= Clock.Delta;
        }
        else
        {
            swipe.Cancel();
            Trace("Swipe took too long, cancelled.");
        }
    }

    public static void Down(Vector2 pos)
    {
        (downPosition, down, up) = (pos, true, false);
        swipe.Start(pos);
        swipeTimer = swipeMaxDuration;
        Raise(onTap, ref onNextTap, pos);
        Trace($"Tap detected! Position {pos}");
    }

    public static void Up(Vector2 pos)
    {
        (downPosition, down, up) = (Vector2.Zero, false, true);
        swipe.End(pos);
        if (!swipe.cancelled && swipe.length >= swipeMinLength)
        {
            Raise(onSwipe, ref onNextSwipe, swipe);
            Trace($"Swipe detected! Direction {swipe.direction}");
        }

        Raise(onUp, ref onNextUp, pos);
    }

    /// <summary>The way from where the finger was at the last call.</summary>
    public static Vector2 GetMovement(Vector2 pos)
    {
        var moved = pos - pFingerPosition;
        if (Input.Touches is [var touch, ..])
            pFingerPosition = touch.Position;
        return moved;
    }

    public static Vector2 GetCurrentMovement() => position - pFingerPosition;

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Cancelled)
            swipe.Cancel();
        if (touch.IsLifted)
        {
            Up(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            // A new press has not moved, however far it is from the last one.
            pFingerPosition = touch.Position;
            Down(touch.Position);
        }

        hold = !touch.IsLifted;
        position = touch.Position;
        movement = GetMovement(position);
        direction = movement.ClampLength(1);
    }

    private static void Raise<T>(Action<T>? always, ref Action<T>? once, T argument)
    {
        always?.Invoke(argument);
        var waiting = once;
        once = null;
        waiting?.Invoke(argument);
    }

    private static void Trace(string message)
    {
        if (log)
            Log.Info(message);
    }
}
