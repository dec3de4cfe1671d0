/*
 * Runs a single routine that waits, plays the sound and counts the play, until repeatCount is
 * reached. Enabling takes over the object's Sound, with looping off and restarting on, before the
 * routine starts.
 */
namespace VantorTools.SoundManager;

/// <summary>Plays the sound of its object again and again, from the moment it is enabled.</summary>
[ScriptExecutionOrder(1)]
public class SoundRepeater : Behaviour
{
    /// <summary>Plays in the component's whole life; -1 is without end.</summary>
    internal int repeatCount = -1;

    internal float delayBetweenClip;
    internal float startDelay;

    private Sound sound = null!;
    private Routine? _repeating;
    /// <summary>
    /// Not reset on enabling or by RepeatSound, so with a repeatCount of 3, a restart after two
    /// plays leaves one.
    /// </summary>
    private int repeatingCount;

    public delegate void OnRepeatCallback(Sound sound);

    public event OnRepeatCallback? OnRepeat;

    public void RepeatSound()
    {
        _repeating?.Stop();
        _repeating = Run(Repeat());
    }

    public virtual void Play()
    {
        // Listeners run before the sound starts, so they can still change it for this play.
        OnRepeat?.Invoke(sound);
        sound.PlayOneShot(1);
    }

    public void Stop()
    {
        _repeating?.Stop();
        sound.Stop();
    }

    protected override void Wake() => sound = Get<Sound>();

    protected override void OnEnable()
    {
        sound.Stop();
        (sound.Loop, sound.OverridePlay) = (false, true);
        RepeatSound();
    }

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.Seconds(Math.Max(Clock.Delta, startDelay));
        while (repeatCount < 0 || repeatingCount < repeatCount)
        {
            Play();
            repeatingCount++;
            // Counted from the start of the play, not from the end of the clip.
            yield return Wait.Seconds(delayBetweenClip);
        }
    }
}
