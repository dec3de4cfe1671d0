namespace Parapet.Engine;

/// <summary>
/// A value that each particle draws afresh. A number or a pair such as <c>(2, 5)</c> converts to one.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
