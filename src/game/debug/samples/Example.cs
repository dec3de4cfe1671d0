namespace VantorTools.LocalNotifications.Examples;

/// <summary>Schedules notifications from buttons, and says when the first of its two arrives.</summary>
public sealed class Example : Behaviour
{
    private const float ShownSeconds = 2;

    internal LocalNotification localNotification = null!;
    internal LocalNotification localNotification2 = null!;
    internal Label debugText = null!;
    internal TextField inputText = null!;

    private Routine? autoHideText;

    public void ScheduleByDelay() => Announce(localNotification.Schedule());

    public void ScheduleByTime() => Announce(localNotification2.Schedule());

    public void ScheduleAt(string timeOfDay) => Announce(localNotification.Schedule(timeOfDay));

    public void ScheduleAtTypedTime() => ScheduleAt(inputText.Text);

    public void ScheduleOneDayLater() => localNotification.Schedule(WallClock.Now.AddDays(1));

    protected override void Start()
    {
        LocalNotificationMaster.Instance.AddOnOpenWithNotification(OnOpenWithNotification);
        LocalNotificationMaster.Instance.OnNotificationReceived += OnNotificationReceived;
    }

    protected override void OnDestroy() =>
        LocalNotificationMaster.Current?.OnNotificationReceived -= OnNotificationReceived;

    private void OnOpenWithNotification(string id) => ShowIfMine(id, nameof(OnOpenWithNotification));

    private void OnNotificationReceived(string id) => ShowIfMine(id, nameof(OnNotificationReceived));

    private void ShowIfMine(string id, string text)
    {
        if (localNotification.MatchId(id))
            Show(text);
    }

    private void Announce(DateTime fireTime) => Show($"ScheduleNotification at {fireTime}");

    private void Show(string text)
    {
        debugText.Text = text;
        autoHideText?.Stop();
        autoHideText = RunAfter(ShownSeconds, () => debugText.Text = "");
    }
}
