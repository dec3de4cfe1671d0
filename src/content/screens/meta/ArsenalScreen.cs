/*
 * Builds the arsenal page: a panel about the chosen weapon, a window of weapon tiles, two buttons
 * for a random upgrade and two pointing hands. Build makes the ArsenalUI and the turntable first,
 * because the parts write their labels, buttons and effects into them as they are created.
 * Overview and Skins tie the chosen weapon to the turntable, and Tile makes the template from
 * which ArsenalUI has its slots. The finished ArsenalUI is attached to the page's layer and to the
 * menu in one step at the end.
 */
using static Parapet.Content.Frames;
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The chosen weapon on a turntable, every weapon in a grid, and the two ways to an upgrade.</summary>
internal static class ArsenalScreen
{
    /// <summary>
    /// The two buttons stand at -260 and 260. Half a button is 245, so each stops 15 short of the
    /// middle and 30 is left between them.
    /// </summary>
    private const float ButtonWidth = 490;
    private const float ButtonHeight = 176;

    /// <summary>
    /// Shared by the window and the tile, so that the grid's spacing and the template's size agree.
    /// </summary>
    private static readonly Vector2 Cell = new(242, 250);

    private static AnimationMachine Highlighting
    {
        // Builds a new machine at each read, unlike Beckoning, which is kept. Tile reads it once,
        // for the template.
        get
        {
            // Holds the rim at zero opacity rather than leaving it alone, so that coming back from
            // the lit state puts it out.
            var plain = new AnimationClip("plain").Drive<Graphic>("Rim", Opacity, Curve.Linear((0, 0), (1, 0)));
            // The rim is at full opacity from the start, while Lift jumps to 1.09 and settles at
            // 1.04, so a highlighted tile stays a little larger than its neighbours. The cue plays
            // just after the clip begins.
            var lit = new AnimationClip("lit", 0.25f)
                .Drive<Graphic>("Rim", Opacity, Curve.Linear((0, 1), (1, 1)))
                .Scale("Lift", (0, 1), (0.1f, 1.09f), (0.25f, 1.04f))
                .Event<SoundCue>(0.01f, cue => cue.Play());
            // The way in takes no time, so the jump and the sound answer at once; the way back
            // takes 0.08.
            return new AnimationMachine(plain, lit)
                .Go(plain, lit, 0, If.True("Highlight"))
                .Go(lit, plain, 0.08f, If.False("Highlight"));

            static void Opacity(Graphic rim, float alpha) => rim.Colour = rim.Colour.WithAlpha(alpha);
        }
    }

    /// <summary>The second layer breathes, and the rules give it weight only while the button can be pressed.</summary>
    private static AnimationMachine Beckoning => field ??= new AnimationMachine(new AnimationClip("still"))
        .Layer(0, new AnimationClip("breathe", 1.2f) { Loops = true }.Scale("", (0, 1), (0.6f, 1.035f), (1.2f, 1)));

    public static ArsenalMenu Build()
    {
        var arsenal = new ArsenalUI { slotTemplate = Tile() };
        // Made before the page because Skins writes two star bursts into it and Overview hooks its
        // upgrade effect.
        var turntable = Turntable.Build();
        var page = Page<ArsenalMenu>(Blue, menu => Layer(
            FeaturePage.Heading("ARSENAL", menu, shift: -110),
            Overview(turntable, out arsenal.selectionOverview).At(0, 440),
            WeaponTiles.Window(arsenal, columns: 4, rows: 3, Cell).At(0, -270).ClearOfGameBar(shrinks: true),
            Upgrade(Green, arsenal.UpgradeRandomWithMoney, Money("0", 56).Out(out arsenal.cost_txt))
                .Out(out arsenal.upgradeRandomWithMoneyBt).Named("Upgrade").At(-260, -806).ClearOfGameBar(),
            Upgrade(Gold, arsenal.UpgradeRandomWithRv, Row(14, Picture(Icons.Video, 66), Text("FREE", 56)))
                .Out(out arsenal.upgradeRandomWithRvBt).Named("Upgrade for a video").NeedingVideo()
                .At(260, -806).ClearOfGameBar(),
            Layer(Hand(170).At(-110, -790)).ClearOfGameBar().Into(out arsenal.handButtonTuto),
            Hand().Turned(roll: 180).At(GameBar.MiddleOf(GameBarUI.GameBarButtonType.play), -780)
                .Into(out arsenal.handReturnTuto))
            .With(menu.arsenal = arsenal));
        // The layout received only the turntable's component. Its object joins the tree here,
        // under the page, which exists only once Page has returned.
        page.SceneObject.Holding(turntable.SceneObject);
        return page;
    }

    /// <summary>
    /// The caller supplies the price, which goes under the common label, and takes the button out
    /// of the result. Each call makes its own Animator over the one shared machine.
    /// </summary>
    private static SceneObject Upgrade(Colour colour, Action onClick, SceneObject price) =>
        SlabButton(colour, ButtonWidth, ButtonHeight, onClick,
                Text("RANDOM UPGRADE", 44, width: ButtonWidth - 60).At(0, 36), price.At(0, -30))
            .With(new ButtonExtension(), new Animator { Machine = Beckoning });

