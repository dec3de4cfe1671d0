using static Parapet.Play.Tests.Openings;

namespace Parapet.Play.Tests;

public sealed class InterruptionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Quitting_after_the_free_card_does_not_deal_another()
    {
        var folder = _folder.Path;
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder, Save = Saves.AtBattle(2) });
            new Player(game).PlayUntil<BonusChoiceMenu>();
            game.Tap<RandomBonusSlot>(nameof(BonusSlot.OnClickBonus));
        });
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            var before = Standing.Now;
            new Player(game).PlayUntil(() => View.IsFighting);
            Assert.Equal(before, Standing.Now);
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void Quitting_at_the_very_first_defeat_comes_back_to_a_whole_wall()
    {
        var folder = _folder.Path;
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            new Player(game).PlayUntil(() => View.IsFighting);
            GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth);
            game.WaitFor<FailMenu>();
        });
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<TapToStartMenu>();
            Assert.Equal(PlayerHealth.totalHealth, GameSave.WorldSave.health.healthPoint);
            Assert.Empty(game.Errors);
        });
    }

    [Theory]
    [InlineData(8)]
    [InlineData(56)]
    public void Dying_between_the_two_saves_of_a_worlds_end_starts_the_next_world_afresh(int battle)
    {
        var folder = _folder.Path;
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(
                new Setup { DataFolder = folder, Save = Saves.AtBattle(battle, WeaponType.Laser) });
            GameSave.IncrementLevelToLoad(GlobalGameSettings.LevelPerWorld, out _);
        });
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<LevelStartMenu>();
            Assert.Equal((battle, 0), (Standing.Now.Battles, Standing.Now.Cards));
            Assert.Empty(game.Errors);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_a_win_and_a_fall_in_one_frame_have_one_outcome(bool winsFirst) => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        using var auditor = new Auditor(game);
        PauseManager.INSTANCE.PauseGame();
        MenuList.GetMenu<MoneyBonusRvMenu>().Show();
        if (winsFirst)
            DeclareWon();
        LevelController.Instance.CurrentLD.PlayerProtectedZone.DamageOnEnter(PlayerHealth.totalHealth);
        DeclareWon();

        new Player(game).PlayUntil(() => View.IsFighting);
        Assert.Equal(
            (winsFirst ? 2 : 1, PlayerHealth.totalHealth),
            (Standing.Now.Battles, GameSave.WorldSave.health.healthPoint));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_touch_during_a_pause_leaves_the_prompt_to_start() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        var prompt = game.WaitFor<TapToStartMenu>();
        game.RunFor(1);
        PauseManager.INSTANCE.PauseGame(); // As a pop-up would: the key does nothing before the first touch.
        game.Hand.Tap(Hand.At(0.5f, 0.5f));
        Assert.True(prompt.IsShownOrAlmost);
    });

    [Fact]
    public void The_pause_key_does_not_set_the_battle_going_under_an_offer() => Sandbox.Run(() =>
    {
        using var game = Fighting(battle: 2);
        game.Hand.Strike(Key.P);
        MenuList.GetMenu<MoneyBonusRvMenu>().Show();
        game.WaitFor<MoneyBonusRvMenu>();
        Assert.Null(View.Shown<PausedMenu>());

        game.Hand.Strike(Key.P);
        Assert.False(View.IsFighting);
        game.Tap<SkippableOfferMenu>(nameof(SkippableOfferMenu.Skip));
        Assert.True(View.IsFighting);
    });
}
