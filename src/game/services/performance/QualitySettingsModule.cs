namespace VantorTools.PerformanceAdapter;

/// <summary>The host's quality level for a tier; a tier past the four categories takes the lowest.</summary>
public sealed class QualitySettingsModule(PerformanceCategory category) : PerformanceModule
{
    internal int _qualitySettingsIndex = category switch
    {
        PerformanceCategory.Medium => 1,
        PerformanceCategory.High => 2,
        _ => 0,
    };

    public int QualitySettingsIndex => _qualitySettingsIndex;

    public override void Apply() => Screen.QualityLevel = _qualitySettingsIndex;
}
