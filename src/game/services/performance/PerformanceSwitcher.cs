namespace VantorTools.PerformanceAdapter;

/// <summary>Changes something with the performance tier: when it starts, and again at every game start.</summary>
public abstract class PerformanceSwitcher : Behaviour
{
    public void ProcessSwitch(PerformanceTierDefinition tier) => ProcessSwitch(tier.Category);

    public abstract void ProcessSwitch(PerformanceCategory category);

    protected override void Start()
    {
        if (DevicePerformance.CurrentTier is { } tier)
            ProcessSwitch(tier);
        DevicePerformance.PeformanceTierChanged += ProcessSwitch;
    }

    protected override void OnDestroy() => DevicePerformance.PeformanceTierChanged -= ProcessSwitch;
}
