/*
 * Gathers facts about the app, its build and its device as pairs of name and text. The list is
 * built anew at each read, so frame rate and connection are those of that moment.
 */
namespace Parapet.Debugging;

internal static class AppFacts
{
    public static (string Name, string Value)[] All =>
    [
        ("ProductName", App.Product),
        ("ProductVersion", App.Version),
        ("ProductID", App.Identifier),
        ("BuildGUID", App.BuildId),
        ("Company", App.Company),
        ("Target Frame Rate", Screen.TargetFrameRate.ToString()),
        ("Internet Reachability", App.IsOnline ? "Reachable by local network" : "Not reachable"),
        ("DeviceID", App.DeviceId),
        ("Platform", App.Platform),
        ("KilnVersion", App.EngineVersion),
        ("VANTORBUILD", "Launch"),
    ];
}
