/*
 * Builds the menus that close a level or an endless run. Each goes through Result(), which gives
 * them the same pop-up moves and a dimmer that carries the tune. The content function receives the
 * menu, binds its click methods to the buttons and fills its fields through out arguments while
 * the parts are laid out. Victory and defeat share the banner that names the level, while victory
 * and the endless result share the multiplied reward.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>How a level ends: won, lost, or an endless run that is over.</summary>
internal static class ResultScreens
{
    /// <summary>
    /// The victory banner's height; the other two screens place theirs relative to it, at 500 and
    /// 590.
    /// </summary>
    private const float BannerY = 400;
    private const float RewardY = -395;

    /// <summary>
    /// Both halves follow the same jagged inner edge. Turning them by -9 and 11 and moving them
    /// apart opens the crack, so a change to one edge must be made to the other too.
    /// </summary>
    private static readonly Sprite BrokenShield = Icons.Icon(
        Icons.Inked("M0-48L-7-22 8-6-6 12 4 30 0 50Q-46 24-42-34Z", Steel).Turned(-9).Moved(-9, 0).Scaled(0.88f),
        Icons.Inked("M0-48L-7-22 8-6-6 12 4 30 0 50Q46 24 42-34Z", Steel.Darker(0.12f))
            .Turned(11).Moved(10, 4).Scaled(0.88f));

    /// <summary>
    /// Builds new menus at each call, so enumerate one result instead of calling again.
    /// </summary>
    public static IEnumerable<Menu> All() => [Victory(), Fail(), EndlessResult()];

    private static VictoryMenu Victory() => Result<VictoryMenu>(ScreenSounds.Victory, menu =>
    {
        menu.worldDataList = Campaign.Worlds;
        return Layer(
            Rays(1700).At(0, BannerY),
            Sparkles.Confetti(),
            BattleBanner(Blue, out menu.levelTextProgression).At(0, BannerY),
            KillRecap(out menu.killRecap).At(0, 170).Popping(0.2f),
            Widgets.MultipliedReward(menu).At(0, RewardY));
    });

    /// <summary>
    /// The zero-sized boxes give the pop an object of its own, apart from the hovering shield and
    /// the throbbing button inside them.
    /// </summary>
    private static FailMenu Fail() => Result<FailMenu>(ScreenSounds.Defeat, menu =>
    {
        menu.worldDataList = Campaign.Worlds;
        return Layer(
            Glow(1300, Red.WithAlpha(0.55f)).At(0, 60),
            BattleBanner(Red, out menu.levelTextProgression).At(0, BannerY + 100),
            Box(0, 0, Picture(BrokenShield, 460).Hovering(10)).At(0, 60).Popping(0.2f),
            Box(0, 0, VideoButton("RETRY WITH\nINFINITE AMMO", menu.OnClickGetBonusForNextGame, 720, 204)
                    .Throbbing(0.03f))
                .At(0, -360).Popping(0.35f),
            GoButton("RETRY", menu.OnClickRetry).At(0, -600).Popping(0.5f));
    });

    /// <summary>
    /// The two records are 426 wide and stand 448 apart, centre to centre, which leaves a gap of
    /// 22.
    /// </summary>
    private static EndlessVictoryMenu EndlessResult() => Result<EndlessVictoryMenu>(ScreenSounds.Victory, menu => Layer(
        Rays(1700).At(0, BannerY + 170),
        Sparkles.Confetti(),
        Banner(Violet, "RUN OVER").At(0, BannerY + 190),
        Record(Icons.Skull, out menu.killCount_txt, out menu.bestkillCount_txt).At(-224, 290).Popping(0.1f),
        Record(Icons.Clock, out menu.timer_txt, out menu.bestTimer_txt).At(224, 290).Popping(0.2f),
        Widgets.MultipliedReward(menu).At(0, RewardY),
        IconButton(Icons.Trophy, menu.OnClickOpenLeadboard, Violet, 140).Named("Leaderboard")
            .Pinned(Alignment.BottomRight, -110, 110).Popping(0.6f).Into(out menu.leaderboardButton)));

    /// <summary>
    /// T follows from the content function or the type argument, and content must return the whole
    /// layout above the dimmer.
    /// </summary>
    private static T Result<T>(AudioClip tune, Func<T, SceneObject> content) where T : Menu, new() =>
        Frame(SortOrders.Popup, Moves.PopIn, Moves.PopOut, Dimmer().Sounding(tune), content);

    /// <summary>
    /// Gold applies to the lines after the first, so the level text needs a line break to show it.
    /// </summary>
    private static SceneObject BattleBanner(Colour colour, out Label text) => Slab(colour, 874, 254,
        Text("", 100, width: 790).At(0, 6).Out(out text)
            .Set<Label>(label => (label.LineHeight, label.LaterLinesColour) = (1.12f, Gold))).Named("Banner");

    private static SceneObject KillRecap(out KillRecapUI recap)
    {
        // Made before the layout, because the parts below write into its fields; it is attached
        // only at the end.
        recap = new KillRecapUI { defaultColor = Shade, perfectColor = Violet.Darker(0.35f) };
        return Well(700, 110, Row(26,
                Picture(Icons.Skull, 84).Out(out recap.standardIcon),
                Picture(Icons.Star, 96).Out(out recap.perfectIcon).Throbbing(0.12f),
                Text("0 / 0", 60).Out(out recap.kill_txt),
                Text("+0", 56, Green.Lighter(0.15f)).Out(out recap.perfectKillMoney_txt)
                    .Into(out recap.perfectKillMoneyPanel)))
            .Out(out recap.background).With(recap);
    }

    /// <summary>
    /// Hands back both labels, so that kills and time can use the same card while the menu writes
    /// the texts.
    /// </summary>
    private static SceneObject Record(Sprite icon, out Label value, out Label best) => Slab(Slate, 426, 330,
        Picture(icon, 104).At(0, 92),
        Text("0", 88, width: 370).Out(out value).At(0, -8),
        Text("BEST", 40, Gold, 370).Out(out best).At(0, -100));
}
