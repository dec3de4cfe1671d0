/*
 * Builds the popup in which weapons are chosen for an endless run. Build makes the picker with its
 * limit and tile template, lays out the counter, the window and the start button, and attaches the
 * picker to the menu last. Tile makes the template, with a hidden overlay that marks a chosen
 * weapon.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The weapons to take on an endless run.</summary>
internal static class LoadoutScreen
{
    private static readonly Vector2 Cell = new(310, 290);

    public static EndlessWeaponChoiceMenu Build() => Popup<EndlessWeaponChoiceMenu>(menu =>
    {
        // The limit is the same setting that gives the weapon bar its number of slots, so each
        // chosen weapon has a place there.
        var picker = new WeaponSelectionUI
        {
            maxSelectedWeaponCount = GlobalGameSettings.MaxEquippedWeapons,
            slotTemplate = Tile(),
        };
        return Layer(
            Banner(Violet, "PICK YOUR WEAPONS").At(0, 790),
            Slab(Slate, 230, 116, Text("0/0", 66, Gold).At(0, 6).Out(out picker.selectedWeaponCountText)).At(0, 664),
            WeaponTiles.Window(picker, columns: 3, rows: 4, Cell).At(0, -30),
            GoButton("FIGHT!", menu.OnClickContinue).With(new ButtonExtension()).Out(out picker.continueButton)
                .At(0, -780))
            .With(menu.selectionUI = picker);
    });

    private static EndlessWeaponSlotUI Tile()
    {
        var slot = new EndlessWeaponSlotUI();
        // Discs of 84 and 70 leave a dark ring 7 wide around the tick.
        var tick = Disc(Ink, 84, Disc(White, 70), Picture(Icons.Tick, 62))
            .Pinned(Alignment.BottomRight, -34, 38).Popping();
        return Pressable(Cell.X, Cell.Y, slot.OnClick,
                WeaponTiles.Face(slot, Cell),
                Layer(WeaponTiles.Rim(Green), tick).Sounding(MetaSounds.Blip).Inactive()
                    .Into(out slot.selectionOverlay))
            .Named("Weapon").Out(out slot.button).With(slot, new ButtonExtension()).AsTemplate<EndlessWeaponSlotUI>();
    }
}
