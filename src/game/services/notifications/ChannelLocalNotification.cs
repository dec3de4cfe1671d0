/*
 * Describes one notification channel as an asset and converts it to the NotificationChannel that
 * LocalNotificationMaster registers at start. LocalNotification sends under the same ChannelId,
 * which is what ties a message to these settings.
 */
namespace VantorTools.LocalNotifications;

/// <summary>A kind of notification, which the player may treat differently from others.</summary>
public sealed class ChannelLocalNotification : SettingsAsset
{
    /// <summary>
    /// Assets left at this default share one id, so each channel needs its own.
    /// </summary>
    internal string channelId = "ChannelId";
    internal string channelName = "ChannelName";
    internal string description = "ChannelDescription";

    /// <summary>A designer's note that the fields below were set on purpose.</summary>
    internal bool advanced;

    internal NotificationImportance importance = NotificationImportance.High;
    internal bool canBypassDoNotDisturb;
    internal bool canShowBadge = true;
    internal bool enableLights = true;
    internal bool enableVibration = true;
    internal LockScreenVisibility lockScreenVisibility = LockScreenVisibility.Public;
    internal List<long> vibrationPattern = [];

    public string ChannelId => channelId;

    /// <summary>
    /// Builds a new channel from the fields as they are now; a later change to importance, say,
    /// does not reach one already built.
    /// </summary>
    public NotificationChannel GetAndroidNotificationChannel() => new(channelId, channelName, description, importance)
    {
        CanBypassDoNotDisturb = canBypassDoNotDisturb,
        CanShowBadge = canShowBadge,
        EnableLights = enableLights,
        EnableVibration = enableVibration,
        LockScreenVisibility = lockScreenVisibility,
        VibrationPattern = vibrationPattern,
    };
}
