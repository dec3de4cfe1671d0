/*
 * Works the developer tools inside a running game: the console, the MobileDebugger panel, the
 * cheats of IlvaneMethods and a few sample scripts. The panel exists when Setup asks for
 * Development, while the console can be unlocked without it. Controls are found by the method they
 * call, by their text or by the field they edit, and then tapped. Opening the panel in a battle
 * stops the clock, so it has to be closed before play goes on.
 */
using VantorTools.MobileDebugger;
using Agent = VantorTools.MobileDebugger.Agent;
using Console = VantorTools.Consoles.Console;

namespace Parapet.Play.Tests;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// The same button opens and closes the panel. This only describes what to look for, so it can
    /// be made before any game exists.
    /// </summary>
    private static readonly Sought PanelButton = Sought.Calling<MobileDebuggerGUI>(nameof(MobileDebuggerGUI.Toggle));

    [Fact]
    public void A_player_has_no_debugger_but_can_unlock_the_console_where_P_is_only_a_letter() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        new Player(game).PlayUntil<KillCountMenu>();
        Assert.Null(Scenes.Find<MobileDebuggerGUI>());

        // The console is checked before each tap, the last one included. If numberOfClickToOpen
        // were 5, there would be 7 taps, and the first 6 must leave it closed.
        for (var press = 0; press < Console.Instance.numberOfClickToOpen + 2; press++)
        {
            Assert.False(Console.Instance.IsVisible);
            game.Hand.Tap(Hand.At(0.05f, 0.97f));
        }

        game.Hand.Tap(Hand.At(0.5f, 0.5f));
        game.Hand.Type("HEL");
        // Strike sends the key that pauses a battle, and Type enters the letter. Both are sent, so
        // a clock still at 1 shows that the open console kept the key from pausing the game.
        game.Hand.Strike(Key.P);
        game.Hand.Type("P");
        game.Hand.Strike(Key.Return);
        game.RunFor(1);
        Assert.Equal(["< HELP", "help", "clear"], ConsoleLines().TakeLast(3));
        Assert.Equal(1, Clock.Scale);

        // The command names that help prints can be tapped, and tapping this one runs it.
        game.Tap("clear");
        Assert.Empty(ConsoleLines());
    });

    [Fact]
    public void Every_editor_and_tab_of_the_debugger_answers_the_pointer() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Development = true });
        game.WaitFor<TapToStartMenu>();
        var (panel, hand) = (Scenes.Find<MobileDebuggerGUI>()!, Scenes.Find<UAHand>()!);
        var (fields, choices) = (Scenes.Find<Dummy2>()!, Scenes.Find<ChoiceSample>()!);
        game.Tap(PanelButton);

        game.Tap(GroupOf<ChoiceSample>());
        game.Tap("+5");
        TapOn(Editor<DropAgent>(nameof(choices.weapon)).Dropdown);
        game.Tap(nameof(WeaponType.Gatling));
        // A second tap on the same title folds the group again before the next one is opened.
        game.Tap(GroupOf<ChoiceSample>());
        Assert.Equal((25, WeaponType.Gatling), (choices.soldiers, choices.weapon));

        game.Tap(GroupOf<Dummy2>());
        TapOn(Editor<InputFieldAgent>(nameof(fields.euh)).Input);
        game.Hand.Type("7.5");
        // The third input is Z, as the expected position (0, 0, 3) shows.
        TapOn(Editor<VectorAgent>(nameof(fields.pos)).Inputs[2].Input);
        game.Hand.Type("3");
        game.Tap(Editor<ColorAgent>(nameof(fields.color)).Button);
        game.Tap("Greys");
        TapOn(panel.ColorPicker.TextureImage);
        game.Tap("APPLY");
        game.Tap(GroupOf<Dummy2>());
        Assert.Equal((7.5f, new Vector3(0, 0, 3)), (fields.euh, fields.pos));
        // Equal red and blue are enough to tell that a grey was applied, without fixing which
        // shade the middle of the picture gives.
        Assert.Equal(fields.color.R, fields.color.B);

        game.Tap(GroupOf<UAHand>());
        game.Tap(Editor<ToggleAgent>(nameof(hand.Active)).NiceToggle.Get<Button>());
        // A tap in the middle of the slider sets the middle of its range, which is 6 here.
        TapOn(Editor<SliderAgent>(nameof(hand.Size)).Slider);
        Assert.True(hand.Active);
        Assert.Equal(6, hand.Size, 0.1f);

        game.Tap("Logs");
        game.RunFor(2);
        Assert.Contains(
            panel.Logs.Holder.SceneObject.FindAllInChildren<Label>(), line => line.Text.Contains("[PERFORMANCE]"));
        // Two quick taps must leave one set of 11 groups and not build a second.
        game.DoubleTap("Infos");
        Assert.Equal(11, Scenes.FindAll<InfoGroupUI>().Count);
        game.Tap(PanelButton);
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(game.Errors);

        // Taps the centre of a component, for pieces that are not reached by a text or a button.
        void TapOn(Component piece) => game.Hand.Tap(Canvas.CanvasToScreen(piece.Get<UiRect>().Centre));
    });

    /// <summary>
    /// The typed numbers count from one and the saved ones from zero: level 5 is stored as 4, and
    /// world 3 as 2. In the second row the level stays 1, as battle 2 had it.
    /// </summary>
    [Theory]
    [InlineData(nameof(IlvaneMethods.SetLevel), "5", 0, 4)]
    [InlineData(nameof(IlvaneMethods.SetWorld), "3", 2, 1)]
    public void A_cheat_pressed_twice_in_a_battle_leads_to_a_map_that_can_be_played_on(
        string cheat, string typed, int world, int level) => Sandbox.Run(() =>
    {
        using var game =
            new Playthrough(new Setup { Development = true, Save = Saves.AtBattle(2) + Saves.NoInterruptions });
        new Player(game).PlayUntil<KillCountMenu>();
        game.Tap(PanelButton);
        Assert.Equal(0, Clock.Scale);
        game.Tap(GroupOf<IlvaneMethods>());

        var editor = Editor<MethodAgent>(cheat);
        game.Hand.Tap(Canvas.CanvasToScreen(editor.SceneObject.FindInChildren<TextField>()!.Get<UiRect>().Centre));
        game.Hand.Type(typed);
        // The second press comes before the panel is closed, and must change nothing about where
        // the first one leads.
        game.DoubleTap(editor.ExecuteButton);
        game.Tap(PanelButton);

        game.WaitFor<LevelStartMenu>();
        Assert.Equal((world, level), (GameSave.PlayerSave.WorldToLoad, GameSave.PlayerSave.LevelToLoad));
        // Playing on into a battle shows that the map works and is not merely displayed.
        new Player(game).PlayUntil<KillCountMenu>();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_cheats_unlock_everything_and_keep_the_records_sound() => Sandbox.Run(() =>
    {
        using var game =
            new Playthrough(new Setup { Development = true, Save = Saves.AtBattle(4) + Saves.NoInterruptions });
        game.WaitFor<LevelStartMenu>();
        var (cheats, player) = (Scenes.Find<IlvaneMethods>()!, GameSave.PlayerSave);
        // Battle 4 is level 3 of world 0 in the save, and the check below expects just that. So 9,
        // 0 and 8 are out of range and must be ignored.
        cheats.SetLevel(9);
        cheats.SetWorld(0);
        cheats.SetWorld(8);
        cheats.ResetWorldWeaponsOwned();
        cheats.GiveFullChestroomKeys();
        Action[] restarting =
            [cheats.UnlockAllWeaponUpgrade, cheats.UnlockAllWeaponSkins, cheats.UnlockAllAllies, cheats.UnlockNuke];
        // Three seconds after each cheat let its restart finish before the next one is called.
        foreach (var cheat in restarting)
        {
            cheat();
            game.RunFor(3);
        }

        Assert.Equal((0, 3, 3), (player.WorldToLoad, player.LevelToLoad, ChestroomManager.NbKeys));
        Assert.True(player.OwnWorldSkin(WorldSkin.Default));
        Assert.All(player.UnlockedWeapons, item => Assert.Equal((true, 9), (item.isUnlocked, item.level)));
        Assert.Empty(player.GetOwnedWeaponLockedSkin());
        Assert.True(GameSave.WorldSave.OwnWeapon(WeaponType.Nuke));

        new Player(game).PlayUntil<KillCountMenu>();
        cheats.ToggleUI();
        cheats.ToggleGreenFloor();
        // The menu still counts as shown when the interface is hidden, so its opacity is checked
        // and not its absence.
        Assert.Equal(0, View.Shown<KillCountMenu>()!.Get<OpacityGroup>().Alpha);
        Assert.True(Scenes.FindByTag("GreenGround")!.Get<Renderer>().Enabled);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_samples_that_need_the_game_run_in_it() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        game.WaitFor<TapToStartMenu>();
        List<string> logged = [];
        // The samples report through the log, so the lines collected here are what the checks
        // below go by.
        Log.Written += line => logged.Add(line.Message);
        var tester =
            new RewardAlgorithmTester { config = RewardPickConfig.Of(Enum.GetValues<RewardPickConfig.Priority>()) };
        tester.PickGlobalReward();
        tester.PickWorldReward();
        Assert.True(logged.Count >= 6);

        var figures = Kit.Column(Enumerable.Range(0, 5).Select(_ => Kit.Text("")));
        var touches =
            new InputExample { inputPanel_template = figures.Transform, tapdislay = new("Tap"), resInfo = new() };
        // The container is the spawned object itself, so it can be set only after Spawn has
        // returned.
        touches.container = SceneObject.Spawn("Samples", new TestEmpty(), new SequencerTestScript(), touches).Transform;
        // Space starts the sequence, which runs until it waits for a trigger. The A key then lets
        // it go on to its end.
        game.Hand.Strike(Key.Space);
        game.RunFor(12);
        Assert.StartsWith("wait until trigger next", logged[^1]);
        game.Hand.Strike(Key.A);
        game.WaitUntil(() => logged.Exists(line => line.StartsWith("Sequence end")), "the sequence's end");

        game.Hand.Press(Hand.At(0.5f, 0.5f));
        game.RunFor(0.5f);
        // While the finger is down, the touch has a panel under the container, and its second line
        // is read here. The panel must be gone soon after the release.
        Assert.Equal("False", touches.container.Children[0].Children[1].Get<Label>().Text);
        game.Hand.Release();
        game.RunFor(0.5f);
        Assert.Equal(0, touches.container.Children.Length);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The "&lt;" after the type name keeps a longer name with the same beginning from matching.
    /// </summary>
    private static Sought GroupOf<T>() =>
        Sought.Calling<Minion>(nameof(Minion.ToggleFold), group => group.Title.Text.Contains($"{typeof(T).Name}<"));

    /// <summary>
    /// Single throws unless exactly one editor of this type edits a field of that name, so fields
    /// must not share a name within one editor type.
    /// </summary>
    private static T Editor<T>(string field) where T : Agent =>
        Scenes.FindAll<T>().Single(editor => editor.Field == field);

    private static IEnumerable<string> ConsoleLines() =>
        Console.Instance.contentVerticalLayout!.SceneObject.FindAllInChildren<Label>().Select(line => line.Text);
}
