/*
 * Groups the three modules that one tier applies, each starting at its default for the category. A
 * setter only swaps the module; the new one takes effect when DevicePerformance next applies these
 * settings.
 */
namespace VantorTools.PerformanceAdapter;

/// <summary>What one tier sets.</summary>
public sealed class PerformanceSettings(PerformanceCategory category)
{
    private DpiModule _dpi = new(category);
    private FramerateModule _framerate = new(category);
    private QualitySettingsModule _qualitySettings = new(category);

    public DpiModule Dpi => _dpi;

    public FramerateModule Framerate => _framerate;

    public QualitySettingsModule QualitySettings => _qualitySettings;

    public void SetDpi(DpiModule dpi) => _dpi = dpi;

    public void SetFramerate(FramerateModule framerate) => _framerate = framerate;

    public void SetQualitySettings(QualitySettingsModule qualitySettings) => _qualitySettings = qualitySettings;
}
