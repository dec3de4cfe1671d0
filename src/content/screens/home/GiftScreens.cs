/*
 * Builds three prize pop-ups on one layout. Showcase stacks the sunburst, banner and prize, then
 * whatever else the screen passes, and the shared heights keep the pieces aligned from one pop-up
 * to the next. The builders hand each changing part to the menu through its out fields, so the
 * menu can fill in, fade or bounce it later. Parts that take turns share a height and have
 * separate opacity groups.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>
/// The pop-ups that put one prize on show: a banner, the prize in a sunburst, and what to do about it.
/// </summary>
internal static class GiftScreens
{
    private const float BannerHeight = 580;
    private const float PrizeHeight = 120;
    private const float NameHeight = -230;
    private const float VerdictHeight = -360;
    /// <summary>
    /// The offer's video button and the continue button both sit here, one in the other's place.
    /// </summary>
    private const float ButtonHeight = -550;

    /// <summary>
    /// Declining the offer and continuing after it both call Skip. The jackpot sound belongs to the
    /// continue button, so it plays when that button appears.
    /// </summary>
    public static StartingWeaponRvMenu StartingWeapon() => Popup<StartingWeaponRvMenu>(menu => Showcase(
        Banner(Violet, "NEW WEAPON"),
        Weapon(out menu.weaponIcon).Bouncing(out menu.iconBouncer),
        Title("NUKE").Out(out menu.weaponText).At(0, NameHeight),
        Verdict(Icons.Tick, "EQUIPPED").Fading(out menu.equippedCanvasGroup),
        Offer(menu, "GET IT", menu.WatchRv, menu.Skip),
        Onward(menu.Skip).Out(out menu.continueButton).Fading(out menu.continueCanvasGroup)
            .Sounding(ScreenSounds.Jackpot),
        Sparkles.StarBurst(out menu.fxUnlock, 1.4f).At(0, PrizeHeight)));

    /// <summary>
    /// The offer and the continue button get no handlers here; the menu is given the buttons
    /// themselves. The card lies over the gift picture in the same box, so both share the prize's
    /// place.
    /// </summary>
    public static RandomGiftRvMenu RandomGift() => Popup<RandomGiftRvMenu>(menu =>
    {
        menu.currencySprite = Icons.Coins.Enlarged();
        return Showcase(
            Banner(Red, "MYSTERY GIFT"),
            Box(0, 0, Picture(Icons.Gift.Enlarged(), 560).Out(out menu.giftIcon).Hovering(24), GiftCard(menu)),
            Offer(menu, "OPEN", watch: null, skip: null),
            Onward(onClick: null).Out(out menu.closeButton).Fading(out menu.continueCanvasGroup)
                .Sounding(ScreenSounds.Jackpot),
            Sparkles.StarBurst(out menu.revealFx, 1.6f).At(0, PrizeHeight));
    });

    /// <summary>It opens over the arsenal, and so has to cover the weapon that turns there.</summary>
    public static EquippedFeedbackMenu Unlocked() => Popup<EquippedFeedbackMenu>(menu => Showcase(
        Banner(Orange, "NEW WEAPON").Sounding(ScreenSounds.Jackpot, 0.2f),
        Weapon(out menu.icon).Bouncing(out menu.bouncer),
        Title("GATLING").Out(out menu.rewardText).At(0, NameHeight),
        Verdict(Icons.Tick, "EQUIPPED").Fading(out menu.equippedCanvasGroup),
        Verdict(Icons.Key, "UNLOCKED").Fading(out menu.unlockedCanvasGroup),
        Onward(onClick: null).Out(out menu.continueButton),
        Sparkles.StarBurst(out menu.fxReward, 1.4f).At(0, PrizeHeight)), shade: 0.96f).OverPreviews();

    /// <summary>
    /// Sets the banner's and the prize's positions itself, so a position given to either by the
    /// caller belongs on a child inside it: the gift card at -90 ends up at 120 - 90 = 30. The rest
    /// must come already placed, and are drawn in front in the order given.
    /// </summary>
    private static SceneObject Showcase(SceneObject banner, SceneObject prize, params SceneObject[] rest) =>
        Layer([Rays(1400).At(0, PrizeHeight), banner.At(0, BannerHeight), prize.At(0, PrizeHeight), .. rest]);

    /// <summary>
    /// The picture starts empty and the menu sets it. It hovers inside a box, so the glow behind it
    /// keeps still and a caller can bounce the box as a whole.
    /// </summary>
    private static SceneObject Weapon(out Image picture) =>
        Box(0, 0, Glow(860, White.WithAlpha(0.75f)), Picture(null, 540).Out(out picture).Hovering(20));

    /// <summary>
    /// Every verdict lands at the same height, so a pop-up with two of them, equipped and unlocked,
    /// fades each through its own group.
    /// </summary>
    private static SceneObject Verdict(Sprite icon, string word) =>
        Well(470, 110, Row(Picture(icon, 80), Text(word, 56, Green.Lighter(0.25f)))).At(0, VerdictHeight);

    /// <summary>
    /// Takes the base menu type, so that both offers can share it. The two buttons fade separately,
    /// and the refusal sits 190 lower, at -740.
    /// </summary>
    private static SceneObject Offer(GiftOfferMenu menu, string call, Action? watch, Action? skip) => Layer(
        VideoButton(call, watch, 634, 190).Shining().Out(out menu.getButton).Fading(out menu.getCanvasGroup)
            .Bouncing(out menu.getBouncer).At(0, ButtonHeight),
        TextButton("No thanks", skip).Out(out menu.skipButton).Fading(out menu.skipCanvasGroup)
            .At(0, ButtonHeight - 190));

    private static SceneObject Onward(Action? onClick) => GoButton("CONTINUE", onClick, 634, 190).At(0, ButtonHeight);

    /// <summary>The rules colour its two panels, either way round, and clear them when the gift is money.</summary>
    private static SceneObject GiftCard(RandomGiftRvMenu menu) =>
        Slab(Blue, 580, 800,
                Plate(Plates.Flat(32), 510, 110, Text("", 64, width: 470).Out(out menu.rewardText))
                    .Out(out menu.rewardBackgroundB).At(0, 310),
                Plate(Plates.Flat(32), 510, 490,
                    Glow(490, White.WithAlpha(0.8f)).At(0, 20),
                    Picture(null, 400).Out(out menu.rewardIcon).At(0, 20),
                    Widgets.Grading(92, out menu.starGrading).At(0, -190)).Out(out menu.rewardBackgroundA).At(0, -6),
                Text("", 66, width: 500).Out(out menu.rewardDescription).At(0, -312))
            .Fading(out menu.rewardCanvasGroup).Bouncing(out menu.bouncer).At(0, -90);
}
