namespace SmarterKiln;

/// <summary>Rounding, remapping and random draws. The draws come from <see cref="Dice.Game"/>.</summary>
public static class MathExtension
{
    /// <summary>
    /// Truncates toward zero, so the remainder has the sign of p. Dividing by 0 leaves p as the remainder.
    /// </summary>
    public static int EuclidianDivision(int p, int d, out int r)
    {
        var quotient = d == 0 ? 0 : (int)((long)p / d);
        r = p - quotient * d;
        return quotient;
    }

    /// <summary>The greatest common divisor.</summary>
    public static int PGCD(int A, int B) => B == 0 ? A : PGCD(B, A % B);

    /// <summary>Rounds a positive value up to a multiple, and never to less than the first one.</summary>
    public static int CeilTo(int value, int ceilingValue)
    {
        var quotient = EuclidianDivision(value, ceilingValue, out var remainder);
        return quotient != 0 && remainder == 0 ? value : (quotient + 1) * ceilingValue;
    }

    /// <summary>Rounds toward zero to a multiple.</summary>
    public static int FloorTo(int value, int flooringValue) =>
        EuclidianDivision(value, flooringValue, out _) * flooringValue;

    /// <summary>A value outside the input range gives the nearer end of the output range.</summary>
    public static float Remap(this float value, float iMin, float iMax, float fMin, float fMax) =>
        Maths.Lerp(fMin, fMax, Maths.InverseLerp(iMin, iMax, value));

    public static float Remap(this float value, float iMin, float iMax, float fMin, float fMax, Curve curve) =>
        Maths.Lerp(fMin, fMax, curve.Evaluate(Maths.InverseLerp(iMin, iMax, value)));

    /// <summary>The rectangle only carries four numbers: the input range, then the output range.</summary>
    public static float Remap(this float value, Rect r) => value.Remap(r.X, r.Y, r.Width, r.Height);

    /// <inheritdoc cref="Remap(float, Rect)"/>
    public static float Remap(this float value, Rect r, Curve curve) => value.Remap(r.X, r.Y, r.Width, r.Height, curve);

    public static float Lerp(Vector2 interval, float value) => Maths.Lerp(interval.X, interval.Y, value);

    /// <summary>Each component lies within plus or minus that of the range.</summary>
    public static Vector3 RandomVector3(Vector3 range) => new(Spread(range.X), Spread(range.Y), Spread(range.Z));

    /// <inheritdoc cref="RandomVector3(Vector3)"/>
    public static Vector3 RandomVector2(Vector2 range) => new(Spread(range.X), Spread(range.Y), 0);

    /// <summary>A direction scattered around <paramref name="dir"/>; not of unit length.</summary>
    public static Vector3 RandomVector3(Vector3 dir, float angleRange, bool allowInferiorValues)
    {
        var angle = allowInferiorValues ? Dice.Game.Range(0, angleRange) : angleRange;
        var anySide = Vector3.Cross(dir, new Vector3(1.1f, 1.12f, 1.8f));
        return dir + Rotations.Around(dir, Dice.Game.Range(0, 360)).Rotate(anySide) * SinDegrees(angle);
    }

    public static Quaternion RandomQuaternion() => Rotations.Euler(RandomVector3(new Vector3(180)));

    public static float RandomFrom2Values(this Vector2 v) => Dice.Game.Range(v.X, v.Y);

    public static Ray RandomRay(Vector3 origin, Vector3 direction, Vector2 angleRange, float length)
    {
        var u = Vector3.Cross(direction, new Vector3(1, 2, 3));
        var w = Vector3.Cross(direction, u);
        var scatter = u * SinDegrees(angleRange.RandomFrom2Values()) + w * SinDegrees(angleRange.RandomFrom2Values());
        return new Ray(origin, (direction + scatter) * length);
    }

    /// <summary>From min up to but not including max, which must leave enough numbers when none may repeat.</summary>
    public static int[] GetRandomNumbers(int min, int max, int count, bool noDuplicate)
    {
        var numbers = new int[count];
        var left = noDuplicate ? Enumerable.Range(min, max - min).ToList() : null;
        for (var i = 0; i < count; i++)
        {
            numbers[i] = left is null ? Dice.Game.Range(min, max) : Dice.Game.Pick(left);
            left?.Remove(numbers[i]);
        }

        return numbers;
    }

    /// <returns>An index, as likely as its share of the weights.</returns>
    public static int PickRandomFromWeightedProbabilityArray(float[] prob)
    {
        var draw = Dice.Game.Range(0, prob.Sum());
        var reached = 0f;
        for (var i = 0; i < prob.Length; i++)
        {
            reached += prob[i];
            if (reached >= draw)
                return i;
        }

        return prob.Length - 1;
    }

    public static T PickRandomFromWeightedProbabilityArray<T>(IReadOnlyList<WeightedValue<T>> values) =>
        values[PickRandomFromWeightedProbabilityArray(WeightedValue<T>.GetWeights(values))].Value;

    public static Vector2 FromXZ(this Vector3 v) => v.ToVector2XZ();

    public static Vector3 ToXZ(this Vector2 v) => v.ToVector3XZ();

    public static Vector2 FromXY(this Vector3 v) => v.XY();

    public static Vector3 ToXY(this Vector2 v) => v.XY0();

    private static float Spread(float range) => Dice.Game.Range(-range, range);

    private static float SinDegrees(float angle) => MathF.Sin(float.DegreesToRadians(angle));

    public sealed class WeightedValue<T>
    {
        public T Value = default!;
        public float weight;

        public static float[] GetWeights(IEnumerable<WeightedValue<T>> values) => [.. values.Select(v => v.weight)];
    }
}
