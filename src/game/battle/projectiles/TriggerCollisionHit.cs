/*
 * Wraps each collision in a CollisionHit, which notes whether the other object is on the ground
 * layer or carries a MassiveEnemy, and passes it to the listeners.
 */
namespace Parapet.Battle;

public readonly record struct CollisionHit(Collision HitCollision, bool IsGround, bool IsMassiveEnemy);

/// <summary>Reports a body's contacts, and tells the first since it was enabled from the rest.</summary>
public class TriggerCollisionHit : Component, ICollisionEnter
{
    private CollisionHit _hit;
    private int _hitCount;

    public event Action<CollisionHit>? CollidedFirst;

    public event Action<CollisionHit>? Collided;

    public void OnCollisionEnter(Collision collision) => Collide(collision);

    public virtual void Collide(Collision collision)
    {
        var other = collision.Other.SceneObject;
        _hit = new CollisionHit(
            collision,
            IsGround: other.Layer == CombatLayer.GROUND_LAYER,
            IsMassiveEnemy: other.Find<MassiveEnemy>() is not null);
        // Counted before the events are raised; the first contact raises both, CollidedFirst ahead
        // of Collided.
        if (++_hitCount == 1)
            CollidedFirst?.Invoke(_hit);
        Collided?.Invoke(_hit);
    }

    /// <summary>
    /// Restarting the count lets a pooled copy report a first contact again after it is
    /// reactivated.
    /// </summary>
    protected override void OnEnable() => _hitCount = 0;
}
