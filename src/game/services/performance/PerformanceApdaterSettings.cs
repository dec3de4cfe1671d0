/*
 * Holds the table from which DevicePerformance picks a tier: definitions with memory thresholds,
 * and settings joined to them by index. Instance loads the asset on first use and keeps it.
 * ResetDefinition refills both arrays with defaults, UpdateTierSettings evens out their lengths,
 * and TierIndexFor turns a memory size into the shared index.
 */
namespace VantorTools.PerformanceAdapter;

/// <summary>The performance tiers in rising order of memory, and each one's settings at the same index.</summary>
public sealed class PerformanceApdaterSettings : SettingsAsset
{
    public const string ResourceName = "PerformanceApdaterSettings";

    /// <summary>
    /// The position is the category, so the order must match PerformanceCategory and rise. The
    /// comparison is strict: 1024 MB is still Low, 1025 is Medium.
    /// </summary>
    private static readonly int[] _memoryTreshold = [500, 1024, 4096, 16000];
    private static PerformanceApdaterSettings? _instance;

    public SimulationType SimulateMode;

    internal bool _enabled;
    internal bool _lowBatterySupport;
    internal PerformanceCategory _simulatedCategory;
    internal PerformanceTierDefinition[] _tierDefinition = [];
    internal PerformanceSettings?[] _tierSettings = [];

    public event Action? Changed;

    public enum SimulationType
    {
        None,
        Editor,
        DevelopmentBuild,
    }

    public static PerformanceApdaterSettings? Instance
    {
        get
        {
            // A failed load is not remembered, so each read tries again, and logs again, until the
            // asset is found.
            if ((_instance ??= GetInstance()) is null)
            {
                Log.Error("[Performance Adapater] You miss the PerformanceApdaterSettings in your project, "
                    + "or it is not located in a resource folder, or it is wrongly named");
            }

            return _instance;
        }
    }

    public bool Enabled => _enabled;

    public bool LowBatterySupport => _lowBatterySupport;

    /// <summary>
    /// The simulated category counts only in Editor mode; None and DevelopmentBuild both give High.
    /// </summary>
    public PerformanceCategory EditorCategory =>
        SimulateMode == SimulationType.Editor ? _simulatedCategory : PerformanceCategory.High;

    public static PerformanceApdaterSettings? GetInstance() => Resources.Load<PerformanceApdaterSettings>(ResourceName);

    [System.ComponentModel.DisplayName("Reset To Default")]
    public void ResetDefinition()
    {
        _tierDefinition =
            [.. _memoryTreshold.Select((memory, i) => new PerformanceTierDefinition((PerformanceCategory)i, memory))];
        // Built from the definitions just made, so both arrays agree in length and category before
        // Changed is raised.
        _tierSettings = [.. _tierDefinition.Select(tier => new PerformanceSettings(tier.Category))];
        Changed?.Invoke();
    }

    public void UpdateTierSettings()
    {
        // A differing length replaces the whole array with empty slots and drops the settings it
        // held; DevicePerformance applies nothing for an empty slot.
        if (_tierSettings.Length != _tierDefinition.Length)
            _tierSettings = new PerformanceSettings[_tierDefinition.Length];
    }

    /// <summary>The last tier takes everything above the others, whatever its own threshold says.</summary>
    internal int TierIndexFor(int memory) =>
        Array.FindLastIndex([.. _tierDefinition.SkipLast(1)], tier => memory > tier.MemoryInMo) + 1;
}
