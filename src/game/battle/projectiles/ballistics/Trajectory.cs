/*
 * Samples the launch curve at equal forward steps and casts a ray along each segment until one
 * meets a collider of the mask. Trace does this for both ways in: the static BuildTrajectory fills
 * a fresh array for a given transform, while GetTrajectory and its two shorter forms use this
 * component's settings and reuse one buffer. The heights come from BalisticPhysics; the end point
 * and its normal are returned in world space.
 */
using Mxl.BalisticHUB;

namespace Parapet.Battle;

/// <summary>A launch along this object's forward axis, as points in its own space up to the first collider.</summary>
public sealed class Trajectory : Component
{
    /// <summary>
    /// With the default step of 0.2 the 50 points reach 49 × 0.2 = 9.8 units forward; a longer
    /// flight is cut off there.
    /// </summary>
    public const int maxPointCount = 50;

    internal int mask;

    /// <summary>The distance between two points along the forward axis.</summary>
    internal float Step = 0.2f;
    internal float Angle = 30;
    internal float InitialSpeed = 1;

    private readonly Vector3[] _points = new Vector3[maxPointCount];

    public static float g => BalisticPhysics.g;

    public static float GetRange(float angle, float initSpeed) => BalisticPhysics.GetRange(angle, initSpeed);

    public static float TrajectoryFunction(float x, float angle, float initSpeed) =>
        BalisticPhysics.TrajectoryFunction(x, angle, initSpeed);

    public static float GetInitSpeedFromRange(float range, float angle) =>
        BalisticPhysics.GetInitSpeedFromRange(range, angle);

    public static bool MeetCollider(
        Vector3 origin, Vector3 v, out float length, out Vector3 hitNormal, out Collider? hitCollider, int mask) =>
        BalisticPhysics.MeetCollider(origin, v, out length, out hitNormal, out hitCollider, mask);

    /// <summary>
    /// The points are local to <paramref name="t"/>, whose scale must be 1; the rest is in the world.
    /// </summary>
    public static Vector3[] BuildTrajectory(
        Transform t,
        float angle,
        float initSpeed,
        float step,
        out int pointCount,
        out Vector3 finalPos,
        out Vector3 finalNormal,
        out Collider? lastColliderMet,
        int mask,
        int maxPoint)
    {
        var points = new Vector3[maxPoint];
        (pointCount, finalPos, finalNormal, lastColliderMet) = Trace(t, angle, initSpeed, step, mask, points);
        return points;
    }

    public void Setup(float angle, float initSpeed, float step) =>
        (Angle, InitialSpeed, Step) = (angle, initSpeed, step);

    /// <summary>
    /// Assumes a landing at launch height and ignores colliders, so it can differ from the traced
    /// end.
    /// </summary>
    public float GetRange() => GetRange(Angle, InitialSpeed);

    public void GetTrajectoryInfo(
        out Collider? lastColliderMet, out Vector3 finalDestinationPos, out Vector3 finalDestinationNormal) =>
        GetTrajectory(out lastColliderMet, out _, out finalDestinationPos, out finalDestinationNormal);

    /// <inheritdoc cref="GetTrajectory"/>
    public Vector3[] GetTrajectoryPoints(
        out int pointCount, out Vector3 finalDestinationPos, out Vector3 finalDestinationNormal) =>
        GetTrajectory(out _, out pointCount, out finalDestinationPos, out finalDestinationNormal);

    /// <summary>The array is filled anew by the next call.</summary>
    public Vector3[] GetTrajectory(
        out Collider? lastColliderMet,
        out int pointCount,
        out Vector3 finalDestinationPos,
        out Vector3 finalDestinationNormal)
    {
        (pointCount, finalDestinationPos, finalDestinationNormal, lastColliderMet) =
            Trace(Transform, Angle, InitialSpeed, Step, mask, _points);
        // The length is always maxPointCount; only the first pointCount entries belong to the
        // path, and the rest are zero.
        return _points;
    }

    private static (int Count, Vector3 End, Vector3 Normal, Collider? Met) Trace(
        Transform t, float angle, float speed, float step, int mask, Span<Vector3> points)
    {
        points.Clear();
        var (previous, heading) = (Vector3.Zero, Axes.Up);
        for (var i = 0; i < points.Length; i++)
        {
            // For i = 0 this is the origin itself: the segment has no length, MeetCollider returns
            // false and the first point is stored as zero.
            var next = new Vector3(0, TrajectoryFunction(i * step, angle, speed), i * step);
            var from = t.PointToWorld(previous);
            var segment = t.PointToWorld(next) - from;
            if (MeetCollider(from, segment, out var length, out var normal, out var met, mask))
            {
                // The hit length is measured in the world but applied to local points, which
                // agrees only at scale 1.
                points[i] = previous + (next - previous).Normalised() * length;
                return (i + 1, t.PointToWorld(points[i]), normal, met);
            }

            previous = points[i] = next;
            // The empty segment of i = 0 has no direction, so the heading stays up until a real
            // segment replaces it.
            heading = i > 0 ? segment.Normalised() : heading;
        }

        // No collider was met, so the last direction of flight is returned in place of a surface
        // normal.
        return (points.Length, t.PointToWorld(previous), heading, null);
    }
}
