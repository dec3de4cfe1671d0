/*
 * Checks the value and completion count of tweens after set stretches of game time. Tweens read
 * and write _value through delegates, callbacks raise _completions, and the inherited host runs
 * the clock. Easing is linear wherever a midpoint is checked, so expected values follow from
 * simple proportion.
 */
namespace Parapet.Engine.Tests;

public sealed class TweenTests : HostedTest
{
    /// <summary>
    /// Starts outside the range 2 to 10, so a tween that never wrote its start value would show.
    /// </summary>
    private float _value = -1;
    private int _completions;

    [Theory]
    [InlineData(1, 1, LoopMode.Restart, 0.25f, 2, 0)]
    [InlineData(1, 1, LoopMode.Restart, 1.0f, 6, 0)]
    [InlineData(1, 1, LoopMode.Restart, 1.5f, 10, 1)]
    [InlineData(1, 2, LoopMode.Yoyo, 1.75f, 8, 0)]
    [InlineData(1, 2, LoopMode.Yoyo, 3.0f, 2, 1)]
    [InlineData(1, 3, LoopMode.Yoyo, 4.0f, 10, 1)]
    [InlineData(1, Tween.Forever, LoopMode.Restart, 9.75f, 4, 0)]
    [InlineData(0, Tween.Forever, LoopMode.Restart, 1.0f, 10, 1)]
    [InlineData(-3, 1, LoopMode.Restart, 1.0f, 10, 1)]
    public void A_delayed_tween_from_2_to_10_stands_where_its_loops_put_it(
        float seconds, int loops, LoopMode mode, float after, float value, int completions)
    {
        // The delay comes off first. After 1.75 s a yoyo is 1.25 s in, a quarter of the way back,
        // so 10 - 2 = 8. A duration of zero or less jumps to 10 and completes once, even when
        // looping forever.
        Tween.To(() => _value, v => _value = v, 10, seconds).From(2).Eased(Ease.Linear).Delayed(0.5f)
            .Looping(loops, mode).OnComplete(() => _completions++);
        Game.RunFor(after);
        Assert.Equal(value, _value, 0.01f);
        Assert.Equal(completions, _completions);
    }

    [Fact]
    public void Killing_pausing_and_destroying_the_target_all_skip_completion()
    {
        var target = SceneObject.Spawn("target").Transform;
        var tweens = Enumerable.Range(0, 3).Select(_ => Tween.Value(0, 1, 1, _ => { }).OnComplete(() => _completions++))
            .ToList();
        tweens[0].Kill();
        tweens[1].Pause();
        tweens[2].BoundTo(target);
        target.SceneObject.Destroy();
        Game.RunFor(2);
        // A paused tween stays active without playing; killing one, or destroying what it is bound
        // to, makes it inactive.
        Assert.Equal(
            [(false, false), (true, false), (false, false)], tweens.Select(tween => (tween.IsActive, tween.IsPlaying)));
        Assert.Equal(0, _completions);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_looping_sequence_chains_start_values_and_makes_each_call_once_a_loop()
    {
        _value = 0;
        // One loop lasts 3 s. At 2.5 s the second step is halfway from 1 to 3, so it took its
        // start from where the first ended. At 3.5 s the value is 0.5, so the second loop starts
        // from 0 again and not from 3.
        Tween.Sequence().Call(() => _completions++).Then(Step(1)).Wait(1).Then(Step(3)).Call(() => _completions++)
            .Looping(2);
        Game.RunFor(2.5f);
        Assert.Equal(2, _value, 0.01f);
        Game.RunFor(1);
        Assert.Equal(0.5f, _value, 0.01f);
        Game.RunFor(9);
        Assert.Equal((3, 4), (_value, _completions));

        Tween Step(float to) => Tween.To(() => _value, v => _value = v, to, 1).Eased(Ease.Linear);
    }

    [Fact]
    public void A_path_is_travelled_by_distance_and_not_by_corner()
    {
        var walker = SceneObject.Spawn("walker").Transform;
        // The path is 1 + 3 = 4 units long, so half the time covers 2 units: one to the corner and
        // one beyond.
        walker.TweenPath([new(1, 0, 0), new(1, 0, 3)], seconds: 4).Eased(Ease.Linear);
        Game.RunFor(2);
        Assert.Equal(0, Vector3.Distance(new(1, 0, 1), walker.Position), 0.01f);
    }

    [Fact]
    public void A_fade_after_a_change_of_colour_keeps_that_colour_and_reports_each_frame()
    {
        var image = Spawn(new Image());
        // The fade must take its colour when its turn comes, or it would undo the change to black.
        // The two halves last 1 s, so updates equal one second of frames although the run lasts
        // two.
        Tween.Sequence().Then(image.TweenColour(Colour.Black, 0.5f)).Then(image.TweenFade(0.25f, 0.5f))
            .OnUpdate(Note("frame"));
        Game.RunFor(2);
        Assert.Equal((Colour.Black.WithAlpha(0.25f), Clock.FramesPerSecond), (image.Colour, Heard.Count));
    }
}
