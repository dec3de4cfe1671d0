/*
 * Replaces single components of vectors and converts between two and three dimensions. The With
 * methods return a changed copy, so the result must be assigned. Going down to two dimensions
 * drops an axis, and going up sets the axis that is not named to 0.
 */
namespace VantorTools.Core.Extensions;

/// <summary>The letters after ToVector3 name the axes that receive x and y, in that order.</summary>
public static class VectorX
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 w, float x) => w with { X = x };

    public static Vector2 WithY(this Vector2 w, float y) => w with { Y = y };

    public static Vector2 ToVector2XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 ToVector2XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 ToVector3XY(this Vector2 w) => new(w.X, w.Y, 0);

    /// <summary>
    /// (1, 2) gives (2, 1, 0).
    /// </summary>
    public static Vector3 ToVector3YX(this Vector2 w) => new(w.Y, w.X, 0);

    public static Vector3 ToVector3XZ(this Vector2 w) => new(w.X, 0, w.Y);

    /// <summary>
    /// (1, 2) gives (2, 0, 1): Z receives x and X receives y.
    /// </summary>
    public static Vector3 ToVector3ZX(this Vector2 w) => new(w.Y, 0, w.X);

    public static Vector3 ToVector3YZ(this Vector2 w) => new(0, w.X, w.Y);

    public static Vector3 ToVector3ZY(this Vector2 w) => new(0, w.Y, w.X);

    /// <summary>
    /// X is the value at 0 and Y the value at 1.
    /// </summary>
    public static float Lerp(this Vector2 interval, float value) => MathExtension.Lerp(interval, value);

    /// <summary>
    /// X and Y are the two ends of the draw, which comes from the game's dice.
    /// </summary>
    public static float RandomRange(this Vector2 range) => range.RandomFrom2Values();
}
