namespace Parapet.Battle;

/// <summary>Returns an ally's projectile to its pool when it stops, and stops one that never does.</summary>
public sealed class PooledShot : Behaviour
{
    internal float lifetime = 6;
    internal SoundData? launchSound;

    private PhysicProjectile _projectile = null!;
    private Action _release = null!;
    private float _endTime;

    /// <summary>A copy of the template, placed and turned but not yet thrown.</summary>
    public static PhysicProjectile? Take(SceneObject template, Vector3 position, Vector3 direction)
    {
        if (SceneObjectPool.Get(template) is not { } copy)
            return null;

        copy.Transform.Place(position, Rotations.Look(direction));
        return (copy.Find<PooledShot>() ?? copy.Add<PooledShot>()).Lend();
    }

    protected override void Wake()
    {
        _projectile = Get<PhysicProjectile>();
        _release = () => SceneObjectPool.Release(SceneObject);
    }

    protected override void Update()
    {
        if (Clock.Time >= _endTime)
            _projectile.Stop();
    }

    private PhysicProjectile Lend()
    {
        _endTime = Clock.Time + lifetime;
        _projectile.Stopped += _release;
        BattleSpeaker.Play(launchSound);
        return _projectile;
    }
}
