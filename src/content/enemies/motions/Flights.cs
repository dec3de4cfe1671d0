namespace Parapet.Content;

/// <summary>The baked paths of the dead, for a mesh that is centred on its middle.</summary>
internal static class Flights
{
    /// <summary>From the blow until the body has sunk; just inside the time that a ragdoll is lent for.</summary>
    public const float Seconds = 4;

    /// <summary>Far stronger than the world's, or a high throw would look like a float.</summary>
    private const float Gravity = 42;
    private const float StartHeight = 1.2f;
    private const float BounceShare = 0.28f;
    private const float SinkSeconds = 0.7f;

    /// <summary>Thrown up and along +z, turning over and flailing; one bounce; then it lies flat and sinks.</summary>
    /// <param name="height">Of the top of the arc.</param>
    /// <param name="distance">To where it comes to rest.</param>
    /// <param name="tumble">Pitch, yaw and roll at rest, in degrees; it gets there by turning all the way.</param>
    /// <param name="thickness">How high its middle is when it lies.</param>
    /// <param name="aside">How far it strays to its right, so that bodies which are thrown together fan out.</param>
    public static BakedMotion Flung(
        float height, float distance, Vector3 tumble, float thickness = 0.35f, float aside = 0)
    {
        var flight = 2 * MathF.Sqrt(2 * height / Gravity);
        var landed = flight * (1 + BounceShare);
        return new BakedMotion(progress =>
        {
            var time = progress * Seconds;
            var (arc, hop) = (Maths.Clamp01(time / flight), Maths.InverseLerp(flight, landed, time));
            var sunk = Maths.InverseLerp(Seconds - SinkSeconds, Seconds, time);
            var lift = height * (Hump(arc) + BounceShare * BounceShare * Hump(hop));
            var y = float.Lerp(StartHeight, thickness, arc) + lift;
            var way = 0.88f * arc + 0.12f * Ease.OutQuad.Evaluate(hop);
            return new MotionPose(
                new Vector3(way * aside, y - sunk * thickness * 2, way * distance),
                Rotations.Euler(tumble * way),
                Scale: 1 - sunk * sunk,
                Stride: MathF.Sin(time * 22) * (1 - hop));
        });
    }

    /// <summary>
    /// Lifted, whirled round and then pulled under, on an object that sinks at a steady speed all the while.
    /// </summary>
    public static BakedMotion Swallowed(float seconds, float sinkingSpeed) => new(progress =>
    {
        var (sin, cos) = MathF.SinCos(progress * 9);
        var radius = 3.2f * Hump(progress);
        var height = StartHeight + 5 * Hump(progress) - 3 * progress * progress;
        return new MotionPose(
            new Vector3(cos * radius, height + sinkingSpeed * seconds * progress, sin * radius),
            Rotations.Euler(200 * progress, -520 * progress, 0),
            Scale: 1 - 0.6f * progress * progress,
            Stride: MathF.Sin(progress * 30));
    });

    /// <summary>0 at both ends and 1 in the middle.</summary>
    private static float Hump(float t) => 4 * t * (1 - t);
}
