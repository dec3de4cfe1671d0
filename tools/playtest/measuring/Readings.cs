using System.Diagnostics;

namespace Parapet.Playtest;

/// <summary>The numbers that the measuring verbs print, rounded for reading.</summary>
internal static class Readings
{
    private const double Megabyte = 1 << 20;

    /// <summary>What is still reachable, which takes a full collection to find out.</summary>
    public static double LiveHeapMb => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);

    /// <summary>The most that the process has held so far.</summary>
    public static double PeakResidentMb => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

    /// <summary>The value that this share of the frames stay within: 0.5 is the median and 1 the worst.</summary>
    public static double Percentile(this List<FrameCost> frames, double share, Func<FrameCost, double> value) =>
        Math.Round(frames.Select(value).Order().ElementAt((int)(share * (frames.Count - 1))), 3);
}
