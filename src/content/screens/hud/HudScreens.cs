/*
 * Builds the readouts and signs of a battle, for the campaign and for endless play. Most builders
 * make a view and hand its labels and gauges to a menu through out arguments, so the menu can
 * write to them later. Places are shared through the constants at the top: Intro flies its number
 * to where Timer has its dial, and both kill counts set the damage badge by the same rule.
 * TapToStart differs in that a touch closes it.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>What a battle shows over the field. None of it takes a touch.</summary>
internal static class HudScreens
{
    /// <summary>
    /// Measured from the top edge, and used by Timer and Intro alike, so that the intro's number
    /// lands on the dial.
    /// </summary>
    private const float TimerY = -120;
    private const float KillsY = -205;
    /// <summary>
    /// Unlike the two heights above, this one is not pinned to the top edge but placed with At.
    /// </summary>
    private const float HeadlineY = 540;
    private const float PausedY = 120;
    private const float PausedShade = 0.45f;

    /// <summary>From the kills down to the damage bonus's badge.</summary>
    private const float BadgeDrop = 92;
    /// <summary>
    /// The badge is placed by its middle, so half of this is added to the margin: 42 + 145 = 187
    /// brings its left edge in line with the kill count.
    /// </summary>
    private const float BadgeWidth = 290;

    /// <summary>The endless count has its best score under it, so the badge goes lower still.</summary>
    private const float EndlessBestDrop = 70;

    public static IEnumerable<Menu> All() =>
        [
            Crosshair(), Timer(), Kills(), EndlessTimer(), EndlessKills(), Intro(), Announcement(), TapToStart(),
            Paused(),
        ];

    /// <summary>Empty until a weapon hands it its own sight.</summary>
    private static CrosshairMenu Crosshair() => Fixture<CrosshairMenu>(SortOrders.Hud, menu =>
        Picture(null, 170).Out(out Image sight)
            .With(menu.crosshair =
                new DynamicCrosshair { crosshair = sight, pulseScale = 1.25f, pulseDuration = 0.07f }));

    /// <summary>
    /// The dial yields its ring first, and the gauge attached to that same dial then fills it.
    /// </summary>
    private static TimerMenu Timer() => Fixture<TimerMenu>(SortOrders.Readouts, menu => Edges(
        Box(156, 156,
                Dial(Gold, 156, out var ring).With(menu.timerGauge = new GaugeUI { fillBar = ring }),
                Text("0", 64, width: 100).Out(out menu.timer_txt))
            .Pinned(Alignment.Top, 0, TimerY).Popping()));

    /// <summary>
    /// The label is pivoted on its left, so a longer number grows to the right and not off the
    /// screen.
    /// </summary>
    private static KillCountMenu Kills() => Fixture<KillCountMenu>(SortOrders.Readouts, menu => Edges(
        Text("0", 76, width: 420).Aligned(Alignment.Left).Out<Label>(out menu.killCount)
            .Pivoted(Alignment.Left).Pinned(Alignment.TopLeft, 42, KillsY).Popping(),
        DamageBonus(out menu.damageBonusBadge, BadgeDrop)));

    /// <summary>Under the kills, red as the blows that the bonus doubles, for as long as it lasts.</summary>
    private static SceneObject DamageBonus(out SceneObject? badge, float drop) =>
        badge = Slab(Red, BadgeWidth, 72, Row(6, Picture(Icons.Swords, 52), Text("DAMAGE x2", 32)).At(0, 3))
            .Pinned(Alignment.TopLeft, 42 + BadgeWidth / 2, KillsY - drop).Popping().Inactive();

    private static EndlessTimerMenu EndlessTimer() => Fixture<EndlessTimerMenu>(SortOrders.Readouts, menu => Edges(
        Well(230, 84, StatusScreens.Rim(), Text("00:00", 56, width: 190).Out(out menu.timer_txt))
            .Pinned(Alignment.Top, 28, -90).Popping()));

    private static EndlessKillCountMenu EndlessKills() => Fixture<EndlessKillCountMenu>(SortOrders.Readouts, menu =>
    {
        // An empty clip, there only so that the machine has a state to rest in between kills.
        var still = new AnimationClip("still");
        // The skull jumps to 1.25 at once and settles back to 1 within 0.16 s. The clip finds its
        // part by name, so "Skull" must match the name given to the picture below.
        var kill = new AnimationClip("kill", 0.16f).Scale("Skull", (0, 1.25f), (0.16f, 1));
        // The "kill" trigger starts the jolt, and the end of the clip leads back to rest, ready
        // for the next one.
        menu.anim = new Animator
        {
            Machine = new AnimationMachine(still, kill)
                .Go(still, kill, 0, If.Trigger("kill"))
                .Go(kill, still, 0, If.Ended),
        };
        return Edges(
            Box(0, 0,
                    Picture(Icons.Skull, 84).Named("Skull"),
                    Text("0", 76).Out<Label>(out menu.killCount).Pivoted(Alignment.Left).At(56, 0),
                    Text("BEST 0", SmallSize, Gold).Out<Label>(out menu.bestkillCount).Pivoted(Alignment.Left)
                        .At(-36, -74))
                .Pinned(Alignment.TopLeft, 90, KillsY - 4).Popping().With(menu.anim),
            DamageBonus(out menu.damageBonusBadge, BadgeDrop + EndlessBestDrop));
    });

    /// <summary>
    /// Shown and hidden at once: time stands still under it, so a transition would never end. The HUD fades away
    /// under it, so that no text shows through the sign, and it takes every touch until the battle goes on.
    /// </summary>
    private static PausedMenu Paused() => Frame<PausedMenu>(
        SortOrders.Paused, Moves.FadeIn, Moves.FadeOut, Dimmer(PausedShade), _ => Layer(
            Slab(Blue, 560, 150, Text("PAUSED", 96).At(0, 7)).At(0, PausedY),
            Text("Press P to go on", 52).At(0, PausedY - 130)));

    private static IntroMenu Intro() => Fixture<IntroMenu>(SortOrders.Hud, menu =>
    {
        // An empty box that only marks where the timer's dial will be. It has to be in the tree,
        // under Edges, for its position to follow the top edge as the real dial's does.
        var dial = Box(0, 0).Pinned(Alignment.Top, 0, TimerY);
        // Carries the countdown to that mark. Ease.InBack pulls it back a little before it sets
        // off.
        menu.timerMover = new MoveTo { target = dial.Transform, duration = 0.4f, easing = Ease.InBack };
        // The menu's list and the layer below hold the same sign, so what the menu does to it is
        // seen on screen.
        menu.texts = [Slab(Blue, 620, 150, Text("SURVIVE", 96).At(0, 7)).At(0, HeadlineY + 100).Popping()];
        return Layer(
                Edges(dial),
                menu.texts[0],
                Box(0, 0, Text("0s", 170, Gold).Out(out menu.timerText).Popping(0.15f))
                    .At(0, HeadlineY - 80).With(menu.timerMover))
            .Sounding(ScreenSounds.Horn);
    });

    /// <summary>
    /// Comes in from the left and leaves to the right, so it crosses the screen in one direction.
    /// </summary>
    private static WaveAnnounceMenu Announcement() => Frame<WaveAnnounceMenu>(
        SortOrders.Hud, Moves.SlideIn(new Vector2(-0.6f, 0)), Moves.SlideOut(new Vector2(0.6f, 0)), behind: null,
        menu =>
            Slab(Red, 600, 190,
                    Picture(Icons.Skull, 70).At(-220, -38).Throbbing(0.14f, 0.6f),
                    Picture(Icons.Skull, 70).At(220, -38).Throbbing(0.14f, 0.6f),
                    Text("BOSS BATTLE", 84, width: 540).Out(out menu.wave_txt).At(0, 40),
                    Text("GET READY!", BodySize, Gold, 350).Out<Label>(out menu.prepare_txt).At(0, -40))
                .At(0, HeadlineY + 20).Sounding(ScreenSounds.Alarm));

    private static TapToStartMenu TapToStart()
    {
        // The hand starts at -190 and travels 380, which takes it to 190, evenly between the
        // arrows at -250 and 250. Its pivot is the fingertip, so it rocks about the point that
        // touches.
        var menu = Fixture<TapToStartMenu>(SortOrders.Hud, _ => Layer(
            Title("TAP TO START").At(0, HeadlineY + 100).Throbbing(),
            Well(760, 84, HowItFires()).At(0, HeadlineY - 20),
            Well(440, 36, Picture(Icons.Back, 80).At(-250, 0), Picture(Icons.Next, 80).At(250, 0)).At(0, -140),
            Picture(Icons.Hand, 190).Set<UiRect>(rect => rect.Pivot = Icons.HandTip).At(-190, -135)
                .With(new IdleMotion { Travel = new Vector2(380, 0), Rock = 8, BeatSeconds = 2 })));
        // Goes on the menu's own object, which exists only once Fixture has returned.
        menu.SceneObject.Add<CloseMenuOnTouch>();
        return menu;
    }

    /// <summary>
    /// The hint gets the label and both wordings, so it can swap the text to suit the weapon; the
    /// label starts with the wording for release.
    /// </summary>
    private static SceneObject HowItFires()
    {
        const string onRelease = "Drag to aim, release to fire";
        var text = Text(onRelease, 46).Out(out Label label);
        const string whileHeld = "Drag to aim, hold to fire";
        return text.With(new FiringHint { label = label, onRelease = onRelease, whileHeld = whileHeld });
    }
}
