namespace Parapet.Engine;

/// <summary>Copies the log into the data folder for as long as it lives.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;

    private readonly RollingFile _file;

    public LogFile(string folder)
    {
        _file = new RollingFile(Path.Combine(folder, "parapet.log"), MaxBytes);
        Log.Written += Write;
        _file.MakeReady();
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}\n{entry.Trace}".TrimEnd();
        if (_file.Append(line) is { } failure)
            Console.Error.WriteLine($"The log cannot be written: {failure.Message}");

        // A full disk takes the log with it, and must still be heard of.
        if (_file.IsFailing && entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(line);
    }
}
