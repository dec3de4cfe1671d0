using Moxel.Scheduler;

namespace Parapet.Debugging;

/// <summary>Counts to five and then to three, as two tasks of one schedule.</summary>
public sealed class SchedulerDemo : Behaviour
{
    private const float Beat = 0.5f;

    protected override void Start() => TaskScheduler.CreateSchedule(autoPlay: true)
        .AddTask(new Task(Count(5, "five")))
        .AddTask(new Task(Count(3, "three")));

    private static IEnumerator<Wait> Count(int last, string inWords)
    {
        Log.Info($"START count to {inWords}..");
        for (var number = 1; number <= last; number++)
        {
            Log.Info($"{number}");
            yield return Wait.Seconds(Beat);
        }

        Log.Info($"END count to {inWords}..");
    }
}
