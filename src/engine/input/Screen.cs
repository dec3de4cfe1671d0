namespace Parapet.Engine;

/// <summary>The surface that the game is shown on, in pixels from its lower left corner.</summary>
public static class Screen
{
    private const float UprightAspect = 9f / 16;
    private const float SafeAreaInches = 7 / 2.54f;

    public static int Width => Host.Current.ScreenSize.Width;

    public static int Height => Host.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The largest centred 9:16 rectangle, which the interface keeps to.</summary>
    public static Rect SafeArea
    {
        get
        {
            var width = Math.Min(Width, Height * UprightAspect);
            var height = width / UprightAspect;
            return new Rect((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>Chosen so that the safe area is always 7 cm wide, and aim feels the same in every window.</summary>
    public static float Dpi => SafeArea.Width / SafeAreaInches;

    /// <summary>Limits drawing only; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Drawings a second, going by the last one. It differs between machines, so no rule may use it.</summary>
    public static float FrameRate => 1 / Host.Current.DrawingSeconds;

    /// <summary>Keeps the mouse inside the window.</summary>
    public static bool LocksPointer { get; set; }

    /// <summary>0 is the cheapest.</summary>
    public static int QualityLevel { get; set; } = 2;

    /// <summary>The share of the window's resolution at which the 3D view is drawn.</summary>
    public static float ResolutionScale { get; set; } = 1;

    /// <summary>A picture has been asked for and not yet taken. Without a window it never is.</summary>
    public static bool IsCapturing => Host.Current.WantedPicture is not null;

    /// <summary>Has the window save its next drawing as a PNG.</summary>
    public static void Capture(string path) => Host.Current.WantedPicture = path;
}
