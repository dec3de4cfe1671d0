namespace Parapet.Battle;

/// <summary>The figures that rise from a massive enemy at every hit.</summary>
public sealed class HitDamageNumberPooler : FloatingTextPooler<HitDamageNumberPooler>
{
    private const float TowardsPlayer = 0.2f;

    /// <summary>A number ends by itself, so the delay is not used.</summary>
    public void CreateInstance(Vector3 position, float damageValue, float? delay)
    {
        CreateInstance(position - Axes.Forward * TowardsPlayer);
        Launch(position).SetValue((int)MathF.Ceiling(damageValue));
    }
}
