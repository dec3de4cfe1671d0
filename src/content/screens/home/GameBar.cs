using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;
using Tab = Parapet.Screens.GameBarUI.GameBarButtonType;

namespace Parapet.Content;

/// <summary>The home screen's other layout: tabs along the bottom, in place of the floating buttons.</summary>
internal static class GameBar
{
    private const float Spacing = 14;
    private const float TabPitch = 240;

    /// <summary>Lifts what is in the bottom row over the tallest tab.</summary>
    private const float Clearance = 230;

    public static GameBarMenu Build() => Fixture<GameBarMenu>(SortOrders.GameBar, menu =>
    {
        var tabs = menu.gameBar = new GameBarUI { currentTypeSelected = Tab.play };
        tabs.bar = Row(Spacing,
                TabOf(Tab.worldSkin, Feature.Skins, menu.worldskinButton = new WorldSkinMenuAccessButton()),
                TabOf(Tab.play, Feature.Battle, menu.playButton = new PlayGameAccessButton()),
                TabOf(Tab.arsenal, Feature.Arsenal, menu.arsenalButton = new ArsenalMenuAccessButton()),
                TabOf(Tab.events, Feature.Endless, menu.eventButton = new EventMenuAccessButton()))
            .Set<RowLayout>(row => (row.Fit, row.Alignment) = (Fit.Height, Alignment.Bottom)).Docked(Alignment.Bottom);
        tabs.buttons = [.. tabs.bar.FindAllInChildren<GameBarButton>()];

        // The shelf reaches down and sideways over any window, and a little way up behind the tabs.
        menu.bottomBar = Box(0, 0,
                Plate(null, Boundless, Boundless / 2).Tinted(Shade).Blocking().Docked(Alignment.Top, 0, 130))
            .Docked(Alignment.Bottom).Named("Shelf").Out(out tabs.bottom);
        return Layer(menu.bottomBar, tabs.bar).With(tabs);
    });

    public static SceneObject ClearOfGameBar(this SceneObject piece, float rise = Clearance, bool shrinks = false) =>
        piece.With(new GameBarClearance { rise = rise, shrinks = shrinks });

    /// <summary>Near enough for pointing at: the tabs shift a little as the selection moves.</summary>
    public static float MiddleOf(Tab tab) => (Array.IndexOf(Enum.GetValues<Tab>(), tab) - 1.5f) * TabPitch;

    /// <summary>Its parts stretch, because the bar sizes its tabs.</summary>
    private static SceneObject TabOf(Tab type, Feature feature, SimpleMenuAccessButton access)
    {
        var (tab, extension) = (new GameBarButton { type = type }, new ButtonExtension());
        (tab.mainInnerColor, tab.highlightInnerColor) = (Steel.Lighter(0.15f), feature.Colour.Lighter(0.1f));
        (tab.mainOutlineColor, tab.highlightOutlineColor) = (Colour.Clear, White);
        return Pressable(200, 200, onClick: null,
                Slab(White, 200, 200).Stretched().Out(out tab.innerImage),
                Plate(Plates.Frame(), 0, 0).Stretched().Out(out tab.outline),
                Column(0, Picture(feature.Picture, 150), Text(feature.Title, 44).Out(out access.titleTxt)).At(0, 6),
                Plate(Plates.Flat(43), 0, 0,
                        Picture(Icons.Lock, 84).At(0, 40),
                        Paragraph("LOCKED", 180, 28).Out(out access.unlockReasonTxt).At(0, -42))
                    .Tinted(Shade).Stretched().Into(out extension.interactableOverlay),
                Badge().Into(out access.notification))
            .Named($"{feature.Title} tab").Out(out access.button)
            .NeverDulled().With(tab, extension, access);
    }
}
