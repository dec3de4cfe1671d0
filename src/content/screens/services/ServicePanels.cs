/*
 * Registers factories for the panels of the services and for the notification toast, each under
 * the name of its type. Install() must run before any of them is looked up by that name. The
 * factories build nothing until they are called, but the backdrops handed to Define() are made at
 * once. Each content function wires its panel's methods to the buttons and stores the parts that
 * the panel changes later.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The looks of the screens that the outside services lay over the game.</summary>
internal static class ServicePanels
{
    /// <summary>
    /// By place, the first at index 0; the length also decides how many places get a medal.
    /// </summary>
    private static readonly Colour[] Medals = [Gold, Mist, Orange];

    public static void Install()
    {
        Define<RewardedVideoPanel>(Backdrop(Slate), Video);
        Define<ConsentPanel>(Dimmer(), Consent);
        Define<LeaderboardPanel>(Dimmer(), BestRuns);
        Resources.Define(nameof(NotificationToast), Toast);
    }

    /// <summary>
    /// The backdrop is made once, in Install(), so each sheet takes a duplicate rather than the
    /// shared object. The resource name comes from the type: renaming the class renames the
    /// resource.
    /// </summary>
    private static void Define<T>(SceneObject behind, Func<T, SceneObject> content) where T : ServicePanel, new() =>
        Resources.Define(typeof(T).Name, () =>
        {
            // The panel has to exist before its content, which binds its methods and fills its
            // fields.
            var panel = new T();
            return Sheet(typeof(T).Name, SortOrders.ServicePanel, behind.Duplicate(), Upright(content(panel)))
                .With(panel).AsTemplate();
        });

    /// <summary>
    /// Does without Define(), as it has no backdrop and its own sort order; the whole card is the
    /// button that dismisses it.
    /// </summary>
    private static SceneObject Toast()
    {
        var toast = new NotificationToast();
        // The texts are 760 wide around x = 74, so they start at -306, clear of the bell, which
        // ends at -335. The body does not fit its size to the text.
        var card = SlabButton(Slate, 1000, 220, toast.Dismiss,
            Picture(Icons.Bell, 130).At(-400, 0),
            Text("", 48, Gold, 760).Aligned(Alignment.Left).Out(out toast.title).At(74, 54),
            Paragraph("", 760, SmallSize).Plain().Aligned(Alignment.TopLeft).Out(out toast.body)
                .Set<Label>(label => label.Fit = Fit.None).Sized(760, 96).At(74, -32));
        return Sheet("Notification", SortOrders.Notification, card.Docked(Alignment.Top, 0, -24).Out(out toast.card))
            .With(toast).AsTemplate();
    }

    /// <summary>
    /// The text button and the cross both call the same Close, so whether a reward is due is not
    /// decided here.
    /// </summary>
    private static SceneObject Video(RewardedVideoPanel panel) => Layer(
        Rays(1500, Sky.WithAlpha(0.16f)).At(0, 300),
        Column(44,
            Picture(Icons.Video, 340).Hovering(),
            Title("REWARDED VIDEO"),
            Paragraph("This panel stands in for a video.\nWait until it ends to get your reward.", 900, 44, Mist)
                .Plain(),
            Dial(Gold, 280, out panel.progress).Holding(Text("3", 140).Out(out panel.countdown))).At(0, 60),
        TextButton("Close without the reward", panel.Close, 760).At(0, -640),
        IconButton(Icons.Cross, panel.Close, Red, 108).Named("Close").At(444, 860));

    /// <summary>
    /// Both buttons carry a tick and the panel holds each one, so it can mark the choice that
    /// stands.
    /// </summary>
    private static SceneObject Consent(ConsentPanel panel) => Panel("PRIVACY", Blue,
        Picture(Icons.Shield, 190),
        Paragraph("May the game keep a journal of how you play?", 760, 52),
        Paragraph("It stays in a file on this computer.\nYou can change your mind at any time.", 760, 38, Mist)
            .Plain(),
        Gap(0),
        Row(36,
            LabelButton("REFUSE", Steel, panel.Refuse, 370, 150).Holding(Mark().Into(out panel.refusedMark)),
            GoButton("ACCEPT", panel.Accept, 370, 150).Holding(Mark().Into(out panel.acceptedMark))),
        CloseButton(panel.Close)).Popping();

    private static SceneObject Mark() =>
        Disc(Ink, 84, Disc(White, 72), Picture(Icons.Tick, 60)).Pinned(Alignment.TopRight, -14, -8);

    private static SceneObject BestRuns(LeaderboardPanel panel)
    {
        // The rows come first, since the column below takes their roots. Places count from 1 to
        // the board's capacity.
        panel.rows = [.. Enumerable.Range(1, Leaderboard.Capacity).Select(Run)];
        return Panel("BEST RUNS", Gold,
            Picture(Icons.Trophy, 170),
            Column(12, [
                .. panel.rows.Select(row => row.Root),
                Paragraph("No runs yet.\nBe the first on the board!", 780).Into(out panel.emptyNotice),
            ]),
            CloseButton(panel.Close)).Popping();
    }

    /// <summary>
    /// Place 1 takes Medals[0], while place 4 gets an empty box of the same 76 units, so its number
    /// stays in line. A place below 1 would index before the array and throw.
    /// </summary>
    private static LeaderboardPanel.Row Run(int place) => new(
        Well(790, 96,
            (place <= Medals.Length ? Disc(Medals[place - 1], 76) : Box(76, 76))
                .Holding(Text($"{place}", 46)).At(-346, 0),
            Picture(Icons.Skull, 58).At(-250, 0),
            Text("", 54, place == 1 ? Gold : White, 300).Aligned(Alignment.Left).Out(out Label score).At(-56, 0),
            Text("", 34, Mist, 240).Plain().Aligned(Alignment.Right).Out(out Label date).At(240, 0)),
        score,
        date);
}