    private static SceneObject Overview(Arsenal3DPreview turntable, out ArsenalSelection overview)
    {
        overview = new ArsenalSelection();
        // The skins reach from -479 to 71 and the figures from 91 to 481, which leaves 20 between
        // them inside a panel that ends at 508 on either side. A change to one width or offset has
        // to keep that gap.
        var panel = Slab(Slate, 1016, 600,
                Skins(turntable, out overview.skinSelector).At(-204, 6),
                Column(12,
                    Text("", 60, width: 390).Out(out overview.title),
                    Row(14, Text("", 42, Gold).Out(out overview.weaponlevelText),
                        Widgets.Grading(56, out overview.starGrading)),
                    Gap(4),
                    Stat(Icons.Swords, "DAMAGE", out overview.damage),
                    Stat(Icons.Clock, "RELOAD", out overview.reloadTime),
                    Stat(Icons.Ammo, "AMMO", out overview.ammoCount)).At(286, 8))
            .Named("Overview").With(overview).Cued(MetaSounds.Upgrade, out var anvil);
        // Set after the panel is built, since the sound exists only once Cued has returned.
        overview.onUpgrade = anvil.Play;
        // Added, not assigned, so that one call plays the sound and then the turntable's effect.
        overview.onUpgrade += turntable.PlayUpgrade;
        return panel;
    }

    /// <summary>
    /// The figure is aligned to the right, so numbers of different lengths end on the same edge in
    /// all three rows.
    /// </summary>
    private static SceneObject Stat(Sprite icon, string name, out Label value) => Well(390, 104,
        Picture(icon, 72).Pinned(Alignment.Left, 58),
        Text(name, 34, Mist, 160).Aligned(Alignment.Left).Docked(Alignment.Left, 108),
        Text("0", 52, width: 104).Aligned(Alignment.Right).Docked(Alignment.Right, -28).Out(out value));

    private static SceneObject Skins(Arsenal3DPreview turntable, out SkinSelector skins)
    {
        // The arrows below bind to methods of this object, so it must be made before them.
        skins = new SkinSelector { maskedColor = Ink.WithAlpha(0.85f) };
        // The two star bursts lie in this panel but are stored in the turntable, which thus
        // controls effects outside its own object. SkinShowcase is given both the selector and the
        // preview, and so links the picture here with the model.
        return Plate(Plates.Flat(36), 550, 530,
                Rays(500, White.WithAlpha(0.4f)).At(0, 50),
                Glow(480, White.WithAlpha(0.5f)).At(0, 50),
                Picture(null, 380).At(0, 50).Out(out skins.mainImage),
                Picture(Icons.Lock, 150).At(0, 50).Popping().Into(out skins.lockedOverlay),
                Sparkles.StarBurst(out turntable.upgradeFx).At(0, 50),
                Sparkles.StarBurst(out turntable.unlockFx, 1.4f).At(0, 50),
                Well(400, 80, Text("", 40, width: 280).Out(out skins.title)).At(0, -196),
                IconButton(Icons.Back, skins.OnClickPrevious, size: 104).Named("Previous skin").At(-204, -196),
                IconButton(Icons.Next, skins.OnClickNext, size: 104).Named("Next skin").At(204, -196)
                    .Holding(Badge().Into(out skins.notification)))
            .Tinted(Sky).Named("Skins").With(skins, new SkinShowcase { selector = skins, preview = turntable });
    }

    private static ArsenalSlot Tile()
    {
        var slot = new ArsenalSlot { anim = new Animator { Machine = Highlighting } };
        var face = Layer(WeaponTiles.Face(slot, Cell), WeaponTiles.Rim(White));
        // The squeeze scales the face, while the highlight scales the Lift layer around it, so the
        // two animations do not overwrite each other.
        slot.squeezer = face.Add(new SqueezeOnClick { scalingTransform = face.Transform, squeezing = new(1.1f) });
        // The unlock button, badge and burst are held by the tile itself, beside Lift, and so do
        // not grow with the highlight. The template is taken last, when the components are already
        // attached.
        return Pressable(Cell.X, Cell.Y, slot.OnClick, Layer(face).Named("Lift")).Named("Weapon").Out(out slot.button)
            .Set<PressEffect>(effect => effect.DisabledTint = Mist)
            .Holding(Unlocking(slot), Badge().Into(out slot.notification), Sparkles.StarBurst(out slot.upgradeFx, 0.6f))
            .With(slot, slot.anim).Bouncing(out slot.bouncer).Cued(MetaSounds.Blip, out _, 0.5f)
            .AsTemplate<ArsenalSlot>();
    }

    /// <summary>The videos watched so far, on a button whose reach is the whole tile.</summary>
    private static SceneObject Unlocking(ArsenalSlot slot) =>
        Pressable(Cell.X, Cell.Y, null,
            Slab(Gold, Cell.X - 20, 82,
                Picture(Icons.Video, 56).Pinned(Alignment.Left, 44, 4).Into(out slot.adloading),
                Gauge(Green, 126, 46, out slot.rvUnlockFiller).Pinned(Alignment.Right, -80, 4)
                    .Into(out slot.rvUnlockGauge)
                    .Holding(Text("", 30).Out(out slot.rvUnlockCountText))).Docked(Alignment.Bottom, 0, 10))
            .Named("Unlock").Out(out slot.rvWatchButton);
}
