/*
 * Builds tweens that read and write a Transform's position, scale or rotation through a getter and
 * a setter, and binds each to that transform. Moves, jumps and rotations work on world values,
 * scaling on the local one. The start value is read when the tween begins, except in TweenPath,
 * which fixes its route when called.
 */
namespace Parapet.Engine;

public static class TransformTweens
{
    public static ValueTween<Vector3> TweenMove(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, to, seconds).BoundTo(target);

    public static ValueTween<Vector3> TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds).BoundTo(target);

    public static ValueTween<Vector3> TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>By the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotate(this Transform target, Quaternion to, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, to, seconds).BoundTo(target);

    /// <summary>At an even pace over the ground, in arcs of that height.</summary>
    public static ValueTween<Vector3> TweenJump(
        this Transform target, Vector3 to, float height, int jumps, float seconds) =>
        new ValueTween<Vector3>(() => target.Position, value => target.Position = value, to, seconds, (from, end, t) =>
        {
            // Each jump is a parabola that peaks at the full height. With 2 jumps, t = 0.25 gives
            // arc 0.5 and 4 * 0.5 * 0.5 = 1 height; t = 0.5 and t = 1 give arc 0, on the ground.
            var arc = t * jumps % 1;
            return Vector3.Lerp(from, end, t) + Axes.Up * (4 * height * arc * (1 - arc));
        }).Eased(Ease.Linear).BoundTo(target);

    /// <summary>From where it stands through the points in straight lines; progress is by distance.</summary>
    public static Tween TweenPath(this Transform target, IEnumerable<Vector3> points, float seconds)
    {
        Vector3[] path = [target.Position, .. points];
        var reach = new float[path.Length];
        for (var i = 1; i < path.Length; i++)
            reach[i] = reach[i - 1] + Vector3.Distance(path[i - 1], path[i]);

        return Tween.Value(0, reach[^1], seconds, distance =>
        {
            // A miss returns the complement of the next larger entry's index. With reach 0, 3, 7
            // and distance 5, next is 2 and previous 1, halfway along that leg. The clamp covers a
            // distance past the end.
            var found = Array.BinarySearch(reach, distance);
            var next = Math.Min(found < 0 ? ~found : found, path.Length - 1);
            var previous = Math.Max(next - 1, 0);
            target.Position =
                Vector3.Lerp(path[previous], path[next], Maths.InverseLerp(reach[previous], reach[next], distance));
        }).BoundTo(target);
    }
}
