namespace Parapet.Debugging;

/// <summary>Samples the frame rate of game time, for a caller that asks every frame.</summary>
public static class StFPS
{
    private static readonly List<float> fpsBuffer = [];
    private static (int Min, int Average, int Max) fps;

    /// <summary>The figures of the last full window; zeros before that, and while time runs slow.</summary>
    /// <param name="frameUpdate">A window closes when it has more samples than this.</param>
    /// <param name="deltaTime">Not used: the drawing's own length is.</param>
    public static (int Min, int Average, int Max) Counter(int frameUpdate, float deltaTime)
    {
        if (fpsBuffer.Count > Math.Max(frameUpdate, 0))
        {
            var (min, average, max) = (fpsBuffer.Min(), fpsBuffer.Average(), fpsBuffer.Max());
            fps = (Maths.RoundToInt(min), Maths.RoundToInt(average), Maths.RoundToInt(max));
            fpsBuffer.Clear();
        }

        if (Clock.Scale > 0)
            fpsBuffer.Add(Screen.FrameRate / Clock.Scale);
        return Clock.Scale >= 1 && fps.Average > 0 ? fps : default;
    }
}
