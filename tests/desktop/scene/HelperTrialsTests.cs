namespace Parapet.Desktop.Tests;

public sealed class HelperTrialsTests
{
    /// <summary>How many frames a trial draws with each of its numbers: 15 timed, each after one that is not.</summary>
    private const int FramesATrialEach = 30;

    private static readonly double[] Idle = [30, 22, 19, 17], Busy = [30, 33, 34, 35];

    /// <summary>Machines by the frame each number of helpers draws, from none to three, in milliseconds.</summary>
    [Theory]
    [InlineData("idle cores: each helper pays", new[] { 30.0, 22, 19, 17 }, 3)]
    [InlineData("the third costs a little", new[] { 30.0, 22, 19, 20 }, 2)]
    [InlineData("busy cores: every helper costs", new[] { 30.0, 33, 34, 35 }, 0)]
    [InlineData("one pays, a second does not", new[] { 30.0, 24, 25, 27 }, 1)]
    [InlineData("each saves but 2%", new[] { 30.0, 29.4, 28.8, 28.2 }, 0)]
    public void Trials_settle_on_the_number_that_pays_its_way(string machine, double[] frames, int best)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(7);
        Play(trials, Frames(40), 3, frames, noise);

        Assert.True(best == trials.Limit(3), $"{machine}: {trials.Limit(3)} helpers, not {best}");
    }

    /// <summary>
    /// On busy cores a helper can pay at the median and cost in the slowest frames, and those are what a player feels:
    /// here two frames in three are faster with it, the third much slower.
    /// </summary>
    [Fact]
    public void A_helper_that_pays_at_the_median_but_slows_the_slowest_frames_is_let_go()
    {
        var trials = new HelperTrials(1);
        var noise = new Random(19);
        var withHelper = 0;
        for (var frame = 0; frame < Frames(4); frame++)
        {
            var chosen = trials.Choose(1, 100_000);
            trials.Used(chosen);
            var time = chosen == 0 ? 30 : ++withHelper % 3 == 0 ? 36 : 28;
            trials.Record(time * (0.98 + (0.04 * noise.NextDouble())));
        }

        Assert.Equal(0, trials.Limit(1));
    }

    /// <summary>
    /// On idle cores the first helper's picture can cost the window's thread as much to lay over as its share saves,
    /// where two or three pay: a crowd that grows finds one helper level with none at every size.
    /// </summary>
    [Fact]
    public void A_first_helper_that_costs_what_it_saves_does_not_hide_the_ones_that_pay()
    {
        var trials = new HelperTrials(3);
        var noise = new Random(11);
        Play(trials, Frames(3), 1, [10, 10.3, 10.6, 10.9], noise);
        Play(trials, Frames(3), 2, [20, 20.6, 17, 18], noise);
        Play(trials, Frames(8), 3, [30, 31, 24, 21], noise);

        Assert.Equal(3, trials.Limit(3));
    }

    [Fact]
    public void Helpers_come_back_once_the_cores_are_free_again()
    {
        var trials = new HelperTrials(3);
        var noise = new Random(3);
        Play(trials, Frames(20), 3, Busy, noise);
        Assert.Equal(0, trials.Limit(3));

        Play(trials, Frames(20), 3, Idle, noise);
        Assert.Equal(3, trials.Limit(3));
    }

    /// <summary>
    /// A crowd arrives: a scene worth one helper, then two, then three. What the smaller ones found holds the bigger
    /// ones to as many helpers more as they are worth more, until they are tried themselves.
    /// </summary>
    [Theory]
    [InlineData("busy cores: the big scene draws with helpers in a trial or two at most", true, 0, 2)]
    [InlineData("idle cores, a small scene too small to pay: the big one still gets all three", false, 3, 2)]
    public void What_a_small_scene_finds_holds_a_growing_one_only_so_far(
        string machine, bool isBusy, int best, int mostTrials)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(5);
        double[] small = isBusy ? [10, 12, 13, 14] : [10, 11, 12, 13];
        Play(trials, Frames(3), 1, small, noise);
        Play(trials, Frames(3), 2, isBusy ? Busy : Idle, noise);
        Assert.Equal(0, trials.Limit(1));

        var withHelpers = Play(trials, Frames(4), 3, isBusy ? Busy : Idle, noise);
        Assert.True(best == trials.Limit(3), $"{machine}: {trials.Limit(3)} helpers, not {best}");
        if (isBusy)
            Assert.True(withHelpers <= mostTrials * FramesATrialEach, $"{machine}: {withHelpers} frames with helpers");
    }

    /// <summary>
    /// A crowd too light for a helper at its start is tried with one again once it is half as heavy again, unless the
    /// helper cost it so much that so many more triangles cannot win that back; where the cores are busy, only the
    /// trial's frames draw with the helper.
    /// </summary>
    [Theory]
    [InlineData("idle cores: the heavier crowd gets the helper back", new[] { 20.0, 22 }, new[] { 24.0, 20 }, 1, 30)]
    [InlineData("busy cores: tried, and still faster alone", new[] { 20.0, 22 }, new[] { 20.0, 24 }, 0, 20)]
    [InlineData("the helper cost a third: not tried again", new[] { 20.0, 27 }, new[] { 20.0, 27 }, 0, 0)]
    public void A_crowd_that_grows_heavier_is_tried_again_where_one_more_could_pay(
        string machine, double[] light, double[] heavy, int best, int mostWithHelper)
    {
        var trials = new HelperTrials(3);
        var noise = new Random(11);
        Play(trials, Frames(6), 1, light, noise, triangles: 40_000);
        Assert.Equal(0, trials.Limit(1));

        var withHelper = Play(trials, Frames(1), 1, heavy, noise, triangles: 60_000);
        Assert.True(best == trials.Limit(1), $"{machine}: {trials.Limit(1)} helpers, not {best}");
        if (best == 0)
            Assert.True(withHelper <= mostWithHelper, $"{machine}: {withHelper} frames with the helper");
    }

    /// <summary>The frames a trial draws with the worse number are the slowest, so a plain one ends early.</summary>
    [Fact]
    public void A_plain_trial_ends_after_a_few_frames_each()
    {
        var trials = new HelperTrials(1);
        var frames = Frames(1);
        var withHelpers = Play(trials, frames, 1, [30, 20], new Random(13));

        Assert.Equal(1, trials.Limit(1));
        Assert.True(frames - withHelpers <= 10, $"{frames - withHelpers} frames without the helper");
    }

    /// <summary>
    /// On busy cores frames spread widely, and a few with the helper come out faster than some without it; a trial
    /// still ends as soon as they part plainly enough.
    /// </summary>
    [Fact]
    public void A_trial_whose_frames_part_all_but_plainly_ends_early_too()
    {
        var trials = new HelperTrials(1);
        var withHelpers = Play(trials, Frames(1), 1, [45, 52], new Random(17), spread: 0.3);

        // Some ten frames draw with the helper before the first trial, and a trial draws two for each it times.
        Assert.Equal(0, trials.Limit(1));
        Assert.True(withHelpers <= 10 + (2 * 8), $"{withHelpers} frames with the helper that costs");
    }

    /// <summary>
    /// On busy cores one more helper often costs a quarter of the frame, and the frames of its trials are the slowest
    /// the game draws: most of those trials end after two frames timed with it, each after one that is not, and so
    /// does the first, which tries the number guessed.
    /// </summary>
    [Fact]
    public void A_trial_of_one_more_that_comes_out_far_slower_ends_after_two_frames_each()
    {
        var trials = new HelperTrials(1);
        var noise = new Random(23);

        // A trial draws its numbers two frames a turn, so a helper after three frames without begins another.
        var (withHelper, trialsRun, without, untilFound) = (0, 0, 3, 0);
        for (var frame = 0; frame < Frames(200); frame++)
        {
            var chosen = trials.Choose(1, 100_000);
            trials.Used(chosen);
            trials.Record((chosen == 0 ? 45 : 56) * (1 + (0.25 * (noise.NextDouble() - 0.5))));
            trialsRun += chosen > 0 && without >= 3 ? 1 : 0;
            without = chosen > 0 ? 0 : without + 1;
            withHelper += chosen;
            if (untilFound == 0 && trials.Limit(1) == 0)
                untilFound = withHelper;
        }

        Assert.Equal(0, trials.Limit(1));
        Assert.True(trialsRun > 5, $"{trialsRun} trials");
        Assert.True(untilFound <= 10 + 4, $"{untilFound} frames with the helper until the first trial ended");
        var later = withHelper - untilFound;
        Assert.True(later <= 6 * (trialsRun - 1), $"{later} frames with the helper in {trialsRun - 1} later trials");
    }

    /// <summary>
    /// Where other programs keep the cores busy, a helper can only take them from the window's thread: none is guessed
    /// or tried then, even where it would pay once they are free; where cores stand idle, or come to, the one that
    /// costs is found by trial, and the one that pays is tried again and kept.
    /// </summary>
    [Theory]
    [InlineData("about one core idle: no helper draws, not even in the first frame", 0.9, 0.9, 0, 0)]
    [InlineData("cores to spare: tried, let go, tried again and kept", 6, 6, 1, int.MaxValue)]
    [InlineData("busy at first, then idle: tried once the cores are free, and kept", 0.9, 6, 1, int.MaxValue)]
    public void Helpers_are_guessed_and_tried_only_where_cores_stand_idle(
        string machine, double idleAtFirst, double idleLater, int best, int mostWithHelper)
    {
        var idle = idleAtFirst;
        var trials = new HelperTrials(1, () => idle);
        var noise = new Random(29);
        var withHelper = Play(trials, Frames(2), 1, [45, 56], noise);
        Assert.Equal(0, trials.Limit(1));

        idle = idleLater;
        withHelper += Play(trials, Frames(20), 1, [30, 20], noise);
        Assert.True(best == trials.Limit(1), $"{machine}: {trials.Limit(1)} helpers, not {best}");
        Assert.True(withHelper <= mostWithHelper, $"{machine}: {withHelper} frames with the helper");
    }

    /// <summary>A trial of one fewer draws the slowest frames, so one that keeps losing comes more seldom.</summary>
    [Fact]
    public void A_helper_that_keeps_paying_is_tried_away_ever_more_seldom()
    {
        var trials = new HelperTrials(3);
        var frames = Frames(40);
        var withHelpers = Play(trials, frames, 1, Idle, new Random(9));

        Assert.Equal(1, trials.Limit(1));
        var without = frames - withHelpers;
        Assert.True(without < 10 * FramesATrialEach, $"{without} frames without the helper that pays");
    }

    [Fact]
    public void Frames_of_helpers_still_making_their_pictures_count_for_nothing()
    {
        var trials = new HelperTrials(3);
        for (var frame = 0; frame < Frames(40); frame++)
        {
            var chosen = trials.Choose(3, 100_000);
            trials.Used(0);
            // Were these frames counted, fewer helpers would look faster.
            trials.Record(10 + chosen);
        }

        Assert.Equal(3, trials.Limit(3));
    }

    /// <summary>Enough frames of about 25 ms for this many pauses between trials.</summary>
    private static int Frames(int pauses) => (int)(pauses * HelperTrials.MillisecondsBetween / 25);

    /// <summary>Draws frames of a scene worth this many helpers; gives how many of them drew with any.</summary>
    private static int Play(
        HelperTrials trials, int frames, int worth, double[] times, Random noise, long triangles = 100_000,
        double spread = 0.1)
    {
        var withHelpers = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var chosen = trials.Choose(worth, triangles);
            trials.Used(chosen);
            trials.Record(times[chosen] * (1 + spread * (noise.NextDouble() - 0.5)));
            withHelpers += chosen > 0 ? 1 : 0;
        }

        return withHelpers;
    }
}
