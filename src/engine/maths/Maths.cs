namespace Parapet.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends, where <see cref="float.Lerp"/> goes on past them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>From 0 to 1; 0 for an empty range.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float ShortestTurn(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int NextPowerOfTwo(int value) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(value, 0));

    /// <summary>One step of a critically damped spring that gets most of the way in the smoothing time.</summary>
    public static float Approach(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return current;

        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        var next = (offset + drift) * decay;
        var overshot = next * offset < 0;
        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + next;
    }

    /// <summary>Smooth gradient noise from 0 to 1, with about one bump per unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        var low = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var high = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Clamp01(0.5f + float.Lerp(low, high, Fade(v)) * 0.7071f);

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        static float Slope(int cornerX, int cornerY, float dx, float dy)
        {
            var hash = (uint)cornerX * 0x9E3779B1 ^ (uint)cornerY * 0x85EBCA77;
            hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
            var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
            return cos * dx + sin * dy;
        }
    }
}
