/*
 * Tests separate interface pieces: safe area, joystick, score pops, bar sparks, shine and loading
 * cover. The constructor fixes the screen at 1080 by 1920 before it installs the interface
 * resources that some tests load by name. Except for the loading screen, a piece goes through
 * Shown, which puts it on a sheet and steps two frames before the test uses it. Expected positions
 * are worked out for that screen size.
 */
using VantorTools.Menus.Utils;
using static Parapet.Content.Kit;

namespace Parapet.Game.Tests;

/// <summary>The parts that are there for a screen to use, whether or not one does.</summary>
public sealed class ScreenPartTests : HostedTest
{
    public ScreenPartTests()
    {
        Game.Host.ScreenSize = (1080, 1920);
        InterfaceResources.Install();
    }

    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(1280, 720)]
    public void A_panel_follows_the_safe_area_when_the_window_changes_shape(int width, int height)
    {
        var panel = Shown(Layer().With(new SafeArea())).Get<UiRect>();

        Game.Host.ScreenSize = (width, height);
        Game.Step(3);

        // Nothing here narrows the safe area, so the panel should match the whole canvas in its
        // new shape and stay centred on the screen.
        Assert.True(Vector2.Distance(Canvas.ReferenceSize, panel.Rect.Size) < 1, $"{panel.Rect.Size}");
        Assert.True(Vector2.Distance(Screen.Size / 2, Canvas.CanvasToScreen(panel.Centre)) < 1);
    }

    [Fact]
    public void The_stick_follows_the_finger_as_far_as_its_rim()
    {
        var joystick = Shown(Resources.Load<SceneObject>(nameof(JoystickUI))!.Duplicate()).Get<JoystickUI>();
        Assert.False(joystick.joystick.IsActive);

        joystick.StartInteract(new Vector2(300, 400));
        // The touch began at x = 300. A finger at 400 is within reach and the stick sits under it,
        // while one at 500 is 200 away and the stick stops at the rim, 125 from the start.
        foreach (var (finger, stick) in new[] { (400, 400), (500, 425) })
        {
            joystick.UpdateJoy(new Vector2(finger, 400));
            Game.Step();
            Assert.True(Vector2.Distance(new Vector2(stick, 400), Canvas.CanvasToScreen(joystick.stick.Position)) < 1);
        }
    }

    [Fact]
    public void A_new_score_pop_cuts_the_last_one_short_and_leaves_by_itself()
    {
        var pops = Resources.Load<ScoreDisplayerData>(nameof(ScoreDisplayerData))!.scoreDisplayers;
        var displayer = Shown(Box(0, 0).With(new ScoreDisplayer())).Get<ScoreDisplayer>();

        displayer.PopScore(pops[0], 0, autoOpen: true);
        displayer.PopScore(pops[1], 0, autoOpen: true);
        Game.RunFor(0.6f);
        // A single child at full scale means that the first pop was removed and the second has
        // finished opening.
        Assert.Equal([1], displayer.Transform.Children.ToArray().Select(pop => pop.LocalScale.X));

        Game.RunFor(1.5f);
        Assert.Equal(0, displayer.Transform.Children.Length);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.95f, false)]
    [InlineData(1, false)]
    public void Sparks_ride_the_end_of_a_bar_until_it_is_nearly_full(float fill, bool playing)
    {
        var sparks = new ParticleEmitter(new ParticleStyle { Rate = 10 });
        var rider = new UIParticlesFiller();
        Shown(Plate(null, 400, 40, Box(0, 0).With(sparks, rider)).Out(out rider.fillBar));

        rider.Fill(0.1f, 1);
        // Replaces the fill begun just before it, so only this target counts after three seconds.
        rider.Fill(fill, 1);
        Game.RunFor(3);

        // The emitter sits at the bar's end, so on a bar 400 wide a fill of 0.5 puts it at 200. At
        // 0.95 it still moves along, to 380, but no longer plays.
        Assert.Equal((playing, 400 * fill), (sparks.IsPlaying, rider.Get<UiRect>().AnchoredPosition.X));
    }

    /// <summary>
    /// The pan runs from -1 to 1 in one second and then rests for half a second. Time 1.25 falls in
    /// the rest, and time 2 is half a second into the second sweep, so the pan is back at 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.5f, 0)]
    [InlineData(1.25f, 1)]
    [InlineData(2, 0)]
    public void A_shine_sweeps_rests_and_sweeps_again(float time, float pan)
    {
        var shine = Shown(Picture(Icons.Coin, 100).With(new ShinyUIComponent())).Get<ShinyUIComponent>();

        shine.RefreshMaterial(time);

        Assert.Equal(pan, shine.Get<Image>().Material!.GetVector("_UvPan").X, 0.001f);
    }

    [Fact]
    public void The_loading_screen_fades_back_in_from_where_its_fade_out_had_got_to()
    {
        var screen = Scenes.Active.Add(BootScreens.Loading()).Get<SceneLoadingScreen>();
        var (cover, ends) = (screen.transitionFader.Get<Image>(), 0);
        screen.Run(screen.FadeInScreen(() => ends++));
        Game.RunFor(1.1f);
        screen.Run(screen.FadeOutScreen());
        Game.RunFor(0.5f);

        // The fade-out is about half done and still running here, so this call has to stop it as
        // well as start anew.
        screen.Run(screen.FadeInScreen(() => ends++));
        Game.Step();
        // After one frame the cover must still be near its half-faded alpha; a jump to 0 or 1
        // would show as a flash.
        Assert.InRange(cover.Colour.A, 0.3f, 0.7f);
        Game.RunFor(1.1f);
        // The two completed fade-ins report once each, and a full alpha shows that the old
        // fade-out no longer pulls it down.
        Assert.Equal((1, 2), (cover.Colour.A, ends));
    }

    private SceneObject Shown(SceneObject piece)
    {
        Scenes.Active.Add(Sheet("Sheet", 0, piece));
        // Gives the piece time to start and be laid out before its position or size is read.
        Game.Step(2);
        return piece;
    }
}
