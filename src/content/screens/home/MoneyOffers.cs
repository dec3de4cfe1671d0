using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The two offers of money that are made outside a battle.</summary>
internal static class MoneyOffers
{
    private static readonly Vector2 OffTheEdge = new(0.3f, 0);

    /// <summary>Slides in at the edge of the map and leaves the rest of it usable.</summary>
    public static CurrencyBonusRvMenu Multiplier() => Frame<CurrencyBonusRvMenu>(
        SortOrders.SideOffer,
        Moves.SlideIn(OffTheEdge),
        Moves.SlideOut(OffTheEdge),
        behind: null,
        menu => Box(0, 0, Rays(420).At(0, 35), Medallion(menu)).At(396, 480).Sounding(ScreenSounds.Chime));

    /// <summary>It opens at launch, before there is any scene behind it.</summary>
    public static OfflineEarningMenu OfflineEarnings() => Page<OfflineEarningMenu>(Blue, menu => Layer(
        Rays(1300).At(0, 250),
        Banner(Violet, "WELCOME BACK", "OFFLINE EARNINGS").At(0, 590),
        Box(0, 0,
            Picture(Icons.Chest.Enlarged(), 350).At(0, 20),
            Picture(Icons.Coins, 190).At(-150, -60),
            Picture(Icons.Coins, 160).At(150, -74)).Hovering().At(0, 250),
        Widgets.MultipliedReward(menu).At(0, -400)));

    private static SceneObject Medallion(CurrencyBonusRvMenu menu) =>
        Pressable(230, 300, onClick: null,
                Dial(Gold, 230, out menu.timerFill).At(0, 35),
                Box(0, 0, Picture(Icons.Coins, 130).At(0, 20), Text($"x{menu.moneyMultiplier}", 76).At(0, -42))
                    .At(0, 35).Bouncing(out menu.innerBouncer),
                Slab(Gold, 200, 96, Row(8, Picture(Icons.Video, 58), Text("GET", 44)).At(0, 5))
                    .At(0, -102).Fading(out menu.rvCanvasGroup))
            .Named("Multiply").Out(out menu.button).Bouncing(out menu.bouncer)
            .NeverDulled();
}
