using System.Text.Json;

namespace Parapet.Platform;

/// <summary>
/// Keeps scheduled notifications among the preferences, and shows each in the window when it is due or, if the game was
/// not running then, at the next start. They are shown one at a time.
/// </summary>
public sealed class NotificationCentre : Behaviour
{
    private const string PreferenceKey = "ScheduledNotifications";

    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private static NotificationCentre? _instance;

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private List<ScheduledNotification> _scheduled = [];
    private HashSet<ScheduledNotification> _missed = [];
    private NotificationToast? _toast;

    /// <summary>
    /// One fell due while the game ran. It is shown after this, so a listener clears only the earlier ones.
    /// </summary>
    public event Action<ScheduledNotification>? Received;

    /// <summary>Started by the first use.</summary>
    public static NotificationCentre Instance => _instance.Exists()
        ? _instance
        : _instance = Scenes.Kept.Add(new SceneObject(nameof(NotificationCentre))).Add<NotificationCentre>();

    /// <summary>
    /// The latest one that fell due while the game was closed, which stands for the one that opened it.
    /// </summary>
    public ScheduledNotification? OpenedWith { get; private set; }

    /// <summary>The soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(Notification notification, string channelId, int id) =>
        Store([.. _scheduled.Where(other => other.Id != id), new ScheduledNotification(id, channelId, notification)]);

    public void CancelScheduled(int id) => Store(_scheduled.Where(other => other.Id != id));

    public void CancelAllScheduled() => Store([]);

    public void CancelAllDisplayed() => _toast?.Dismiss();

    protected override void Wake()
    {
        _scheduled = Read();
        _missed = [.. _scheduled.Where(IsDue)];
        OpenedWith = _scheduled.FindLast(_missed.Contains);
    }

    protected override void LateUpdate()
    {
        if (_scheduled is not [var next, ..] || _toast is { IsRunning: true } || !IsDue(next))
            return;

        CancelScheduled(next.Id);
        if (!_missed.Remove(next))
            Received?.Invoke(next);
        if (_channels.GetValueOrDefault(next.ChannelId)?.Importance != NotificationImportance.None)
            _toast = NotificationToast.Show(next.Notification);
    }

    private static bool IsDue(ScheduledNotification scheduled) => scheduled.Notification.FireTime <= WallClock.Now;

    private static List<ScheduledNotification> Read()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<ScheduledNotification?[]>(
                Preferences.GetString(PreferenceKey, "[]"), Strict);
            return [.. (stored ?? []).OfType<ScheduledNotification>()];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The scheduled notifications cannot be read, so they are dropped: {failure.Message}");
            Preferences.Delete(PreferenceKey);
            return [];
        }
    }

    private void Store(IEnumerable<ScheduledNotification> scheduled)
    {
        _scheduled = [.. scheduled.OrderBy(waiting => waiting.Notification.FireTime)];
        if (_scheduled.Count == 0)
            Preferences.Delete(PreferenceKey);
        else
            Preferences.SetString(PreferenceKey, JsonSerializer.Serialize(_scheduled));
    }
}
