namespace Parapet.Platform;

public enum NotificationImportance
{
    /// <summary>The channel's notifications are received but not shown.</summary>
    None,
    Low,
    Default,
    High,
}

public enum LockScreenVisibility
{
    Secret,
    Private,
    Public,
}

/// <summary>A kind of notification. In a window only its importance has any effect.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public bool CanBypassDoNotDisturb { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public LockScreenVisibility LockScreenVisibility { get; init; }

    /// <summary>In milliseconds.</summary>
    public IReadOnlyList<long> VibrationPattern { get; init; } = [];
}
