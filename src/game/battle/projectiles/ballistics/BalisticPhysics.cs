using static Mxl.BalisticHUB.Extensions.Extensions;

namespace Mxl.BalisticHUB;

/// <summary>The parabola of a launch under the world's gravity. Angles are in degrees above the horizontal.</summary>
public static class BalisticPhysics
{
    public const int maxResolution = 500;

    /// <summary>
    /// The least flight time between two points of a path, for launches with little or no arc to divide.
    /// </summary>
    private const float ShortestStep = 0.05f;

    public static float g => -Physics.Gravity.Y;

    /// <summary>How far away the launch is back at its own height.</summary>
    public static float GetRange(float angle, float initSpeed) => initSpeed * initSpeed * Sin(2 * angle) / g;

    /// <summary>The height at a horizontal distance.</summary>
    public static float TrajectoryFunction(float x, float angle, float initSpeed) =>
        initSpeed == 0 ? x : Tan(angle) * x + Bend(angle, initSpeed) * x * x;

    /// <summary>
    /// The offset from the start at a horizontal distance. A downward launch is taken as its mirror image.
    /// </summary>
    public static Vector3 TrajectoryFunction(float x, Vector3 initialVelocity) =>
        (initialVelocity with { Y = 0 }).Normalised() * x
        + Axes.Up * TrajectoryFunction(x, GetAngleFromVelocity(initialVelocity), initialVelocity.Length());

    /// <summary>Never negative, and 0 for a vertical velocity.</summary>
    public static float GetAngleFromVelocity(Vector3 velocity) => Vectors.Angle(velocity, velocity with { Y = 0 });

    /// <summary>
    /// How far away a launch from <paramref name="height"/> comes down to <paramref name="y"/>, or −1.
    /// </summary>
    public static float GetRangeAt(float y, float angle, float initSpeed, float height) =>
        Solve2DegPolynom(Bend(angle, initSpeed), Tan(angle), height - y)?.Max() ?? -1;

    public static float GetMaxHeight(float angle, float initSpeed) =>
        TrajectoryFunction(GetRange(angle, initSpeed) / 2, angle, initSpeed);

    public static float GetMaxHeightFromRange(float angle, float range) =>
        GetMaxHeight(angle, GetInitSpeedFromRange(range, angle));

    /// <summary>Infinite for a level launch.</summary>
    public static float GetInitSpeedFromRange(float range, float angle) =>
        angle % 360 == 0 ? float.PositiveInfinity : MathF.Sqrt(g * range / Sin(2 * angle));

    /// <summary>Evenly spaced points down to a height, with no regard for what is in the way.</summary>
    public static Vector3[] BuildSimpleTrajectory(Vector3 startPos, Vector3 velocity0, int resolution, float minHeight)
    {
        var range = GetRangeAt(minHeight, GetAngleFromVelocity(velocity0), velocity0.Length(), startPos.Y);
        var points = new Vector3[resolution];
        for (var i = 0; i < resolution; i++)
            points[i] = startPos + TrajectoryFunction(range * Maths.InverseLerp(0, resolution - 1, i), velocity0);
        return points;
    }

    /// <summary>
    /// The flight up to the first collider of the mask, or <see cref="maxResolution"/> points of it. The arc above the
    /// start is cut into <paramref name="resolution"/> segments. It is stepped in time and not in distance, so that a
    /// level or a downward launch has a path too.
    /// </summary>
    public static Vector3[] BuildTrajectory3D(
        Vector3 startPos,
        Vector3 velocity0,
        int resolution,
        out Vector3 lastPos,
        out Vector3 lastNormal,
        out Collider? lastColliderMet,
        int mask)
    {
        var step = Math.Max(2 * velocity0.Y / g / resolution, ShortestStep);
        List<Vector3> points = [startPos];
        (lastNormal, lastColliderMet) = (Axes.Up, null);
        for (var i = 0; points.Count < maxResolution && lastColliderMet is null; i++)
        {
            var time = step * i;
            var segment = startPos + velocity0 * time + Axes.Down * (g * time * time / 2) - points[^1];
            MeetCollider(points[^1], segment, out var length, out lastNormal, out lastColliderMet, mask);
            points.Add(points[^1] + segment.Normalised() * length);
        }

        lastPos = points[^1];
        if (lastColliderMet is null)
            lastNormal = (points[^1] - points[^2]).Normalised();
        return [.. points];
    }

    /// <summary>Casts along <paramref name="v"/>; the length is how much of it is free.</summary>
    public static bool MeetCollider(
        Vector3 origin, Vector3 v, out float length, out Vector3 hitNormal, out Collider? hitCollider, int mask)
    {
        (length, hitNormal, hitCollider) = (v.Length(), Axes.Up, null);
        if (length == 0 || !Physics.Raycast(new Ray(origin, v), out var hit, length, mask))
            return false;

        (length, hitNormal, hitCollider) = (hit.Distance, hit.Normal, hit.Collider);
        return true;
    }

    /// <summary>The factor of x² in the height.</summary>
    private static float Bend(float angle, float speed) =>
        -g / (2 * MathF.Pow(speed * MathF.Cos(float.DegreesToRadians(angle)), 2));

    private static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    private static float Tan(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
}
