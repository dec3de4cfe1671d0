namespace Parapet.Battle;

/// <summary>Hit points. Once emptied the pool ignores damage until it is refilled, so it reports one death.</summary>
public sealed class StatPoolValue(float start, float max)
{
    private float _value = start;

    public StatPoolValue() : this(0, 1) { }

    public StatPoolValue(float max) : this(max, max) { }

    /// <summary>Comes before <see cref="Damaged"/> and <see cref="Changed"/> for the killing hit.</summary>
    public event Action? MinReached;

    public event Action<float>? Changed;

    public event Action<Damage>? Damaged;

    /// <summary>With the amount asked for, which may be more than was missing.</summary>
    public event Action<float>? Healed;

    /// <summary>With the value and the new maximum.</summary>
    public event Action<float, float>? MaxChanged;

    /// <summary>May fall below 0.</summary>
    public float Value => _value;

    public float Max { get; private set; } = max;

    /// <summary>The shared record itself, which its owner may have changed since.</summary>
    public Damage? LastDamage { get; private set; }

    /// <summary>1 when full.</summary>
    public float GetPercentage() => _value / Max;

    public void SetToMax()
    {
        _value = Max;
        Changed?.Invoke(_value);
    }

    /// <summary>Leaves the value alone, even above the new maximum.</summary>
    public void SetMax(float max)
    {
        Max = max;
        MaxChanged?.Invoke(_value, max);
        Changed?.Invoke(_value);
    }

    public void Damage(Damage damage)
    {
        if (_value <= 0 || damage.Value <= 0)
            return;

        LastDamage = damage;
        _value -= damage.Value;
        if (_value <= 0)
            MinReached?.Invoke();
        Damaged?.Invoke(damage);
        Changed?.Invoke(_value);
    }

    public void Heal(float healValue)
    {
        _value = Math.Max(Math.Min(_value + healValue, Max), 0);
        Healed?.Invoke(healValue);
        Changed?.Invoke(_value);
    }

    public void HealByPercentage(float percentage) => Heal(ShareOfMax(percentage));

    public void DamageByPercentage(float percentage, Damage dmg)
    {
        dmg.Value = ShareOfMax(percentage);
        Damage(dmg);
    }

    private float ShareOfMax(float percentage) => MathF.Ceiling(Max * percentage / 100);
}
