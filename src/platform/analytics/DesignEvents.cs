namespace Parapet.Platform;

/// <summary>The second analytics back-end, whose events carry named fields: texts or whole numbers, in order.</summary>
public static class DesignEvents
{
    public static void Send(string name) => AnalyticsJournal.Write(Backend.Design, name);

    public static void Send(string name, float value, params (string Name, object Value)[] fields) =>
        AnalyticsJournal.Write(Backend.Design, name, value, fields.Length > 0 ? fields : null);
}
