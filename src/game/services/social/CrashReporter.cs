using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Services;

/// <summary>Holds the place of a crash-report service. Exceptions go to the log file, and nowhere else.</summary>
[Singleton(autoCreate: AutoCreateMode.Disable, destroy: DestroyMode.SceneObject)]
public sealed class CrashReporter : Singleton<CrashReporter>
{
    internal bool debugCrashReports;
}
