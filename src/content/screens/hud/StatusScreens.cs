/*
 * Builds the health bar and the money and key display, which other menus' rewards fly to. Health
 * joins a two-part gauge to an animator whose clips find their parts by name. Money builds its
 * number, coin and key row first, because the flights that follow need them as targets and their
 * tweens and sounds as what happens on arrival. KeyMark and Rim are shared pieces, and Rim is used
 * by the endless timer too.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>
/// The two top corners of the window, which stay through nearly everything: the wall's health, and the money and keys.
/// </summary>
internal static class StatusScreens
{
    private const float TopRow = -90;

    /// <summary>
    /// Both are built once and swapped by the "critical" clip, so the bar changes colour by
    /// changing its sprite.
    /// </summary>
    private static readonly Sprite Healthy = Plates.Bar(Green);
    private static readonly Sprite Failing = Plates.Bar(Red);

    /// <summary>One place of a key row, with a toggle that is on while the key is held.</summary>
    public static SceneObject KeyMark(float size = 76) =>
        Picture(Icons.KeyOff, size).Holding(Picture(Icons.Key, size).Popping().Inactive().Into(out var held))
            .Named("Key").With(new Toggle { OnMark = held, Interactable = false });

    /// <summary>
    /// The names "Bar" and "Shield" are looked up by the clips in HealthMachine and must be changed
    /// in both places. The trail is the gauge's own white fill, and the coloured bar is laid over
    /// it.
    /// </summary>
    public static HealthBarMenu Health() => Fixture<HealthBarMenu>(SortOrders.Status, menu => Edges(
        Box(400, 120,
                Gauge(White, 330, 64, out var trail).At(30, 0)
                    .Holding(Rim(), Plate(Healthy, 0, 0).Stretched(8).Named("Bar").Out(out Image bar))
                    .With(menu.healthGauge = TrailingGauge(bar, trail)),
                Box(0, 0, Picture(Icons.Shield, 118), Sparkles.StarBurst(out _, 0.4f)).Named("Shield").At(-135, 0))
            .Pinned(Alignment.TopLeft, 225, TopRow)
            .Punched(out menu.scaleAnim, 1.12f)
            .Cued(ScreenSounds.Heal, out _)
            .With(menu.anim = new Animator { Machine = HealthMachine(), InRealTime = true })));

    public static CurrencyMenu Money() => Fixture<CurrencyMenu>(SortOrders.Status, menu =>
    {
        // Built ahead of the display because that needs the label, then placed in the well with
        // the display attached.
        var number = Text("0", width: 196).Aligned(Alignment.Right).At(22, 0).Out(out Label label);
        // As a .NET format this groups thousands with spaces: 1234567 becomes 1 234 567.
        menu.currencyDisplay = new IntDisplay
        {
            TxtDisplay = label,
            IntFormat = "# ### ##0",
            TextFormat = "{0}",
            UpdateEachFrame = false,
            useProgressiveUpdate = true,
            progressiveUpdateSpeed = 40,
            maxDuration = 0.95f,
        };
        var coin = Picture(Icons.Coin, 102).At(-132, 0).Punched(out var jolt, 1.25f, 0.06f)
            .Cued(ScreenSounds.Coin, out var clink, 0.55f);
        var keys = KeyRow().Cued(ScreenSounds.Key, out var ring);
        // Joined before the flights are made: += creates a new delegate, so a call added
        // afterwards would not reach a flight that already holds the old one. On arrival the coin
        // jolts, then clinks.
        Action onCoin = jolt.PlayTween;
        onCoin += clink.Play;
        // The flights come after the well and the keys, so that what flies is drawn over them.
        return Edges(
            Well(290, 70, Rim(), number.With(menu.currencyDisplay), coin, Sparkles.StarBurst(out menu.fxBlast, 0.6f))
                .Pinned(Alignment.TopRight, -175, TopRow),
            keys.Pinned(Alignment.TopRight, -152, TopRow - 84),
            Flight(Picture(Icons.Coin, 76), coin, Ease.InQuad, onCoin, out menu.collectable),
            Flight(Picture(Icons.Coin, 92).Popping(), coin, Ease.InBack, onCoin, out menu.spawner, 0.55f),
            Flight(Picture(Icons.Key, 130).Popping(), keys, Ease.InBack, ring.Play, out menu.keyCollectable));
    }).OverPreviews();

    /// <summary>A faint edge for a well, which would otherwise vanish against a night sky or a dimmer.</summary>
    public static SceneObject Rim() =>
        Plate(Plates.Frame(Plates.Round), 0, 0).Stretched(-3).Tinted(Steel.WithAlpha(0.6f));

    /// <summary>The bar jumps to each new value, and a white one behind it follows, showing what a hit took.</summary>
    private static GaugeUI TrailingGauge(Image bar, Image trail)
    {
        // The trail starts empty. It is the smoothed fill, while the coloured bar takes the raw
        // value, and the gap between them shows the loss.
        trail.Fill = 0;
        return new GaugeUI
        {
            fillBar = trail,
            rawProgressionFillBar = bar,
            useSmoothProgression = true,
            smoothTime = 0.2f,
        };
    }

    private static AnimationMachine HealthMachine()
    {
        var (healthy, calm) = (new AnimationClip("healthy"), new AnimationClip("calm"));
        // The shield beats twice, at 0.12 s and 0.38 s, then rests from 0.55 s until the loop
        // starts over at 0.9 s. The constant 1 selects the red bar, and a value of 0 the green
        // one.
        var critical = new AnimationClip("critical", 0.9f) { Loops = true }
            .Scale("Shield", (0, 1), (0.12f, 1.18f), (0.26f, 1), (0.38f, 1.12f), (0.55f, 1))
            .Drive<Image>("Bar", static (bar, red) => bar.Sprite = red > 0 ? Failing : Healthy, Curve.Constant(1), 0);
        // The shield swells to 1.45 and is back at 1 by 0.6 s, with the sound and the stars set
        // off almost at the start.
        var heal = new AnimationClip("heal", 0.6f)
            .Scale("Shield", (0, 1), (0.15f, 1.45f), (0.6f, 1))
            .Event<SoundCue>(0.02f, static cue => cue.Play())
            .Event<ParticleEmitter>("Stars", 0.02f, static stars => stars.Play());
        // Healing has a layer of its own, so it can play without moving the first layer out of
        // "critical"; that depends on healthCritical alone.
        return new AnimationMachine(healthy, critical)
            .Go(healthy, critical, If.True("healthCritical"))
            .Go(critical, healthy, If.False("healthCritical"))
            .Layer(1, calm, heal)
            .GoFromAny(heal, If.Trigger("heal"))
            .Go(heal, calm, If.Ended);
    }

    /// <summary>
    /// The row starts empty, and the controller gets one KeyMark as the template for its places.
    /// </summary>
    private static SceneObject KeyRow() => Row(4).Named("Keys").Out(out UiRect panel).Fading(out var group)
        .With(new KeysPanelController { panel = panel, cgroup = group, keyToggleTemplate = KeyMark() });

    /// <summary>
    /// An empty layer carries the flight. The assignment inside With gives the caller the same
    /// object that is attached, so the menu starts the very flight that is in the tree.
    /// </summary>
    private static SceneObject Flight(
        SceneObject flyer, SceneObject to, Ease ease, Action onArrival, out UICollectable flight,
        float seconds = 0.8f) =>
        Layer().Named("Flight").With(flight = new UICollectable
        {
            _collectableTemplate = flyer,
            _target = to.Transform,
            _easing = ease,
            _duration = seconds,
            OnCollect = onArrival,
        });
}
