/*
 * Plays for a long time with a wall that keeps being refilled and prints step times and memory at
 * intervals, so that growth shows from line to line. Giving --endless chooses PlayEndless and a
 * line for each minute; otherwise PlayCampaign prints one for each attempt at a battle. Both go
 * through Report, which empties the meter, so a line covers the frames since the one before.
 */
using System.CommandLine;

namespace Parapet.Playtest;

/// <summary>Long play, to show whether anything grows that should not.</summary>
internal static class SoakVerb
{
    private const int EndlessOpensAt = 11;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// A window draws only now and then: memory is the question here, and a campaign is an hour long.
    /// </summary>
    private const int StepsPerDrawing = 30;

    public static Command Create()
    {
        // Unless given, this is the number of battles in all the worlds together, so the run
        // covers the whole campaign.
        var battles = Verb.Option("--battles", "Stops after this battle.", Battles.Worlds.Sum(world => world.Length));
        var endless = new Option<int?>("--endless")
        {
            Description = "In place of the campaign: this many minutes of one endless run.",
            HelpName = "MINUTES",
        };
        var (seed, windowed) = (Verb.Seed(), Verb.Window());
        var drawThreads = Desktop.CommandLine.DrawThreadsOption();
        var command = new Command("soak", "Plays long behind a wall that is kept whole, and prints memory and step.")
        {
            battles, endless, windowed, drawThreads, seed,
        };
        // The endless run starts from the Veteran save, while the campaign gets no save action and
        // ignores it.
        command.SetAction(given => Verb.Measure(
            new Setup { Seed = given.GetValue(seed), Save = given.GetValue(endless) is null ? null : Veteran },
            given.GetValue(windowed),
            (game, meter) =>
            {
                meter.StepsPerDrawing = StepsPerDrawing;
                if (given.GetValue(endless) is { } minutes)
                    PlayEndless(game, meter, minutes);
                else
                    PlayCampaign(game, meter, given.GetValue(battles));
            },
            drawThreads: given.GetValue(drawThreads)));
        return command;
    }

    private static Action Veteran => Saves.OwningEverything + Saves.AtBattle(EndlessOpensAt) + Saves.NoInterruptions;

    private static void PlayCampaign(Playthrough game, FrameMeter meter, int lastBattle)
    {
        // Refilling after each step keeps damage from adding up from one step to the next.
        game.Stepped += () => GameSave.WorldSave.health.healthPoint = PlayerHealth.totalHealth;
        foreach (var attempt in CampaignRun.Attempts(game, new CasualPlayer(game)))
        {
            // Reporting comes before the test, so the last battle gets its line too: with
            // --battles 3, the first attempt at battle 3 is printed and then ends the run, won or
            // lost.
            Report(meter, attempt.Battle, minute: null);
            if (attempt.Battle >= lastBattle)
                return;
        }
    }

    private static void PlayEndless(Playthrough game, FrameMeter meter, int minutes)
    {
        game.Tap<EventMenuAccessButton>(nameof(EventMenuAccessButton.OnClick));
        game.Tap<EventMenu>(nameof(EventMenu.OnClickStartFreeEndless));
        var player = new CasualPlayer(game);
        player.PlayUntil(() => View.IsFighting);
        // Throws away the frames of the menus, which would otherwise count towards the first
        // minute.
        meter.Take();

        // Late in a run one blow is more than a whole wall, so it is overfilled ahead of each.
        var (level, wall) = (LevelController.Instance, GameSave.EndlessModeSave.health);
        wall.OnHealthChange += _ => wall.healthPoint = int.MaxValue;
        for (var minute = 1; minute <= minutes; minute++)
        {
            // The mark is counted from the level's start and not from the last report, so an
            // overshoot does not add up: minute 3 ends at 180 seconds however late minute 2 was
            // noticed.
            player.PlayUntil(() => level.LevelTime.Time >= minute * SecondsPerMinute);
            Report(meter, battle: null, minute);
        }
    }

    /// <summary>
    /// Needs at least one step since the last call, because an average of no frames throws. The
    /// caller passes either a battle or a minute, and fields left null are dropped from the JSON. A
    /// percentile of 1 picks the last of the sorted costs, which is the worst step.
    /// </summary>
    private static void Report(FrameMeter meter, int? battle, int? minute)
    {
        var frames = meter.Take();
        Verb.Print(new
        {
            Battle = battle,
            Minute = minute,
            Standing = minute is null ? (int?)null : Siege.Standing,
            StepMs = Math.Round(frames.Average(cost => cost.StepMs), 3),
            WorstStepMs = frames.Percentile(1, cost => cost.StepMs),
            HeapMb = Readings.LiveHeapMb,
            ResidentMb = Readings.PeakResidentMb,
        });
    }
}
