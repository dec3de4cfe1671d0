/*
 * Plays trials over several seeds and holds the figures they yield against the range wanted of
 * each. The one command has two roles. Without --trial it is the parent: Report starts a process
 * for each pair of trial and seed through Apart, gathers their output and prints the table. With
 * the hidden --trial it is such a child: Play runs a single game and prints its bouts. The parent
 * reads that output back with Parse, so nothing else may be printed by a child.
 */
using System.CommandLine;
using System.Text.Json;

namespace Parapet.Playtest;

/// <summary>Measures what the designer's numbers add up to. Run it after any change to them.</summary>
internal static class BalanceVerb
{
    public static Command Create()
    {
        var seeds = Verb.Option<int[]>("--seeds", "A column of the table for each.", [1, 2, 3]);
        var groups = Verb.Option<string[]>(
            "--only", "The groups of trials to play.", [.. Trial.All.Select(trial => trial.Group).Distinct()]);
        seeds.AllowMultipleArgumentsPerToken = groups.AllowMultipleArgumentsPerToken = true;
        // A mistyped group is refused when the command line is parsed, instead of yielding an
        // empty table.
        groups.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Group).Distinct()]);
        var jobs = Verb.Option("--jobs", "How many games run side by side.", Environment.ProcessorCount);
        var fights = new Option<bool>("--fights") { Description = "Also prints a line for every fight." };
        var one = new Option<string?>("--trial") { Hidden = true };
        var command = new Command("balance", "Plays the campaign, endless runs and each weapon and ally: a table.")
        {
            seeds, groups, jobs, fights, one,
        };
        // Single throws unless exactly one trial bears the name, so names must be unique. Only the
        // first seed counts here, and the parent passes just one.
        command.SetAction(given => given.GetValue(one) is { } name
            ? Play(Trial.All.Single(trial => trial.Name == name), given.GetValue(seeds)![0])
            : Report(given.GetValue(groups)!, given.GetValue(seeds)!, given.GetValue(jobs), given.GetValue(fights)));
        return command;
    }

    private static int Play(Trial trial, int seed) =>
        Verb.Play(new Setup { Seed = seed, Save = trial.Save }, game => Verb.Print(trial.Play(game).ToList()));

    private static int Report(string[] groups, int[] seeds, int jobs, bool showFights)
    {
        // Seeds vary fastest, and the printed results keep this order, so both lists can be
        // matched by index. With seeds 1, 2 and 3, index 4 is the second trial with seed 2.
        var games = (from trial in Trial.All where groups.Contains(trial.Group) from seed in seeds select (trial, seed))
            .ToList();
        var printed = Apart.Run(
            games.ConvertAll<string[]>(
                game => ["balance", "--trial", game.trial.Name, "--seeds", $"{game.seed}"]), jobs);
        // One failed game is enough to give up the table, since the findings need the bouts of the
        // whole set.
        if (games.Where((_, i) => printed[i] is null).ToList() is [_, ..] failed)
            return Verb.Complain($"Failed: {string.Join(' ', failed.Select(game => (game.trial.Name, game.seed)))}");

        Run[] runs = [.. games.Zip(printed, (game, json) => new Run(game.trial, game.seed, Parse(json!)))];
        if (showFights)
            Array.ForEach(runs, PrintFights);

        // Each group and seed makes one set, in which a subject may occur once only, or
        // ToDictionary throws; a seed given twice would do that. GroupBy keeps the order of first
        // appearance, so the cells of a row follow the seeds in the heading, provided that a
        // finding's name belongs to one group.
        var rows = runs.GroupBy(run => (run.Trial.Group, run.Seed))
            .SelectMany(set => Finding.Of(set.Key.Group, set.ToDictionary(run => run.Trial.Subject, run => run.Bouts)))
            .GroupBy(finding => finding.Name)
            .ToList();
        System.Console.WriteLine($"{"seed",-44}{string.Concat(seeds.Select(seed => $"{seed,8} "))}  wanted");
        foreach (var row in rows)
        {
            // Eight places and a mark make nine, as wide as a seed in the heading: 0.456 fills its
            // cell as 0.46 and a blank, or an exclamation mark if it does not hold.
            var cells = string.Concat(row.Select(finding => $"{finding.Value,8:0.##}{(finding.Holds ? ' ' : '!')}"));
            System.Console.WriteLine($"{row.Key,-44}{cells}  {row.First().Least} to {row.First().Most}");
        }

        return rows.All(row => row.All(finding => finding.Holds)) ? 0 : Verb.Complain("Those marked ! do not hold.");
    }

    private static Bout[] Parse(string json) => JsonSerializer.Deserialize<Bout[]>(json, JsonSerializerOptions.Web)!;

    private static void PrintFights(Run run) => Array.ForEach(run.Bouts, bout => System.Console.WriteLine(
        $"{run.Trial.Name} seed {run.Seed} battle {bout.Battle,2} {(bout.Won ? "won " : "LOST")} {bout.Seconds,3:0} s"
        + $" kills {bout.Kills,4} of {bout.Enemies,4} peak {bout.MostOnField,4} front {bout.Front,2:0}"
        + $" lull {bout.Lull:0.0} wall {bout.WallLost,4} damage {bout.Damage,5:0} upgrades {bout.Upgrades,2}"
        + $" {bout.Loadout}"));

    private sealed record Run(Trial Trial, int Seed, Bout[] Bouts);
}
