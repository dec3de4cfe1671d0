namespace VantorTools.PerformanceAdapter;

/// <summary>One setting of a tier. Each kind is constructed with its default for a category.</summary>
public abstract class PerformanceModule
{
    public abstract void Apply();
}
