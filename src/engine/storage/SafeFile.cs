using System.Text;

namespace Parapet.Engine;

/// <summary>The one way that files are rewritten, and what becomes of those that cannot be read.</summary>
public static class SafeFile
{
    /// <summary>The files whose last write failed.</summary>
    private static readonly HashSet<string> Failing = [];

    /// <summary>What the file system throws when a path is full, forbidden, missing or malformed.</summary>
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    /// <inheritdoc cref="WriteAllBytes"/>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes beside the file, flushes and renames, so a crash or a failure leaves the old file whole.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var beside = path + ".new";
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure) && File.Exists(beside))
        {
            File.Delete(beside);
            throw;
        }
    }

    /// <summary>
    /// As <see cref="WriteAllText"/>, but a failure is logged and play goes on. A full disk fails every write, so only
    /// the first of a run of failures is logged, and the next success is noted.
    /// </summary>
    public static bool TryWriteAllText(string path, string text)
    {
        try
        {
            WriteAllText(path, text);
            lock (Failing)
            {
                if (Failing.Remove(path))
                    Log.Info($"{path} is written again");
            }

            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            lock (Failing)
            {
                if (Failing.Add(path))
                    Log.Error($"Could not write {path}: {failure.Message}");
            }

            return false;
        }
    }

    /// <summary>
    /// Moves a damaged file, or a folder in its place, to a ".damaged" name, never over an earlier one.
    /// </summary>
    public static void SetAside(string path) => Try("set aside", path, () => Directory.Move(path, DamagedName(path)));

    /// <summary>As <see cref="SetAside"/>, for a file that is about to be repaired in place.</summary>
    public static void KeepDamagedCopy(string path) => Try("copy", path, () => File.Copy(path, DamagedName(path)));

    /// <summary>
    /// Reads a file that may be missing. One that cannot be read or parsed is reported and set aside.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T> parse) where T : class
    {
        try
        {
            return Path.Exists(path) ? parse(File.ReadAllText(path)) : null;
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is System.Text.Json.JsonException)
        {
            Log.Error($"Could not read {path}, so it is set aside: {failure.Message}");
            SetAside(path);
            return null;
        }
    }

    private static string DamagedName(string path) => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.{number}.damaged")
        .First(name => !Path.Exists(name));

    private static bool Try(string verb, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not {verb} {path}: {failure.Message}");
            return false;
        }
    }
}
