namespace Parapet.Battle;

/// <summary>Rolls on after it has landed, and bowls over whoever is in the way.</summary>
public sealed class Canonball : PhysicProjectile
{
    internal float _dragOnGround = 0.5f;

    private float _defaultDrag;

    protected override void Wake()
    {
        base.Wake();
        _defaultDrag = _rbody.Drag;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _rbody.Drag = _defaultDrag;
    }

    protected override void OnFirstCollisionHit(CollisionHit hit)
    {
        base.OnFirstCollisionHit(hit);
        _rbody.Drag = _dragOnGround;
    }
}
