/*
 * Plays scenarios in a window and saves their pictures in an album. Choose picks scenarios by
 * name; a single one runs in this process through Play, while several go to PlayApart, which gives
 * Apart.Run a command line of this same verb for each. Those command lines name one scenario with
 * --only, and so lead back to Play. For that to hold, no scenario's full name may be the beginning
 * of another's up to a dash.
 */
using System.CommandLine;

namespace Parapet.Playtest;

internal static class TourVerb
{
    private const int MostAtOnce = 4;

    private static readonly (int Width, int Height) Upright = (540, 960);

    private static readonly Scenario[] Scenarios = [.. ScreenScenarios.All, .. FieldScenarios.All];

    public static Command Create()
    {
        var folder =
            new Option<string>("--out") { Description = "For the pictures.", HelpName = "DIR", Required = true };
        var size = Desktop.CommandLine.SizeOption();
        size.Description = "The window's size: 540x960 unless given.";
        var only = new Option<string[]>("--only")
        {
            Description = "The scenarios whose names begin so: "
                + string.Join(", ", Scenarios.Select(scenario => scenario.Name.Split('-')[0]).Distinct()),
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        // The default is the smaller of the processor count and MostAtOnce: 2 on a machine with
        // two processors, 4 on one with sixteen.
        var jobs = Verb.Option(
            "--jobs", "How many run side by side.", Math.Min(Environment.ProcessorCount, MostAtOnce));
        var film = Verb.Option("--film", "Also saves every Nth frame, in a folder for each scenario.", 0);
        var drawThreads = Desktop.CommandLine.DrawThreadsOption();
        var command = new Command(
            "tour", "Plays in a window and saves a picture of each screen, weapon, enemy and world.")
        {
            folder, size, only, jobs, film, drawThreads,
        };
        command.SetAction(given =>
        {
            var album = new Album(
                given.GetRequiredValue(folder), given.GetValue(size) ?? Upright, given.GetValue(film));
            var threads = given.GetValue(drawThreads);
            // Without --only the list is empty, which Choose takes as all scenarios, so the empty
            // case below means that names were given and none matched.
            return Choose(given.GetValue(only) ?? []) switch
            {
                [] => Verb.Complain("No scenario has such a name. See --help."),
                [var scenario] => Play(scenario, album, threads),
                var several => PlayApart(several, album, given.GetValue(jobs), threads),
            };
        });
        return command;
    }

    /// <summary>
    /// The dash added to both sides makes a name match whole parts: "shop" finds "shop" and
    /// "shop-empty" but not "shopping".
    /// </summary>
    private static Scenario[] Choose(string[] names) => names is []
        ? Scenarios
        : Array.FindAll(Scenarios, scenario => names.Any(name => $"{scenario.Name}-".StartsWith($"{name}-")));

    /// <summary>
    /// The window can be made only once there is a Host, so Open creates it when the Watcher is
    /// called and stores it in the captured variable. The callback's window! relies on that having
    /// happened before play begins.
    /// </summary>
    private static int Play(Scenario scenario, Album album, int? drawThreads)
    {
        GameWindow? window = null;
        return Verb.Play(
            scenario.Setup with { Watcher = Open },
            game => scenario.Play(new Visit(game, window!, album, scenario.Name)));

        GameWindow Open(Host host) => window =
            new GameWindow(host, album.Size, waitsForDisplay: false, unseen: true, drawThreads: drawThreads);
    }

    /// <summary>
    /// Results are matched to scenarios by index, and a null entry counts as a failure. One failure
    /// is enough for a failing exit code, with the names listed on the error stream.
    /// </summary>
    private static int PlayApart(Scenario[] scenarios, Album album, int jobs, int? drawThreads)
    {
        var printed = Apart.Run(Array.ConvertAll(scenarios, CommandLine), jobs, heard: System.Console.Write);
        var failures = scenarios.Where((_, i) => printed[i] is null).Select(scenario => scenario.Name).ToList();
        return failures is [] ? 0 : Verb.Complain($"Failed: {string.Join(' ', failures)}");

        // Repeats the album's settings so that the pictures come out alike, for example "--size
        // 540x960". --draw-threads is passed on only if it was given; otherwise the renderer still
        // chooses for itself.
        string[] CommandLine(Scenario scenario) =>
        [
            "tour", "--only", scenario.Name, "--out", album.Folder,
            "--size", $"{album.Size.Width}x{album.Size.Height}", "--film", $"{album.FramesPerStill}",
            .. drawThreads is { } threads ? ["--draw-threads", $"{threads}"] : Array.Empty<string>(),
        ];
    }
}
