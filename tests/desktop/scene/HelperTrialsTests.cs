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

    /// <summary>Helpers still making their pictures tell nothing of the number tried.</summary>
    [Fact]
    public void Frames_without_the_number_tried_count_for_nothing()
    {
        var trials = new HelperTrials(3);
        for (var frame = 0; frame < Frames(40); frame++)
        {
            var chosen = trials.Choose(3);
            trials.Used(0);
            // Were these frames counted, fewer helpers would look faster.
            trials.Record(10 + chosen);
        }

        Assert.Equal(3, trials.Cap);
    }

    /// <summary>A crowd still arriving is worth fewer helpers than the cap; the trials then try below what it is worth.</summary>
    [Theory]
    [InlineData("busy cores", new[] { 30.0, 33, 34, 35 }, 0)]
    [InlineData("idle cores", new[] { 30.0, 22, 19, 17 }, 3)]
    public void A_scene_worth_fewer_helpers_is_tried_below_what_it_is_worth(string machine, double[] frames, int cap)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(5);
        for (var frame = 0; frame < Frames(10); frame++)
        {
            var chosen = trials.Choose(2);
            trials.Used(chosen);
            trials.Record(frames[chosen] * (0.95 + 0.1 * noise.NextDouble()));
        }

        Assert.True(cap == trials.Cap, $"{machine}: {trials.Cap} helpers, not {cap}");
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
