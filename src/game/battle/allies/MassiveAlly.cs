/*
 * Runs a small state machine on a timer. Activation waits for StartDelay, enters Search and starts
 * AiLoop, which calls UpdateAI aiFrequency times a second. Search picks a target, Follow steers
 * the Ally towards it, and Attack repeats the animation until the target is dead or out of reach.
 * SetState keeps speed, animator and attack routine in step with the state, so every change of
 * state must go through it. The blow itself lands when the animation helper raises Attacked.
 */
namespace Parapet.Battle;

/// <summary>
/// The giant's mind: it hunts the nearest massive enemy and pounds the ground there, or else patrols.
/// </summary>
public sealed class MassiveAlly : Behaviour
{
    private const float StartDelay = 3;
    private const float ShortestAttack = 1.5f;
    private const float CorpseLifetime = 5;

    internal Animator _anim = null!;
    internal float _speed = 5;
    internal AnimationEventHelper _animHelper = null!;
    internal float aiFrequency = 1;
    internal float attackDistanceTreshold = 3;
    internal float attackRadius = 5;
    internal float restBetweenAttack = 2;

    private Routine? _aiBrainRoutine;
    private Routine? aiRoutine;
    private Routine? attackRoutine;
    private AllyAIState currentAiState;
    private Transform? currentTarget;
    private SingleAllyKeyLocation[] keyLocations = [];
    private int lastKeyLocationIndex;
    private float attackTimer;
    private Ally _ally = null!;
    private TriggerHitDamage _hitDamage = null!;

    public enum AllyAIState
    {
        None,
        Idle,
        Search,
        Follow,
        Attack,
    }

    public void SetActive(bool value)
    {
        // Ally.SetActive sets the base speed just before it raises Activated; this takes it back,
        // so the giant stands still through the start delay.
        SetSpeed(0);
        _aiBrainRoutine?.Stop();
        if (value)
            _aiBrainRoutine = Run(BeginAi(StartDelay));
    }

    public void SetSpeed(float speed) => _ally.SetSpeed(speed);

    /// <summary>The giant is hurt only through its <see cref="Ally"/>, so this changes nothing.</summary>
    public void TakeDamage(float amount) { }

    public void Die()
    {
        StopAILoop();
        _anim.SetTrigger("dead");
        SceneObject.Destroy(CorpseLifetime);
    }

    protected override void Wake()
    {
        _ally = Get<Ally>();
        _hitDamage = Get<TriggerHitDamage>();
        _ally.Activated += SetActive;
        _animHelper.Attacked += InflictDamage;
        // Found once and sorted, so the patrol visits the spots in ascending order.
        keyLocations = [.. Scenes.FindAll<SingleAllyKeyLocation>().OrderBy(location => location.order)];
    }

    protected override void OnDestroy()
    {
        _ally.Activated -= SetActive;
        _animHelper.Attacked -= InflictDamage;
    }

    protected override void Update()
    {
        // A zero direction gives nothing to look along, so the last facing is kept.
        if (_ally.Direction != Vector3.Zero)
            Transform.Rotation = Rotations.Look(_ally.Direction);
    }

    private static bool IsLivingEnemy(Transform? target) =>
        target.Exists() && target.Find<Enemy>() is { IsAlive: true };

    private static bool IsKeyLocation(Transform? target) =>
        target.Exists() && target.Find<SingleAllyKeyLocation>() is not null;

    private IEnumerator<Wait> BeginAi(float delay)
    {
        yield return Wait.Seconds(delay);
        // Must come before the loop starts, as UpdateAI has no case for the initial None and would
        // idle forever.
        SetState(AllyAIState.Search);
        StartAILoop();
    }

    private void StartAILoop()
    {
        StopAILoop();
        aiRoutine = Run(AiLoop());
    }

    private void StopAILoop() => aiRoutine?.Stop();

    private IEnumerator<Wait> AiLoop()
    {
        while (true)
        {
            UpdateAI();
            yield return Wait.Seconds(1 / aiFrequency);
        }
    }

