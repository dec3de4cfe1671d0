namespace Parapet.Battle;

/// <summary>A projectile whose model points the way it is moving.</summary>
public abstract class OrientedProjectile : PhysicProjectile, IOrientFromDirection
{
    internal Transform transformToAlign = null!;

    private Vector3 previousPosition;

    public bool DisableOrientation { get; protected set; }

    /// <summary>How far it moved in the last frame.</summary>
    public Vector3 Direction { get; private set; }

    Transform IOrientFromDirection.Transform => transformToAlign;

    protected override void Begin()
    {
        base.Begin();
        previousPosition = Transform.Position;
    }

    protected override void Update()
    {
        Direction = Transform.Position - previousPosition;
        previousPosition = Transform.Position;
    }
}
