namespace Moxel.Scheduler;

public delegate void ScheduleAction();

/// <summary>Tasks to be played one after the other.</summary>
[Transient]
public sealed class TaskSchedule
{
    private readonly List<Task> tasks = [];

    public TaskSchedule() => OnScheduleChange += CompileTasks;

    public event ScheduleAction? OnStartSchedule;

    public event ScheduleAction? OnEndSchedule;

    public event ScheduleAction? OnScheduleChange;

    /// <summary>The tasks that were not done at the last compilation.</summary>
    public List<Task> ScheduledTasks { get; private set; } = [];

    public bool IsRunning { get; private set; } = true;

    public TaskSchedule AddTask(Task task)
    {
        tasks.Add(task);
        OnScheduleChange?.Invoke();
        return this;
    }

    /// <summary>The task stays scheduled until the next compilation.</summary>
    public TaskSchedule RemoveTask(Task task)
    {
        tasks.Remove(task);
        return this;
    }

    public void CompileTasks() => ScheduledTasks = tasks.FindAll(task => !task.isDone);

    public void AtStart()
    {
        IsRunning = true;
        OnStartSchedule?.Invoke();
    }

    /// <summary>Retires the schedule and frees its processor. Until then it can be played again.</summary>
    public void AtEnd()
    {
        IsRunning = false;
        OnEndSchedule?.Invoke();
        OnStartSchedule = OnEndSchedule = OnScheduleChange = null;
    }
}
