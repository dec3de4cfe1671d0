namespace Parapet.Foundation;

/// <summary>Delayed calls that live and die with a component.</summary>
public static class Delayer
{
    public static void Delay(this Behaviour host, float delay, Action? action) => host.Run(Delay(delay, action));

    /// <summary>Fires also while the game is paused.</summary>
    public static void DelayRealTime(this Behaviour host, float delay, Action? action) =>
        host.Run(DelayRealTime(delay, action));

    /// <summary>The steps, for the caller to run.</summary>
    public static IEnumerator<Wait> Delay(float delay, Action? action) => Routine.After(Wait.Seconds(delay), action);

    /// <inheritdoc cref="Delay(float, Action)"/>
    public static IEnumerator<Wait> DelayRealTime(float delay, Action? action) =>
        Routine.After(Wait.RealSeconds(delay), action);
}
