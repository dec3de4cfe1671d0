using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Parapet.Engine;

/// <summary>Facts about the program and the machine that it runs on.</summary>
public static class App
{
    public const string Product = "Parapet";
    public const string Company = "The Parapet developers";
    public const string Identifier = "game.parapet";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string BuildId => typeof(App).Module.ModuleVersionId.ToString("N");

    public static string EngineVersion => $"{Version} on {RuntimeInformation.FrameworkDescription}";

    public static bool IsDevelopment => Host.Current.Options.Development;

    public static string Platform => RuntimeInformation.RuntimeIdentifier;

    /// <summary>Tells machines apart in a report without naming them.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Identifier + Environment.MachineName)))[..32];

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>A network is attached. Asking sends nothing.</summary>
    public static bool IsOnline => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
}
