namespace Parapet.Battle;

/// <summary>Hits at once and splashes where the ray lands. A projectile, if it has one, is only for show.</summary>
public class RaycastFiring : Firing
{
    private const float TracerLifetime = 5;

    internal float _splashRadius = 3;
    internal Damage _damage = null!;

    /// <summary>The splash may reach hundreds in place of a handful.</summary>
    internal bool _bigSplash;
    internal ImpactEffect _impact = new();

    protected readonly int _firingLayer = CombatLayer.EnemyBitLayer | CombatLayer.GroundBitLayer;

    private IAbsorbDamage? _absorber;

    public override void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed)
    {
        FireSplash(position, direction);
        _projectilePooler?.CreateInstance(position, direction, speed);
    }

    public override void SetProjectileDamage(int damage)
    {
        base.SetProjectileDamage(damage);
        _damage.Value = damage;
    }

    protected override void Wake() => _projectilePooler?.SetDestroyDelay(TracerLifetime);

    /// <summary>A shield anywhere along the ray takes the shot, even behind what would have been hit first.</summary>
    protected virtual void FireSplash(Vector3 origin, Vector3 aimDirection)
    {
        _fireRay = new Ray(origin, aimDirection);
        if (Hits(CombatLayer.ShieldBitLayer))
        {
            _damage.Position = _raycastHit.Point;
            _absorber = _raycastHit.Collider.Find<IAbsorbDamage>();
            _absorber?.Absorb(_damage);
        }
        else if (Hits(_firingLayer))
        {
            if (_bigSplash)
                Battlefield.CreateBigSplashDamage(_raycastHit.Point, _splashRadius, _damage);
            else
                Battlefield.CreateSplashDamage(_raycastHit.Point, _splashRadius, _damage);

            SplashFeedbacks(_raycastHit.Point, _raycastHit.Normal, _raycastHit.Collider.SceneObject.Layer);
        }
    }

    protected virtual void SplashFeedbacks(Vector3 position, Vector3 normal, int layer) =>
        _impact.PlayImpactEffect(position, normal, disableSurfaceFx: layer == CombatLayer.ENEMY_LAYER);
}
