/*
 * Builds the popup in which one of three bonus cards is picked. Build lays out the title, the
 * offer, and the reroll and continue buttons, which share one place. Offer makes the slots and the
 * generator that runs them, and Slot puts a rolling reel from Roll over the card that will be
 * revealed. Sounds are connected through delegates once each piece has been built.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Three cards that roll in before a battle.</summary>
internal static class BonusChoiceScreen
{
    private const float Width = CardFaces.Width;
    private const float Height = CardFaces.Height;
    /// <summary>
    /// 316 + 28 = 344 from one card's middle to the next.
    /// </summary>
    private const float Pitch = Width + 28;
    /// <summary>
    /// -287 - 84 = -371, measured from the card's middle. The video button is 128 high, so its top
    /// at -307 is 20 below the card.
    /// </summary>
    private const float Below = -Height / 2 - 84;

    /// <summary>Where the reroll stands until the first pick, and the way on after it.</summary>
    private const float FootY = -490;

    public static BonusChoiceMenu Build() => Popup<BonusChoiceMenu>(menu => Layer(
        Title("CHOOSE A BONUS").At(0, 490),
        Offer(out menu.bonusGenerator),
        Box(0, 0, VideoButton("REROLL", menu.OnClickReroll, 520))
            .At(0, FootY).Popping(0.5f).Into(out menu.rerollButton),
        GoButton("CONTINUE", menu.OnClickContinue).At(0, FootY).Popping(0.25f).Into(out menu.continueButton)));

    private static SceneObject Offer(out BonusGeneratorUI generator)
    {
        // Only the component is kept. This card is not placed in the layout; all three reels
        // receive it as their rolling template.
        CardFaces.Tall(out var rolling);
        // The places -1, 0 and 1 give -344, 0 and 344.
        SceneObject[] slots = [.. Enumerable.Range(-1, 3).Select(place => Slot(rolling).At(place * Pitch, 30))];
        // The cast throws if the heal skill is defined by another class than HealBonus.
        generator = new WorldBonusGeneratorUI
        {
            bonusSlots = [.. slots.Select(slot => slot.Get<BonusSlot>())],
            healBonus = (HealBonus)Cards.Skill(SkillBonusType.Heal),
        };
        var offer = Layer([.. slots, Box(0, 0).At(0, -860).Out(out generator.endTarget)])
            .Named("Offer").With(generator).Cued(MetaSounds.Take, out var taken);
        generator.onCardTaken = taken.Play;
        return offer;
    }

    private static SceneObject Slot(BonusCard rolling)
    {
        var slot = new RandomBonusSlot();
        // The reel comes after the card in the layer and so covers it while it rolls.
        var face = Layer(CardFaces.Tall(out slot.innerCard), Roll(rolling, out slot.casinoRoll));
        // The lock and the video offer are held by the root, not the face, so the squeeze of a
        // taken card leaves them alone. Both start hidden.
        var root = Pressable(Width, Height, slot.OnClickBonus, face).Out(out slot.button).Named("Bonus")
            .Holding(
                CardFaces.Veil(0.62f,
                        Picture(Icons.Lock, 170).At(0, 12),
                        Paragraph("No room for more weapons", Width, 40).At(0, Below))
                    .Inactive().Into(out slot.lockOverlay),
                VideoOffer(slot).Inactive().Into(out slot.rvPurchasePanel),
                Sparkles.StarBurst(out slot.endRollFx, 0.7f))
            .With(slot).Dealt(face).Cued(MetaSounds.Reveal, out var revealed, 0.7f);
        slot.onRollEnd = revealed.Play;
        return root;
    }

    /// <summary>
    /// Only the button itself plays the video: the card above it took the free pick a moment ago, and a second tap
    /// there must not start a video.
    /// </summary>
    private static SceneObject VideoOffer(RandomBonusSlot slot) =>
        VideoButton("GET", slot.OnClickRvPurchase, Width, 128).At(0, Below).Popping(0.15f);

    private static SceneObject Roll(BonusCard rolling, out CasinoRoll roll)
    {
        roll = new CasinoRoll { rollingTemplate = rolling, scrollAnimationEasing = Ease.OutCubic };
        // The column starts empty. The window gives up touches so that a tap on the reel reaches
        // the slot's button instead of being caught by the scroller.
        var window = Scroller(Width, Height - 2 * Plates.Rim, Column(0)).Out(out roll.scroller)
            .Set<Image>(image => image.TakesTouches = false);
        // The order matters: an opaque veil hides the card beneath, the reel moves over it, and
        // the two frames come last to cover the reel's edges.
        var cabinet = Layer(
                CardFaces.Veil(1),
                window,
                Plate(Plates.Frame(), Width, Height).Tinted(Ink),
                Plate(Plates.Frame(), Width + 12, Height + 12).Tinted(Gold))
            .Named("Roll").With(roll, new OpacityGroup()).Cued(MetaSounds.Tick, out var tick, 0.35f);
        roll.onCardPassed = tick.Play;
        return cabinet;
    }
}
