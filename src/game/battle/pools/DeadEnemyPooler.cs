/*
 * Hands out the next body of the ring turned along the direction, steers it too if it has an
 * IMove, and puts it away after _lifetime seconds.
 */
namespace Parapet.Battle;

/// <summary>Look-alikes that stand in for dead enemies for a few seconds.</summary>
public class DeadEnemyPooler : SimpleBasePooler<Transform>
{
    internal float _lifetime = 3;
    internal bool _prewarmAnyway;

    private IMove? _mover;

    /// <summary>
    /// When this is false the owner must fill the pool before the first CreateInstance, since
    /// stepping through an empty ring divides by zero.
    /// </summary>
    protected override bool AutoPrewarm => _prewarmAnyway;

    public Transform CreateInstance(Vector3 position, Vector3 direction)
    {
        CreateInstanceAndDestroy(position);
        var body = Current;
        body.Rotation = Rotations.Look(direction);
        _mover = body.Find<IMove>();
        _mover?.SetDirection(direction);
        return body;
    }

    protected override void Wake()
    {
        base.Wake();
        SetDestroyDelay(_lifetime);
    }
}
