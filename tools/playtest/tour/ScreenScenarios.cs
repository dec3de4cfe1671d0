/*
 * Lists the scenarios that photograph menus, panels and overlays, and holds the script each one
 * plays. A scenario starts from a save composed of small actions, and its script then moves a
 * Visit from screen to screen: Snap waits without touching, Reach plays on until a menu comes up,
 * and Tap presses a button before taking the picture. Buttons are found by their text, by the
 * method they call or by the name of their scene object, so renaming any of these in the game
 * breaks a script. The steps of a script depend on one another, since each starts on the screen
 * that the last one left.
 */
using VantorTools.MobileDebugger;
using static Parapet.Driver.Saves;
using static Parapet.Driver.Sought;
using Console = VantorTools.Consoles.Console;

namespace Parapet.Playtest;

/// <summary>Every screen, reached as a player reaches it.</summary>
internal static class ScreenScenarios
{
    /// <summary>
    /// These describe a button rather than hold one, so the same value can be used again whenever
    /// its screen is open.
    /// </summary>
    private static readonly Sought Back = Calling<FeatureMenu>(nameof(FeatureMenu.Close));
    private static readonly Sought ClosePanel = Calling<ServicePanel>(nameof(ServicePanel.Close));
    private static readonly Sought Upgrade = Calling<ArsenalUI>(nameof(ArsenalUI.UpgradeRandomWithMoney));
    /// <summary>
    /// Opened chests no longer match, so each further tap on this same value goes to a fresh chest.
    /// </summary>
    private static readonly Sought Chest = Calling<ChestButton>(
        nameof(ChestButton.PlayerDidTouch), chest => !chest.Open);

    /// <summary>
    /// Typed as an Action so that it can be joined to a save with +.
    /// </summary>
    private static readonly Action GameBar = () => ABTest.useGameBar = true;

