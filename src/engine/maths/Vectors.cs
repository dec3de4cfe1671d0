namespace Parapet.Engine;

public static class Vectors
{
    private const float TooShortSquared = 1e-10f;

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() > TooShortSquared ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 vector) => vector.XY0().Normalised().XY();

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalised() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.XY0().ClampLength(max).XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 XY0(this Vector2 vector) => new(vector, 0);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        from + (to - from).ClampLength(maxDistance);

    /// <summary>In degrees from 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
