/*
 * Records a stroke from Start to End, which works out the angle first, then the length and the
 * direction. Cancel drops a stroke but leaves length and direction from the last completed one.
 */
namespace VantorTools.MobileInputs;

/// <summary>One stroke of a finger, in pixels.</summary>
public sealed class SwipeInfo
{
    /// <summary>
    /// The order is clockwise from the top, because End casts a quarter number to this type.
    /// </summary>
    public enum Direction
    {
        UP,
        RIGHT,
        DOWN,
        LEFT,
    }

    public Vector2 start { get; private set; }

    public Vector2 end { get; private set; }

    /// <inheritdoc cref="Angle"/>
    public float angle { get; private set; }

    public float length { get; private set; }

    public Direction direction { get; private set; }

    public bool started { get; private set; }

    public bool ended { get; private set; }

    public bool cancelled { get; private set; }

    public void Start(Vector2 pos) => (start, started, ended, cancelled) = (pos, true, false, false);

    /// <summary>
    /// Leaves cancelled as it is, so callers must check it before they use the stroke.
    /// </summary>
    public void End(Vector2 pos)
    {
        (end, started, ended) = (pos, false, true);
        (angle, length) = (Angle(), Length());
        // Adding 45 centres each quarter on its direction: 100 gives 145 / 90 = 1, RIGHT, and 350
        // gives 395 / 90 = 4, which the remainder brings back to UP.
        direction = (Direction)((int)((angle + 45) / 90) % 4);
    }

    public void Cancel() => (started, ended, cancelled, start, end, angle) = (false, false, true, default, default, 0);

    /// <summary>From 0 to 360 degrees, clockwise from the screen's top.</summary>
    public float Angle() =>
        Maths.Repeat((float)double.RadiansToDegrees(Math.Atan2(end.X - start.X, end.Y - start.Y)), 360);

    public float Length() => Vector2.Distance(start, end);
}
