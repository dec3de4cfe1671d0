namespace Parapet.Debugging;

/// <summary>The kinds of message that the developers' tools tell apart.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public static class LogTypes
{
    public static LogType ToLogType(this LogLevel level) => level switch
    {
        LogLevel.Info => LogType.Log,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        LogLevel.Exception => LogType.Exception,
    };

    /// <summary>An exception ranks with the errors, which pass every threshold.</summary>
    public static bool Passes(this LogType type, LogType threshold) => type == LogType.Exception || type <= threshold;
}
