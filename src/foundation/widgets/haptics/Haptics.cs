namespace Parapet.Foundation;

public enum HapticPreset
{
    LightImpact,
    Success,
    Selection,
}

/// <summary>Decides when the device may buzz.</summary>
public static class Haptics
{
    public const float MIN_DELAY_HAPTICS = 0.1f;

    /// <summary>While false, every pulse is the light one.</summary>
    public const bool AUTHORIZE_MORE_VIBRATION_FOR_ANDROID = false;

    /// <summary>Six frames are 0.1 s, although the clock's float may say a hair less.</summary>
    private const float ClockTolerance = 1e-3f;

    private static float lastHapticTime;

    /// <summary>Where a device that can buzz listens. A desktop has none.</summary>
    public static event Action<HapticPreset>? Pulsed;

    /// <summary>The player's switch.</summary>
    public static bool UseHaptics { get; set; }

    /// <summary>Unless forced, at most one pulse in <see cref="MIN_DELAY_HAPTICS"/> of game time.</summary>
    /// <returns>Whether a pulse was played.</returns>
    public static bool PlayHaptic(HapticPreset type = HapticPreset.LightImpact, bool force = false)
    {
        if (!UseHaptics || (!force && Clock.Time - lastHapticTime < MIN_DELAY_HAPTICS - ClockTolerance))
            return false;

        Pulsed?.Invoke(AUTHORIZE_MORE_VIBRATION_FOR_ANDROID ? type : HapticPreset.LightImpact);
        lastHapticTime = Clock.Time;
        return true;
    }
}
