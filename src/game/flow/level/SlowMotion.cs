using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Flow;

/// <summary>Owns the time scale. Requests do not stack: each replaces the one before.</summary>
/// <remarks>The first one stays; a later one takes its own object away with it.</remarks>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class SlowMotion : Singleton<SlowMotion>
{
    /// <summary>As the start of a ramp: whatever the scale is now.</summary>
    public const float FromCurrent = -1;

    public static SlowMotion INSTANCE => Instance;

    public float CurrentScale => Clock.Scale;

    /// <summary>The physics step shrinks along, so that slowed bodies still move smoothly.</summary>
    public void ScaleTimeTo(float value)
    {
        if (value >= 0)
            (Clock.Scale, Clock.PhysicsStep) = (value, value * Clock.DefaultPhysicsStep);
    }

    public void UnscaleTime() => ScaleTimeTo(1);

    /// <summary>The duration is in real time.</summary>
    public void ScaleTimeFor(float value, float duration) => Request(Hold(value, duration));

    /// <summary>The duration is in game time, so a slow ramp lasts longer by the wall clock.</summary>
    public void AnimTimeScale(float duration, float to, float from = FromCurrent) =>
        Request(Ramp(duration, to, from == FromCurrent ? CurrentScale : from));

    protected override void OnDisable() => UnscaleTime();

    private void Request(IEnumerator<Wait> change)
    {
        // The blast that brings down the flying chest would otherwise set time going again under its pop-up.
        if (PauseManager.INSTANCE is { IsDestroyed: false, IsGamePaused: true })
            return;
        StopAllRoutines();
        Run(change);
    }

    private IEnumerator<Wait> Hold(float value, float duration)
    {
        ScaleTimeTo(value);
        yield return Wait.RealSeconds(duration);
        UnscaleTime();
    }

    private IEnumerator<Wait> Ramp(float duration, float to, float from)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            ScaleTimeTo(float.Lerp(from, to, elapsed / duration));
            yield return Wait.Frame;
        }

        ScaleTimeTo(to);
    }
}

/// <summary>An impact's slow motion: the scale drops to the value and ramps back over the duration.</summary>
public sealed class SlowMotionEffect
{
    public float Value = 0.5f;
    public float Duration = 0.2f;
}
