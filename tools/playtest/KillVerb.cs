/*
 * Tests that progress survives a process that is killed without warning. The parent's Run repeats
 * LiveAndDie, which starts this program again as the hidden victim command, lets it play for a
 * random time and kills it. The victim's PlayAndReport writes each new standing as a line of JSON
 * to standard output, the only channel between the two, so nothing else may be printed there. The
 * lives follow one another on one temporary folder, and the last report of each is compared with
 * the first of the next.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO;
using System.Text.Json;
using System.Threading;

namespace Parapet.Playtest;

/// <summary>
/// Kills the game over and over on one data folder. The victim reports the player's standing at launch and whenever a
/// frame has changed it; the next launch must load without a complaint and find all of the last report.
/// </summary>
internal static class KillVerb
{
    private const string VictimName = "victim";
    private const int LongestLifeMilliseconds = 4000;
    private const int PatienceMilliseconds = 60_000;

    public static Command Create()
    {
        var (times, seed) = (Verb.Option("--times", "How many processes to kill.", 10), Verb.Seed());
        var command =
            new Command("kill", "Kills a playing game at random moments and checks what it saved.") { times, seed };
        command.Add(Victim());
        command.SetAction(given => Verb.Judge(() => Run(given.GetValue(times), new Dice(given.GetValue(seed)))));
        return command;
    }

    private static Command Victim()
    {
        var (seed, folder) = (Verb.Seed(), Verb.DataFolder());
        var command = new Command(VictimName) { seed, folder };
        command.Hidden = true;
        command.SetAction(given => Verb.Play(
            new Setup { Seed = given.GetValue(seed), DataFolder = given.GetValue(folder) }, PlayAndReport));
        return command;
    }

    private static void PlayAndReport(Playthrough game)
    {
        // Being null, it differs from whatever the first step finds, so a first report is made
        // even if nothing has changed. The parent waits for that line.
        Standing? reported = null;
        game.WaitUntil(() => MenuManager.instance is not null, "the menus");
        game.Stepped += () =>
        {
            // Thrown from within a step, this ends the victim, and the parent takes an exit before
            // the kill for a failure.
            if (game.Errors.Count > 0)
                throw new PlaytestException("The game logged an error.");
            if (Standing.Now is var now && now != reported)
                Verb.Print(reported = now);
        };
        // The condition is never met: the victim plays until it is killed or something throws.
        new CasualPlayer(game).PlayUntil(() => false);
    }

    private static void Run(int times, Dice dice)
    {
        var folder = Directory.CreateTempSubdirectory("parapet-").FullName;
        var (last, inMidWrite) = (default(Standing), 0);
        // One launch more than is counted, to read what the last kill left.
        for (var life = 0; life <= times; life++)
        {
            // Looked at before the next launch, while the folder is as the kill left it: a
            // remaining *.new file counts as a write cut short. The first life finds an empty
            // folder and adds nothing.
            inMidWrite += Directory.GetFiles(folder, "*.new").Length > 0 ? 1 : 0;
            var reports = LiveAndDie(folder, dice);
            if (!reports[0].KeepsAllOf(last))
                throw new PlaytestException($"Killed with {last}, the game came back with {reports[0]}. See {folder}.");
            last = reports[^1];
        }

        // Reached only when each life has passed. After a failure the folder stays, for its path
        // is in the message.
        Directory.Delete(folder, recursive: true);
        Verb.Print(new { Kills = times, InMidWrite = inMidWrite, last.Battles });
    }

    private static List<Standing> LiveAndDie(string folder, Dice dice)
    {
        using var victim = Process.Start(new ProcessStartInfo(
            "dotnet",
            [
                typeof(KillVerb).Assembly.Location, "kill", VictimName,
                "--data-dir", folder, "--seed", $"{dice.Range(0, int.MaxValue)}",
            ])
        { RedirectStandardOutput = true })!;
        // Blocks until the victim has loaded and reported, so the random delay starts from a
        // running game and not from the launch of the process.
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(dice.Range(0, LongestLifeMilliseconds));

        // Saving takes so little of the time that chance alone would hardly ever strike there.
        if (dice.Chance(0.5f))
        {
            using var watcher = new FileSystemWatcher(folder, "*.new");
            // Each round ends when a *.new file is created or when patience runs out, so a victim
            // that saves nothing is killed all the same. With 3 drawn, the kill follows the third
            // creation that is noticed.
            for (var writes = dice.Range(1, 5); writes > 0 && !victim.HasExited; writes--)
                watcher.WaitForChanged(WatcherChangeTypes.Created, PatienceMilliseconds);
        }

        // Has to come before the kill, after which an exit of the victim's own could not be told
        // from ours.
        if (victim.HasExited)
            throw new PlaytestException($"The game failed by itself. See {folder}.");
        victim.Kill();
        victim.WaitForExit();
        // What follows the last line break is either empty or a line that the kill cut off, and is
        // dropped: two whole lines and half a third give two. The line already read goes back in
        // front, so the list has at least one report, which Run relies on.
        return
        [
            .. victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Prepend(first!)
                .Select(line => JsonSerializer.Deserialize<Standing>(line, JsonSerializerOptions.Web)),
        ];
    }
}
