namespace Parapet.Engine;

/// <summary>What a run is told from outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The development build type was asked for.</summary>
    public bool Development { get; init; }

    /// <summary>When set, the wall clock starts here and moves with the frames in place of the system's.</summary>
    public DateTime? SimulatedStartUtc { get; init; }
}
