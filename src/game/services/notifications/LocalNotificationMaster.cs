namespace VantorTools.LocalNotifications;

/// <summary>Registers the channels, and reports the notifications that open the game or arrive while it runs.</summary>
public sealed class LocalNotificationMaster : Singleton<LocalNotificationMaster>
{
    internal bool requestAuthorizationAtStart = true;
    internal bool hideDisplayedNotificationAtStart = true;
    internal bool hideDisplayedNotificationWhenOpen = true;
    internal bool hideBadgeAtStart = true;
    internal bool hideBadgeWhenOpen = true;
    internal List<ChannelLocalNotification> channels = [];

    private NotificationCentre? _centre;
    private Action<string>? OnOpenWithNotification;
    private bool onOpenWithNotificationDone;
    private string onOpenWithNotificationId = "";

    /// <summary>With the notification's id.</summary>
    public event Action<string>? OnNotificationReceived;

    /// <summary>Calls back once with the id of the notification that opened the game, or never.</summary>
    public void AddOnOpenWithNotification(Action<string> _callback)
    {
        if (onOpenWithNotificationDone)
            _callback(onOpenWithNotificationId);
        else
            OnOpenWithNotification += _callback;
    }

    public void HideDisplayedNotifications() => NotificationCentre.Instance.CancelAllDisplayed();

    public void CancelAllNotifications() => NotificationCentre.Instance.CancelAllScheduled();

    /// <summary>A window needs no permission to show its own messages.</summary>
    public void RequestAuthorization() { }

    /// <summary>A window has no icon to carry a badge.</summary>
    public void HideNotificationsBadge() { }

    protected override void Start()
    {
        var centre = _centre = NotificationCentre.Instance;
        channels.ForEach(channel => centre.RegisterChannel(channel.GetAndroidNotificationChannel()));
        if (requestAuthorizationAtStart)
            RequestAuthorization();

        if (centre.OpenedWith is { } opener)
        {
            (onOpenWithNotificationDone, onOpenWithNotificationId) = (true, opener.Id.ToString());
            OnOpenWithNotification?.Invoke(onOpenWithNotificationId);
            OnOpenWithNotification = null;
        }

        centre.Received += NotificationReceived;
        Tidy(hideDisplayedNotificationAtStart, hideBadgeAtStart);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _centre?.Received -= NotificationReceived;
    }

    private void NotificationReceived(ScheduledNotification data)
    {
        OnNotificationReceived?.Invoke(data.Id.ToString());
        Tidy(hideDisplayedNotificationWhenOpen, hideBadgeWhenOpen);
    }

    private void Tidy(bool displayed, bool badge)
    {
        if (displayed)
            HideDisplayedNotifications();
        if (badge)
            HideNotificationsBadge();
    }
}
