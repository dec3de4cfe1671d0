namespace Parapet.Battle;

/// <summary>Weaves an enemy's heading from side to side, at an unchanged speed.</summary>
public sealed class EnemyTrajectory : CustomLooper
{
    private const double Turn = 6.28;

    internal Vector3 _baseDirection = Axes.Back;
    internal float _sinPeriod = 3;
    internal float _amplitude = 1;

    private Enemy _mover = null!;
    private EnemyAnimatedAttack _attacker = null!;
    private Vector3 _direction;
    private float _timer;

    protected override void Wake()
    {
        _mover = Get<Enemy>();
        _direction = _baseDirection;
        _attacker = Get<EnemyAnimatedAttack>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _timer = 0;
    }

    protected override void ExecuteUpdate(float dt)
    {
        _timer += dt;
        _direction.X = (float)(_amplitude * Math.Cos(_timer * Turn / _sinPeriod));

        // Steering turns the enemy too, and one that is striking the wall must keep facing it.
        if (!_attacker.IsAttacking)
            _mover.SetDirection(_direction);
    }
}
