namespace Parapet.Flow;

/// <summary>The wall's health. It lives in a save record, so it carries over from battle to battle.</summary>
public sealed class PlayerHealth
{
    public const int totalHealth = 2500;

    [Stored] private int health;

    /// <summary>On every hit that leaves no health, not only the first.</summary>
    public event Action? OnCriticalHealth;

    public event Action<int>? OnHealthChange;

    public event Action<int>? OnTakeDamage;

    /// <summary>Writing it raises no event.</summary>
    public int healthPoint
    {
        get => health;
        set => health = value;
    }

    public static PlayerHealth Full() => new() { health = totalHealth };

    public void TakeDamage(int damage)
    {
        health = Math.Clamp(health - damage, 0, totalHealth);
        if (health == 0)
            OnCriticalHealth?.Invoke();
        OnTakeDamage?.Invoke(damage);
        OnHealthChange?.Invoke(health);
    }

    public void Heal(int healPoint)
    {
        health = (int)Math.Clamp((long)health + healPoint, 0, totalHealth);
        OnHealthChange?.Invoke(health);
    }

    public void HealByPercentage(float percentage) => Heal((int)MathF.Ceiling(percentage * totalHealth / 100));

    public void SetDefaultHealth()
    {
        health = totalHealth;
        OnHealthChange?.Invoke(health);
    }

    public float GetHealthPercentage() => (float)health / totalHealth * 100;

    internal void Repair(RecordRepair repair) => repair.Clamp(ref health, 0, totalHealth, nameof(health));
}
