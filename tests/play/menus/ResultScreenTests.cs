/*
 * Checks what the screens during and after a battle pay, offer and save, with stress on presses
 * that come twice and on games that end without warning. Winning and Fighting bring a game to the
 * wanted point, after which the tests tap controls, or call a menu's handler directly where a
 * second press is wanted. SavedMoney reads the balance back from storage, while Player.Money gives
 * the one in memory. Won plays one battle for the comparison of plain and perfect victories, using
 * Fell to strike enemies down.
 */
using static Parapet.Play.Tests.Openings;

namespace Parapet.Play.Tests;

public sealed class ResultScreenTests
{
    /// <summary>
    /// Looked up on each use, so it follows the save of the running game. The type Player has the
    /// same name, but new Player(game) still means the type, since new looks for types alone.
    /// </summary>
    private static PlayerSave Player => GameSave.PlayerSave;

    /// <summary>What the next launch would find, were the game to crash now.</summary>
    private static int SavedMoney
    {
        get
        {
            // Reading has a side effect: Load runs on the live save, so the balance in memory is
            // afterwards the stored one.
            Player.Load();
            return Player.Money;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_victory_pays_once_what_the_cursor_showed(bool multiplies) => Sandbox.Run(() =>
    {
        using var game = Winning(battle: 2);
        var victory = game.WaitFor<VictoryMenu>();
        var expected = victory.levelMoney;
        game.RunFor(1.2f);
        if (multiplies)
        {
            game.Tap("CLAIM");
            victory.ClickRvButton();
            var cursor = victory.SceneObject.FindByName("Cursor")!.Transform.Position.X;
            // The band under the cursor is the label whose X lies nearest to it. Its text is one
            // character and a number, so a label "x3" would give 3 and triple the expected money.
            var band = victory.rvMultliplier.anim.SceneObject.FindAllInChildren<Label>()
                .MinBy(label => Math.Abs(label.Transform.Position.X - cursor))!;
            expected *= int.Parse(band.Text[1..]);
        }

        game.Tap<VictoryMenu>(nameof(VictoryMenu.ClickToContinue));
        victory.ClickToContinue();
        Assert.Equal(expected, SavedMoney);

        // The counter is put away in mid-count, and must come back with the balance.
        game.WaitFor<LevelStartMenu>();
        Assert.Equal(expected, Player.Money);
        Assert.Equal($"{expected}", View.Shown<CurrencyMenu>()!.currencyDisplay.TxtDisplay!.Text.Replace(" ", ""));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Leaving_nobody_standing_pays_a_fifth_more()
    {
        var (plain, plainIsPerfect) = Sandbox.Run(() => Won(clearsTheField: false));
        var (cleared, clearedIsPerfect) = Sandbox.Run(() => Won(clearsTheField: true));

        Assert.Equal((false, true), (plainIsPerfect, clearedIsPerfect));
        // Dividing by 5.0 keeps the fraction for rounding: 102 gives 20.4, rounded to 20, hence
        // 122. Fifths of whole numbers never end in .5, so the way Math.Round treats halves does
        // not matter.
        Assert.Equal(plain + (int)Math.Round(plain / 5.0), cleared);
    }

    [Fact]
    public void A_second_press_of_retry_starts_nothing() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        var retries = 0;
        LevelController.Instance.OnLevelRetry += () => retries++;
        GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
        var fail = game.WaitFor<FailMenu>();
        fail.OnClickRetry();
        fail.OnClickRetry();
        game.WaitFor<TapToStartMenu>();
        Assert.Equal(1, retries);
    });

    [Fact]
    public void A_fallen_endless_wall_makes_one_offer_however_often_it_is_hit() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(11) + Saves.NoInterruptions });
        game.Tap<EventMenuAccessButton>(nameof(EventMenuAccessButton.OnClick));
        game.Tap<EventMenu>(nameof(EventMenu.OnClickStartFreeEndless));
        new Player(game).PlayUntil(() => View.IsFighting);
        var wall = GameSave.EndlessModeSave.health;
        var hits = 0;
        // The first hit already takes the full health, so later ones strike a fallen wall. A pause
        // ends the loop, and the limit of 60 keeps it finite if none comes.
        for (; !PauseManager.INSTANCE.IsGamePaused && hits < 60; hits++, game.Step())
            wall.TakeDamage(PlayerHealth.totalHealth);

        game.WaitFor<EndlessLastChanceMenu>().Revive();
        game.RunFor(4);
        Assert.True(View.IsFighting);
        Assert.Equal(PlayerHealth.totalHealth, wall.healthPoint);

