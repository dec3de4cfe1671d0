/*
 * Matches the device's memory to a row of the PerformanceApdaterSettings table, keeps that row's
 * tier and settings in static state, and applies the settings. Detect has to come first, since
 * ApplyGlobalTierSettings returns at once without a current tier. PerformanceSwitcher objects read
 * CurrentTier when they start and follow PeformanceTierChanged afterwards.
 */
namespace VantorTools.PerformanceAdapter;

/// <summary>Picks a performance tier from the device's memory and applies it, at every game start.</summary>
public static class DevicePerformance
{
    public static event Action<PerformanceSettings>? PeformanceTierApplied;

    public static event Action<PerformanceTierDefinition>? PeformanceTierChanged;

    public static PerformanceTierDefinition? CurrentTier { get; private set; }

    public static PerformanceSettings? CurrentSettings { get; private set; }

    public static bool IsReady => CurrentTier is not null;

    /// <summary>Without a usable table nothing is changed and the game goes on as it is.</summary>
    public static void DetectAndApply()
    {
        Detect();
        // The settings can be null although a tier was found, when their slot is empty or missing;
        // then nothing is applied and no event is raised.
        if (CurrentSettings is not null)
            ApplyGlobalTierSettings(CurrentSettings);
    }

    public static void Detect()
    {
        if (PerformanceApdaterSettings.Instance is not { } table)
            return;

        // With the default table, 2048 MB exceeds 500 and 1024 but not 4096, which gives index 2,
        // Medium. An empty table gives index 0, which ElementAtOrDefault turns into null instead
        // of throwing.
        var index = table.TierIndexFor(App.MemoryMegabytes);
        CurrentSettings = table._tierSettings.ElementAtOrDefault(index);
        CurrentTier = table._tierDefinition.ElementAtOrDefault(index);
    }

    public static void ApplyGlobalTierSettings(PerformanceSettings settings)
    {
        if (CurrentTier is not { } tier)
            return;

        Log.Info($"[PERFORMANCE] Chose {tier.Category} performance tier, (device memory is {App.MemoryMegabytes}Mo)"
            + $"(Simulation Mode = {PerformanceApdaterSettings.Instance?.SimulateMode})");
        settings.Framerate.Apply();
        settings.QualitySettings.Apply();
        settings.Dpi.Apply();
        PeformanceTierApplied?.Invoke(settings);
        PeformanceTierChanged?.Invoke(tier);
        SendTierPerformance(tier.Category);
    }

    public static void SendTierPerformance(PerformanceCategory category) =>
        DesignEvents.Send("Tier_Performance", 0, ("Memory", App.MemoryMegabytes), ("Category", category));
}
