/*
 * Narrows each contact to one kind of collider, then runs the event, the subclass's hook and the
 * wired action in that order. Conclude comes last because it may start the rest, during which
 * Admits refuses both entries and exits.
 */
namespace Parapet.Foundation;

/// <summary>Relays the colliders of one kind that enter and leave a trigger.</summary>
public abstract class TriggerRelay<TCollider> : ContactRelay, ITriggerEnter, ITriggerExit where TCollider : Collider
{
    public delegate void TriggerEvent(TCollider other);

    public event TriggerEvent? OnEnterTrigger;

    public event TriggerEvent? OnExitTrigger;

    public virtual void OnTriggerEnter(Collider other)
    {
        // Unlike a collision, this filters by the tag of the collider's own object, not of its
        // body.
        if (other is not TCollider visitor || !Admits(other.SceneObject))
            return;
        OnEnterTrigger?.Invoke(visitor);
        ActionOnEnter(visitor);
        Conclude(OnEnter);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (other is not TCollider visitor || !Admits(other.SceneObject))
            return;
        OnExitTrigger?.Invoke(visitor);
        ActionOnExit(visitor);
        Conclude(OnExit);
    }

    protected abstract void ActionOnEnter(TCollider other);

    protected abstract void ActionOnExit(TCollider other);
}
