namespace VantorTools.PerformanceAdapter;

public enum PerformanceCategory
{
    VeryLow,
    Low,
    Medium,
    High,
}

/// <summary>A tier takes the devices with up to that many megabytes that no earlier tier took.</summary>
public sealed record PerformanceTierDefinition(PerformanceCategory Category, int MemoryInMo);