        wall.TakeDamage(PlayerHealth.totalHealth);
        game.Tap<EndlessLastChanceMenu>(nameof(EndlessLastChanceMenu.OnClickNoThanks));
        game.Tap<EndlessVictoryMenu>(nameof(EndlessVictoryMenu.ClickToContinue));
        game.WaitFor<LevelStartMenu>();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_flying_chests_offer_works_in_a_paused_battle_and_saves_its_money() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        PauseManager.INSTANCE.PauseGame();
        var offer = MenuList.GetMenu<MoneyBonusRvMenu>();
        offer.Show();

        game.Tap(offer.getButton);
        game.Tap<ServicePanel>(nameof(ServicePanel.Close));
        Assert.Equal((0, true), (Player.Money, PauseManager.INSTANCE.IsGamePaused));

        game.Tap(offer.getButton);
        game.WaitUntil(() => !offer.IsDisplayed, "the offer to close");
        Assert.True(offer.amount > 0 && View.IsFighting);
        Assert.Equal(offer.amount, SavedMoney);
    });

    [Fact]
    public void The_battle_bonus_never_blocks_the_aim_and_leaves_when_its_time_is_up() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 3);
        game.Stepped += () => Assert.False(MenuManager.Instance.IsBlocked);
        var offer = game.WaitFor<BattleBonusRvMenu>();
        game.RunFor(3);
        game.Tap(offer.button);
        game.Tap<ServicePanel>(nameof(ServicePanel.Close));
        // Apart from the time the taps take, 3 + 4.5 = 7.5 seconds have been run and the offer
        // must still stand; after 8.5 it must be gone.
        game.RunFor(4.5f);
        Assert.True(offer.IsDisplayed && View.IsFighting);
        game.RunFor(1);
        Assert.False(offer.IsDisplayed);
    });

    [Fact]
    public void An_absence_is_paid_once_even_if_the_game_crashes_after_the_claim()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder, Save = Saves.AtBattle(2) });
            game.WaitFor<LevelStartMenu>();
            game.Quit();
        });
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder, Later = TimeSpan.FromHours(1) });
            game.Tap<OfflineEarningMenu>(nameof(OfflineEarningMenu.ClickToContinue));
            // A second claim by direct call, after which the sandbox ends without Quit, which
            // serves as the crash.
            View.Shown<OfflineEarningMenu>()!.ClickToContinue();
        });
        Sandbox.Run(() =>
        {
            // One minute after the claim. A balance of 200 shows that the claim had been saved and
            // that the hour was paid once.
            using var game = new Playthrough(new Setup { DataFolder = folder, Later = TimeSpan.FromMinutes(61) });
            game.WaitFor<LevelStartMenu>();
            Assert.Equal(200, Player.Money);
        });
    }

    /// <summary>What the victory offers, and whether it counted every enemy as fallen.</summary>
    private static (int Money, bool IsPerfect) Won(bool clearsTheField)
    {
        using var game = Fighting(battle: 2);
        var enemies = LevelController.Instance.WaveSequencePlayer.Sequence.GetTotalEnemyCount();
        if (clearsTheField)
        {
            // Fell returns true whatever it did, so the victory check after it runs on every poll.
            // With 10 enemies in the sequence and a session count of 7, the farthest one is
            // spared; at 10 nobody is.
            game.WaitUntil(
                () => Fell(spareTheLast: KillCounter.SessionEnemyCount < enemies) && View.Shown<VictoryMenu>() is not null,
                "the field to clear", 120);
        }
        else
        {
            DeclareWon();
        }

        var victory = game.WaitFor<VictoryMenu>();
        return (victory.levelMoney, victory.SceneObject.FindInChildren<KillRecapUI>()!.PerfectKills);
    }

    /// <summary>
    /// Strikes down whoever stands, as a perfect shot would. A clear field ends the battle, so until the last group is
    /// out the one farthest off is left.
    /// </summary>
    private static bool Fell(bool spareTheLast)
    {
        // OrderBy reads the whole scene before the loop gets its first enemy, so deaths in the
        // loop cannot disturb it. The highest Z comes last and is the one SkipLast spares; a lone
        // enemy is then left standing.
        var standing = Scenes.FindAll<Enemy>().Where(enemy => enemy.IsAlive).OrderBy(enemy => enemy.Position.Z);
        foreach (var enemy in spareTheLast ? standing.SkipLast(1) : standing)
            enemy.Hp.DamageByPercentage(100, new Damage());
        return true;
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void A_weapon_is_announced_as_equipped_only_if_the_next_battle_keeps_it(int battle, float equipped) =>
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { Save = Saves.AtBattle(battle, WeaponType.Laser) });
            game.WaitFor<LevelStartMenu>();
            var notice = MenuList.GetMenu<EquippedFeedbackMenu>();
            notice.Setup(WeaponType.Laser);
            // Just one of the two texts may show: battle 9 expects alphas (0, 1) and battle 10
            // expects (1, 0).
            Assert.Equal(
                (equipped, 1 - equipped), (notice.equippedCanvasGroup.Alpha, notice.unlockedCanvasGroup.Alpha));
        });
}
