/*
 * Goes through menus, battles and restarts, and checks what is kept, lost or stopped on the way:
 * the pause, the weapons, the wall's health, the enemy count and the view. A test starts a
 * Playthrough, often from a prepared save, and moves on to the moment it needs, with a Player or
 * by waiting for a menu. It then acts by key, touch or command, and reads the result from the live
 * singletons and the menus on show. The helpers at the end measure the texts on screen, to tell
 * whether the pause sign covers any.
 */
namespace Parapet.Play.Tests;

public sealed class FlowTests
{
    private static Action Barricades => () => GameSave.WorldSave.AddBonus(SkillBonusType.BarrierAlly);

    [Fact]
    public void The_pause_key_stops_a_battle_but_not_its_result() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(6) + Saves.NoInterruptions });
        var idle = new Player(game);
        idle.PlayUntil(() => View.Enemies.Any());
        var clock = LevelController.Instance.LevelTime;

        game.Hand.Strike(Key.P);
        // Read after the key was struck, so two more seconds must leave the battle clock at
        // exactly this value.
        var pausedAt = clock.Time;
        game.RunFor(2);
        Assert.Equal(pausedAt, clock.Time);
        Assert.NotNull(View.Shown<PausedMenu>());

        game.Hand.Strike(Key.P);
        Assert.Null(View.Shown<PausedMenu>());
        // The battle is played until it is lost. The key must then do nothing, or the result would
        // stand in a paused game.
        idle.PlayUntil<FailMenu>();
        game.Hand.Strike(Key.P);
        Assert.False(PauseManager.INSTANCE.IsGamePaused);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_pause_key_stops_only_a_fight_and_its_sign_stands_clear_of_every_text() => Sandbox.Run(() =>
    {
        // NoInterruptions is left out so that the choice of bonus cards comes up on the way.
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) });
        var player = new Player(game);
        // Asserts only that pause and sign agree, whether or not the key had an effect. Where a
        // certain outcome matters, the test checks it separately.
        void Strike()
        {
            game.Hand.Strike(Key.P);
            game.RunFor(0.3f);
            Assert.Equal(PauseManager.INSTANCE.IsGamePaused, View.Shown<PausedMenu>() is not null);
        }

        player.PlayUntil<BonusChoiceMenu>();
        Strike();
        player.PlayUntil<TapToStartMenu>();
        Strike();
        Assert.False(PauseManager.INSTANCE.IsGamePaused, "P before the first touch has nothing to stop.");

        player.PlayUntil<IntroMenu>();
        Strike();
        var sign = View.Shown<PausedMenu>()!.SceneObject.FindAllInChildren<Label>().ToList();
        // The sign's own labels are taken out first, since each of them would overlap itself.
        Assert.All(
            ReadableTexts().Where(text => !sign.Contains(text.Label)),
            text => Assert.DoesNotContain(sign, own => Overlap(Box(own), text.Box)));
        Assert.Empty(View.Buttons());

        Strike();
        Assert.False(PauseManager.INSTANCE.IsGamePaused);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(WeaponType.Cannon, "release")]
    [InlineData(WeaponType.Gatling, "hold")]
    public void The_prompt_says_how_the_weapon_in_hand_fires_and_the_tap_that_starts_fires_nothing(
        WeaponType weapon, string trigger) => Sandbox.Run(() =>
    {
        // The save adds the Gatling to the cannon, so both rows find their slot on the bar.
        using var game = new Playthrough(
            new Setup { Save = Saves.AtBattle(2, WeaponType.Gatling) + Saves.NoInterruptions });
        var prompt = new Player(game).PlayUntil<TapToStartMenu>();
        game.Tap(Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), slot => slot.weaponType == weapon));
        Assert.Contains($"{trigger} to fire", prompt.SceneObject.FindInChildren<FiringHint>()!.label.Text);

        // Counting begins before the touch that starts the battle, so a shot fired by that touch
        // would be noticed.
        var shots = 0;
        GamePlayerHandler.Instance.playerWeapon.GetWeapon(weapon)!.OnProjectileFire += () => shots++;
        var field = Hand.At(0.5f, 0.6f);
        game.Hand.Press(field);
        // Held and then let go, with time after both, because one weapon fires during the hold and
        // the other on the release.
        game.RunFor(0.5f);
        game.Hand.Release();
        game.RunFor(0.5f);
        Assert.Equal((true, 0), (View.IsFighting, shots));

        game.Hand.Press(field);
        game.RunFor(0.5f);
        game.Hand.Release();
        game.RunFor(0.2f);
        // The same touch now has to fire, which shows that the zero above did not come from a
        // counter that misses shots.
        Assert.NotEqual(0, shots);
    });

    [Fact]
    public void Leaving_home_for_a_battle_asks_nothing_of_the_mask_that_it_refuses() => Sandbox.Run(() =>
    {
        var warnings = new List<string>();
        void Note(LogEntry line)
        {
            if (line.Level == LogLevel.Warning)
                warnings.Add(line.Message);
        }

        // Attached before the game is created, so warnings from loading count too. The finally
        // block detaches it even when a check fails, because the event is static and would go on
        // calling Note.
        Log.Written += Note;
        try
        {
            using var game = new Playthrough(new Setup { Save = Saves.AtBattle(4) + Saves.NoInterruptions });
            game.Tap<LevelStartMenu>(nameof(LevelStartMenu.OnClickStart));
            game.WaitFor<TapToStartMenu>();
            game.RunFor(1);
            Assert.Equal(UnMaskTransition.State.RestOut, UnMaskTransition.Instance.CurrentState);
        }
        finally
        {
            Log.Written -= Note;
        }

        // The playthrough is disposed at the end of the try block, before Note is detached, so a
        // warning raised while closing down is also in the list.
        Assert.Empty(warnings);
    });

    [Fact]
    public void A_world_whose_file_was_lost_is_fought_on_with_the_cannon() => Sandbox.Run(() =>
    {
        // The steps of a save run in order: the battle is set up first, then its weapons are
        // cleared, which leaves a world without any.
        using var game = new Playthrough(new Setup
        {
            Save = Saves.AtBattle(2) + (() => GameSave.WorldSave.ClearWeapons()),
        });

        new CasualPlayer(game).PlayUntil(() => View.IsFighting);

        // The list began empty, so both weapons were added on the way to the fight. The cannon has
        // to be the first of them.
        Assert.Equal(2, GameSave.WorldSave.WorldUnlockedWeapons2.Count);
        Assert.Equal(WeaponType.Cannon, GameSave.WorldSave.WorldUnlockedWeapons2[0]);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_retry_that_keeps_nothing_begins_the_world_again() => Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(13, Saves.AtBattle(13, WeaponType.Nuke) + Barricades);
        GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
        game.WaitFor<FailMenu>();

        new LevelRetryCommand(GamePlayerHandler.Instance, LevelController.Instance).Execute();
        game.WaitFor<TapToStartMenu>();

        // Battle 13 has index 12, counted from zero. The retry goes back to index 8, where this
        // world begins, and takes the Nuke and the barricade away with it.
        Assert.Equal(8, GameSave.PlayerSave.CumulatedLevel);
        Assert.Equal(PlayerHealth.totalHealth, GameSave.WorldSave.health.healthPoint);
        Assert.Equal([WeaponType.Cannon], GamePlayerHandler.Instance.playerWeapon.GetAvailableWeaponTypeList());
        Assert.Null(Scenes.Find<Barricade>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_weapon_taken_on_the_cards_keeps_its_place_on_the_bar_at_the_retry() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2, WeaponType.Nuke) });
        var player = new Player(game);
        List<WeaponType> Bar()
        {
            var count = GamePlayerHandler.Instance.playerWeapon.GetAvailableWeaponTypeList().Count;
            // The bar can have more slots than there are weapons, so only as many as are available
            // are read. The result is a new list, which a later change of the bar cannot alter.
            return [.. MenuList.GetMenu<WeaponChoiceMenu>().weaponSlots.Take(count).Select(slot => slot.weaponType)];
        }

        player.PlayUntil(() => View.IsFighting);
        var first = Bar();
        // Takes all health at once, so that the battle is lost and the Player can go through the
        // retry.
        GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
        player.PlayUntil<FailMenu>();
        player.PlayUntil(() => View.IsFighting);

        // The cannon, the Nuke from the save and the weapon taken on the cards. The comparisons
        // that follow include the order, so a weapon that changed its slot fails them.
        Assert.Equal(3, first.Count);
        Assert.Equal(first, Bar());
        Assert.Equal(GameSave.WorldSave.WorldUnlockedWeapons2, Bar());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_lent_weapon_takes_the_second_slot_for_one_battle() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(
            new Setup { Save = Saves.AtBattle(4, WeaponType.Nuke) + Saves.NoInterruptions });
        var player = new Player(game);
        player.PlayUntil<LevelStartMenu>();
        // Lent while the map is open, before the battle is prepared, so that the battle starts
        // with it.
        GameSave.PlayerSave.TemporarlyUnlockWeapon(WeaponType.Laser);

        player.PlayUntil(() => View.IsFighting);
        Assert.Equal(
            [WeaponType.Cannon, WeaponType.Laser, WeaponType.Nuke],
            GamePlayerHandler.Instance.playerWeapon.GetAvailableWeaponTypeList());

        new LevelEndCommand(LevelEndCommand.EndType.Success, GamePlayerHandler.Instance, LevelController.Instance)
            .Execute();
        // The lent weapon must be missing from the world's own list as soon as the command has
        // run, with the other two still in their order.
        Assert.Equal([WeaponType.Cannon, WeaponType.Nuke], GameSave.WorldSave.WorldUnlockedWeapons2);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_drag_across_the_screen_turns_the_view_to_its_limit_with_the_horizon_level() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        game.WaitFor<TapToStartMenu>();
        game.RunFor(1);
        var view = Camera.Main!.Transform;

        // A quarter of the screen's width turns the view by about 15 degrees, or 60 for the whole
        // width. The extra half second lets the view come to rest.
        game.Hand.Drag(Hand.At(0.4f, 0.4f), Hand.At(0.65f, 0.4f), seconds: 0.5f);
        game.RunFor(0.5f);
        Assert.InRange(view.Euler.Y, 13, 17);

        // Four fifths of the width would add some 48 degrees and reach about 63, but the view has
        // to stop between 25 and 29.
        game.Hand.Drag(Hand.At(0.1f, 0.4f), Hand.At(0.9f, 0.4f), seconds: 0.5f);
        game.RunFor(0.5f);
        Assert.InRange(view.Euler.Y, 25, 29);
        // The camera's right vector has no height when the view is not rolled, so a value near 0
        // means a level horizon.
        Assert.InRange(view.Right.Y, -0.02f, 0.02f);
    });

    [Fact]
    public void A_battle_left_before_its_end_does_not_count_the_next_ones_enemies_twice() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        game.WaitFor<TapToStartMenu>();
        var prepared = KillCounter.SessionEnemyCount;
        game.Hand.Strike(Key.P);

        // Prepares the battle again without going through the map. If the enemies of the abandoned
        // one stayed in the count, it would come to twice the number prepared.
        new ReloadGameCommand(gotToWorldMap: false, useInTransitionBefore: false).Execute();
        game.RunFor(3);

        Assert.False(PauseManager.INSTANCE.IsGamePaused);
        Assert.Equal(prepared, KillCounter.SessionEnemyCount);
        Assert.Empty(game.Errors);
    });

    /// <summary>The texts that a player can read now, each with its box in canvas units.</summary>
    private static IEnumerable<(Label Label, Rect Box)> ReadableTexts() =>
        View.OnCanvases<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0
                && label.Colour.A * OpacityGroup.Over(label.Transform).Tint.A >= 0.3f)
            .Select(label => (label, Box(label)));

    /// <summary>
    /// Takes two opposite corners into canvas space and sorts them by axis, because a mirrored
    /// parent can swap which corner is the lower one.
    /// </summary>
    private static Rect Box(Label label)
    {
        var rect = label.Get<UiRect>();
        var (a, b) = (rect.PointToWorld(rect.Rect.Min.XY0()), rect.PointToWorld(rect.Rect.Max.XY0()));
        return Rect.Between(Vector2.Min(a.XY(), b.XY()), Vector2.Max(a.XY(), b.XY()));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one that ends at x =
    /// 100 is clear of one that begins there.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
