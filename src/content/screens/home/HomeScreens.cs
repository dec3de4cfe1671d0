/*
 * Builds the menus of the campaign map: the world title and the battle button are made here, and
 * the other entries come from the classes that All calls. While a tree is being built, its out
 * arguments hand labels to the menu that owns them, so the menu holds the very objects that are on
 * screen.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>What lies over the campaign map, and the screens and offers that are reached from there.</summary>
internal static class HomeScreens
{
    /// <summary>The height of the row of buttons along the bottom.</summary>
    public const float ButtonRow = -790;

    /// <summary>
    /// Every call builds the whole set of menus again; nothing is kept between calls.
    /// </summary>
    public static IEnumerable<Menu> All() =>
    [
        WorldTitle(),
        StartPanel(),
        OptionsCorner.Build(),
        FeatureButtons.Arsenal(),
        FeatureButtons.WorldSkins(),
        FeatureButtons.Endless(),
        GameBar.Build(),
        WorldSkinPage.Build(),
        EndlessPage.Build(),
        MoneyOffers.Multiplier(),
        MoneyOffers.OfflineEarnings(),
        GiftScreens.StartingWeapon(),
        GiftScreens.RandomGift(),
        GiftScreens.Unlocked(),
    ];

    private static WorldDisplayMenu WorldTitle() => Fixture<WorldDisplayMenu>(SortOrders.Home, menu =>
        Text("WORLD 1", TitleSize, width: 560).Out(out menu.levelDisplay).At(0, 728));

    private static LevelStartMenu StartPanel() => Fixture<LevelStartMenu>(SortOrders.Home, menu =>
    {
        menu.worldDataList = Campaign.Worlds;
        // Made before the tree because the same object is attached to the button's box below. It
        // waits 0.4 s and grows for 0.35 s, so the button is at full size after 0.75 s.
        menu.buttonStartScaler = new ScaleTween
        {
            from = 0,
            to = 1,
            duration = 0.35f,
            delay = 0.4f,
            loop = 1,
            easing = Ease.OutBack,
        };
        return Box(454, 204,
                SlabButton(Green, 454, 204, menu.OnClickStart,
                    Text("BATTLE", 88).At(0, 28),
                    Text("Battle 1 / 8", 40).Out(out menu.levelDisplay).At(0, -50))
                .Named("BATTLE").Shining().Throbbing(0.03f, 1.6f))
            .At(0, ButtonRow + 7).ClearOfGameBar().With(menu.buttonStartScaler);
    });
}
