namespace VantorTools.PerformanceAdapter;

public sealed class QualitySettingsModule(PerformanceCategory category) : PerformanceModule
{
    internal int _qualitySettingsIndex = category switch
    {
        PerformanceCategory.Medium => 1,
        PerformanceCategory.High => 2,
        PerformanceCategory.VeryLow or PerformanceCategory.Low => 0,
    };

    public int QualitySettingsIndex => _qualitySettingsIndex;

    public override void Apply() => Screen.QualityLevel = _qualitySettingsIndex;
}
