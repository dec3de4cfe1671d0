namespace Moxel.Scheduler;

/// <summary>Makes schedules, each with a processor in the active scene.</summary>
public static class TaskScheduler
{
    private const int NameLength = 6;

    private static readonly Dictionary<TaskSchedule, TaskMonoProcessor> TaskProcessors = [];

    public static TaskSchedule CreateSchedule(bool autoPlay)
    {
        var name = "Processor_" + StringExtension.RandomAlphanumericString(NameLength);
        var processor = SceneObject.Spawn(name).Add<TaskMonoProcessor>();
        var schedule = new TaskSchedule();
        schedule.OnEndSchedule += () =>
        {
            Forget(schedule);
            KilnExtension.SafeDestroy(processor.SceneObject);
        };

        processor.SetSchedule(schedule);
        TaskProcessors[schedule] = processor;
        if (autoPlay)
            processor.Process();
        return schedule;
    }

    public static void PlaySchedule(TaskSchedule schedule) => TaskProcessors.GetValueOrDefault(schedule)?.Process();

    internal static void Forget(TaskSchedule? schedule)
    {
        if (schedule is not null)
            TaskProcessors.Remove(schedule);
    }
}
