/*
 * Tests game time as slow motion, the pause and the level clock act on it together. The
 * constructor spawns SlowMotion and PauseManager, which the tests then reach through their static
 * INSTANCE.
 */
namespace Parapet.Game.Tests;

public sealed class TimeTests : HostedTest
{
    public TimeTests() => SceneObject.Spawn("Time", new SlowMotion(), new PauseManager());

    [Fact]
    public void The_level_clock_ticks_at_once_and_then_by_game_time()
    {
        var clock = SceneObject.Spawn("Clock").Add<LevelTime>();
        var ticks = 0;
        clock.Updated += _ => ticks++;

        SlowMotion.INSTANCE.ScaleTimeTo(0.5f);
        clock.Begin();
        Game.RunFor(2);

        // Two seconds at half speed are one second of game time. One tick comes from Begin and 30
        // follow.
        Assert.Equal((31, 1), (ticks, clock.Time));
    }

    [Fact]
    public void A_pause_cancels_a_ramp_and_no_blast_sets_time_going_under_it()
    {
        SlowMotion.INSTANCE.AnimTimeScale(5, to: 1, from: 0.5f);
        PauseManager.INSTANCE.PauseGame();
        // This ramp would be over within the second that follows and would set time going again,
        // so it has to be ignored during the pause.
        SlowMotion.INSTANCE.AnimTimeScale(0.2f, to: 1, from: 0.5f);
        Game.RunFor(1);
        Assert.Equal(0, Clock.Scale);

        PauseManager.INSTANCE.ResumeGame();
        Game.Step();
        // Full speed, not the 0.5 at which the cancelled ramp began.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_pause_key_does_nothing_outside_a_battle()
    {
        Game.Host.Input.PressKey(Key.P);
        Game.Step();

        Assert.False(PauseManager.INSTANCE.IsGamePaused);
        Assert.Empty(Game.Errors);
    }
}
