namespace Parapet.Engine;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw turns right; roll is applied first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), float.DegreesToRadians(degrees));

    public static Quaternion Look(Vector3 forward) => Look(forward, Axes.Up);

    /// <summary>
    /// No direction gives no rotation; one along <paramref name="up"/> gives the shortest turn to it.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Axes.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var dot = Vector3.Dot(from, to);
        if (dot < -0.99999f)
            return Around(Vector3.Cross(from, Math.Abs(from.Y) < 0.9f ? Axes.Up : Axes.Right), 180);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        // Rounding noise just below zero must not read as 360.
        static float Wrapped(float radians) =>
            radians < -1e-5f ? float.RadiansToDegrees(radians) + 360 : Math.Max(float.RadiansToDegrees(radians), 0);
    }
}
