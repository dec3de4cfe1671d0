namespace Parapet.Debugging;

/// <summary>The mail that tells a developer what a run has logged, and on what.</summary>
internal static class LogReport
{
    public const string LineBreak = "<br/>";
    public const string Subject = "Ilvane Logs report from " + App.Product;

    private const string Rule = "====================";

    public static string Body(IEnumerable<Logs.Log> entries, string lineBreak) => string.Join(
        lineBreak,
        "<b>ILVANE LOGS REPORT 🖨</b>",
        "",
        "INFORMATION",
        "<b>ProductName</b>" + App.Product,
        "<b>ProductVersion</b>" + App.Version,
        "<b>ProductID</b>" + App.Identifier,
        "<b>Platform</b>" + App.Platform,
        "<b>DeviceID</b>" + App.DeviceId,
        "<b>KilnVersion</b>" + App.EngineVersion,
        $"Sent at {WallClock.UtcNow}",
        "",
        " LOGS",
        Rule,
        string.Concat(entries.Select(entry => entry.Build())) + Rule,
        "",
        "Thanks for using Ilvane beep boop.. ❤");
}
