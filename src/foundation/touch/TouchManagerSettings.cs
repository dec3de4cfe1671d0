namespace VantorTools.TouchInput;

public sealed class TouchManagerSettings : SettingsAsset
{
    internal int referenceDpi = 200;

    /// <summary>Accept only touches inside <see cref="touchRectArea"/>, or outside it when inverted.</summary>
    internal bool useRectZone = true;

    internal bool touchZoneInverse;

    /// <summary>In fractions of the screen.</summary>
    internal Rect touchRectArea = new(0, 0, 1, 1);

    internal int MaxSimultaneousTouch = 1;

    /// <summary>Treat fingers one by one even when two are down.</summary>
    internal bool overrideDoubleTouchMode = true;

    /// <summary>Report pinches and turns while two fingers are down.</summary>
    internal bool useTwoFingerTouch;

    /// <summary>Report the first quick move of each press as up, down, left or right.</summary>
    internal bool useMoveType;

    internal float moveTypeSensitivity = 0.5f;

    /// <summary>Tell a release after a drag from one without.</summary>
    internal bool useDragRestriction;

    /// <summary>In fractions of the screen.</summary>
    internal float dragTreshold = 0.1f;

    /// <summary>The longest press that is a tap, in seconds of game time.</summary>
    internal float TapTreshold = 0.1f;
}
