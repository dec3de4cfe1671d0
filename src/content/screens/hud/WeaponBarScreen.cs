/*
 * Builds the weapon bar: a row of slots, one per weapon that may be equipped, behind which lies a
 * hidden announcement of a new weapon. Build makes the slots, hands their components to the menu
 * and then places the same objects in the row. Slot makes the pressable frame with its messages
 * and calls Card for the face. Both fill the fields of their component through out arguments while
 * the tree is being put together, so the component has to exist first.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The row of weapon cards at the foot of a battle, and the lesson that points at a new one.</summary>
internal static class WeaponBarScreen
{
    private const float Side = 220;
    private const float Corner = 36;

    /// <summary>
    /// Lifts the object named Hand by 60 and lowers it again every 0.8 seconds. The name must match
    /// the one given in Slot, where an empty box carries the offset so that the clip can begin and
    /// end at zero.
    /// </summary>
    private static AnimationMachine Pointing => field ??= new AnimationMachine(
        new AnimationClip("point", 0.8f) { Loops = true }
            .Move("Hand", (0, Vector3.Zero), (0.4f, Axes.Up * 60), (0.8f, Vector3.Zero)));

    private static AnimationMachine MoreAmmo => field ??= MakeMoreAmmo();

    public static WeaponChoiceMenu Build() => Frame<WeaponChoiceMenu>(
        SortOrders.WeaponBar, Moves.SlideIn(new Vector2(0, -0.12f)), Moves.SlideOut(new Vector2(0, -0.12f)), null,
        menu =>
        {
            // Kept as an array because it is read twice, for the components and for the row. A
            // lazy query would run Slot again and leave the menu holding components that are not
            // on the screen.
            SceneObject[] slots = [.. Enumerable.Range(0, GlobalGameSettings.MaxEquippedWeapons).Select(_ => Slot())];
            menu.weaponSlots = [.. slots.Select(slot => slot.Get<WeaponChoiceSlot>())];
            // The shade comes before the row, so the cards lie over it and stay bright during the
            // lesson.
            return Layer(
                Layer(
                        Blanket(0.62f),
                        Title("NEW WEAPON!", Gold).At(0, -220).Popping(),
                        Text("Tap its card to take it in hand").At(0, -330).Popping(0.15f))
                    .Sounding(ScreenSounds.Chime).Inactive().Into(out menu.tutoBkg),
                Row(22, slots).Pinned(Alignment.Bottom, 0, 150));
        });

    private static SceneObject Slot()
    {
        // The tutorial is made together with the slot because the tree below writes its group and
        // animator.
        var slot = new WeaponChoiceSlot { tutorial = new WeaponTutorial() };
        // The strip's middle is at 110 + 62 = 172 and it is 64 high, so its lower edge at 140
        // clears the card's top at 110 by 30.
        return Box(Side, Side,
                Pressable(Side, Side, slot.OnClick, Card(out slot.innerCard)).Out(out slot.button)
                    .Fading(out slot.cGroup),
                Slab(Red, Side + 10, 64, Text("RELOADING", 32, width: Side - 20).At(0, 3)).At(0, Side / 2 + 62)
                    .Popping().Sounding(ScreenSounds.Empty).Inactive().Into(out slot.reloadingMessage),
                Box(0, 0, Picture(Icons.Hand, 200).Named("Hand").Turned(roll: 180)).At(-20, Side / 2 + 50)
                    .Fading(out slot.tutorial.cGroup)
                    .With(slot.tutorial, slot.tutorial.anim = new Animator { Machine = Pointing, InRealTime = true }))
            .Named("Slot").With(slot);
    }

    private static SceneObject Card(out WeaponChoiceCard card)
    {
        card = new WeaponChoiceCard();
        // The selection plate is 8 larger than the card, so it shows 4 beyond each edge. The
        // cooldown plate begins with a fill of 0 and covers the card from the foot up as the fill
        // is raised.
        return Plate(Plates.Slab(Steel, Corner), Side, Side,
                Plate(Plates.Slab(Blue, Corner, White), Side + 8, Side + 8).Out(out card.selectedImage),
                Plate(Plates.Flat(Corner), 0, 0).Stretched(Plates.Rim).Tinted(Gold.WithAlpha(0.75f))
                    .Set<Image>(image => (image.FillDirection, image.Fill) = (FillDirection.Upwards, 0))
                    .Out(out card.fillCooldownImg),
                Picture(null, 200).At(0, 22).Out(out card.icon),
                Widgets.Grading(50, out card.grading).At(0, -68),
                Well(100, 58, Text("0", 40, width: 80).Out(out card.ammoTxt)).Named("Ammo")
                    .Pinned(Alignment.TopRight, -42, -12).Into(out card.ammoPanel),
                Picture(Icons.Infinity, 76).Pinned(Alignment.TopRight, -36, -12).Out(out card.infiniteAmmo),
                Slab(Red, 104, 56, Text("NEW", 30).At(0, 3)).Pinned(Alignment.TopLeft, 40, -10).Inactive()
                    .Into(out card.newHighlight),
                Sparkles.StarBurst(out card.reloadBonusFx, 0.5f))
            .Named("Card").With(card, new OpacityGroup(), card.anim = new Animator { Machine = MoreAmmo });
    }

    private static AnimationMachine MakeMoreAmmo()
    {
        var still = new AnimationClip("still");
        // Swells the panel named Ammo to 1.6 times its size in 0.15 seconds and lets it sink back
        // in the remaining 0.35.
        var ammo = new AnimationClip("ammo", 0.5f).Scale("Ammo", (0, 1), (0.15f, 1.6f), (0.5f, 1));
        return new AnimationMachine(still, ammo).GoFromAny(ammo, If.Trigger("ammo")).Go(ammo, still, If.Ended);
    }
}
