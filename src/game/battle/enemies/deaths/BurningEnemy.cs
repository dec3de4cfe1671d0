namespace Parapet.Battle;

/// <summary>Runs off in flames and ends as a puff of ash.</summary>
public sealed class BurningEnemy : Entity, IMove
{
    private int _activationCount;

    public Vector3 Position => Transform.Position;

    public Vector3 Direction => Transform.Forward;

    public float Speed => 10;

    public void SetDirection(Vector3 direction) => Transform.Rotation = Rotations.Look(direction);

    protected override void OnEnable()
    {
        base.OnEnable();
        _activationCount++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The first deactivation is only the pool putting its new copy away.
        if (_activationCount > 1)
            AshEffectPooler.Instance?.CreateInstance(Position + Axes.Up);
    }
}
