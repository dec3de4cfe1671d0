/*
 * Shows the smoke from the throw to the first contact, then hides it and does splash damage there.
 */
namespace Parapet.Battle;

/// <summary>A smoking canister that spills its gas at the first contact.</summary>
public sealed class ZombieGrenade : OrientedProjectile
{
    internal SceneObject smoke = null!;
    internal float _explosionRadius = 20;

    protected override void Begin()
    {
        base.Begin();
        DisableOrientation = true;
        smoke.SetActive(true);
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        base.OnFirstCollisionHit(hit);
        smoke.SetActive(false);
        DisableOrientation = false;
        // Uses the contact point, which holds even if the base call has already stopped the
        // projectile.
        Battlefield.CreateBigSplashDamage(hit.HitCollision.Point, _explosionRadius, Damage);
    }
}
