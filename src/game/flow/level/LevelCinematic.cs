namespace Parapet.Flow;

/// <summary>A scripted sequence that a level design can carry for the start or the end of its battle.</summary>
public abstract class LevelCinematic : Behaviour
{
    protected GamePlayerHandler? player;
    protected LevelController? level;

    public event Action? OnStart;

    public event Action? OnEnd;

    public virtual void Begin(GamePlayerHandler player, LevelController level) =>
        (this.player, this.level) = (player, level);

    public virtual Routine PlayCinematic() => Run(Announced(Cinematic()));

    public virtual Routine SkipCinematic() => Run(Announced(Skip()));

    protected abstract IEnumerator<Wait> Cinematic();

    protected abstract IEnumerator<Wait> Skip();

    private protected static IEnumerator<Wait> OneFrame() => Routine.After(Wait.Frame, null);

    private IEnumerator<Wait> Announced(IEnumerator<Wait> steps)
    {
        OnStart?.Invoke();
        yield return Wait.For(steps);
        OnEnd?.Invoke();
    }
}

/// <summary>A straight cut into the battle.</summary>
public sealed class IntroLevelCinematic : LevelCinematic
{
    protected override IEnumerator<Wait> Cinematic() => OneFrame();

    protected override IEnumerator<Wait> Skip() => OneFrame();
}

/// <summary>A straight cut out of the battle.</summary>
public sealed class EndLevelCinematic : LevelCinematic
{
    protected override IEnumerator<Wait> Cinematic() => OneFrame();

    protected override IEnumerator<Wait> Skip() => OneFrame();
}