    private void UpdateAI()
    {
        switch (currentAiState)
        {
            case AllyAIState.Search:
                // Enemies come first; a patrol spot is sought only when no massive enemy is found.
                // With neither, the giant stays in Search and tries again at the next tick.
                if (SearchBigTarget(out currentTarget) || SearchKeyNavigationSpot(out currentTarget))
                    SetState(AllyAIState.Follow);
                break;
            // Tested before the plain Follow case, so that a target that has died or vanished is
            // dropped instead of followed.
            case AllyAIState.Follow when !IsLivingEnemy(currentTarget) && !IsKeyLocation(currentTarget):
                SetState(AllyAIState.Search);
                break;
            case AllyAIState.Follow:
                FollowTarget(currentTarget);
                // Arrival at a patrol spot leads back to Search, which is where a new enemy gets
                // noticed; none is looked for on the way.
                if (IsAtAttackDistanceFromTarget(currentTarget))
                    SetState(AllyAIState.Attack);
                else if (IsAtDistanceFromKeyLocation(currentTarget))
                    SetState(AllyAIState.Search);
                break;
            case AllyAIState.Attack:
                // Adds the length of one tick. At a frequency of 1 the timer reads 1, then 2, so
                // the second tick is the first that can pass 1.5 and end the attack.
                attackTimer += 1 / aiFrequency;
                if (attackTimer > ShortestAttack && !IsAtAttackDistanceFromTarget(currentTarget))
                    SetState(AllyAIState.Search);
                break;
        }
    }

    private void SetState(AllyAIState state)
    {
        currentAiState = state;
        var (walks, attacks) = (state == AllyAIState.Follow, state == AllyAIState.Attack);
        SetSpeed(walks ? _speed : 0);
        _anim.SetFloat("speed", walks ? 1 : 0);
        _anim.SetBool("readyToAttack", attacks);

        // Entering any state restarts the timer and ends the running attack loop, so two loops
        // never overlap.
        attackTimer = 0;
        attackRoutine?.Stop();
        attackRoutine = attacks ? Run(AttackLoop()) : null;
    }

    private bool SearchBigTarget(out Transform? target) =>
        (target = MassiveEnemy.SearchNearest(Transform.Position)) is not null;

    private bool SearchKeyNavigationSpot(out Transform? target)
    {
        target = null;
        if (keyLocations.Length == 0)
            return false;

        // Wraps before use, because the increment below can leave the index equal to the length.
        // With three spots the visits run 0, 1, 2, and then 3 becomes 0.
        lastKeyLocationIndex %= keyLocations.Length;
        target = keyLocations[lastKeyLocationIndex++].Transform;
        return true;
    }

    private void FollowTarget(Transform? target)
    {
        if (target.Exists())
            _ally.SetDirection(target.Position - Transform.Position);
    }

    /// <summary>
    /// IsLivingEnemy also rules out a null target, so it has to stand before the reach test.
    /// </summary>
    private bool IsAtAttackDistanceFromTarget(Transform? target) => IsLivingEnemy(target) && IsInReach(target!);

    private bool IsAtDistanceFromKeyLocation(Transform? target) => IsKeyLocation(target) && IsInReach(target!);

    /// <summary>
    /// Compares squares to spare a root: a threshold of 3 admits squared distances up to and
    /// including 9. Height counts too.
    /// </summary>
    private bool IsInReach(Transform target) =>
        Vector3.DistanceSquared(Transform.Position, target.Position) <= attackDistanceTreshold * attackDistanceTreshold;

    private IEnumerator<Wait> AttackLoop()
    {
        while (true)
        {
            // Only starts the animation; the damage follows from its event through InflictDamage.
            _anim.SetTrigger("attack");
            yield return Wait.Seconds(restBetweenAttack);
        }
    }

    /// <summary>
    /// The splash is centred on the giant, not on its target, so attackRadius should stay at least
    /// as large as attackDistanceTreshold for the blow to reach.
    /// </summary>
    private void InflictDamage() =>
        Battlefield.CreateBigSplashDamage(Transform.Position, attackRadius, _hitDamage.Damage);
}
