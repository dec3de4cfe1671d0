/*
 * Builds the endless mode's page with two sets of controls, one for when the free run is ready and
 * one with a countdown and a video button. Both sets are laid at the same heights and handed to
 * the menu as arrays, so they overlap unless it shows one at a time.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The way into the endless mode.</summary>
internal static class EndlessPage
{
    private const float PictureHeight = 760;

    public static EventMenu Build() => Page<EventMenu>(Colour.Hex(0xC8384F), menu =>
    {
        menu.availableObjects =
        [
            Well(660, 100, Row(Picture(Icons.Gift, 76), Text("Your free run is ready!", 44))).At(0, -335),
            GoButton("PLAY", menu.OnClickStartFreeEndless, 660, 204).Shining().Throbbing().At(0, -520),
        ];
        // The timer is left-aligned in a fixed width, so that its start stays put as the digits
        // change.
        menu.unavailableObjects =
        [
            Well(660, 100,
                Picture(Icons.Clock, 76).At(-268, 0),
                Text("Free run in", 44).At(-90, 0),
                Text("05:00:00", 52, Gold, 260).Aligned(Alignment.Left).Out(out menu.timer).At(190, 0)).At(0, -335),
            VideoButton("PLAY NOW", menu.OnClickStartRVEndless, 660, 204).Shining().At(0, -520),
        ];
        // The heading and the leaderboard button stay outside Contents, so they do not shift when
        // the game bar comes or goes.
        return Layer(
            FeaturePage.Heading("ENDLESS", menu),
            IconButton(Icons.Trophy, ShowLeaderboard, Blue).Named("Leaderboard").At(452, FeaturePage.HeadingHeight),
            FeaturePage.Contents([
                Slab(White, Vista.Width + 54, PictureHeight + 66,
                    Plate(Vista.Siege.Paint(PictureHeight), Vista.Width, PictureHeight).At(0, 6)).At(0, 340),
                Paragraph("The horde never stops.\nHow long can you hold the wall?", 940, 54).At(0, -180),
                .. menu.availableObjects,
                .. menu.unavailableObjects,
            ]));
    });

    /// <summary>
    /// Looks the instance up at the press, not while the page is being built.
    /// </summary>
    private static void ShowLeaderboard() => SocialCenter.Instance.DisplayLeaderBoard();
}
