/*
 * Checks local notifications from scheduling to toast, and the launch of a store review. The
 * notification tests share one note with id 42 and a delay of 2 s, and read the outcome from the
 * toast, the centre's schedule or the open callbacks. The review test uses a store that grants
 * requests at once and counts launches.
 */
using VantorTools.LocalNotifications.Examples;

namespace Parapet.Game.Tests;

public sealed class NotificationAndReviewTests : HostedTest
{
    private readonly LocalNotification _note =
        new() { notificationId = 42, fireDelay = 2, channelLocalNotification = new() };

    public NotificationAndReviewTests() => GameContent.Install();

    /// <summary>
    /// Gives the text of the last label in the toast, or null when no toast is in the scene.
    /// </summary>
    private static string? Toast =>
        Scenes.Find<NotificationToast>()?.SceneObject.FindAllInChildren<Label>()[^1].Text;

    [Fact]
    public void One_scheduled_twice_arrives_once_and_leaves_by_itself()
    {
        var sample = new Example { localNotification = _note, debugText = new Label() };
        SceneObject.Spawn("Sample", sample);
        sample.ScheduleByDelay();
        Game.RunFor(1);
        // Scheduling again under the same id replaces the first request: due at 2 s, it moves to 3
        // s. Hence there is nothing at 2.5 s and a toast at 3.5 s.
        sample.ScheduleByDelay();
        Game.RunFor(1.5f);
        Assert.Null(Toast);

        Game.RunFor(1);
        Assert.Equal(("Content", "OnNotificationReceived"), (Toast, sample.debugText.Text));
        Game.RunFor(8);
        Assert.Null(Toast);
    }

    [Fact]
    public void One_that_fell_due_while_the_game_was_closed_opens_it()
    {
        _note.Schedule();
        // Destroying the centre stands for closing the game. The note falls due during the next 3
        // s, and whatever reads it afterwards has to come from the stored schedule.
        NotificationCentre.Instance.SceneObject.Destroy();
        Game.RunFor(3);
        List<string> heard = [];
        LocalNotificationMaster.Instance.AddOnOpenWithNotification(heard.Add);
        Game.Step(2);
        // A listener added after the opening is still told, so both registrations hear "42" once.
        LocalNotificationMaster.Instance.AddOnOpenWithNotification(heard.Add);

        Assert.Equal(["42", "42"], heard);
        Assert.Equal("Content", Toast);
    }

    [Fact]
    public void A_time_of_day_is_its_next_occurrence_and_a_bad_request_changes_nothing()
    {
        var now = WallClock.Now;
        Assert.Equal(now.AddMinutes(1), _note.Schedule($"{now.AddMinutes(1):T}"));
        // The present moment does not count as still to come, so it moves to tomorrow.
        Assert.Equal(now.AddDays(1), _note.Schedule($"{now:T}"));

        // An unreadable time and a note without a channel log one error apiece, and the request
        // already held under id 42 keeps its time.
        _note.Schedule("teatime");
        new LocalNotification { notificationId = 42 }.Schedule();

        Assert.Equal(2, Game.Errors.Count());
        Assert.Equal(now.AddDays(1), NotificationCentre.Instance.Scheduled.Single().Notification.FireTime);
    }

    /// <summary>
    /// The rows are JSON cut short, an entry with nothing but an id, and a null entry.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("""[{"Id":1}]""")]
    [InlineData("[null]")]
    public void A_damaged_schedule_is_dropped(string stored)
    {
        Preferences.SetString("ScheduledNotifications", stored);

        Assert.Empty(NotificationCentre.Instance.Scheduled);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_review_is_launched_once_and_only_when_the_store_has_granted_it()
    {
        var store = new WillingStore();
        var rating = SceneObject.Spawn("Rating").Add(new AppRating { reviewManager = store });
        // The first Show comes before the game has stepped, when no grant has been taken up yet,
        // so it must launch nothing.
        rating.Show();
        Assert.Equal(0, store.Launches);

        Game.Step();
        rating.Show();
        rating.Show();
        Assert.Equal(1, store.Launches);
    }

    private sealed class WillingStore : IReviewService
    {
        public int Launches { get; private set; }

        public ReviewOperation RequestReviewFlow() => new() { IsDone = true, Flow = new ReviewFlow() };

        public ReviewOperation LaunchReviewFlow(ReviewFlow flow)
        {
            Launches++;
            return new ReviewOperation();
        }
    }
}
