/*
 * Plays whole battles to their end and checks what the player is left with. One test wins a first
 * battle, then opens a second Playthrough on the same data folder, so the balance it finds there
 * has to come from what the first one wrote. The other lets an idle Player lose and follows the
 * pressed fail button, given by name, into the next battle.
 */
namespace Parapet.Play.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_first_win_leads_to_the_map_and_is_still_there_after_a_restart()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        var money = Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            new CasualPlayer(game).PlayUntil<LevelStartMenu>();
            Assert.Empty(game.Errors);
            return GameSave.PlayerSave.Money;
        });

        Assert.True(money > 0);
        Sandbox.Run(() =>
        {
            using var game = new Playthrough(new Setup { DataFolder = folder });
            Assert.Contains("2 / 8", game.WaitFor<LevelStartMenu>().levelDisplay.Text);
            Assert.Equal(money, GameSave.PlayerSave.Money);
            var counter = game.WaitFor<CurrencyMenu>().currencyDisplay.TxtDisplay!;
            Assert.Equal($"{money}", counter.Text.Replace(" ", ""));
        });
    }

    [Theory]
    [InlineData(nameof(FailMenu.OnClickRetry), false)]
    [InlineData(nameof(FailMenu.OnClickGetBonusForNextGame), true)]
    public void Idling_loses_and_a_retry_rebuilds_the_wall(string button, bool hasEndlessAmmo) => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(6) + Saves.NoInterruptions });
        var idle = new Player(game);
        idle.PlayUntil<FailMenu>();
        game.DoubleTap(Sought.Calling<FailMenu>(button));
        game.WaitFor<TapToStartMenu>();

        var cannon = GamePlayerHandler.Instance.playerWeapon.GetWeapon(WeaponType.Cannon)!;
        // Endless ammo shows as a cooldown of exactly 0, so the plain retry must leave the cannon
        // with some other value.
        Assert.Equal(hasEndlessAmmo, cannon.ReloadCooldown == 0);
        // A save at battle 6 reads as LastLevel 5, and losing must not move it.
        Assert.Equal(5, GameSave.PlayerSave.LastLevel);
        Assert.Equal(PlayerHealth.totalHealth, GameSave.WorldSave.health.healthPoint);
        Assert.Empty(game.Errors);
    });
}
