namespace VantorTools.PerformanceAdapter;

/// <summary>Shows the objects of the device's tier, or the last one listed when none is meant for it.</summary>
public sealed class PerformanceObjectSwitcher : PerformanceSwitcher
{
    internal ObjectData[] _objectPerTier = [];

    public override void ProcessSwitch(PerformanceCategory category)
    {
        var entries = _objectPerTier.Where(entry => entry.Object.Exists()).ToList();
        entries.ForEach(entry => entry.Object!.SetActive(entry.Category == category));
        var isCatered = entries.Exists(entry => entry.Category == category);
        if (!isCatered && _objectPerTier is [.., { Object: var last }] && last.Exists())
            last.SetActive(true);
    }

    public sealed record ObjectData(PerformanceCategory Category, SceneObject? Object);
}
