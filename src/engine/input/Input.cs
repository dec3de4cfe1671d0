using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>In the order the fingers went down.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Feed.Touches);

    /// <summary>Where the mouse or the latest finger was last seen.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    private static InputFeed Feed => Host.Current.Input;

    /// <summary>Never true while a text field has the keyboard.</summary>
    public static bool WasPressed(Key key) => !Feed.KeyboardIsTaken && Feed.Strokes.Contains(new KeyStroke(key, null));
}
