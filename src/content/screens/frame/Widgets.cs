/*
 * Builds the row of grading stars and the reward panel with its multiplier gauge. MultipliedReward
 * makes one RewardedMoneyMultiplierUI, stores it on the menu, and has MultiplierGauge and
 * ClaimButton fill in its fields as they build their parts. The band table feeds the ranges, the
 * coloured slabs and the cursor's travel, which keeps the three in step when a band changes.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Working parts that several screens share.</summary>
internal static class Widgets
{
    private const float BandWidth = 162;

    /// <summary>
    /// Left to right, in equal widths. Band i covers i/5 to (i + 1)/5 of the gauge, so the x5 in
    /// the middle runs from 0.4 to 0.6.
    /// </summary>
    private static readonly (float Multiplier, Colour Colour)[] Bands =
        [(2, Orange), (3, Gold), (5, Green), (3, Gold), (2, Orange)];

    /// <summary>
    /// The star icon's first layer has to be a Shape, or the cast throws on first use.
    /// </summary>
    private static Sprite BlankStar =>
        field ??= Icons.Icon(((Shape)Icons.Star.Layers[0]).Filled(White, White.Darker(0.12f)));

    /// <summary>
    /// The travel is 162 * 5 = 810 units, the full width of the bands; the gauge rests its cursor
    /// at -405, their left edge. The clip finds the cursor by name, so rename both together.
    /// </summary>
    private static AnimationMachine Sweep => field ??= new AnimationMachine(new AnimationClip("loop").Move(
        "Cursor", Ease.Linear, (0, Vector3.Zero), (1, Axes.Right * BandWidth * Bands.Length)));

    /// <summary>Three stars for a weapon's level: gold, then orange, then violet.</summary>
    public static SceneObject Grading(float size, out StarGrading grading)
    {
        // Held in an array because it is read twice: a lazy query would give the grading one set
        // of stars and the row another.
        SceneObject[] stars =
            [.. Enumerable.Range(0, 3).Select(_ => Picture(Icons.StarOff, size).Holding(Picture(BlankStar, size)))];
        grading = new StarGrading
        {
            stars = [.. stars.Select(star => star.Transform)],
            gradingColors = [Gold.Lighter(0.1f), Orange, Violet.Lighter(0.3f)],
        };
        return Row(-size * 0.1f, stars).Named("Grading").With(grading);
    }

    /// <summary>
    /// The sum, the multiplier's gauge and all the buttons of a screen that pays, 900 units tall and wired to the menu.
    /// The claim button is gold and wears the play mark unless the multiplier is free.
    /// </summary>
    public static SceneObject MultipliedReward(MultipliedRewardMenu menu)
    {
        // Has to be on the menu before the panel is built, because ClaimButton reads it back from
        // there.
        var game = menu.rvMultliplier = new RewardedMoneyMultiplierUI
        {
            animationDuration = 0.8f,
            ranges = [.. Bands.Select((band, i) =>
                new RewardedMoneyMultiplierUI.MultiplierRange(band.Multiplier, new Vector2(i, i + 1) / Bands.Length))],
        };
        // The sum is punched inside a box that pops, as one object can take only one scaler. The
        // bonus line starts inactive, so its stars and jackpot sound wait until it is shown. The
        // stars land at -90 + 450 = 360, right on the sum.
        return Box(1080, 900,
            Box(0, 0, Money("+0", 140).Out(out menu.reward_txt).Punched(out game.finalMoneyTween, 1.3f, 0.16f))
                .At(0, 360).Popping(0.3f).Into(out menu.currencyPanel),
            MultiplierGauge(game).At(0, 130).Popping(0.4f),
            ClaimButton(menu).At(0, -150).Popping(0.5f).Into(out game.rvButton),
            TextButton("No thanks", menu.ClickToContinue).At(0, -340).Popping(0.8f).Into(out game.nothanksButton),
            Text("BONUS X1", 84, Green.Lighter(0.2f)).Out(out game.finalBonus_txt).At(0, -90).Throbbing()
                .Holding(Sparkles.StarBurst(out _).At(0, 450).Set<ParticleEmitter>(stars => stars.PlayOnEnable = true))
                .Sounding(ScreenSounds.Jackpot).Inactive(),
            GoButton("CONTINUE", menu.ClickToContinue, 634, 180).At(0, -280).Popping(0.25f).Into(out menu.continue_bt))
            .Named("Reward").With(game);
    }

    private static SceneObject MultiplierGauge(RewardedMoneyMultiplierUI game) =>
        Plate(Plates.Flat(30), BandWidth * Bands.Length + 12, 128,
                Row(0, Bands.Select(band =>
                    Slab(band.Colour, BandWidth, 116, Text($"x{band.Multiplier}", 58).At(0, 6)))),
                Picture(Icons.Marker, 92).Named("Cursor").At(-BandWidth * Bands.Length / 2, -92))
            .Tinted(Ink).Named("Gauge")
            .With(game.minigameButton = new Button(), game.anim = new Animator { Machine = Sweep });

    private static SceneObject ClaimButton(MultipliedRewardMenu menu)
    {
        var (game, levelResult) = (menu.rvMultliplier, menu as LevelRewardMenu);
        var mark = Picture(Icons.Video, 104).Pinned(Alignment.Left, 84);
        var words = Layer(
            Text("CLAIM X1", 78).Out(out game.rvMultiplierRewardText).At(0, 34),
            Money("0", 54).Out(out game.rvMoneyRewardText).At(0, -46));
        // A menu that is not a LevelRewardMenu gets the gold button that needs a video, its words
        // moved 54 to the right to make room for the mark.
        if (levelResult is null)
            return SlabButton(Gold, 680, 204, menu.ClickRvButton, mark, words.At(54, 0)).Named("Claim").NeedingVideo();
        levelResult.ad = mark;
        levelResult.vipFree = Slab(Red, 170, 76, Text("FREE", 40).At(0, 5))
            .Pinned(Alignment.TopRight, -36, -2).Turned(roll: -10);
        return SlabButton(Green, 634, 204, menu.ClickRvButton, mark, words, levelResult.vipFree).Named("Claim");
    }
}
