/*
 * Checks when routines resume, by recording the frame number after each wait. Ticks does the
 * recording, Runner drives it, and the inherited host steps the clock at sixty frames a second, so
 * expected lists are plain frame numbers.
 */
namespace Parapet.Engine.Tests;

public sealed class RoutineTests : HostedTest
{
    private readonly Runner _runner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _runner = SceneObject.Spawn("runner").Add<Runner>();

    [Fact]
    public void A_thirtieth_of_a_second_is_two_frames_even_after_an_hour()
    {
        // 108,000 waits of a thirtieth fill 3600 s exactly, so any rounding that cost a frame
        // would leave the count short.
        _runner.Run(Ticks(Wait.Seconds(1 / 30f), 108_000));
        Game.RunFor(3600);
        Assert.Equal(108_000, _frames.Count);
    }

    [Fact]
    public void A_pause_stops_game_waits_and_a_suspension_real_ones_too()
    {
        Clock.Scale = 0;
        _runner.Run(Ticks(Wait.Seconds(0.1f), 1));
        _runner.Run(Ticks(Wait.RealSeconds(0.1f), 2));
        // The real wait of 0.1 s ends on frame 6. The next would end on frame 12, but suspension
        // begins after 7.
        Game.Step(7);
        Clock.IsSuspended = true;
        Game.Step(60);
        Assert.Equal([6], _frames);
    }

    [Fact]
    public void Nested_steps_begin_and_hand_back_without_losing_a_frame()
    {
        _runner.Run(Outer());
        Game.Step(9);
        Assert.Equal([1, 2, 3, 3], _frames);

        IEnumerator<Wait> Outer()
        {
            // The inner routines record 1, 2 and then 3, and the outer one resumes within frame 3,
            // hence the second 3.
            yield return Wait.For(Ticks(Wait.Frame, 2));
            yield return Wait.For(Ticks(Wait.Frame, 1));
            _frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        var routine = _runner.Run(Ticks(Wait.Frame, 9));
        _runner.Enabled = false;
        Game.Step(2);
        _runner.SceneObject.SetActive(false);
        // Reactivating does not revive the routine, which ended when its object was deactivated.
        _runner.SceneObject.SetActive(true);
        Game.Step(2);
        Assert.Equal([1, 2], _frames);
        Assert.True(routine.IsDone);
    }

    private IEnumerator<Wait> Ticks(Wait wait, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
