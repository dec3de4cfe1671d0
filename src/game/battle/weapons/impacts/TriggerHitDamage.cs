namespace Parapet.Battle;

/// <summary>Hurts whatever enters its trigger, once for each entry.</summary>
public class TriggerHitDamage : Component, IDamage, ITriggerEnter
{
    private DamageHit _hit;

    /// <summary>Also raised for a victim that is invincible and has lost nothing.</summary>
    public event Action<DamageHit>? Damaged;

    public Damage Damage { get; set; } = null!;

    public void OnTriggerEnter(Collider other) => OnHit(other);

    public void OnHit(Collider other)
    {
        if (other.Find<IDamageable>() is not { } victim)
            return;

        Damage.Position = victim.Center;
        Damage.SourcePosition = Transform.Position;
        DamageProcessor.ProcessDamage(Damage, victim);
        _hit = new DamageHit(other, Damage);
        Damaged?.Invoke(_hit);
    }
}
