/*
 * Passes each solid touch on in a fixed order: the event, the subclass's hook, the wired action,
 * then the rest that Conclude may begin. Entry and exit share that rest, so an entry can silence
 * the exit that follows it.
 */
namespace Parapet.Foundation;

/// <summary>Relays the touches of solid colliders.</summary>
public abstract class ActionCollision : ContactRelay, ICollisionEnter, ICollisionExit
{
    public delegate void CollisionEvent(Collision collision);

    public event CollisionEvent? OnEnterCollider;

    public event CollisionEvent? OnExitCollider;

    /// <summary>Switched on when the component starts.</summary>
    public bool IsActive { get; set; }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (!Admits(collision))
            return;
        OnEnterCollider?.Invoke(collision);
        ActionOnEnter(collision);
        Conclude(OnEnter);
    }

    public virtual void OnCollisionExit(Collision collision)
    {
        if (!Admits(collision))
            return;
        OnExitCollider?.Invoke(collision);
        ActionOnExit(collision);
        Conclude(OnExit);
    }

    protected override void Start() => IsActive = true;

    protected abstract void ActionOnEnter(Collision collision);

    protected abstract void ActionOnExit(Collision collision);

    /// <summary>
    /// The tag is read from the object that holds the body, so a compound object is judged by its
    /// root and not by the part touched. Without a body the collider's own object counts.
    /// </summary>
    private bool Admits(in Collision collision) =>
        IsActive && Admits(collision.Other.Body?.SceneObject ?? collision.Other.SceneObject);
}
