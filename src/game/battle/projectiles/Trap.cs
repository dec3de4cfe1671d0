namespace Parapet.Battle;

/// <summary>A mine: it lies where it lands until someone steps on it.</summary>
public sealed class Trap : PhysicProjectile
{
    private const float GroundHeight = 1;

    internal ImpactEffect _detonateImpact = new();
    internal float _explosionRadius = 15;

    public Trap() => _dragOnGround = 1;

    protected override void OnFirstDamageHit(DamageHit hit)
    {
        // A whole rank can step on it in one physics step.
        if (!_isFired)
            return;

        base.OnFirstDamageHit(hit);
        var position = Transform.Position;
        Battlefield.CreateBigSplashDamage(position, _explosionRadius, Damage);
        _detonateImpact.PlayImpactEffect(position, Axes.Up, disableSurfaceFx: Math.Abs(position.Y) < GroundHeight);
        Stop();
    }
}
