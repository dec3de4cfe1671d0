namespace Parapet.Battle;

/// <summary>
/// What one change does to a stat that is kept between two bounds. An operation it does not know sums to 0.
/// </summary>
public sealed class StatModificationResult
{
    public StatModificationResult(StatOperation type, float current, float change, float min, float max)
    {
        var unbounded = type switch
        {
            StatOperation.Add => current + change,
            StatOperation.Multiply => current * change,
            _ => 0,
        };
        var rises = change > 0;
        Overflow = unbounded - (rises ? max : min);
        HasReachMax = rises && Overflow >= 0;
        HasReachMin = !rises && Overflow <= 0;
        FinalValue = Math.Clamp(unbounded, min, max);
        ActualChange = current - FinalValue;
    }

    public enum StatOperation
    {
        Add,
        Multiply,
    }

    public float FinalValue { get; }

    public float Overflow { get; }

    /// <summary>Positive for a loss.</summary>
    public float ActualChange { get; }

    public bool HasReachMin { get; }

    public bool HasReachMax { get; }
}
