/*
 * Checks small interface pieces by the result a player would see: star grades, the payout for an
 * absence, the progression bar and the wave banner. The tests share nothing but the hosted game,
 * and the payout is a plain calculation that needs no scene.
 */
namespace Parapet.Game.Tests;

public sealed class WidgetTests : HostedTest
{
    /// <summary>A filled star shows its tier, an empty one "-", and one not drawn at all a space.</summary>
    [Theory]
    [InlineData(0, "   ")]
    [InlineData(2, "00-")]
    [InlineData(3, "000")]
    [InlineData(4, "100")]
    [InlineData(6, "111")]
    [InlineData(12, "222")]
    public void Stars_fill_and_then_climb_through_their_colours(int level, string tiers)
    {
        Widgets.Grading(50, out var grading);
        grading.SetGrade(level);
        // Fill is tested before Socket, so a star with both images enabled reads as its tier,
        // which is the place of its colour in gradingColors. With three stars, level 4 recolours
        // the first one again and gives "100".
        var shown = grading.stars.Select(star => (Socket: star.Get<Image>(), Fill: star.Children[0].Get<Image>()))
            .Select(star => star switch
            {
                { Fill.Enabled: true } => $"{Array.IndexOf(grading.gradingColors, star.Fill.Colour)}",
                { Socket.Enabled: true } => "-",
                _ => " ",
            });
        Assert.Equal(tiers, string.Concat(shown));
    }

    /// <summary>
    /// Part minutes are dropped: at level 7, 390 s counts as 6 minutes and 510 s as 8. The last row
    /// is about 1.7e10 minutes, more than an int holds, and must still pay the 150 that level 0
    /// gets for 360 s.
    /// </summary>
    [Theory]
    [InlineData(600, 2, 200)]
    [InlineData(360, 0, 150)]
    [InlineData(3 * 3600, 7, 500)]
    [InlineData(390, 7, 250)]
    [InlineData(510, 7, 300)]
    [InlineData(1e12f, 0, 150)]
    public void An_absence_pays_by_its_whole_minutes_up_to_a_cap(float seconds, int lastLevel, int money) =>
        Assert.Equal(money, OfflineEarningMenu.GetReturnMoney(seconds, lastLevel));

    [Fact]
    public void The_progression_bar_slides_on_and_starts_afresh_in_the_next_world()
    {
        var menu = ProgressionScreen.Build().Instantiate();
        var bar = menu.progressionBar;
        int Lit() => bar.Steps.Count(step => step.image.Transform.LocalScale.X > 0.9f);

        menu.UpdateProgression(7);
        menu.IncrementProgression();
        Game.RunFor(1);
        Assert.Equal((8, 1, true), (Lit(), bar.filler!.Fill, menu.bossCross.IsActive));

        // Going back to 0 must shrink the steps lit in the previous world, leaving one.
        menu.UpdateProgression(0);
        Game.RunFor(1);
        Assert.Equal(1, Lit());
        menu.IncrementProgression();
        Game.RunFor(1);
        Assert.Equal(2, Lit());
        var row = bar.container.Rect;
        // The filled part of the container has to end exactly at the second step, not merely at
        // some larger fraction.
        Assert.Equal(bar.Steps[1].Transform.LocalPosition.X, row.X + row.Width * bar.filler.Fill, 0.01f);
    }

    [Fact]
    public void A_boss_after_an_endless_run_is_not_announced_as_a_wave()
    {
        MenuBench.Start([.. HudScreens.All().OfType<WaveAnnounceMenu>()]);
        var banner = MenuList.GetMenu<WaveAnnounceMenu>();
        var designed = banner.wave_txt.Text;
        banner.Show();
        banner.SetWaveText(4);
        Assert.Equal("WAVE 5", banner.wave_txt.Text);

        // The banner is reused, so without a new SetWaveText the second Show must bring back the
        // designed text instead of "WAVE 5".
        banner.HideImmediately();
        banner.Show();
        Assert.Equal(designed, banner.wave_txt.Text);
    }
}
