namespace VantorTools.PerformanceAdapter;

/// <summary>One setting of a tier. Each kind is constructed with its default for a category.</summary>
public abstract class PerformanceModule
{
    public abstract void Apply();
}

public sealed class FramerateModule(PerformanceCategory category) : PerformanceModule
{
    internal int _framerate = category is PerformanceCategory.VeryLow or PerformanceCategory.Low ? 30 : 60;

    public int Framerate => _framerate;

    public override void Apply() => Screen.TargetFrameRate = _framerate;
}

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

public sealed class DpiModule : PerformanceModule
{
    public const int REF_DPI = 290;

    internal int _dpi;
    internal bool _overrideDpiForIos;
    internal int _iosDpi;

    public DpiModule(PerformanceCategory category) => _dpi = _iosDpi = category switch
    {
        PerformanceCategory.VeryLow => 230,
        PerformanceCategory.Low => 250,
        PerformanceCategory.Medium => 270,
        PerformanceCategory.High => 300,
        _ => REF_DPI,
    };

    public int Dpi => _dpi;

    public override void Apply() => Screen.ResolutionScale = _dpi / (float)REF_DPI;
}
