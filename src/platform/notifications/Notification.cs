namespace Parapet.Platform;

/// <summary>A message for the player, due at a local time.</summary>
public sealed record Notification(
    string Title, string Text, DateTime FireTime, string SmallIcon = "", string LargeIcon = "");

/// <summary>A notification that waits for its time. A later one with the same id replaces it.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);
