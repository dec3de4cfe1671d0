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

    protected static int FiringLayer => CombatLayer.EnemyBitLayer | CombatLayer.GroundBitLayer;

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
        var ray = new Ray(origin, aimDirection);
        if (Physics.Raycast(ray, out var hit, Range, CombatLayer.ShieldBitLayer))
        {
            if (hit.Collider.Find<IAbsorbDamage>() is { } absorber)
            {
                _damage.Position = hit.Point;
                absorber.Absorb(_damage);
            }
        }
        else if (Physics.Raycast(ray, out hit, Range, FiringLayer))
        {
            if (_bigSplash)
                Battlefield.CreateBigSplashDamage(hit.Point, _splashRadius, _damage);
            else
                Battlefield.CreateSplashDamage(hit.Point, _splashRadius, _damage);
            SplashFeedbacks(hit.Point, hit.Normal, hit.Collider.SceneObject.Layer);
        }
    }

    protected virtual void SplashFeedbacks(Vector3 position, Vector3 normal, int layer) =>
        _impact.PlayImpactEffect(position, normal, disableSurfaceFx: layer == CombatLayer.ENEMY_LAYER);
}
