/*
 * Plays real battles and checks the intro's time, the countdown, the kill count and the health
 * bar's colour. Both tests start from Fighting, which returns once a battle is under way, and
 * change the wall's health through GameSave instead of waiting for enemies.
 */
using static Parapet.Play.Tests.Openings;

namespace Parapet.Play.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_retried_battle_announces_its_time_again_and_counts_it_down() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        var time = game.WaitFor<IntroMenu>().timerText;
        // Noted during the first intro, to show that the retry puts the text back in the same
        // place.
        var place = time.Transform.Position;
        var full = Maths.RoundToInt(game.WaitFor<TimerMenu>().totalTime);
        // Damage equal to the total health loses the battle at once.
        GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
        game.WaitFor<FailMenu>();

        new Player(game).PlayUntil<IntroMenu>();
        Assert.Equal(($"{full}<size=60%>s</size>", place, true), (time.Text, time.Transform.Position, time.IsRunning));

        var timer = game.WaitFor<TimerMenu>();
        game.RunFor(3);
        Assert.Equal($"{full - 3}", timer.timer_txt.Text);
        Assert.Equal("0 <size=50%>KILLS</size>", View.Shown<KillCountMenu>()!.killCount!.Text);
    });

    [Fact]
    public void The_health_bar_turns_red_below_half_and_green_again_when_healed() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        var wall = GameSave.WorldSave.health;
        var bar = View.Shown<HealthBarMenu>()!.SceneObject.FindByName("Bar")!.Get<Image>();

        // 1250 is exactly half and still green; one point less turns the bar red.
        foreach (var (health, colour) in new[] { (1250, Palette.Green), (1249, Palette.Red), (1250, Palette.Green) })
        {
            if (health < wall.healthPoint)
                wall.TakeDamage(wall.healthPoint - health);
            else
                wall.Heal(health - wall.healthPoint);
            // The bar gets half a second to follow the change before its sprite is compared.
            game.RunFor(0.5f);
            Assert.Same(Plates.Bar(colour), bar.Sprite);
        }
    });
}
