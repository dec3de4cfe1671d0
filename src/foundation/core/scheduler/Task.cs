namespace Moxel.Scheduler;

/// <summary>One entry of a <see cref="TaskSchedule"/>.</summary>
public sealed class Task(IEnumerator<Wait> taskRoutine)
{
    public bool isDone { get; private set; }

    public IEnumerator<Wait> PlayTask() => taskRoutine;

    /// <summary>Leaves the task out from the schedule's next compilation on.</summary>
    public void SetDone() => isDone = true;
}
