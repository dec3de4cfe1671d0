/*
 * Compares two touches with where they were before their latest Delta and keeps the change in
 * static properties. Callers run CalculatePinch first and read afterwards; a zero delta means no
 * change beyond the threshold.
 */
namespace VantorTools.TouchInput;

/// <summary>Measures how two fingers spread and turn. The results stand until the next calculation.</summary>
public static class PinchDetector
{
    private const float pinchTurnRatio = MathF.PI / 2;
    private const float minTurnAngle = 0.1f;
    private const float minPinchDistance = 0.1f;

    /// <summary>In pixels.</summary>
    public static float pinchDistance { get; private set; }

    public static float pinchDistanceDelta { get; private set; }

    /// <summary>In degrees.</summary>
    public static float turnAngle { get; private set; }

    public static float turnAngleDelta { get; private set; }

    public static void CalculatePinch()
    {
        // Cleared first, so a frame without a pinch does not leave old results to be read.
        pinchDistance = pinchDistanceDelta = turnAngle = turnAngleDelta = 0;
        if (Input.Touches is not [var a, var b] || (a.Phase != TouchPhase.Moved && b.Phase != TouchPhase.Moved))
            return;

        var (earlierA, earlierB) = (a.Position - a.Delta, b.Position - b.Delta);
        var distance = Vector2.Distance(a.Position, b.Position);
        // Fingers going from 100 to 103 pixels apart give a spread of 3; a negative spread means
        // they closed.
        var spread = distance - Vector2.Distance(earlierA, earlierB);
        if (Math.Abs(spread) > minPinchDistance)
            (pinchDistance, pinchDistanceDelta) = (distance, spread);

        var angle = Angle(a.Position, b.Position);
        // Angles wrap at 360, so a plain subtraction from 350 to 10 would give -340 for a small
        // turn.
        var turn = Maths.ShortestTurn(Angle(earlierA, earlierB), angle);
        if (Math.Abs(turn) > minTurnAngle)
            (turnAngle, turnAngleDelta) = (angle, turn * pinchTurnRatio);
    }

    /// <summary>From 0 to 360 degrees, anticlockwise from the screen's right.</summary>
    public static float Angle(Vector2 pos1, Vector2 pos2) =>
        Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(pos2.Y - pos1.Y, pos2.X - pos1.X)), 360);
}
