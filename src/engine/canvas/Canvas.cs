namespace Parapet.Engine;

/// <summary>Where a canvas is drawn, from the front to the back.</summary>
public enum CanvasMode
{
    /// <summary>On the screen, over every camera.</summary>
    Overlay,

    /// <summary>On the screen, under the overlay cameras (3D previews) and under every overlay canvas.</summary>
    Camera,

    /// <summary>A flat thing in the 3D world, such as a health bar.</summary>
    World,
}

/// <summary>
/// One sheet of interface. All screen canvases share one space: its origin is the middle of the screen and the safe
/// area spans <see cref="ReferenceSize"/>. A canvas inside another is a sheet of its own, with its own order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static long _made;

    private readonly long _serial = _made++;

    public static Vector2 ReferenceSize => new(1080, 1920);

    public static float PixelsPerUnit => Screen.SafeArea.Width / ReferenceSize.X;

    /// <summary>Higher is in front; of two equals, the one made later.</summary>
    public int SortOrder { get; set; }

    public CanvasMode Mode { get; set; }

    /// <summary>A world canvas takes touches only when it is told which camera they come through.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Enabled, as is every canvas that it is inside.</summary>
    public bool IsShowing => IsRunning && (Outer?.IsShowing ?? true);

    /// <summary>The mode that counts: that of the outermost canvas around it.</summary>
    public CanvasMode Space => Outer?.Space ?? Mode;

    internal Canvas? Outer => Transform.Parent?.SceneObject.FindInParents<Canvas>();

    public static Vector3 ScreenToCanvas(Vector2 pixels) => ((pixels - Screen.Size / 2) / PixelsPerUnit).XY0();

    public static Vector2 CanvasToScreen(Vector3 position) => position.XY() * PixelsPerUnit + Screen.Size / 2;

    protected override void OnEnable()
    {
        Host.Current.Ui.Canvases.Add(this);
        CoverScreen();
    }

    protected override void OnDisable() => Host.Current.Ui.Canvases.Remove(this);

    internal bool IsBehind(Canvas other) =>
        (other.Space - Space, SortOrder, _serial).CompareTo((0, other.SortOrder, other._serial)) < 0;

    /// <summary>An outermost screen canvas is as large as the window; any other keeps the size it was given.</summary>
    internal void CoverScreen()
    {
        if (Mode != CanvasMode.World && Transform is UiRect { Parent: not UiRect } rect)
            rect.Size = Screen.Size / PixelsPerUnit;
    }
}
