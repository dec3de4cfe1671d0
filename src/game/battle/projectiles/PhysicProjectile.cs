/*
 * Wake hooks the landing handlers to the two trigger components; each Throw then resets drag and
 * trail through Begin and pushes the body. The first contact switches to the ground drag, hides
 * the trail, plays the sound and the impact, and ends the flight on a massive enemy. Subclasses
 * extend these steps and rely on calling the base.
 */
namespace Parapet.Battle;

/// <summary>A projectile that flies as a rigid body and hurts whatever its trigger touches on the way.</summary>
public class PhysicProjectile : Projectile, IDamage
{
    internal Body _rbody = null!;
    internal TriggerCollisionHit _collisionHit = null!;
    internal TriggerHitDamage _damageHit = null!;
    internal TrailRenderer? trail;
    internal SoundData? hitSound;
    internal ImpactEffect _impact = new();

    /// <summary>The drag from the first contact on, for a kind that rolls or rests where it lands.</summary>
    internal float? _dragOnGround;

    private float _defaultDrag;

    public virtual Damage Damage
    {
        get => _damageHit.Damage;
        set => _damageHit.Damage = value;
    }

    public override void Throw(Vector3 direction, float speed)
    {
        // The base comes first because it runs Begin, so drag and trail are reset before the body
        // is pushed.
        base.Throw(direction, speed);
        _rbody.Push(direction * speed, PushMode.VelocityChange);
    }

    protected override void Wake()
    {
        base.Wake();
        // Read once on waking, before a landing can overwrite the body's drag, so that Begin can
        // restore it.
        _defaultDrag = _rbody.Drag;
        _collisionHit.CollidedFirst += OnFirstCollisionHit;
        _damageHit.Damaged += OnFirstDamageHit;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _collisionHit.CollidedFirst -= OnFirstCollisionHit;
        _damageHit.Damaged -= OnFirstDamageHit;
    }

    protected override void Begin()
    {
        _rbody.Drag = _defaultDrag;
        trail?.Clear();
        trail?.Enabled = true;
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        base.OnFirstCollisionHit(hit);
        // With _dragOnGround null the drag stays as it was in flight.
        _rbody.Drag = _dragOnGround ?? _defaultDrag;
        trail?.Enabled = false;
        hitSound?.CreateSound(parent: null).Play();
        _impact.PlayImpactEffect(hit.HitCollision.Point, hit.HitCollision.Normal, disableSurfaceFx: hit.IsMassiveEnemy);
        if (hit.IsMassiveEnemy)
            Stop();
    }
}
