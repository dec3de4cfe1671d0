namespace Parapet.Battle;

/// <summary>Something that a weapon throws. It goes back to its pool by being deactivated.</summary>
public class Projectile : Entity
{
    internal bool _stopAtFirstHit;

    /// <summary>Raised once: its listeners are then dropped.</summary>
    public event Action? Stopped;

    public bool _hasHit { get; private set; }

    public bool _isFired { get; private set; }

    public int _hitCount { get; private set; }

    public virtual void Throw(Vector3 direction, float speed)
    {
        _isFired = true;
        Begin();
    }

    public void Hit() => _hitCount++;

    public void Stop()
    {
        _isFired = false;
        var listeners = Stopped;
        Stopped = null;
        listeners?.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>Undoes whatever the last flight of this copy has left behind.</summary>
    protected virtual void Begin() { }

    protected virtual void OnFirstCollisionHit(CollisionHit hit) => Land();

    /// <summary>Called for every victim that the projectile touches, not only the first.</summary>
    protected virtual void OnFirstDamageHit(DamageHit hit) => Land();

    private void Land()
    {
        _hasHit = true;
        if (_stopAtFirstHit)
            Stop();
    }
}
