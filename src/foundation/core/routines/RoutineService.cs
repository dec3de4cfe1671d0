using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Foundation;

/// <summary>Runs routines for code that has no component of its own. They outlive the scene that asked.</summary>
[Singleton(destroy: DestroyMode.SceneObject)]
public sealed class RoutineService : Singleton<RoutineService>
{
    private static RoutineService? Runner
    {
        get
        {
            var runner = instance;
            if (runner is null)
                Log.Error("Instance do not exists");
            return runner;
        }
    }

    /// <returns>None while the app quits.</returns>
    public static Routine? Start(IEnumerator<Wait> routine) => Runner?.Run(routine);

    public static void Stop(Routine? routine)
    {
        if (Runner is not null)
            routine?.Stop();
    }

    /// <summary>In game time.</summary>
    public static Routine? Delay(float seconds, Action? action) => Start(Delayer.Delay(seconds, action));

    public static Routine? DelayOneFrame(Action? action) => Start(Routine.After(Wait.Frame, action));

    public static void StopAll() => Current?.StopAllRoutines();
}
