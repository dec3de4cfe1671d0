/*
 * Holds an enemy's movement state, hit points and life cycle. Enabling registers it with the move
 * system at speed 0; Initialise must come after that, to fill the hit points and set the speed,
 * and ReadyForWar lets damage in. It leaves either through Kill, run when the hit points are
 * emptied, or through KilledInZone. Both lead to Destroy, which releases the object for reuse, so
 * state changed during one life has to be reset for the next.
 */
namespace Parapet.Battle;

/// <summary>
/// An attacker of the wall. It comes out of its pool motionless and invincible, is set going by its spawner, and goes
/// back when it dies or gets through.
/// </summary>
public class Enemy : Entity, IMove, IHaveHp, IDamageable
{
    internal Vector3 _baseDirection = Axes.Forward;
    internal bool _alignWithDirection;
    internal int _maxHp = 1;
    internal float _size = 2;
    internal float _afterDeathDelay;

    /// <summary>Swaps the body for a cheap look-alike at the moment of death.</summary>
    internal bool _useCrowdDeath;

    private float _speed;
    private Collider _hitBoxCollider = null!;
    private Routine? _destroyRoutine;

    public static event Action<Enemy>? Created;

    public static event Action<Enemy>? Killed;

    /// <summary>It got through to the wall, which is not a death.</summary>
    public static event Action<Enemy>? KilledByZone;

    public event Action? SpawnEnded;

    public event Action? Died;

    public float StartSpeed { get; internal set; } = 5;

    public bool IsMassiveEnemy { get; internal set; }

    public bool IsInvicible { get; set; }

    public StatPoolValue Hp { get; } = new();

    public Vector3 Direction { get; private set; }

    public Vector3 Position => Transform.Position;

    public float Speed => _speed;

    public Vector3 Center => Position + Axes.Up * (_size * 0.5f);

    /// <summary>On the field, with hit points left.</summary>
    public bool IsAlive => SceneObject.IsActiveInScene && Hp.Value > 0;

    public void Create() => Created?.Invoke(this);

    public void Initialise()
    {
        // The maximum goes first because SetToMax copies it into the value.
        Hp.SetMax(_maxHp);
        Hp.SetToMax();
        _speed = StartSpeed;
    }

    public void ReadyForWar()
    {
        IsInvicible = false;
        SpawnEnded?.Invoke();
    }

    public void SetDirection(Vector3 direction)
    {
        Direction = direction.Normalised();
        Transform.Rotation = Rotations.Look(direction);
    }

    public void SetSpeed(float speed) => _speed = speed;

    public void MultiplySpeed(float factor) => _speed *= factor;

    public void KilledInZone()
    {
        // Bypasses Kill, so neither Killed nor Died is raised.
        KilledByZone?.Invoke(this);
        Destroy();
    }

    /// <summary>Returns the enemy to its pool.</summary>
    public void Destroy()
    {
        // Cancels a delayed release still pending, which could otherwise take the enemy away
        // during its next life.
        _destroyRoutine?.Stop();
        SceneObjectPool.Release(SceneObject);
    }

    /// <inheritdoc cref="Destroy()"/>
    public void Destroy(float delay) => _destroyRoutine = RunAfter(delay, Destroy);

    protected override void Wake()
    {
        _hitBoxCollider = Get<Collider>();
        Direction = _baseDirection = _baseDirection.Normalised();
        // Subscribed here and not on enabling, so that reuse from the pool adds no second handler.
        Hp.MinReached += Kill;
        Hp.Damaged += OnTakeDamage;
    }

    protected override void OnEnable()
    {
        if (_alignWithDirection)
            Transform.Rotation = Rotations.Look(_baseDirection);
        _speed = 0;
        IsInvicible = true;
        // Undoes what Kill switched off in the previous life.
        _hitBoxCollider.Enabled = true;
        // Entity adds the enemy to the move system here; without this call its speed would have no
        // effect.
        base.OnEnable();
    }

    protected override void OnDestroy()
    {
        Hp.MinReached -= Kill;
        Hp.Damaged -= OnTakeDamage;
    }

    protected virtual void Kill()
    {
        if (!SceneObject.IsActiveInScene)
            return;

        Killed?.Invoke(this);
        _hitBoxCollider.Enabled = false;
        _speed = 0;
        Died?.Invoke();
        ProcessEffectOnDeath();

        // A crowd death has already released the enemy, and this check keeps it from being
        // released twice.
        if (!SceneObject.IsActiveInScene)
            return;
        if (_afterDeathDelay > 0)
            Destroy(_afterDeathDelay);
        else
            Destroy();
    }

    protected virtual void ProcessEffectOnDeath()
    {
        if (!_useCrowdDeath)
            return;

        KillFeedbacks.Instance?.CreateSubstitute(Hp.LastDamage!.Type, Position);
        Destroy();
    }

    protected virtual void OnTakeDamage(Damage damage)
    {
        // For a killing hit this runs after Kill, since the pool raises MinReached before Damaged.
        if (damage.Type == Damage.DamageType.Physic)
            EnemyHitPooler.Instance?.CreateInstance(damage.Position);
    }
}
