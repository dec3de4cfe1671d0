/*
 * Counts shots and lets one in every few do damage, by a splash on an enemy and a burning area on
 * the ground. The two draw their strength from separate damage records, both set from the same
 * weapon damage.
 */
namespace Parapet.Battle;

/// <summary>Every few shots scorches the first enemy in line and sets the ground behind it alight.</summary>
public sealed class FlamethrowerFiring : Firing
{
    internal DamagingAreaPooler _fireAreaPooler = null!;
    internal Damage _damage = null!;
    internal float _splashRadius = 5;
    internal int _createAreaEveryNShot = 5;

    private DamagingArea? _lastDamagingAreaCreated;
    /// <summary>
    /// Starting at -1 makes the very first shot count as 0: with 5, shots 1, 6 and 11 take effect.
    /// </summary>
    private int _shotCounter = -1;

    public override void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed)
    {
        _shotCounter = (_shotCounter + 1) % _createAreaEveryNShot;
        if (_shotCounter == 0)
            FireSplash(position, direction);
    }

    public override void SetProjectileDamage(int damage)
    {
        base.SetProjectileDamage(damage);
        _damage.Value = damage;
    }

    private void FireSplash(Vector3 origin, Vector3 direction)
    {
        _fireRay = new Ray(origin, direction);
        if (Hits(CombatLayer.EnemyBitLayer))
            Battlefield.CreateSplashDamage(_raycastHit.Point, _splashRadius, _damage);
        // This second cast along the same ray overwrites the stored hit, so the splash must have
        // used its point already. It runs even when no enemy was found.
        if (!Hits(CombatLayer.GroundBitLayer))
            return;

        _lastDamagingAreaCreated = _fireAreaPooler.CreateAreaInstance(_raycastHit.Point, Quaternion.Identity);
        Arm(_lastDamagingAreaCreated);
    }
}
