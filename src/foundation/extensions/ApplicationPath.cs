namespace SmarterKiln;

public static class ApplicationPath
{
    /// <summary>Beside the program on Windows and macOS; empty elsewhere.</summary>
    public static string ConfigPath =>
        OperatingSystem.IsWindows() ? Path.Combine(AppContext.BaseDirectory, "../Config").Replace('\\', '/')
        : OperatingSystem.IsMacOS() ? Path.Combine(AppContext.BaseDirectory, "../../Config")
        : "";

    public static string RozuConfigFilePath => Path.Combine(ConfigPath, "RozuKilnConfig.xml");
}
