/*
 * Plays battle after battle and prints a record of each attempt. Create turns the options into a
 * setup and a player, and Play goes through the attempts of CampaignRun until the wanted battle is
 * won or the idle player loses. A battle lost ten times running ends the run with an exception, so
 * a campaign that cannot be won does not go on for ever.
 */
using System.CommandLine;

namespace Parapet.Playtest;

internal static class CampaignVerb
{
    private const int MostTriesAtOneBattle = 10;
    private const int StepsPerDrawing = 30;

    private enum Temper
    {
        Casual,
        Idle,
    }

    public static Command Create()
    {
        var battles = Verb.Option(
            "--battles",
            "Stops once this battle is won.",
            GlobalGameSettings.LevelPerWorld * GlobalGameSettings.TotalWorldCount);
        var temper = Verb.Option(
            "--player", "The idle one only starts each battle, and stops at its first loss.", Temper.Casual);
        var (seed, folder, window) = (Verb.Seed(), Verb.DataFolder(), Verb.Window());
        var drawThreads = Desktop.CommandLine.DrawThreadsOption();
        var command = new Command(
            "campaign", "Plays the campaign: a JSON line per attempt, the same with a window or without.")
        {
            battles, seed, temper, folder, window, drawThreads,
        };
        command.SetAction(given => Verb.Measure(
            new Setup { Seed = given.GetValue(seed), DataFolder = given.GetValue(folder) },
            given.GetValue(window),
            (game, meter) =>
            {
                meter.StepsPerDrawing = StepsPerDrawing;
                Play(game, given.GetValue(temper), given.GetValue(battles));
            },
            drawThreads: given.GetValue(drawThreads)));
        return command;
    }

    private static void Play(Playthrough game, Temper temper, int lastBattle)
    {
        var losses = 0;
        // The plain player lets time pass during a fight, which is all that makes it the idle one.
        var player = temper == Temper.Casual ? new CasualPlayer(game) : new Player(game);
        foreach (var attempt in CampaignRun.Attempts(game, player))
        {
            Verb.Print(attempt);
            losses = attempt.Won ? 0 : losses + 1;
            // With --battles 5, winning battle 4 goes on and winning battle 5 returns. A win
            // beyond the wanted battle returns too.
            if (attempt.Won ? attempt.Battle >= lastBattle : temper == Temper.Idle)
                return;
            if (losses == MostTriesAtOneBattle)
                throw new PlaytestException($"Battle {attempt.Battle} was lost {losses} times running.");
        }
    }
}