    /// <summary>
    /// The named argument in the first entry picks the constructor that takes a save action, as a
    /// bare null would fit a Setup too. A name must not begin with another scenario's whole name,
    /// so the tutorial of the game bar is listed as "new-tab" beside "game-bar".
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        new("first-battle", save: null, FirstBattle),
        new("bonus-choice", AtBattle(2), BonusChoice),
        new("defeat", AtBattle(6) + NoInterruptions, Defeat),
        new("flying-chest", Veteran(4), FlyingChest),
        new("chest-room", AtBattle(2, WeaponType.Gatling) + NoInterruptions + WithKeys(3), ChestRoom),
        new("gift", Veteran(10), Gift),
        new("boss-reward", Veteran(8) + WithMoney(2400), BossReward),
        new("arsenal", AtBattle(3, WeaponType.Gatling) + WithMoney(900), Arsenal),
        new("skins", AtBattle(3) + OwningEverything, Skins),
        new("home", AtBattle(4, WeaponType.Gatling) + NoInterruptions + WithMoney(12_450) + WithKeys(2), Home),
        new("game-bar", AtBattle(10, WeaponType.Gatling) + WithMoney(12_450) + GameBar, Tabs),
        new("new-tab", AtBattle(3) + GameBar, visit => visit.Snap<LevelStartMenu>("game-bar-tutorial", after: 2)),
        new("endless", AtBattle(10, WeaponType.Gatling, WeaponType.Bow), Endless),
        new("return", AtBattle(4) + AwayFor(TimeSpan.FromHours(1)), Return),
        new("debugger", new Setup { Development = true, Save = AtBattle(2) + NoInterruptions }, Debugger),
        new("console", AtBattle(2), OpenConsole),
    ];

    /// <summary>
    /// Upgraded comes last because the joined actions run in order, after AtBattle has put the
    /// weapons in the save.
    /// </summary>
    private static Action Veteran(int battle) =>
        AtBattle(battle, WeaponType.Gatling, WeaponType.GrenadeLauncher) + NoInterruptions + Upgraded;

    private static void FirstBattle(Visit visit)
    {
        // The loading screen is no awaited Menu here but is looked for on the canvases, and it
        // must be caught before the first menu replaces it.
        visit.Game.WaitUntil(() => View.OnCanvases<SceneLoadingScreen>().Any(), "the loading screen");
        visit.Snap("loading", after: 0.65f);
        visit.Snap<TapToStartMenu>("tap-to-start");
        visit.GoToWar();
        visit.Snap<IntroMenu>("battle-intro");
        visit.Reach<StartingWeaponRvMenu>("starting-weapon", after: 2.5f);
        visit.Game.Watch("GET IT");
        visit.Snap("starting-weapon-taken");
        visit.Reach<VictoryMenu>("victory", after: 2.5f);
        visit.Tap("CLAIM", "victory-claimed", after: 0.6f);
        visit.Tap("CONTINUE", "victory-paid", after: 0.6f);
        visit.Reach<LevelStartMenu>("home-first", after: 3);
    }

    private static void BonusChoice(Visit visit)
    {
        visit.Reach<BonusChoiceMenu>("bonus-choice-rolling", after: 0.4f);
        // Follows the rolling picture on the same screen, so it shows the slots about 3.4 seconds
        // after the menu came up.
        visit.Snap("bonus-choice", after: 3);
        visit.Tap("REROLL", "video");
        visit.Game.Tap(ClosePanel);
        // Only a slot that holds a weapon will do, because the next picture is of the weapon
        // tutorial. The choice is made after the reroll, so it is the new offer that is searched.
        visit.Tap(
            Calling<RandomBonusSlot>(nameof(BonusSlot.OnClickBonus), slot => slot.currentBonus is WeaponBonus),
            "bonus-choice-taken",
            after: 2);
        visit.Tap("CONTINUE", "weapon-tutorial");
        visit.Player.PlayUntil<KillCountMenu>();
    }

    private static void Defeat(Visit visit)
    {
        visit.GoToWar();
        visit.Snap<BattleBonusRvMenu>("battle-bonus");
        // The script only waits from here on and never shoots, so the crowd wears the wall down.
        // With a total of 100, the wait ends below 25.
        visit.Game.WaitUntil(
            () => GameSave.WorldSave.health.healthPoint < PlayerHealth.totalHealth / 4, "a failing wall", 90);
        visit.Snap("wall-failing", after: 0);
        visit.Snap<FailMenu>("defeat", after: 2.5f);
        visit.Player.PlayUntil<TapToStartMenu>();
    }

    private static void FlyingChest(Visit visit)
    {
        visit.GoToWar(WeaponType.Gatling);
        // A lazy query, run again at each check, so a chest that is launched later is still found.
        var chests = MoveSystem.Entities.OfType<FlyingChest>();
        visit.Game.WaitUntil(() => chests.Any(chest => chest.Position.Z < 130), "the flying chest", 60);
        // Throws if a second chest is about, as the rest of the script follows just one.
        var chest = chests.Single();
        visit.Snap("flying-chest", after: 0);
        TurnUnderClock(visit, chest);
        visit.Snap("flying-chest-under-clock", after: 0);
        // The finger is not lifted between rounds, so this relies on the Gatling firing for as
        // long as it is held. The loop also ends with the battle, so a missed chest cannot keep it
        // going.
        while (chest.IsRunning && View.IsFighting)
            visit.Aim(() => chest.Center);
        visit.Game.Hand.Release();
        visit.Snap<MoneyBonusRvMenu>("flying-chest-offer", after: 2.5f);
        visit.Player.PlayUntil(() => View.IsFighting);
    }

    /// <summary>Turns the view until the chest stands where the clock is, which once hid it.</summary>
    private static void TurnUnderClock(Visit visit, FlyingChest chest)
    {
        var clock = MenuList.GetMenu<TimerMenu>().timerGauge.Transform;
        var aimer = GamePlayerHandler.Instance.aimer.Get<FpsAimer>();
        visit.Aim(() =>
        {
            var camera = Camera.Main!;
            // How far the chest is from the clock, in screen units. With the chest at (500, 700)
            // and the clock at (400, 900), this is (100, -200).
            var miss = camera.WorldToScreen(chest.Center).XY() - Canvas.CanvasToScreen(clock.Position);
            var sight = camera.WorldToScreen(aimer.GetAimPoint()).XY();
            // Aiming at the sight plus the miss shifts the view by the opposite of the miss. With
            // the sight at (400, 500) the target is (500, 300); bringing that to the sight moves
            // the picture by (-100, 200), which carries the chest to (400, 900). Once the miss is
            // zero, the target is the sight's own place and the view rests. The distance only sets
            // how far along the ray the point lies.
            return camera.ScreenToRay(sight + miss).At(Vector3.Distance(camera.Transform.Position, chest.Center));
        }, seconds: 1.2f);
    }

    private static void ChestRoom(Visit visit)
    {
        visit.Player.PlayUntil(() => View.Find(Chest) is not null);
        visit.Snap("chest-room");
        // The save gives three keys, and this tap and the next two spend them, which brings up the
        // offer of more.
        visit.Tap(Chest, "chest-room-opening", after: 0.45f);
        visit.Game.Tap(Chest);
        visit.Tap(Chest, "chest-room-more-keys", after: 5);
        for (var video = 0; video < 2; video++)
        {
            // Each video pays for one more round of RequiredKeys chests. Were that 3, the script
            // would open 3 + 2 * 3 = 9 chests in all, so the room must hold at least as many as
            // this sum.
            visit.Game.Watch(
                Calling<ChestroomPanelController>(nameof(ChestroomPanelController.GetMoreKeysButtonPushed)));
            for (var key = 0; key < ChestroomManager.RequiredKeys; key++)
                visit.Game.Tap(Chest);
        }

        visit.Snap("chest-room-emptied", after: 5);
        visit.Player.PlayUntil<VictoryMenu>();
    }

    private static void Gift(Visit visit)
    {
        visit.Reach<RandomGiftRvMenu>("gift", after: 2.5f);
        visit.Game.Watch("OPEN");
        visit.Snap("gift-opened");
        visit.Player.PlayUntil<VictoryMenu>();
    }

    private static void BossReward(Visit visit)
    {
        visit.Reach<WaveAnnounceMenu>("boss-announcement", after: 0.2f);
        visit.Reach<BossRewardMenu>("boss-reward", after: 2.5f);
        // No condition on the slot, since any reward leads on to the same screens.
        visit.Tap(Calling<BossRewardSlot>(nameof(BonusSlot.OnClickBonus)), "boss-reward-taken", after: 2);
        // This picture and the next are timed from the same menu, at 2.1 and then 4.1 seconds, to
        // catch two stages of the passage to the next world.
        visit.Reach<LevelStartMenu>("bridge", after: 2.1f);
        visit.Snap("next-world", after: 2);
    }

    private static void Arsenal(Visit visit)
    {
        visit.Snap<LevelStartMenu>("arsenal-tutorial", after: 2);
        visit.Tap("ARSENAL", "arsenal-first-visit");
        visit.Tap(Upgrade, "arsenal-rolling");
        // The way back is waited for as the sign that the roll is over, rather than guessing how
        // long it takes.
        visit.Game.WaitFor(Back);
        visit.Snap("arsenal-upgraded", after: 0.3f);
        visit.Tap(Calling<SkinSelector>(nameof(SkinSelector.OnClickNext)), "arsenal-locked-skin");
        // The save holds only the Gatling besides what every player has, so the flame thrower is
        // still there to be unlocked by a video.
        visit.Game.Watch(
            Calling<ArsenalSlot>(nameof(ArsenalSlot.WatchRv), slot => slot.WeaponType == WeaponType.FlameThrower));
        visit.Snap<EquippedFeedbackMenu>("arsenal-unlocked");
        visit.Player.PlayUntil<LevelStartMenu>();
    }

    /// <summary>Every skin of every weapon, as the arsenal shows it, so that look-alikes can be found.</summary>
    private static void Skins(Visit visit)
    {
        visit.Game.Tap("ARSENAL");
        // Looked up once the arsenal is open, then kept for every weapon, as it always reports the
        // skin now shown.
        var selector = Scenes.Find<SkinSelector>()!;
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            visit.Game.Tap(Calling<ArsenalSlot>(nameof(ArsenalSlot.OnClick), slot => slot.WeaponType == weapon));
            var count = GameDataBase.Instance.weaponDataBase.GetAssetFromType(weapon)!.AvailableSkins.Count;
            for (var shown = 0; shown < count; shown++)
            {
                visit.Snap($"skin-{selector.WornSkin?.ToString().ToLowerInvariant()}", after: 0.4f);
                // No step follows the last skin: three skins take three pictures and two taps.
                // Pictures are named after the skin, so two skins of one name would share a file.
                if (shown < count - 1)
                    visit.Game.Tap(Calling<SkinSelector>(nameof(SkinSelector.OnClickNext)));
            }
        }
    }

    private static void Home(Visit visit)
    {
        visit.Snap<LevelStartMenu>("home", after: 3);
        visit.Tap("SKINS", "world-skins");
        visit.Game.Tap(Back);
        // The next tap goes to a bare point on the screen and hits whatever is there, so the
        // closing screen is given a second to get out of the way.
        visit.Game.RunFor(1);
        visit.Game.Hand.Tap(Centre(Scenes.Find<OptionsPanelUI>()!.toggle));
        visit.Snap("options");
        visit.Tap(Scenes.Find<OptionsPanelUI>()!.rgpdButton.Get<Button>(), "consent");
        visit.Game.Tap("ACCEPT");
    }

    private static void Tabs(Visit visit)
    {
        visit.Game.Tap(Named("ENDLESS tab"));
        visit.Snap<EventMenu>("game-bar-endless");
        visit.Tap(Named("ARSENAL tab"), "game-bar-arsenal");
        visit.Tap(Named("SKINS tab"), "game-bar-world-skins");
        visit.Tap(Named("BATTLE tab"), "game-bar-home", after: 3);
        // Found by the method it calls, and pressed without a picture, to leave the map by
        // starting the battle.
        visit.Game.Tap<LevelStartMenu>(nameof(LevelStartMenu.OnClickStart));
    }

    private static void Endless(Visit visit)
    {
        visit.Snap<LevelStartMenu>("endless-tutorial", after: 2);
        visit.Tap("ENDLESS", "endless");
        visit.Game.Tap("PLAY");
        visit.Snap<EndlessWeaponChoiceMenu>("endless-loadout");
        visit.GoToWar();
        visit.Strike(WeaponType.Cannon, within: 55);
        visit.Snap("endless-battle", after: 0.25f);
        // Nothing is touched during this wait, so the crowd is left to break the wall. The limit
        // is longer than elsewhere because a whole defeat has to fit in it.
        visit.Game.WaitFor<EndlessLastChanceMenu>(seconds: 120);
        visit.Snap("endless-last-chance", after: 4);
        visit.Reach<EndlessVictoryMenu>("endless-result", after: 2.5f);
        visit.Player.PlayUntil<LevelStartMenu>();
        // The same button as before, now pressed after a finished run, so it shows the state that
        // follows one.
        visit.Tap("ENDLESS", "endless-waiting");
        visit.Tap(Named("Leaderboard"), "leaderboard");
        visit.Game.Tap(ClosePanel);
    }

    private static void Return(Visit visit)
    {
        visit.Snap<OfflineEarningMenu>("offline-earnings", after: 2.5f);
        visit.Player.PlayUntil<LevelStartMenu>();

        // The game schedules none of its own.
        NotificationCentre.Instance.Send(
            new Notification("The wall needs you", "A new horde is on its way.", WallClock.Now), "", id: 1);
        visit.Snap("notification");
        // Found by its title, so this text must stay the same as the one sent above.
        visit.Game.Tap("The wall needs you");
    }

    private static void Debugger(Visit visit)
    {
        visit.Player.PlayUntil<KillCountMenu>();
        // The same method opens and closes the debugger, so the last step of this script is this
        // button again.
        visit.Tap(Calling<MobileDebuggerGUI>(nameof(MobileDebuggerGUI.Toggle)), "debugger-inspector");
        visit.Tap(Calling<Minion>(nameof(Minion.ToggleFold), group => group.Title.Text.Contains("Ilvane")),
            "debugger-cheats");
        visit.Tap("Logs", "debugger-logs");
        visit.Tap("Infos", "debugger-infos");
        visit.Game.Tap<MobileDebuggerGUI>(nameof(MobileDebuggerGUI.Toggle));
    }

    private static void OpenConsole(Visit visit)
    {
        visit.Player.PlayUntil<KillCountMenu>();
        // Console is the in-game one here, by the alias at the top. Two presses more than it asks
        // for leave room for one that is not counted: if it asks for 5, 7 are made.
        for (var press = 0; press < Console.Instance.numberOfClickToOpen + 2; press++)
            visit.Game.Hand.Tap(Hand.At(0.05f, 0.97f));
        visit.Game.Hand.Tap(Hand.At(0.5f, 0.5f));
        visit.Game.Hand.Type("help");
        visit.Game.Hand.Strike(Key.Return);
        visit.Snap("console");
        visit.Game.Tap("clear");
    }

    /// <summary>
    /// The whole name must match, case included. It also serves as the label of what is sought.
    /// </summary>
    private static Sought Named(string name) => new(name, button => button.SceneObject.Name == name);

    /// <summary>
    /// The hand taps in screen coordinates while a control's rectangle is in those of the canvas,
    /// hence the conversion.
    /// </summary>
    private static Vector2 Centre(Component control) => Canvas.CanvasToScreen(control.Get<UiRect>().Centre);
}
