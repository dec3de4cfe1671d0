namespace Parapet.Battle;

/// <summary>
/// Stops in front of the wall and batters it until killed; each blow lands at its animation's hit frame.
/// </summary>
public sealed class EnemyAnimatedAttack : Behaviour, ITriggerEnter
{
    private const string AttackParameter = "attack";

    /// <summary>Its object carries the <see cref="AnimationEventHelper"/>.</summary>
    internal Animator _anim = null!;
    internal float _restDelayBetweenAttack = 8;

    private Routine? _loopAttack;
    private DamagePlayer _damagePlayer = null!;
    private Enemy _enemy = null!;

    public bool IsAttacking { get; private set; }

    public void StartAttack()
    {
        if (IsAttacking)
            return;

        _enemy.SetSpeed(0);
        StopAttack();
        _loopAttack = Run(AttackLoop());
        IsAttacking = true;
    }

    public void StopAttack()
    {
        _loopAttack?.Stop();
        _loopAttack = null;
        IsAttacking = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Find<PlayerTriggerAttackZone>() is not null)
            StartAttack();
    }

    protected override void Wake()
    {
        _damagePlayer = Get<DamagePlayer>();
        _enemy = Get<Enemy>();
        _enemy.Died += CallOffAttack;
        _anim.Get<AnimationEventHelper>().Attacked += ProcessHitToPlayerZone;
    }

    protected override void OnEnable() => CallOffAttack();

    protected override void OnDestroy()
    {
        _enemy.Died -= CallOffAttack;
        _anim.Get<AnimationEventHelper>().Attacked -= ProcessHitToPlayerZone;
    }

    private void CallOffAttack()
    {
        _anim.SetBool(AttackParameter, false);
        StopAttack();
    }

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            _anim.SetBool(AttackParameter, true);
            yield return Wait.Seconds(_restDelayBetweenAttack);
        }
    }

    private void ProcessHitToPlayerZone()
    {
        // A swing that is blending into the fall can still pass its hit frame.
        if (_enemy.IsAlive && LevelController.Instance?.CurrentLD is { } design)
            _damagePlayer.Attack(design.PlayerProtectedZone);
    }
}
