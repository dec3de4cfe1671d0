/*
 * Covers delays, a fixed-rate looper, a task schedule and a clip sequence against the hosted
 * clock. The tests queue work, advance frames or seconds, and compare the order of names in Heard.
 * Work supplies one-second coroutines for the schedule and the sequencer, and Counter records the
 * step lengths a looper passes on.
 */
using Moxel.Scheduler;
using ZiruVorizadez;
using static ZiruVorizadez.SequencerClip;

namespace Parapet.Foundation.Tests;

public sealed class TimingTests : HostedTest
{
    [Fact]
    public void A_pause_holds_only_the_delays_in_game_time()
    {
        var host = Spawn(new Runner());
        Clock.Scale = 0;
        host.Delay(1, Note("game"));
        host.DelayRealTime(1, Note("real"));
        RoutineService.DelayOneFrame(Note("frame"));
        Assert.Empty(Heard);

        Game.RunFor(2);
        Assert.Equal(["frame", "real"], Heard);
    }

    /// <summary>
    /// Sixty frames of 1/60 s give thirty steps of 1/30 s and one extra. At scale 3 a frame lasts
    /// 1/20 s, longer than the looper's period, so it steps once a frame with that length.
    /// </summary>
    [Theory]
    [InlineData(1, 31, 1 / 30f)]
    [InlineData(3, 61, 1 / 20f)]
    public void A_looper_keeps_its_rate_or_runs_every_long_frame(float timeScale, int updates, float dt)
    {
        var looper = Spawn(new Counter { autoStartLoop = true });
        looper.Steps.Clear();
        Clock.Scale = timeScale;
        Game.Step();
        // Steps from the automatic start are dropped here, so the count covers just the loop begun
        // below.
        looper.Steps.Clear();
        looper.BeginLoop();
        Game.Step(60);

        Assert.Equal(updates, looper.Steps.Count);
        Assert.Equal(dt, looper.Steps[^1], 4);
    }

    [Fact]
    public void A_schedule_skips_no_task_when_one_is_done_and_another_added()
    {
        var schedule = TaskScheduler.CreateSchedule(autoPlay: true);
        Task first = new(Work("a")), dropped = new(Work("dropped"));
        schedule.AddTask(first).AddTask(new Task(Work("b"))).AddTask(dropped);
        Game.Step(2);
        // Task a is ended while running and dropped before its turn, so b and c must still follow
        // and dropped must never be heard.
        first.SetDone();
        dropped.SetDone();
        schedule.AddTask(new Task(Work("c")));
        Game.RunFor(4);
        Assert.Equal(["a", "b", "c"], Heard);

        Assert.Matches("^Processor_[a-z0-9]{6}$", Scenes.Find<TaskMonoProcessor>()!.SceneObject.Name);
        schedule.AtEnd();
        Game.Step();
        Assert.Null(Scenes.Find<TaskMonoProcessor>());
    }

    [Fact]
    public void A_sequence_waits_for_its_trigger_and_takes_late_clips_last()
    {
        var sequencer = new Sequencer { monoPlayer = Spawn(new Runner()) };
        sequencer.OnSequenceEnd += Note("end");
        sequencer.AddRange([new(Work("a"), EndMode.WaitForTrigger), new(Work("b"), EndMode.autoPlayNext)]);
        // Inserting works before the start and puts the delay at index 0, so a moves to index 1,
        // the value checked while it waits for its trigger. After ResetAndPlay, Add still works
        // but a second insert is refused with an error.
        sequencer.InsertDelay(1.5f, 0);
        sequencer.ResetAndPlay();
        sequencer.Add(new SequencerClip(Work("c"), EndMode.autoPlayNext));
        sequencer.InsertDelay(1, 0);
        Game.RunFor(1.4f);
        Assert.Empty(Heard);

        Game.RunFor(5);
        Assert.Equal(1, sequencer.currentlyPlayed());
        sequencer.TriggerNext();
        Game.RunFor(3);
        sequencer.Play();

        Assert.Equal(["a", "b", "c", "end"], Heard);
        Assert.Equal(["you can not insert clip on started sequence", "Sequence empty"], Game.Errors);
    }

    private IEnumerator<Wait> Work(string name)
    {
        // An iterator body does not run until it is first advanced, so the name is recorded when
        // the work starts, not when Work is called.
        Heard.Add(name);
        yield return Wait.Seconds(1);
    }

    private sealed class Counter : CustomLooper
    {
        public List<float> Steps { get; } = [];

        protected override void ExecuteUpdate(float dt) => Steps.Add(dt);
    }
}
