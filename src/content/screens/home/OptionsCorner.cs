/*
 * Builds the options menu, a gear with a folding tray behind it. Build makes one OptionsPanelUI
 * and passes it to Tray and then Gear, which fill in its references to the toggle, the container,
 * the panel that scales and the privacy button. Only then is the panel attached to the box, so a
 * part left out of either method would leave a reference unset.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The gear in the home screen's corner and the tray of switches that drops out from behind it.</summary>
internal static class OptionsCorner
{
    private const float GearSize = 118;
    private const float ItemSize = 108;
    private const float VersionHeight = 52;

    public static GameOptionsMenu Build() => Fixture<GameOptionsMenu>(SortOrders.SideOffer, _ =>
    {
        // The offset is the gear's height and the version line's together: 118 + 52 = 170.
        var panel = new OptionsPanelUI { baseItemSize = ItemSize, baseOffset = GearSize + VersionHeight };
        return Box(GearSize, GearSize, Tray(panel), Gear(panel)).At(-444, 730).With(panel);
    });

    private static SceneObject Gear(OptionsPanelUI panel) =>
        Flipper(GearSize, GearSize, Key(Steel, Icons.Gear, GearSize), Key(Blue, Icons.Gear, GearSize))
            .Named("Options").Out(out panel.toggle).Set<Toggle>(gear => gear.OnClick = panel.OnClickTogglePanel);

    private static SceneObject Tray(OptionsPanelUI panel)
    {
        // These exist before the tree, since each button takes its handler from one of them and
        // With then attaches that same object.
        var (sound, haptics, version) = (new MuteSoundUI(), new EnableHapticUI(), new BuildVersionDisplay());
        var consent = new GdprUI();
        // The tray is 118 + 24 = 142 wide. The version text sits 52 / 2 + 2 = 28 above its bottom
        // edge, within the 52 kept for it in the offset.
        return Plate(Plates.Flat(44), GearSize + 24, 0,
                Column(14,
                        Setting("Sound", Icons.Sound, Icons.SoundOff, sound.OnClickToggleSound)
                            .Out(out sound.toggle).With(sound),
                        Setting("Haptics", Icons.Vibration, Icons.VibrationOff, haptics.OnClickToggleHaptics)
                            .Out(out haptics.toggle).With(haptics),
                        IconButton(Icons.Shield, consent.OnClickGDPR, Steel, ItemSize)
                            .Named("Privacy").With(consent).Into(out panel.rgpdButton))
                    .Set<ColumnLayout>(column => column.Padding = new Insets(0, 0, 30, 0))
                    .Docked(Alignment.Top, 0, -GearSize).Out(out panel.container),
                Text("v0", 26, Mist, GearSize).Plain().Pinned(Alignment.Bottom, 0, VersionHeight / 2 + 2)
                    .Out(out version.text).With(version))
            .Tinted(Shade).Blocking().Docked(Alignment.Top, 0, 12).Named("Tray").Popping()
            .Out(out panel.panelToScale).Into(out panel.foldingButtonPanel);
    }

    /// <summary>The toggle is on while the thing is switched off.</summary>
    private static SceneObject Setting(string name, Sprite working, Sprite silenced, Action onClick) =>
        Flipper(ItemSize, ItemSize, Key(Green, working, ItemSize), Key(Steel, silenced, ItemSize), onClick).Named(name);

    /// <summary>
    /// The icon takes 68% of the key, about 73 on an item of 108.
    /// </summary>
    private static SceneObject Key(Colour colour, Sprite icon, float size) =>
        Slab(colour, size, size, Picture(icon, size * 0.68f).At(0, 5));
}
