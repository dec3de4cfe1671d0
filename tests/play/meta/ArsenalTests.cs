/*
 * Exercises the arsenal page: paid upgrades, weapons unlocked by video, leafing through skins and
 * the tutorial. AtArsenal prepares a save with 900 money, plays on to the start menu and opens the
 * page through its button, so its callers begin with the page showing. Ownership is kept in both
 * PlayerSave and WorldSave, and the unlock test relies on the two being able to differ.
 */
namespace Parapet.Play.Tests;

public sealed class ArsenalTests
{
    [Fact]
    public void A_paid_upgrade_survives_a_crash_in_the_roll_during_which_nothing_can_be_pressed()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var change = Sandbox.Run(() =>
        {
            using var game = AtArsenal(battle: 4, folder);
            // Worked out from the live balance before the double tap, so being charged twice would
            // leave less than this.
            var expected = GameSave.PlayerSave.Money - ArsenalUI.GetUpgradeCost;
            game.DoubleTap(Sought.Calling<ArsenalUI>(nameof(ArsenalUI.UpgradeRandomWithMoney)));
            game.RunFor(1);
            // The roll is still running here and the sandbox ends in the middle of it, so the next
            // one finds only what was saved before the roll was over.
            Assert.Empty(View.Buttons());
            return expected;
        });

        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            game.WaitFor<LevelStartMenu>();
            var save = GameSave.PlayerSave;
            Assert.Equal((1, change), (save.GetHighestWeaponLevelOf(WeaponType.Gatling), save.Money));
        });
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_weapon_unlocked_by_video_is_equipped_only_if_the_next_battle_keeps_it(int battle, bool isEquipped) =>
        Sandbox.Run(() =>
        {
            using var game = AtArsenal(battle);
            game.Tap(Sought.Calling<ArsenalSlot>(nameof(ArsenalSlot.WatchRv), slot =>
                slot.WeaponType == WeaponType.FlameThrower));

            var news = game.WaitFor<EquippedFeedbackMenu>();

            Assert.True(GameSave.PlayerSave.OwnWeapon(WeaponType.FlameThrower));
            // PlayerSave owns the weapon in both cases, but battle 9 leaves WorldSave without it
            // and battle 10 puts it in.
            Assert.Equal(isEquipped, GameSave.WorldSave.OwnWeapon(WeaponType.FlameThrower));
            Assert.Equal(isEquipped ? 1 : 0, news.equippedCanvasGroup.Alpha);
        });

    [Fact]
    public void Leafing_wears_the_owned_skins_first_and_only_shows_a_locked_one() => Sandbox.Run(() =>
    {
        using var game = AtArsenal(battle: 4);
        var cannon = GameSave.PlayerSave.GetWeaponItemByType(WeaponType.Cannon)!;
        var skins = View.Shown<ArsenalMenu>()!.arsenal.selectionOverview.skinSelector;
        GameSave.PlayerSave.UnlockWeaponSkin(cannon.skins[2].skin);
        game.Tap("CANNON");

        // Skins 0 and 2 are owned. Starting from 0, the first press wears 2, the second shows a
        // locked skin while 2 stays worn, and the third comes round to 0 again.
        foreach (var (worn, isLocked) in new[] { (2, false), (2, true), (0, false) })
        {
            game.Tap<SkinSelector>(nameof(SkinSelector.OnClickNext));
            Assert.Equal((worn, isLocked), (cannon.currentSkinIndex, skins.lockedOverlay.IsActive));
        }
    });

    [Fact]
    public void Under_the_game_bar_the_tutorial_leads_in_to_an_upgrade_and_out_again() => Sandbox.Run(() =>
    {
        ABTest.useGameBar = true;
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(3) + Saves.WithMoney(900) });
        game.Tap<ArsenalMenuAccessButton>(nameof(SimpleMenuAccessButton.OnClick));
        var arsenal = game.WaitFor<ArsenalMenu>().arsenal;

        foreach (var hand in new[] { arsenal.handButtonTuto, arsenal.handReturnTuto })
        {
            game.WaitUntil(() => hand.IsActive, "a hand");
            // Taps where the drawn hand is, not a named button, so a hand that points at the wrong
            // place fails the test.
            game.Hand.Tap(Canvas.CanvasToScreen(hand.FindByName("Hand")!.Transform.Position));
        }

        game.WaitFor<LevelStartMenu>();
        Assert.Equal(1, GameSave.PlayerSave.GetHighestWeaponLevelOf(WeaponType.Gatling));
    });

    private static Playthrough AtArsenal(int battle, string? folder = null)
    {
        var game = new Playthrough(new Setup
        {
            DataFolder = folder,
            Save = Saves.AtBattle(battle) + Saves.NoInterruptions + Saves.WithMoney(900),
        });
        var player = new Player(game);
        player.PlayUntil<LevelStartMenu>();
        game.Tap<ArsenalMenuAccessButton>(nameof(SimpleMenuAccessButton.OnClick));
        game.WaitFor<ArsenalMenu>();
        return game;
    }
}
