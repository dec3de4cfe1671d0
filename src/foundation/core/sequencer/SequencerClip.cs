namespace ZiruVorizadez;

/// <summary>One step of a <see cref="Sequencer"/>.</summary>
public sealed class SequencerClip(IEnumerator<Wait> routine, SequencerClip.EndMode mode)
{
    public enum EndMode
    {
        autoPlayNext,
        WaitForTrigger,

        /// <summary>The same as <see cref="WaitForTrigger"/>: the routine always runs to its end.</summary>
        InterruptOnTrigger,
    }

    public IEnumerator<Wait> routineClip { get; set; } = routine;

    public EndMode endMode { get; set; } = mode;

    public Action? atStart { get; set; }

    public Action? atEnd { get; set; }
}
