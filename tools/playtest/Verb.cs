using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading.Tasks;

namespace Parapet.Playtest;

/// <summary>What the verbs have in common: options, output, and what counts as failing.</summary>
internal static class Verb
{
    private const int Failed = 1;

    private static readonly (int, int) MeasuredSize = (540, 960);

    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerOptions.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private static Task _compiled = Task.CompletedTask;

    /// <summary>An option of a kind, or a list of them, takes only their names: a number would name none.</summary>
    public static Option<T> Option<T>(string name, string description, T fallback)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        if ((typeof(T).IsArray ? typeof(T).GetElementType()! : typeof(T)) is { IsEnum: true } kind)
            option.Validators.Add(result => RefuseUnnamed(result, kind));
        return option;
    }

    public static Option<int> Seed() => new("--seed")
    {
        Description = "The same seed gives the same run.",
        DefaultValueFactory = _ => 1,
        CustomParser = result => CommandLine.ParseSeed(result) ?? 0,
    };

    public static Option<string?> DataFolder() =>
        new("--data-dir") { Description = "Plays on from the saves there, in place of an empty folder." };

    public static Option<bool> Window() => new("--window") { Description = "Draws in a real window, with no vsync." };

    /// <summary>
    /// Looks at the title until the game's code has been compiled. A person takes a moment there, and the game
    /// compiles meanwhile; a tap the moment it appears would have the first frames of the fight pay for it.
    /// </summary>
    public static void WaitForCompiler() => _compiled.Wait();

    public static void Print(object result) => System.Console.WriteLine(JsonSerializer.Serialize(result, Json));

    /// <summary>As <see cref="Play"/>, with every frame timed.</summary>
    /// <param name="size">The window's, if it draws in one; 540x960 unless given.</param>
    /// <param name="drawThreads">For the window: unless given, its renderer chooses.</param>
    public static int Measure(
        Setup setup, bool inWindow, Action<Playthrough, FrameMeter> play, (int Width, int Height)? size = null,
        int? drawThreads = null)
    {
        _compiled = Precompiler.Start();
        GameWindow? window = null;
        return Play(inWindow ? setup with { Watcher = Open } : setup, game => play(game, new FrameMeter(game, window)));

        GameWindow Open(Host host) =>
            window = new GameWindow(host, size ?? MeasuredSize, waitsForDisplay: false, drawThreads: drawThreads);
    }

    /// <returns>The exit code of a failure.</returns>
    public static int Complain(string complaint)
    {
        System.Console.Error.WriteLine(complaint);
        return Failed;
    }

    /// <summary>
    /// Plays until done or stopped: SIGINT and SIGTERM, like the window's close button, stop the game at its next
    /// frame, and it quits as from its own close and removes its data folder.
    /// </summary>
    /// <returns>
    /// The exit code: not 0 after an error line, an exception, a screen that could not be left or a stop.
    /// </returns>
    public static int Play(Setup setup, Action<Playthrough> play) => Judge(() =>
    {
        using var signals = new SignalWatch();
        using var game = new Playthrough(setup);
        game.Stepping += signals.Check;
        try
        {
            try
            {
                play(game);
            }
            catch (StoppedException)
            {
                game.Quit();
                throw;
            }

            game.Quit();
        }
        finally
        {
            foreach (var (error, times) in game.Errors.CountBy(error => error))
                System.Console.Error.WriteLine($"{times} x {error.Message}\n{error.Trace}".TrimEnd());
        }

        if (game.Errors.Count > 0)
            throw new PlaytestException("The game logged errors.");
    });

    /// <returns>The exit code: not 0 when the check fails, which it then explains.</returns>
    public static int Judge(Action check)
    {
        try
        {
            check();
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or StoppedException or DataFolderException
            or WindowException)
        {
            return Complain(failure.Message);
        }
    }

    private static void RefuseUnnamed(OptionResult result, Type kind)
    {
        var names = Enum.GetNames(kind);
        foreach (var token in result.Tokens.Where(token => !names.Contains(token.Value, StringComparer.OrdinalIgnoreCase)))
            result.AddError($"{result.Option.Name} takes {string.Join(", ", names)}, and not '{token.Value}'.");
    }
}
