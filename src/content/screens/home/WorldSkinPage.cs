/*
 * Builds the page where a world's scenery is chosen, with one card for each of two skins. Card
 * makes a WorldSkinButton, gives it its data, and then builds a view whose Out and Into calls hand
 * the parts back to it. The button is attached to the finished card last.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The choice of scenery, a card for each.</summary>
internal static class WorldSkinPage
{
    /// <summary>
    /// Leaves 620 - 32 - 400 = 188 of the card under the picture for the title, the description and
    /// the button.
    /// </summary>
    private const float PictureHeight = 400;

    public static WorldSkinMenu Build() => Page<WorldSkinMenu>(Violet, menu => Layer(
        FeaturePage.Heading("WORLD SKINS", menu),
        FeaturePage.Contents(Column(50,
            Card(WorldSkin.Default, "CLASSIC", "Each world's own scenery", Vista.Meadow),
            Card(WorldSkin.DesolatedEarth, "DESOLATED EARTH", "Ash and dead trees", Vista.Ashes, isPremium: true))
            .At(0, 80))));

    private static SceneObject Card(WorldSkin kind, string title, string about, Vista vista, bool isPremium = false)
    {
        // Filled in before the view is built, because the labels and the card's name below read
        // title and desc from it.
        var skin = new WorldSkinButton { worldSkin = kind, title = title, desc = about, isVIP = isPremium };
        (skin.enableBkgColor, skin.disableBkgColor) = (Blue.Lighter(0.12f), Steel);
        // SELECTED and SELECT share one place, and the button holds both so that it can show
        // either. The crown, the tick and the lock overlay are likewise built for both cards,
        // whatever isPremium says. The overlay comes last, so it lies over everything else and
        // blocks touches while it is shown.
        return Pressable(Vista.Width + 64, 620, skin.OnClick,
                Slab(White, 920, 620).Stretched().Out(out skin.bottom),
                Plate(Plates.Frame(57), 0, 0).Stretched().Out(out skin.outline),
                Plate(vista.Paint(PictureHeight), Vista.Width, PictureHeight,
                    Picture(Icons.Crown, 120).Pinned(Alignment.TopLeft, 80, -70)
                        .Turned(roll: 12).Out(out skin.vipBanner),
                    Picture(Icons.Tick, 170).Pinned(Alignment.TopRight, -30, -20).Out(out skin.sticker))
                .Docked(Alignment.Top, 0, -32),
                Text(skin.title, 58, width: 540).Aligned(Alignment.Left).Out(out skin.titleText).At(-152, -174),
                Text(skin.desc, SmallSize, width: 540).Aligned(Alignment.Left).Out(out skin.descText).At(-152, -240),
                Well(280, 96, Text("SELECTED", 42, Gold)).At(288, -204).Into(out skin.selectedText),
                Slab(Green, 280, 118, Text("SELECT", 52).At(0, 6)).At(288, -204).Into(out skin.callToActionButton),
                Plate(Plates.Flat(57), 0, 0, Column(8, Picture(Icons.Lock, 190), Text("LOCKED", HeadingSize)).At(0, 70))
                    .Tinted(Ink.WithAlpha(0.6f)).Blocking().Stretched().With(skin.lockButton = new Button())
                    .Into(out skin.availabilityOverlay))
            .Named(skin.title).Out(out skin.button).Set<PressEffect>(effect => effect.PressedScale = 0.97f).With(skin);
    }
}
