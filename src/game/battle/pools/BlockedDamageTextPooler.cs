namespace Parapet.Battle;

/// <summary>Tells the player that a shield took the shot, but not for every bullet of a burst.</summary>
public sealed class BlockedDamageTextPooler : FloatingTextPooler<BlockedDamageTextPooler>
{
    internal float minDelayBetweenSpawn = 0.2f;

    private double lastTimeSpawn;

    /// <summary>The text appears <paramref name="offset"/> nearer to the wall than the hit.</summary>
    public void CreateInstance(Vector3 position, float offset)
    {
        if (Clock.Time - lastTimeSpawn < minDelayBetweenSpawn)
            return;

        CreateInstance(position - Axes.Forward * offset);
        Launch(position);
        lastTimeSpawn = Clock.Time;
    }

    protected override void Wake()
    {
        base.Wake();
        lastTimeSpawn = Clock.Time;
    }
}
