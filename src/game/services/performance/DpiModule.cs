namespace VantorTools.PerformanceAdapter;

/// <summary>
/// How sharply the 3D view is drawn: at <see cref="REF_DPI"/>, pixel for pixel, as a tier past the four categories
/// is. A designer's table may have such rows, since each row's category is its place.
/// </summary>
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
