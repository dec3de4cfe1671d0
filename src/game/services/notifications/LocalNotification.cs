using System.Globalization;

namespace VantorTools.LocalNotifications;

/// <summary>A notification that can be scheduled. Scheduling it again replaces the one that waits.</summary>
public sealed class LocalNotification : SettingsAsset
{
    internal int notificationId;
    internal string title = "Title";
    internal string subtitle = "Subtitle";
    internal string content = "Content";
    internal AndoidContentTypes andoidContentType = AndoidContentTypes.Content;
    internal FireTimeTypes fireTimeType = FireTimeTypes.Delay;
    internal int fireDelay = 60;
    internal int fireDebugDelay = 60;
    internal string fireTime = "10:00:00";
    internal string smallIcon = "smallIcon";
    internal string largeIcon = "largeIcon";
    internal ChannelLocalNotification? channelLocalNotification;

    public enum AndoidContentTypes
    {
        Subtitle,
        Content,
    }

    public enum FireTimeTypes
    {
        Delay,
        Time,
    }

    public string Title => title;

    public string Subtitle => subtitle;

    public string Content => content;

    /// <summary>Which text is the body.</summary>
    public AndoidContentTypes AndoidContentType => andoidContentType;

    /// <summary>In seconds.</summary>
    public int FireDelay => fireDelay;

    public int FireDebugDelay => fireDebugDelay;

    /// <summary>A time of day.</summary>
    public string FireTime => fireTime;

    public string SmallIcon => smallIcon;

    public string LargeIcon => largeIcon;

    /// <summary>The last one that was scheduled.</summary>
    public Notification? androidNotification { get; private set; }

    /// <summary>After its delay or at its time of day, as the asset says.</summary>
    /// <returns>When it will fire, or the earliest date when it could not be scheduled.</returns>
    public DateTime Schedule() =>
        fireTimeType == FireTimeTypes.Time ? Schedule(fireTime) : Schedule(WallClock.Now.AddSeconds(fireDelay));

    /// <summary>At the next occurrence of a time of day.</summary>
    /// <inheritdoc cref="Schedule()" path="/returns"/>
    public DateTime Schedule(string fireTime)
    {
        if (!DateTime.TryParse(fireTime, CultureInfo.CurrentCulture, out var parsed))
        {
            Log.Error("You cant use this method without argument if you set up your notification by Time");
            return DateTime.MinValue;
        }

        var now = WallClock.Now;
        var today = now.Date + new TimeSpan(parsed.Hour, parsed.Minute, parsed.Second);
        return Schedule(today > now ? today : today.AddDays(1));
    }

    /// <inheritdoc cref="Schedule()" path="/returns"/>
    public DateTime Schedule(DateTime scheduledTime)
    {
        if (channelLocalNotification is null)
        {
            Log.Error($"The notification {this} has no channel, so it cannot be scheduled");
            return DateTime.MinValue;
        }

        Log.Info($"Schedule notification at {scheduledTime}");
        var body = andoidContentType == AndoidContentTypes.Content ? content : subtitle;
        androidNotification = new Notification(title, body, scheduledTime, smallIcon, largeIcon);
        NotificationCentre.Instance.Send(androidNotification, channelLocalNotification.ChannelId, notificationId);
        return scheduledTime;
    }

    public void Cancel() => NotificationCentre.Instance.CancelScheduled(notificationId);

    public bool MatchId(string _id) => _id == notificationId.ToString(CultureInfo.InvariantCulture);

    public bool MatchId(int _id) => _id == notificationId;
}
