namespace Parapet.Foundation;

/// <summary>Relays what enters, stays in and leaves a trigger.</summary>
public abstract class ActionTrigger : TriggerRelay<Collider>, ITriggerStay
{
    /// <summary>Every physics step, also while the relay rests.</summary>
    public event TriggerEvent? OnStayTrigger;

    public virtual void OnTriggerStay(Collider other)
    {
        if (!PassTagFilter(other.SceneObject.Tag))
            return;
        OnStayTrigger?.Invoke(other);
        ActionOnStay(other);
    }

    protected abstract void ActionOnStay(Collider other);
}
