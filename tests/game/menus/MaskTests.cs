/*
 * Tests the mask that closes over the screen with In and opens with Out, mainly when requests
 * collide. The constructor makes one Display object serve both as the thing switched on and off
 * and as the transform that is scaled. A closed mask rests with its display active, and an opened
 * one switches it off.
 */
namespace Parapet.Game.Tests;

public sealed class MaskTests : HostedTest
{
    private readonly UnMaskTransition _mask;

    public MaskTests()
    {
        var display = new SceneObject("Display");
        _mask = new UnMaskTransition { display = display, transformTarget = display.Transform };
        Scenes.Active.Add(new SceneObject("Mask", _mask).Holding(display));
    }

    [Fact]
    public void A_request_in_mid_transition_is_dropped_unless_forced_and_forcing_loses_no_callback()
    {
        var calls = "";
        _mask.Out(() => calls += "opened ");
        _mask.In(() => calls += "refused ");
        // Forcing cuts the opening short, and the next forced call cuts this one short in turn,
        // yet its callback still runs, ahead of the second one.
        _mask.In(() => calls += "first ", forceEvenDuringTransition: true);
        _mask.In(() => calls += "second ", forceEvenDuringTransition: true);
        Game.RunFor(1);
        Assert.Equal(("first second ", UnMaskTransition.State.RestIn), (calls, _mask.CurrentState));

        // No callback is passed here. The "opened" that follows belongs to the interrupted Out at
        // the top, which kept it until an opening was completed.
        _mask.Out();
        Game.RunFor(1);
        Assert.Equal(("first second opened ", false), (calls, _mask.display.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_and_open_acts_behind_the_mask_unless_another_request_ends_it(bool interrupted)
    {
        float? openingSeen = null;

        _mask.InThenOut(() => openingSeen = _mask.transformTarget.LocalScale.X, delay: 0.5f);
        if (interrupted)
            _mask.In();
        Game.RunFor(2);

        // Scale 0 shows that the callback ran while the mask was fully closed. When In interrupts,
        // the callback never runs and the display stays on.
        Assert.Equal((interrupted ? null : 0, interrupted), (openingSeen, _mask.display.IsActive));
    }

    [Fact]
    public void A_callback_that_closes_the_mask_again_keeps_it_closed()
    {
        var closed = false;
        // The callback runs as the opening ends. If Out switched the display off after calling it,
        // the mask that is closing again would vanish.
        _mask.Out(() => _mask.In(() => closed = true, forceEvenDuringTransition: true));
        Game.RunFor(1);
        Assert.Equal((true, true, UnMaskTransition.State.RestIn), (closed, _mask.display.IsActive, _mask.CurrentState));
    }
}
