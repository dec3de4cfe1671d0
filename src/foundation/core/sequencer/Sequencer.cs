namespace ZiruVorizadez;

/// <summary>Plays clips in order on <see cref="monoPlayer"/>, going on by itself or on a trigger.</summary>
[Transient]
public sealed class Sequencer
{
    private readonly Queue<SequencerClip> clipQueue = [];
    private Routine? updateRoutine;
    private SequencerClip? currentClipPlayed;

    public event Action? OnSequenceStart;

    public event Action? OnSequenceEnd;

    public event Action? OnSequencePaused;

    public Behaviour monoPlayer { get; set; } = null!;

    public List<SequencerClip> SequenceClips { get; set; } = [];

    /// <summary>A trigger that no clip has used yet.</summary>
    public bool triggerNext { get; set; }

    /// <summary>Only a note for the owner: the clips play on.</summary>
    public bool isPaused { get; private set; }

    public bool isStarted { get; private set; }

    /// <summary>There was a clip to take at the last step.</summary>
    public bool canPlay => currentClipPlayed is not null;

    public void BuildSequence()
    {
        clipQueue.Clear();
        SequenceClips.ForEach(clipQueue.Enqueue);
    }

    public void Add(SequencerClip clip)
    {
        SequenceClips.Add(clip);
        if (isStarted)
            clipQueue.Enqueue(clip);
    }

    public void AddRange(IEnumerable<SequencerClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public void Insert(int index, SequencerClip clip)
    {
        if (isStarted)
            Log.Error("you can not insert clip on started sequence");
        else
            SequenceClips.Insert(index, clip);
    }

    public void AddDelay(float seconds) => Add(DelayClip(seconds));

    public void InsertDelay(float seconds, int position) => Insert(position, DelayClip(seconds));

    /// <summary>Plays from the next clip of the queue, which <see cref="BuildSequence"/> fills.</summary>
    public void Play()
    {
        if (clipQueue.Count == 0)
        {
            Log.Error("Sequence empty");
            return;
        }

        isPaused = false;
        var first = TakeNextClip();
        if (isStarted)
            Stop();

        // Before the clips run, since a sequence that never waits is over by the time Run returns.
        isStarted = true;
        OnSequenceStart?.Invoke();
        updateRoutine = monoPlayer.Run(PlayFrom(first));
    }

    public void ResetAndPlay()
    {
        BuildSequence();
        Play();
    }

    public void Stop()
    {
        updateRoutine?.Stop();
        End();
    }

    public void Pause()
    {
        isPaused = true;
        OnSequencePaused?.Invoke();
    }

    public void TriggerNext() => triggerNext = true;

    /// <returns>The index of the playing clip, or -1.</returns>
    public int currentlyPlayed() => isStarted && currentClipPlayed is { } clip ? SequenceClips.IndexOf(clip) : -1;

    private static SequencerClip DelayClip(float seconds) =>
        new(Delayer.Delay(seconds, action: null), SequencerClip.EndMode.autoPlayNext);

    private SequencerClip? TakeNextClip()
    {
        if (clipQueue.TryDequeue(out currentClipPlayed))
            Log.Info($"next clip =  {Clock.Time} => {currentClipPlayed.routineClip}");
        return currentClipPlayed;
    }

    private IEnumerator<Wait> PlayFrom(SequencerClip? first)
    {
        for (var clip = first; clip is not null; clip = TakeNextClip())
        {
            clip.atStart?.Invoke();
            yield return Wait.For(clip.routineClip);
            clip.atEnd?.Invoke();
            if (clip.endMode == SequencerClip.EndMode.autoPlayNext)
                continue;

            Log.Info($"wait until trigger next {Clock.Time}");
            while (!triggerNext)
                yield return Wait.Frame;
            triggerNext = false;
        }

        Log.Info($"Sequence end {Clock.Time}");
        End();
    }

    private void End()
    {
        isStarted = false;
        OnSequenceEnd?.Invoke();
    }
}
