namespace Parapet.Engine;

/// <summary>Where the player's files are kept.</summary>
public static class DataFolder
{
    private const string LockName = ".lock";

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Product);

    public static string Path => Host.Current.Options.DataFolder;

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Makes sure that the folder can be written, and keeps other copies of the game out until disposed.
    /// </summary>
    /// <exception cref="DataFolderException">With one line that a player can act on.</exception>
    public static IDisposable Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            using var probe = File.Create(
                System.IO.Path.Combine(path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {failure.Message}");
        }

        try
        {
            var lockPath = System.IO.Path.Combine(path, LockName);
            if (Directory.Exists(lockPath))
                SafeFile.SetAside(lockPath);
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new DataFolderException($"Another copy of {App.Product} is using the data folder {path}.");
        }
    }
}

public sealed class DataFolderException(string message) : Exception(message);
