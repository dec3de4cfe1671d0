namespace VantorTools.Core.Helpers;

/// <summary>The screen's shape and density.</summary>
public sealed class Device : SingletonAutoInitialize<Device>
{
    public const float minTabletDiagonal = 6.5f;
    public const float inchToCm = 2.54f;
    public const float fallbackDpi = 160;

    /// <summary>Raised once, in the first frame that sees the new shape.</summary>
    public static event Action? OnRatioChanged;

    /// <summary>Width over height.</summary>
    public static float Ratio { get; private set; }

    /// <summary>A window is never stretched to fit its display, so it has all its native pixels.</summary>
    public static float ResolutionDownScale => 1;

    public static float ResolutionDpi => (Screen.Dpi > 0 ? Screen.Dpi : fallbackDpi) * ResolutionDownScale;

    public static float PxPerCm => ResolutionDpi / inchToCm;

    public static float FixedTargetDpi => ResolutionDpi / Screen.ResolutionScale;

    /// <summary>In pixels.</summary>
    public static float DeviceDiagonal => Screen.Size.Length();

    public static bool IsPhone => !IsTablet;

    public static bool IsTablet => DeviceDiagonal / ResolutionDpi > minTabletDiagonal;

    /// <summary>This frame's, which <see cref="Ratio"/> may not have seen yet.</summary>
    private static float b_ratio => Screen.Width / (float)Screen.Height;

    protected override void Wake()
    {
        base.Wake();
        Ratio = b_ratio;
    }

    protected override void Update()
    {
        if (b_ratio == Ratio)
            return;
        Ratio = b_ratio;
        OnRatioChanged?.Invoke();
    }
}
