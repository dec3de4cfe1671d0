/*
 * Targets 30 frames per second for VeryLow and Low and 60 for any other category, including values
 * past the four named ones.
 */
namespace VantorTools.PerformanceAdapter;

public sealed class FramerateModule(PerformanceCategory category) : PerformanceModule
{
    internal int _framerate = category is PerformanceCategory.VeryLow or PerformanceCategory.Low ? 30 : 60;

    public int Framerate => _framerate;

    public override void Apply() => Screen.TargetFrameRate = _framerate;
}
