namespace Parapet.Engine;

/// <summary>A value over time. Outside its span it keeps the value of the nearer end.</summary>
public sealed class Curve : Asset
{
    private readonly Func<float, float> _shape;

    private Curve(float start, float end, Func<float, float> shape) => (Start, End, _shape) = (start, end, shape);

    public float Start { get; }

    public float End { get; }

    public static Curve Constant(float value) => new(0, 1, _ => value);

    /// <summary>From 0 to 1 in one unit of time.</summary>
    public static Curve Of(Ease ease) => new(0, 1, time => ease.Evaluate(time));

    /// <summary>Any shape over one unit of time.</summary>
    public static Curve Of(Func<float, float> shape) => new(0, 1, shape);

    /// <summary>Straight lines through keys in rising order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => Through(Ease.Linear, keys);

    /// <summary>Comes to rest at each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => Through(Ease.InOutSine, keys);

    public static Curve Through(Ease ease, params (float Time, float Value)[] keys) =>
        new(keys[0].Time, keys[^1].Time, time =>
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            return float.Lerp(from.Value, to.Value, ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        });

    public static implicit operator Curve(Ease ease) => Of(ease);

    public float Evaluate(float time) => _shape(Math.Clamp(time, Start, End));
}
