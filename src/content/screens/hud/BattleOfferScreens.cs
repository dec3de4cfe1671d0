/*
 * Builds three menus that offer a video during a battle: a bonus at the side, a treasure popup and
 * a last chance after the wall falls. Each builder makes the view and hands its live parts, such
 * as buttons, labels and bouncers, to the menu, whose own methods serve as click handlers.
 * LastChance hands over its popup and its refusal button as two separate objects, so that the menu
 * can bring them in at different times.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;
using Bonus = Parapet.Battle.BattleBonusGenerator.EBattleBonus;

namespace Parapet.Content;

/// <summary>The videos that are offered while a battle is on.</summary>
internal static class BattleOfferScreens
{
    /// <summary>
    /// The body and the blue window are turned separately, so both angles must change together or
    /// the window leaves the nose.
    /// </summary>
    private static readonly Sprite Bomber = Icons.Icon(
        Icons.Inked(
                "M0-50Q9-46 9-16L50 8V20L9 10 7 32 20 42V50L0 45-20 50V42L-7 32-9 10-50 20V8L-9-16Q-9-46 0-50Z", Mist)
            .Scaled(0.92f).Turned(40),
        Shape.Box(9, 18, 5, y: -26).Filled(Blue).Turned(40));

    /// <summary>
    /// The pens are the outer loop: all six arms are drawn in wide ink first and then all six in
    /// the pale colour. Looping over the arms first would let each arm's ink cut across the pale
    /// strokes before it at the centre. The ink shows (24 - 9) / 2 = 7.5 on either side.
    /// </summary>
    private static readonly Sprite Snowflake = Icons.Icon([
        .. new[] { (Ink, 24f), (Sky.Lighter(0.55f), 9f) }.SelectMany(pen => Enumerable.Range(0, 6).Select(arm =>
            new Shape("M0 0V-46M-12-38L0-27 12-38").Lined(pen.Item1, pen.Item2).Turned(arm * 60))),
    ]);

    public static IEnumerable<Menu> All() => [BattleBonus(), Treasure(), LastChance()];

    /// <summary>Hangs in the sky under the money, off the road and away from the hand that aims.</summary>
    private static BattleBonusRvMenu BattleBonus() => Frame<BattleBonusRvMenu>(
        SortOrders.SideOffer, Moves.SlideIn(new Vector2(0.25f, 0)), Moves.SlideOut(new Vector2(0.25f, 0)), null, menu =>
        {
            // Ties each bonus to its caption and icon. The button below starts with an empty
            // caption and no sprite, and hands both places to the menu along with this table.
            menu.battleBonuses =
            [
                new(Bonus.Airstrike, "AIR STRIKE", Bomber),
                new(Bonus.FullHeal, "FULL HEAL", Icons.Heart),
                new(Bonus.InfiniteAmmo, "NO RELOAD", Icons.Infinity),
                new(Bonus.SlowdownAllEnemies, "SLOW THEM", Snowflake),
                new(Bonus.DamageBonus, "POWER UP", Icons.Swords),
            ];
            // The button gets no click handler here; the menu receives the button itself instead.
            return SlabButton(Gold, 200, 236, null,
                    Dial(White, 150, out menu.timerFill).At(0, 26).Holding(Picture(null, 100).Out(out menu.bonusIcon)),
                    Text("", 34, width: 176).Out(out menu.bonusText).At(0, -76),
                    Picture(Icons.Video, 72).Pinned(Alignment.TopLeft, 14, -8))
                .Out(out menu.button).Pinned(Alignment.TopRight, -122, -362).Bouncing(out menu.bouncer)
                .Sounding(ScreenSounds.Chime);
        });

    private static MoneyBonusRvMenu Treasure() => Popup<MoneyBonusRvMenu>(menu =>
    {
        // The range of the reward comes from Economy, so it is to be changed there and not on this
        // screen. The label's "+0" is only what the view is built with.
        menu.kMoneyBounds = Economy.FlyingChestThousands;
        return Layer(
            Rays(1500).At(0, 150),
            Banner(Violet, "TREASURE!").At(0, 560),
            Box(0, 0,
                Picture(Icons.Coins, 230).At(-220, -90).Turned(roll: 12),
                Picture(Icons.Coins, 200).At(230, -100).Turned(roll: -10),
                Picture(Icons.Chest, 440).Hovering()).At(0, 170).Popping(0.1f),
            Money("+0", 130).Out(out menu.moneyText).At(0, -170).Popping(0.25f),
            VideoButton("COLLECT", menu.WatchRv).Out(out menu.getButton).At(0, -430).Bouncing(out menu.getBouncer),
            TextButton("No thanks", menu.Skip).Out(out menu.skipButton).At(0, -620).Fading(out menu.skipCanvasGroup));
    });

    /// <summary>The screen flushes red as the wall falls; the offer follows a moment later.</summary>
    private static EndlessLastChanceMenu LastChance() => Frame<EndlessLastChanceMenu>(
        SortOrders.Popup, Moves.FadeIn, Moves.FadeOut, Fill(Red.WithAlpha(0.3f)).Sounding(ScreenSounds.Alarm),
        menu => Layer(
            Layer(
                Blanket(),
                Layer(
                    Rays(1400, Red.Lighter(0.2f).WithAlpha(0.45f)).At(0, 120),
                    Banner(Red, "THE WALL FELL", "LAST CHANCE").At(0, 540),
                    Picture(Icons.Heart, 400).At(0, 120).Throbbing(0.12f, 0.8f),
                    Text("Rebuild it and fight on", 56).At(0, -170),
                    VideoButton("REVIVE", menu.OnClickRevive).At(0, -400).Throbbing()).Popping())
                .Into(out menu.lastChancePopup),
            TextButton("No thanks", menu.OnClickNoThanks).At(0, -590).Popping().Into(out menu.noThanks)));
}
