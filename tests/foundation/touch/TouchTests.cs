/*
 * Feeds made-up fingers to TouchManager, TouchInputHandler and MobileInputs and checks which
 * gestures they report. Input is queued on the host, a game step delivers it, and then the code
 * under test is updated. Listened builds a manager whose events write short words to Heard, and
 * Follow advances game and manager together. The tests then compare the words, whose order is the
 * order in which the manager raised its events.
 */
using VantorTools.MobileInputs;
using VantorTools.TouchInput;

namespace Parapet.Foundation.Tests;

public sealed class TouchTests : HostedTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private InputFeed Fingers => Game.Host.Input;

    /// <summary>
    /// A one-frame press is a tap, while twenty frames are too long for one. A movement of 54 still
    /// counts as no drag and 55 as a drag.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "down no-drag tap up")]
    [InlineData(20, 54, "down no-drag up")]
    [InlineData(20, 55, "down drag up")]
    public void A_release_tells_taps_presses_and_drags_apart(int frames, float distance, string expected)
    {
        var touches = Listened(new() { useDragRestriction = true });
        Fingers.Press(0, Middle);
        Fingers.Move(0, Middle + new Vector2(distance, 0));
        Follow(touches, frames);
        Fingers.Release(0, Middle + new Vector2(distance, 0));
        Follow(touches, 3);

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void A_cancelled_finger_is_released_without_a_tap_and_one_without_a_slot_is_ignored()
    {
        var touches = Listened(new());
        Fingers.Press(0, Middle);
        // A cancel ends the press with the same events as a release that did not drag, but it must
        // not count as a tap even though it was short. Finger 12 then adds nothing to Heard.
        Fingers.CancelAll();
        Follow(touches, 3);
        Fingers.Press(12, Middle);
        Fingers.Release(12, Middle);
        Follow(touches, 3);

        Assert.Equal(["down", "no-drag", "up"], Heard);
    }

    [Fact]
    public void The_zone_follows_the_window_and_a_finger_cannot_slide_into_it()
    {
        var touches = Listened(new() { touchRectArea = new Rect(0.5f, 0, 0.5f, 1) });
        // The zone is a fraction of the window and has to follow this resize: its left edge is now
        // at 1000. The press at 500 starts outside and stays ignored when it slides to 1500, so
        // the one down comes from the new press there.
        Game.Host.ScreenSize = (2000, 1000);
        Fingers.Press(0, new Vector2(500, 500));
        Fingers.Move(0, new Vector2(1500, 500));
        Fingers.Release(0, new Vector2(1500, 500));
        Fingers.Press(0, new Vector2(1500, 500));
        Follow(touches, 6);

        Assert.Equal(["down"], Heard);
    }

    [Fact]
    public void A_press_reports_its_first_move_only()
    {
        var touches = Listened(new() { useMoveType = true });
        touches.OnMove += type => Heard.Add($"{type}");
        foreach (var offset in new Vector2[] { new(0, 0), new(-1, 9), new(-1, 90) })
        {
            // Press is repeated for the same finger with no Release between, so the three
            // positions belong to a single press and yield one move report.
            Fingers.Press(0, Middle + offset);
            Follow(touches, 1);
        }

        Assert.Equal(["down", "Left"], Heard);
    }

    [Fact]
    public void Two_fingers_pinch_and_turn()
    {
        var touches = Listened(new() { overrideDoubleTouchMode = false, useTwoFingerTouch = true });
        touches.OnPinchHeld += spread => Heard.Add($"pinch {spread}");
        touches.OnTurnHeld += turn => Heard.Add($"turn {turn:0}");
        Fingers.Press(0, Middle);
        Fingers.Press(1, Middle + new Vector2(100, 0));
        // The fingers start 100 apart and end 150 apart, which gives the pinch of 50. No down is
        // expected, because this mode reports the pair instead.
        Fingers.Move(1, Middle + new Vector2(0, -150));
        Follow(touches, 3);

        Assert.Equal(["pinch 50", "turn -141"], Heard);
    }

    [Fact]
    public void A_finger_lifted_while_input_is_off_does_not_come_back()
    {
        var handler = Spawn(new TouchInputHandler { autoEnabledOnStart = true });
        Fingers.Press(0, Middle);
        Game.Step(2);
        handler.SetActive(false);
        // The finger is lifted and put down elsewhere while the handler is inactive. Turning input
        // back on must not report that press as held.
        Fingers.Release(0, Middle);
        Fingers.Press(0, Middle / 2);
        Game.Step(3);

        TouchInputHandler.TOUCH_MANAGER.OnTouchHeld += _ => Heard.Add("held");
        handler.SetActiveWithDelay(true, 0.1f);
        Game.RunFor(0.5f);
        Assert.True(handler.IsInputActive);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Straight down, 500 is long enough, while 499 upwards is not. The diagonal of 400 by 400 is
    /// about 566 long and counts as RIGHT. The last case is long enough but takes 70 frames, which
    /// is too slow.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 5, "RIGHT")]
    [InlineData(0, -500, 5, "DOWN")]
    [InlineData(0, 499, 5, null)]
    [InlineData(0, 600, 70, null)]
    public void A_swipe_must_be_long_and_quick(float x, float y, int frames, string? expected)
    {
        string? swiped = null;
        MobileInputs.onNextSwipe += swipe => swiped = $"{swipe.direction}";
        Fingers.Press(0, Middle);
        for (var i = 0; i <= frames; i++)
        {
            // The release is queued before the final step, so the last Tick sees it. There are no
            // moves in between: the swipe is judged from the press and the release.
            if (i == frames)
                Fingers.Release(0, Middle + new Vector2(x, y));
            Game.Step();
            MobileInputs.Tick();
        }

        Assert.Equal(expected, swiped);
    }

    private TouchManager Listened(TouchManagerSettings settings)
    {
        var touches = new TouchManager(settings);
        touches.OnTouchDown += _ => Heard.Add("down");
        touches.OnTouchUpNoDrag += _ => Heard.Add("no-drag");
        touches.OnTouchUpAfterDrag += _ => Heard.Add("drag");
        touches.OnTap += _ => Heard.Add("tap");
        touches.OnTouchUp += _ => Heard.Add("up");
        return touches;
    }

    private void Follow(TouchManager touches, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The step must come first, so that UpdateTouch sees the input of this frame. The
            // manager is created by hand here, and this call is what drives it.
            Game.Step();
            touches.UpdateTouch();
        }
    }
}
