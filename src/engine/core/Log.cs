namespace Parapet.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Trace = "");

public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(
        LogLevel.Exception,
        $"{exception.GetType().Name}: {exception.Message}",
        exception.InnerException is null ? exception.StackTrace ?? "" : exception.ToString()));
}
