namespace Moxel.Scheduler;

/// <summary>Plays one schedule.</summary>
public sealed class TaskMonoProcessor : Behaviour
{
    private Routine? _playing;

    public TaskSchedule? Schedule { get; private set; }

    public bool IsProcessing { get; private set; }

    public void SetSchedule(TaskSchedule schedule) => Schedule = schedule;

    /// <summary>Begins in the next frame, so that tasks may still be added.</summary>
    public void Process() => _playing = Run(Play());

    public void StopProcess()
    {
        _playing?.Stop();
        IsProcessing = false;
    }

    protected override void OnDestroy() => TaskScheduler.Forget(Schedule);

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;
        IsProcessing = true;
        Schedule?.AtStart();

        // An index would slip, because a compilation in mid-play drops the tasks that are done.
        HashSet<Task> played = [];
        while (Schedule?.ScheduledTasks.Find(task => !played.Contains(task)) is { } next)
        {
            played.Add(next);
            yield return Wait.For(next.PlayTask());
        }

        IsProcessing = false;
    }
}
