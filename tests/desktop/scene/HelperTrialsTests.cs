namespace Parapet.Desktop.Tests;

public sealed class HelperTrialsTests
{
    /// <summary>
    /// Machines by the frame each number of helpers draws, from none to three, in milliseconds, and how many the scene is
    /// worth: a crowd still arriving is worth fewer than the cap, and the trials then try below what it is worth.
    /// </summary>
    [Theory]
    [InlineData("idle cores: each helper pays", new[] { 30.0, 22, 19, 17 }, 3, 3)]
    [InlineData("the third saves too little to keep", new[] { 30.0, 22, 19, 18.8 }, 3, 2)]
    [InlineData("busy cores: every helper costs", new[] { 30.0, 33, 34, 35 }, 3, 0)]
    [InlineData("one pays, a second does not", new[] { 30.0, 24, 25, 27 }, 3, 1)]
    [InlineData("busy cores, a scene worth two", new[] { 30.0, 33, 34, 35 }, 2, 0)]
    [InlineData("idle cores, a scene worth two", new[] { 30.0, 22, 19, 17 }, 2, 3)]
    public void Trials_settle_on_the_number_that_draws_the_fastest_frames(
        string machine, double[] frames, int worth, int best)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(7);
        for (var frame = 0; frame < Frames(40); frame++)
            Play(trials, frames, noise, worth);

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

    /// <summary>A small crowd, where even one helper costs, must not keep the helpers from the big crowd after it.</summary>
    [Fact]
    public void A_cap_learnt_on_a_small_scene_gives_way_when_the_scene_grows()
    {
        var trials = new HelperTrials(3);
        var noise = new Random(5);
        for (var frame = 0; frame < Frames(20); frame++)
            Play(trials, [10, 11, 12, 13], noise, worth: 1);
        Assert.Equal(0, trials.Cap);

        for (var frame = 0; frame < Frames(4); frame++)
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

    /// <summary>Enough frames of about 25 ms for this many pauses between trials.</summary>
    private static double Frames(int pauses) => pauses * HelperTrials.MillisecondsBetween / 25;

    private static void Play(HelperTrials trials, double[] frames, Random noise, int worth = 3)
    {
        var chosen = trials.Choose(worth);
        trials.Used(chosen);
        trials.Record(frames[chosen] * (0.95 + 0.1 * noise.NextDouble()));
    }
}
