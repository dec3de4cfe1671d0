namespace Parapet.Engine;

/// <summary>The date and time of day: the system's, or a simulated one that makes a run repeatable.</summary>
public static class WallClock
{
    public static DateTime UtcNow =>
        Host.Current.Options.SimulatedStartUtc?.AddSeconds(Clock.Uptime) ?? DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();
}
