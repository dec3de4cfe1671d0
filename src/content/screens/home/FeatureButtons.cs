/*
 * Builds the three home screen tiles, each in a menu of its own. Tile fills in the access
 * component that runs the button, and Onboarding wraps a placed tile with a dimmer, advice, a hand
 * and an arrow, all handed to the menu to show or animate. Skins has no onboarding and goes
 * straight into a Fixture.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The buttons that float beside the start button, and the hands that point out a new one.</summary>
internal static class FeatureButtons
{
    private const float Side = 376;
    private const float RowHeight = 214;
    /// <summary>
    /// Passed as a negative rise, it drops the rays far below the window while the game bar is
    /// there, instead of lifting them over it.
    /// </summary>
    private const float OutOfSight = 10_000;

    private static AnimationMachine Beckon => field ??= new AnimationMachine(
        new AnimationClip("beckon", 0.8f) { Loops = true }
            .Move("Arrow", (0, default), (0.4f, Axes.Up * 30), (0.8f, default)));

    /// <summary>
    /// Plays once: the hand stays at nothing until 0.25 s, overshoots to 1.15 at 0.5 s and settles
    /// at 1.
    /// </summary>
    private static AnimationMachine Arrive => field ??= new AnimationMachine(
        new AnimationClip("arrive", 0.6f).Scale("Hand", (0, 0), (0.25f, 0), (0.5f, 1.15f), (0.6f, 1)));

    public static ShowArsenalMenu Arsenal() => Onboarding<ShowArsenalMenu>(
        Tile(Feature.Arsenal, new ArsenalMenuAccessButton()).At(-Side, HomeScreens.ButtonRow),
        "Upgrade your weapons\nin the arsenal!",
        GameBarUI.GameBarButtonType.arsenal);

    public static ShowWorldSkinMenu WorldSkins() => Fixture<ShowWorldSkinMenu>(SortOrders.Home, _ =>
        Tile(Feature.Skins, new WorldSkinMenuAccessButton()).At(Side, HomeScreens.ButtonRow));

    public static ShowEventMenu Endless() => Onboarding<ShowEventMenu>(
        Tile(Feature.Endless, new EventMenuAccessButton()).At(Side, HomeScreens.ButtonRow + RowHeight),
        "New mode! How long\ncan you hold the wall?",
        GameBarUI.GameBarButtonType.events);

    /// <summary>
    /// No click handler is given here; the access component receives the button, badge and opacity
    /// group, and is attached once they are set.
    /// </summary>
    private static SceneObject Tile(Feature feature, SimpleMenuAccessButton access)
    {
        access.isAvailableInGameBar = true;
        access.notification = Badge();
        return TileButton(feature.Picture, feature.Title, feature.Colour, onClick: null, access.notification)
            .Out(out access.button).Fading(out access.canvasGroup).Popping(0.1f).With(access);
    }

    private static T Onboarding<T>(SceneObject tile, string advice, GameBarUI.GameBarButtonType tab)
        where T : OnboardingButtonMenu, new() => Fixture<T>(SortOrders.Home, menu =>
    {
        // The tile must be placed before it is passed in, since the rays and the hand take their
        // position from it. The sign of X also mirrors the hand: -1 for the arsenal at -376, 1 for
        // endless at 376. An X of 0 would scale the hand to nothing.
        var spot = tile.Get<UiRect>().AnchoredPosition;
        // Back to front: the tile comes after the dimmer, so it stays bright, and the hand comes
        // after the tile.
        return Layer(
            Layer(
                Blanket(0.66f),
                Rays(620, Gold.WithAlpha(0.8f)).At(spot.X, spot.Y).ClearOfGameBar(rise: -OutOfSight),
                Slab(Blue, 860, 240, Text(advice, 60, width: 780).At(0, 6)).At(0, -160).Popping(0.15f))
                .Into(out menu.tutoBackground),
            tile,
            Box(0, 0, Hand().Turned(roll: 180)).At(spot.X, spot.Y + 50).Scaled(new Vector3(Math.Sign(spot.X), 1, 1))
                .With(menu.tutoHandAnim = new Animator { Machine = Arrive }),
            // Small and low, so that it points into its tab without covering the start button's label.
            Box(0, 0, Picture(Icons.Upgrade, 120).Turned(roll: 180).Named("Arrow")).At(GameBar.MiddleOf(tab), -705)
                .With(menu.tutoArrowAnim = new Animator { Machine = Beckon }));
    });
}
