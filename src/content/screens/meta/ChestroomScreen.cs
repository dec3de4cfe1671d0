/*
 * Builds the chest room as a plain scene object with its own cameras. Build makes the manager and
 * the panel controller, and Room, TopPrize, KeyOffer and Leap fill the controller's fields as they
 * lay out the sheet. Chest and Stars supply templates for the chests and the bursts. The manager
 * sits on the outer object, while the cameras and the sheet hang under an inner room that starts
 * inactive, so the manager is not switched off with what it shows.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>Nine chests under the top prize. The chests and the crown are models that stand on the canvas.</summary>
internal static class ChestroomScreen
{
    /// <summary>Narrow, so that the chests at the edges are seen as squarely as the middle one.</summary>
    private const float FieldOfView = 12;

    /// <summary>
    /// How far before and behind the canvas a model may reach and still be drawn by the second
    /// camera.
    /// </summary>
    private const float StageDepth = 1000;
    private const int OverTheBattle = 10;

    /// <summary>
    /// Three cells and two gaps of 22 make a row 944 wide. The chest template uses the same size.
    /// </summary>
    private static readonly Vector2 Cell = new(300, 270);

    private static AnimationMachine Finishing
    {
        // The trigger plays one small swell of the object named Chests. No rule leads back from
        // the emptied state.
        get
        {
            var open = new AnimationClip("open");
            var emptied = new AnimationClip("emptied", 0.6f).Scale("Chests", (0, 1), (0.15f, 1.04f), (0.6f, 1));
            return new AnimationMachine(open, emptied).Go(open, emptied, If.Trigger("nomorechest"));
        }
    }

    public static SceneObject Build()
    {
        // The crown and both bursts are passed as templates and are not placed in the room here.
        var manager = new ChestroomManager
        {
            config = new ChestroomConfig { chestrooomTopPrizeTemplate = Treasure.Crown().Transform },
            chestroomPanelAnimator = new Animator { Machine = Finishing },
            openChestVfxTemplate = Stars(0.55f),
            gotBestLootVfxTemplate = Stars(1.3f),
        };
        var panel = new ChestroomPanelController { chestButtonTemplate = Chest() };
        // Room runs first and fills the panel's fields; the panel is attached to the sheet
        // afterwards. The animator goes on the room's layer, above the Chests object that its clip
        // looks up by name.
        var sheet = Sheet("Chests and prizes", SortOrders.Page, Room(panel).With(manager.chestroomPanelAnimator))
            .With(panel);
        // Camera mode places the sheet in the space that the cameras see, where models can stand
        // among its flat pieces.
        sheet.Get<Canvas>().Mode = CanvasMode.Camera;

        var room = new SceneObject("Room").Inactive().Holding(Cameras(out manager.chestroomCam), sheet);
        manager.chestroom = room.Transform;
        return new SceneObject("Chestroom", manager, manager.config).Holding(room);
    }

    /// <summary>
    /// The grid sits in a box of its own because the box pops in while the Finishing clip scales
    /// the grid; on one object the two would fight over the scale. Leap comes last, so the flying
    /// prize is above the rest.
    /// </summary>
    private static SceneObject Room(ChestroomPanelController panel) => Layer(
        Backdrop(Violet).Sounding(ScreenSounds.Chime),
        Upright(
            Text("CHEST ROOM", 84).At(0, FeaturePage.HeadingHeight).ClearOfMoney(-200),
            TopPrize(panel).At(0, 530).Popping(),
            Box(0, 0, Grid(3, Cell, 22).Named("Chests").Out(out panel.prizesPanel)).At(0, -130).Popping(0.12f),
            Row(10).Named("Keys").At(0, -660).Scaled(2).Out(out panel.keysPanel),
            Box(0, 0, KeyOffer(panel)).At(0, -690).Popping().Into(out panel.getMoreKeysButton),
            TextButton("No thanks", panel.DontWantMoreKeysButtonPushed).At(0, -850).Popping()
                .Into(out panel.noThanksButton),
            GoButton("CONTINUE", panel.Hide).At(0, -820).Popping().Into(out panel.closeButton),
            Leap(panel))).Out(out panel.mainPanel);

    /// <summary>
    /// The button throbs here, and the box around it in Room does the popping, again to keep two
    /// scalings apart.
    /// </summary>
    private static SceneObject KeyOffer(ChestroomPanelController panel) =>
        SlabButton(Gold, 620, 164, panel.GetMoreKeysButtonPushed,
                Row(20, Picture(Icons.Video, 100), Text("", 72).Out(out panel.getMoreKeysText),
                    Picture(Icons.Key, 110)))
            .Named("More keys").NeedingVideo().Throbbing();

    private static SceneObject TopPrize(ChestroomPanelController panel)
    {
        // One slot is stored in the panel and used here under a shorter name, so the card and text
        // below are filled in for the panel too.
        var slot = panel.topPrizeSlot = new BossRewardSlot();
        return Slab(Slate, 1000, 400,
            Rays(340).At(-340, 0),
            Box(0, 0).At(-340, 12).Out(out panel.topPrizeContainer),
            Text("TOP PRIZE", 52, Gold).At(-330, 144),
            CardFaces.Wide(out slot.innerCard).At(142, -32),
            Text("", 52).At(142, 144).Out(out slot.kindText),
            Text("In one of\nthe chests!", 36, Mist).At(-340, -128).Into(out panel.topPrizeNo),
            Layer(Slab(Green, 230, 96, Text("WON!", 54).At(0, 6)).At(-340, -128).Turned(roll: -6).Popping(),
                Sparkles.Confetti())
                .Sounding(ScreenSounds.Jackpot).Into(out panel.topPrizeYes)).With(slot);
    }

    private static SceneObject Leap(ChestroomPanelController panel)
    {
        // The prize rises 260 and comes 300 nearer, towards the cameras on the negative side,
        // growing from 0.3 to 1.7. It then drifts up by 40 more and shrinks to nothing by 1.2
        // seconds. A depth of 300 stays well within StageDepth.
        var leap = new AnimationClip("leap", 1.2f)
            .Move("Prize", Ease.OutQuad, (0, Vector3.Zero), (0.55f, new(0, 260, -300)), (1.2f, new(0, 300, -300)))
            .Scale("Prize", (0, 0.3f), (0.4f, 1.7f), (0.9f, 1.7f), (1.2f, 0));
        return Box(0, 0, Box(0, 0).Named("Prize").Out(out panel.jumpingTopPrizeContainer))
            .With(new Animator { Machine = new AnimationMachine(leap) }).Out(out panel.jumpingTopPrize);
    }

    private static SceneObject Chest()
    {
        var chest = new ChestButton { topPrizeSlot = new BossRewardSlot() };
        // The empty name addresses the animator's own object, here the box of rays. It grows from
        // nothing to 1.2 and settles at 1.
        var unfold = new AnimationClip("unfold", 0.3f).Drive<Transform>(
            "", (panel, scale) => panel.LocalScale = new Vector3(scale), Curve.Smooth((0, 0), (0.2f, 1.2f), (0.3f, 1)));
        var folded = new AnimationClip("folded");
        chest.prizePanelAnimator = new Animator
        {
            Machine = new AnimationMachine(folded, unfold).Go(folded, unfold, 0, If.Trigger("open")),
        };

        // The closed and open backgrounds, the rays, the coins and the prize card are stacked in
        // one cell, with the chest model after them. The empty box at the end only marks where
        // effects appear.
        return Pressable(Cell.X, Cell.Y, chest.PlayerDidTouch,
                Slab(Blue, Cell.X, Cell.Y, Glow(300, White.WithAlpha(0.4f))).Out(out chest.bgCloseImage),
                Slab(Slate, Cell.X, Cell.Y).Out(out chest.bgOpenImage),
                Box(0, 0, Rays(250).At(0, 14)).With(chest.prizePanelAnimator),
                Picture(Icons.Coins, 150).At(0, 40).Popping().Out(out chest.currencyImage),
                Text("", 64, Gold).At(0, -70).Popping(0.08f).Out(out chest.currencyText),
                Layer(CardFaces.Small(Cell.X, Cell.Y, out chest.topPrizeSlot.innerCard))
                    .With(chest.topPrizeSlot, new OpacityGroup()),
                Treasure.Chest().At(0, -56, 0).Out(out chest.chestAnimator).Into(out chest.box),
                Box(0, 0).At(0, 10).Out(out chest.vfxPositionTransform))
            .Named("Chest").With(chest).AsTemplate();
    }

    private static SceneObject Stars(float scale)
    {
        var stars = Sparkles.StarBurst(out var emitter, scale).With(new Autodestroy());
        // A copy plays as soon as it is enabled, so whoever spawns it need not start it.
        emitter.PlayOnEnable = true;
        return stars;
    }

    /// <summary>
    /// The first hides the battle. The second looks at the canvas's space exactly as the screen shows it.
    /// </summary>
    private static SceneObject Cameras(out Camera cover)
    {
        // Half the canvas height divided by the tangent of half the angle. TanPi counts in half
        // turns, so 12 / 360 stands for 6 degrees, whose tangent is about 0.105; the camera thus
        // stands about 4.76 canvas heights away.
        var distance = Canvas.ReferenceSize.Y / 2 / float.TanPi(FieldOfView / 360);
        // The near plane is the distance less 1000, so a wider angle or a smaller StageDepth must
        // be weighed together: the distance has to stay above StageDepth.
        var props = new Camera
        {
            IsOverlay = true,
            FieldOfView = FieldOfView,
            Near = distance - StageDepth,
            Far = distance + StageDepth,
            LayerMask = 1 << ChestroomPanelController.InterfaceLayer,
        };
        // With an empty layer mask this camera draws no objects. It only clears the screen to a
        // colour, and the props camera then draws over that.
        cover = new Camera { Order = OverTheBattle, ClearMode = ClearMode.Colour, LayerMask = 0, Overlays = { props } };
        // Both cameras stand back by the distance worked out above, which makes the canvas plane
        // at zero fill the view exactly.
        return new SceneObject("Cameras", cover, props).At(0, 0, -distance);
    }
}
