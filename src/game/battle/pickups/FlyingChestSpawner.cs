/*
 * Stocks the pool with one chest on waking, and on Spawn places it at _spawnPosition and gives it
 * _direction, which the chest normalises; if the pool yields none, nothing is placed.
 */
namespace Parapet.Battle;

/// <summary>Sends the level's one chest across the sky.</summary>
public sealed class FlyingChestSpawner : Component
{
    internal FlyingChest _flyingChestTemplate = null!;
    internal Vector3 _spawnPosition;
    internal Vector3 _direction;

    private FlyingChest? _flyingChest;

    public void Spawn()
    {
        _flyingChest = SceneObjectPool.Get(_flyingChestTemplate);
        _flyingChest?.Transform.Position = _spawnPosition;
        _flyingChest?.SetDirection(_direction);
    }

    protected override void Wake() => SceneObjectPool.PopulatePool(_flyingChestTemplate.SceneObject, 1);
}
