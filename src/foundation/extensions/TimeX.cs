/*
 * Measures from a start time to Clock.Time; a duration of zero or less counts as full progress,
 * which also avoids dividing by zero.
 */
namespace VantorTools.Core.Extensions;

/// <summary>Spans of game time.</summary>
public static class TimeX
{
    public static bool IsTimeUp(float startTime, float duration) => Clock.Time - startTime >= duration;

    /// <summary>From 0 to 1.</summary>
    public static float TimeProgression(float startTime, float duration) =>
        duration > 0 ? Maths.Clamp01((Clock.Time - startTime) / duration) : 1;
}
