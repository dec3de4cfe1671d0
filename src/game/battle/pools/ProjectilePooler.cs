namespace Parapet.Battle;

/// <summary>The projectiles of one weapon. It is empty until its owner names the template.</summary>
public sealed class ProjectilePooler : SimpleBasePooler<Projectile>
{
    private Projectile? _lastCreatedProjectile;

    protected override bool AutoPrewarm => false;

    public Projectile CreateInstance(Vector3 position, Vector3 direction, float speed)
    {
        var projectile = Release(position, direction);
        projectile.Throw(direction, speed);
        return projectile;
    }

    /// <summary>For bombs, which must be of the <see cref="Nuke"/> kind.</summary>
    public Projectile DropProjectile(Vector3 position, Vector3 direction, float speed)
    {
        var bomb = Release(position, direction);
        bomb.Get<Nuke>().Drop(direction, speed);
        return bomb;
    }

    /// <summary>Frees the copy from the weapon, so that it does not turn with the aim.</summary>
    private Projectile Release(Vector3 position, Vector3 direction)
    {
        CreateInstanceAndDestroy(position);
        _lastCreatedProjectile = Current;
        _lastCreatedProjectile.Transform.Rotation = Rotations.Look(direction);
        _lastCreatedProjectile.Transform.SetParent(null);
        return _lastCreatedProjectile;
    }
}
