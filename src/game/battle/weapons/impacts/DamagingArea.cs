namespace Parapet.Battle;

/// <summary>Ground that hurts those who walk into it, for as long as its pool leaves it active.</summary>
public class DamagingArea : Component
{
    internal TriggerHitDamage _damageHit = null!;

    public void SetDamage(Damage damage) => _damageHit.Damage = damage;

    protected override void Wake() => _damageHit.Damaged += OnFirstDamageHit;

    protected override void OnDestroy() => _damageHit.Damaged -= OnFirstDamageHit;

    protected virtual void OnFirstDamageHit(DamageHit hit) { }
}
