namespace Parapet.Battle;

/// <summary>Throws a projectile, which sees to its own flight and hits.</summary>
public sealed class BalisticFiring : Firing
{
    private Projectile? _lastProjectile;

    public override void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed)
    {
        _lastProjectile = _projectilePooler!.CreateInstance(position, direction, speed);
        Arm(_lastProjectile);
    }

    protected override void Start() => _projectilePooler!.SetDestroyDelay(ThrownLifetime);
}
