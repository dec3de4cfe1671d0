/*
 * Queues raw finger events in the host's feed and checks the touch phases that the frames then
 * show. Phases steps the host and gathers them frame by frame.
 */
namespace Parapet.Engine.Tests;

public sealed class InputTests : HostedTest
{
    private InputFeed Feed => Game.Host.Input;

    [Fact]
    public void Clicks_that_arrive_in_one_frame_each_get_a_press_and_a_release()
    {
        for (var i = 0; i < 20; i++)
        {
            Feed.Press(0, new Vector2(i, 0));
            Feed.Release(0, new Vector2(i, 0));
        }

        TouchPhase[] click = [TouchPhase.Began, TouchPhase.Ended];
        // Twenty clicks need 40 frames if a frame shows one phase, so 50 leave some to spare.
        Assert.Equal(Enumerable.Repeat(click, 20).SelectMany(phases => phases), Phases(50));
        Assert.Equal((20, 20), (Feed.Presses, Feed.Lifts));
    }

    [Fact]
    public void A_flick_aims_before_it_lifts_and_losing_focus_cancels()
    {
        Feed.Press(0, Vector2.Zero);
        Feed.Move(0, Vector2.One);
        Feed.Move(0, new Vector2(9));
        // The two moves merge into one, which shows the last position. The release after the
        // cancel must neither end the touch again nor move the pointer.
        Feed.CancelAll();
        Feed.Release(0, Vector2.Zero);
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Cancelled], Phases(5));
        Assert.Equal(new Vector2(9), Input.Pointer);
    }

    [Fact]
    public void A_finger_that_the_system_takes_away_lifts_without_a_click_and_the_others_stay_down()
    {
        Feed.Press(0, Vector2.Zero);
        Feed.Press(1, Vector2.One);
        Feed.Move(1, new Vector2(5));
        Feed.Cancel(1);
        // Finger 1 is already cancelled, so this must change neither its phase nor its position.
        Feed.Release(1, Vector2.Zero);
        Game.Step(3);

        Assert.Equal([(0, TouchPhase.Stationary), (1, TouchPhase.Cancelled)], Fingers());
        Assert.Equal(new Vector2(5), Input.Touches.ToArray()[1].Position);
        // The cancelled finger is listed for one frame, then drops out.
        Game.Step();
        Assert.Equal([(0, TouchPhase.Stationary)], Fingers());

        (int, TouchPhase)[] Fingers() => [.. Input.Touches.ToArray().Select(touch => (touch.FingerId, touch.Phase))];
    }

    private List<TouchPhase> Phases(int frames)
    {
        List<TouchPhase> phases = [];
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));
        }

        return phases;
    }
}
