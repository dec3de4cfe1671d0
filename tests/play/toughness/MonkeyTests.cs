/*
 * Tries out the play-test tools themselves: the auditor must object to a payout that nothing
 * earned, and a seeded run must repeat exactly. Each game runs in its own Sandbox, so neither sees
 * statics that another has changed.
 */
namespace Parapet.Play.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_auditor_notices_a_victory_that_pays_twice() => Sandbox.Run(() =>
    {
        using var game = Openings.Winning(battle: 2);
        using var auditor = new Auditor(game);
        var victory = game.WaitFor<VictoryMenu>();
        game.Tap<VictoryMenu>(nameof(VictoryMenu.ClickToContinue));

        // Only tallies a payout; the auditor judges after a frame, so the exception comes out of
        // the next step.
        CurrencyMenu.Award(victory.levelMoney, PlayerSave.EconomyLocation.LevelVictoryEarning);
        Assert.Throws<PlaytestException>(() => game.Step());
    });

    [Fact]
    public void The_same_seed_and_input_give_the_same_game_line_for_line()
    {
        Assert.Equal(Sandbox.Run(Play), Sandbox.Run(Play));

        static List<string> Play()
        {
            List<string> lines = [];
            using var game = new Playthrough(
                new Setup { Seed = 3, Save = Saves.AtBattle(12, WeaponType.GrenadeLauncher) });
            Log.Written += line => lines.Add($"{Clock.Frame} {KillCounter.KillCount} {Standing.Now} {line.Message}");
            new Monkey(game).PlayFor(seconds: 60);
            Assert.Empty(game.Errors);
            return lines;
        }
    }
}
