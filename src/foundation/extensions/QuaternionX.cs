namespace VantorTools.Core.Extensions;

public static class QuaternionX
{
    /// <summary>Closer than this, the arc cosine would measure only rounding.</summary>
    private const float SameRotationDot = 0.999999f;

    /// <summary>No more than <paramref name="tolerance"/> degrees apart.</summary>
    public static bool IsEqualTo(this Quaternion q, Quaternion other, float tolerance)
    {
        var dot = Math.Abs(Quaternion.Dot(q, other));
        return dot > SameRotationDot || float.RadiansToDegrees(2 * MathF.Acos(dot)) <= Math.Abs(tolerance);
    }

    public static Quaternion RandomQuaternion() => MathExtension.RandomQuaternion();
}
