/*
 * Turns the command line into a call of the game. Run declares the options, parses the arguments,
 * and either reports the first error and returns an exit code of its own or lets the library
 * invoke the action, which calls play. The custom parsers report bad text through AddError and
 * return null, and that error keeps play from being reached. The options for size and draw threads
 * come from public methods, so other callers can declare the same ones.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Parapet.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;
    private const int MostDrawThreads = 7;

    /// <summary>Reads <c>--size 540x960</c>.</summary>
    public static Option<(int Width, int Height)?> SizeOption() => new("--size")
    {
        Description = "The window's size. Unless given it is upright and as tall as fits the screen.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>Reads <c>--draw-threads 3</c>; null where it is not given.</summary>
    public static Option<int?> DrawThreadsOption() => new("--draw-threads")
    {
        Description = "How many threads beside the window's hand a big scene to the driver: 0 draws on the window's "
            + "thread alone. Unless given, as many as pay on this machine.",
        HelpName = "N",
        CustomParser = ParseDrawThreads,
    };

    /// <returns>The exit code.</returns>
    internal static int Run(string[] args, Func<HostOptions, (int Width, int Height)?, int?, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        // An explicitly blank folder is refused here, since the default only stands in for an
        // option that was left out.
        folder.Validators.Add(static result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("The data folder must be named: --data-dir DIR.");
        });
        var size = SizeOption();
        var seed = new Option<int?>("--seed")
        {
            Description = "The same seed and input give the same game.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var development = new Option<bool>("--dev")
        {
            Description = "Runs as a development build, with the debug tools.",
        };
        var drawThreads = DrawThreadsOption();

        // The option objects are also the keys by which the action looks up its values, so the
        // ones listed here must be the very ones read below.
        var command = new RootCommand("Hold the wall against a thousand little soldiers.")
        {
            Options = { folder, size, seed, development, drawThreads },
        };
        // Only stores the action; play runs inside Invoke, and its result becomes the exit code.
        // Without a seed one is drawn at random, while a missing size or thread count reaches play
        // as null.
        command.SetAction(given => play(
            new HostOptions
            {
                DataFolder = given.GetRequiredValue(folder),
                Seed = given.GetValue(seed) ?? Random.Shared.Next(),
                Development = given.GetValue(development),
            },
            given.GetValue(size),
            given.GetValue(drawThreads)));

        var parsed = command.Parse(args);
        // An empty error list goes on to Invoke, which also answers --help without calling play.
        // With the default handler off, an exception from play reaches Run's caller instead of
        // being printed by the library.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }

    /// <summary>Reads <c>--seed N</c>, which the generators take as a 32-bit whole number.</summary>
    public static int? ParseSeed(ArgumentResult result)
    {
        // The result must hold at least one token, here and in the other parsers.
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, out var seed))
            return seed;
        // The second, unbounded parse only picks the message: 3000000000 is a whole number but out
        // of range, while abc is no number. Negative seeds are accepted.
        result.AddError(BigInteger.TryParse(text, out _)
            ? $"The seed '{text}' is out of range: it must be from {int.MinValue} to {int.MaxValue}."
            : $"The seed '{text}' is not a whole number.");
        return null;
    }

    private static int? ParseDrawThreads(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Zero is a valid answer and differs from null, which means that the option was not given.
        if (int.TryParse(text, out var threads) && threads is >= 0 and <= MostDrawThreads)
            return threads;
        result.AddError($"'{text}' is not a number of draw threads, a whole number from 0 to {MostDrawThreads}.");
        return null;
    }

    private static (int Width, int Height)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The pattern wants exactly two parts, so 540 and 540x960x2 both fail, and each side is
        // checked by itself: 32x960 fails because 32 is below SmallestSide.
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width)
            && IsSide(second, out var height))
            return (width, height);

        result.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
