namespace Parapet.Desktop.Tests;

public sealed class HelperTrialsTests
{
    /// <summary>Machines by the frame each number of helpers draws, from none to three, in milliseconds.</summary>
    [Theory]
    [InlineData("idle cores: each helper pays", new[] { 30.0, 22, 19, 17 }, 3)]
    [InlineData("the third saves too little to keep", new[] { 30.0, 22, 19, 18.8 }, 2)]
    [InlineData("busy cores: every helper costs", new[] { 30.0, 33, 34, 35 }, 0)]
    [InlineData("one pays, a second does not", new[] { 30.0, 24, 25, 27 }, 1)]
    public void Trials_settle_on_the_number_that_draws_the_fastest_frames(string machine, double[] frames, int best)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(7);
        for (var frame = 0; frame < Frames(40); frame++)
            Play(trials, frames, noise);

        Assert.True(best == trials.Cap, $"{machine}: {trials.Cap} helpers, not {best}");
    }

    [Fact]
    public void Helpers_come_back_once_the_cores_are_free_again()
    {
        var trials = new HelperTrials(3);
        var noise = new Random(3);
        for (var frame = 0; frame < Frames(20); frame++)
            Play(trials, [30, 33, 34, 35], noise);
        Assert.Equal(0, trials.Cap);

        for (var frame = 0; frame < Frames(20); frame++)
            Play(trials, [30, 22, 19, 17], noise);
        Assert.Equal(3, trials.Cap);
    }

    /// <summary>A scene too small for helpers, or a helper still making its picture, tells nothing of the numbers.</summary>
    [Theory]
    [InlineData("the scene is worth one helper", 1, false)]
    [InlineData("the helpers are making pictures", 3, true)]
    public void Frames_without_the_number_tried_count_for_nothing(string why, int worth, bool isShortOfHelpers)
    {
        var trials = new HelperTrials(3);
        for (var frame = 0; frame < Frames(40); frame++)
        {
            var chosen = trials.Choose(worth);
            trials.Used(isShortOfHelpers ? 0 : chosen);
            // Were these frames counted, fewer helpers would look faster.
            trials.Record(10 + chosen);
        }

        Assert.True(trials.Cap == 3, $"{why}: {trials.Cap}");
    }

    /// <summary>Enough frames of about 25 ms for this many pauses between trials.</summary>
    private static double Frames(int pauses) => pauses * HelperTrials.MillisecondsBetween / 25;

    private static void Play(HelperTrials trials, double[] frames, Random noise)
    {
        var chosen = trials.Choose(3);
        trials.Used(chosen);
        trials.Record(frames[chosen] * (0.95 + 0.1 * noise.NextDouble()));
    }
}
