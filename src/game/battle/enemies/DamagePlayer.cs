namespace Parapet.Battle;

/// <summary>
/// What an enemy does to the wall. Without an attack animation it strikes once, on touch, and is gone.
/// </summary>
public class DamagePlayer : Behaviour, ITriggerEnter
{
    internal Damage _damage = new();

    private Enemy _enemy = null!;
    private bool _attackWithAnimation;

    public virtual void Attack(PlayerProtectedZone playerZone) => playerZone.DamageOnEnter((int)_damage.Value);

    public void SetDamage(float damage) => _damage.Value = damage;

    public void OnTriggerEnter(Collider other)
    {
        if (_attackWithAnimation || !IsRunning || other.Find<PlayerProtectedZone>() is not { } zone)
            return;

        Attack(zone);
        _enemy.KilledInZone();
    }

    protected override void Wake()
    {
        _attackWithAnimation = Find<EnemyAnimatedAttack>() is not null;
        _enemy = Get<Enemy>();
    }
}
