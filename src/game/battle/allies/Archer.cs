/*
 * Fires one arrow per period while its ally is active. The Ally's Activated event starts and stops
 * the loop, ExecuteUpdate counts the time and picks a random angle and speed, and ShootArrow takes
 * an arrow from the pool and throws it.
 */
namespace Parapet.Battle;

/// <summary>Looses arrows down the valley, whichever way it faces and whether or not anything is there.</summary>
public sealed class Archer : CustomLooper
{
    /// <summary>One for all archers, and for the whole run.</summary>
    private static Xorshift32 _random = new();

    internal SceneObject arrowTemplate = null!;
    internal Damage _arrowDamage = new();
    internal float shootFrequency = 1;
    internal float shootAngle = 45;
    internal float shootAngleVariance = 5;
    internal float shootVelocity = 300;
    internal float shootVelocityVariance = 5;
    internal Vector3 shootOriginOffset;

    private float _period;
    private float _timer;
    private Ally _ally = null!;
    private float _angle;
    private float _velocity;
    private Vector3 _direction;
    private PhysicProjectile? _arrowInstance;

    public void SetActive(bool value)
    {
        if (value)
            BeginLoop();
        else
            EndLoop();
    }

    public void ShootArrow(Vector3 position, Vector3 direction, float velocity)
    {
        // Take may give no arrow, and then the shot is skipped without an error.
        _arrowInstance = PooledShot.Take(arrowTemplate, position, direction);
        _arrowInstance?.Damage = _arrowDamage;
        _arrowInstance?.Throw(direction, velocity);
    }

    protected override void Wake()
    {
        // Worked out once, so a later change of shootFrequency has no effect. A frequency of 2
        // gives a shot about every 0.5 seconds.
        _period = 1 / shootFrequency;
        _ally = Get<Ally>();
        _ally.Activated += SetActive;
    }

    protected override void OnDestroy() => _ally.Activated -= SetActive;

    protected override void ExecuteUpdate(float dt)
    {
        _timer += dt;
        if (_timer <= _period)
            return;

        _timer = 0;
        // With 45 and a variance of 5 the angle falls between 40 and 50 degrees.
        _angle = shootAngle + _random.NextFloat(-1, 1) * shootAngleVariance;
        _velocity = shootVelocity + _random.NextFloat(-1, 1) * shootVelocityVariance;
        _direction = Rotations.Around(Axes.Left, _angle).Rotate(Axes.Forward);
        ShootArrow(Transform.Position + shootOriginOffset, _direction, _velocity);
    }
}
