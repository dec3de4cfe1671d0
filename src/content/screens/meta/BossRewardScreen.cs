/*
 * Builds the popup shown with two reward cards, a button for more money and one to go on. Offer
 * makes both slots and gives them to the generator together with an empty box as the target for
 * taken cards. Slot stacks the card, its shade and its price tags, and Tag fixes the place that
 * those tags share.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Two cards with a price on them, after a world's boss.</summary>
internal static class BossRewardScreen
{
    /// <summary>
    /// The card is laid out at its usual size and then scaled, while the press area and tags use
    /// the multiplied measures: 316 × 1.22 = 385.52 wide and 574 × 1.22 = 700.28 high. Both must
    /// use the same factor to stay aligned.
    /// </summary>
    private const float CardScale = 1.22f;
    private const float Width = CardFaces.Width * CardScale;
    private const float Height = CardFaces.Height * CardScale;
    private const float TagHeight = 128;

    public static BossRewardMenu Build() => Popup<BossRewardMenu>(menu => Layer(
        Rays(1500).At(0, 40),
        Banner(Violet, "BOSS REWARD").At(0, 630).Sounding(ScreenSounds.Chime, 0.2f),
        Offer(out menu.bossRewardUI),
        SlabButton(Gold, 560, 150, menu.OnClickRVMoney,
                Row(20, Picture(Icons.Video, 96), Text("+0", 72).Out(out menu.rvMoney_txt), Picture(Icons.Coin, 86)))
            .Named("More money").NeedingVideo().At(0, -610).Popping(0.4f).Into(out menu.rvButton),
        GoButton("CONTINUE", menu.OnClickContinue, 560, 150).At(0, -790).Popping(0.55f).Into(out menu.continueButton)));

    private static SceneObject Offer(out BossRewardUI generator)
    {
        SceneObject[] slots = [Slot().At(-240, 70), Slot().At(240, 70)];
        generator = new BossRewardUI { bonusSlots = [.. slots.Select(slot => slot.Get<BonusSlot>())] };
        var offer = Layer([.. slots, Box(0, 0).At(0, -1000).Out(out generator.endTarget)])
            .Named("Offer").With(generator).Cued(ScreenSounds.Jackpot, out var taken);
        generator.onCardTaken = taken.Play;
        return offer;
    }

    private static SceneObject Slot()
    {
        var slot = new BossRewardSlot();
        // The three tags lie on one spot in this order, so TAKEN covers the price and the price
        // covers FREE; hiding a panel uncovers the one below. The price's shade gets its own
        // sprite because a veil is otherwise rounded to fit a whole card.
        var face = Layer(
            CardFaces.Tall(out slot.innerCard).Scaled(CardScale),
            CardFaces.Veil(0.55f, Picture(Icons.Tick, 240).Popping(0.2f)).Into(out slot.unlockOverlay),
            Slab(Red, 290, 76, Text("", 38, width: 250).At(0, 5).Out(out slot.kindText)).Pinned(Alignment.Top, 0, 14),
            Tag(Green, Text("FREE", 62)).Blocking(),
            Tag(Green, Money("0", 62).Out(out slot.costText)).Into(out slot.costPanel)
                .Holding(CardFaces.Veil(0.45f, Picture(Icons.Lock, 84).Pinned(Alignment.TopRight, -14, -8))
                    .Set<Image>(veil => veil.Sprite = Plates.Flat(33)).Into(out slot.costOverlay)),
            Tag(Steel, Text("TAKEN", 62)).Into(out slot.unlockPanel));
        return Pressable(Width, Height, slot.OnClickBonus, face).Out(out slot.button).Named("Reward")
            .NeverDulled().With(slot).Dealt(face);
    }

    /// <summary>
    /// Half the height plus 14 puts the tag's middle 78 below the card's foot, leaving a gap of 14.
    /// </summary>
    private static SceneObject Tag(Colour colour, SceneObject words) =>
        Slab(colour, Width, TagHeight, words.At(0, Plates.Lip / 2)).Pinned(Alignment.Bottom, 0, -TagHeight / 2 - 14);
}
