namespace Parapet.Screens;

/// <summary>A sound of the interface, played by a wired event or each time its object appears.</summary>
public sealed class SoundCue : Behaviour
{
    internal AudioSource source = null!;
    internal bool playsOnAppearing;

    /// <summary>Real seconds from appearing to sounding.</summary>
    internal float delay;
    internal float pitchSpread = 0.03f;

    public void Play()
    {
        source.Pitch = 1 + Dice.Looks.Range(-pitchSpread, pitchSpread);
        source.PlayOneShot(source.Clip);
    }

    /// <summary>Never within the frame, so a menu that is only made and put away stays silent.</summary>
    protected override void OnEnable()
    {
        if (playsOnAppearing)
            Run(Routine.After(Wait.RealSeconds(delay), Play));
    }
}
