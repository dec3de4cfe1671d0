using System.Diagnostics;
using System.Threading.Tasks;

namespace Parapet.Playtest;

/// <summary>A process has room for one game, so a verb that plays many starts this program again for each.</summary>
internal static class Apart
{
    /// <summary>Started as <c>dotnet Parapet.Playtest.dll</c>, and not by its own launcher.</summary>
    private static bool IsHosted => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";

    /// <returns>What each run printed, in the order given, or none for one that failed.</returns>
    public static string?[] Run(IReadOnlyList<string[]> commandLines, int atOnce, Action<string>? heard = null)
    {
        var printed = new string?[commandLines.Count];
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(atOnce, 1) };
        Parallel.ForEach(commandLines.Index(), limit, line => printed[line.Index] = Run(line.Item, heard));
        return printed;
    }

    private static string? Run(string[] arguments, Action<string>? heard)
    {
        string[] all = IsHosted ? [typeof(Apart).Assembly.Location, .. arguments] : arguments;
        var start = new ProcessStartInfo(Environment.ProcessPath!, all) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        heard?.Invoke(printed);
        return child.ExitCode == 0 ? printed : null;
    }
}
