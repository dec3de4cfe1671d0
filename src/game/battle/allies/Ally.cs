namespace Parapet.Battle;

/// <summary>A unit on the player's side. It fights by touch, and pays for every enemy that it touches.</summary>
public class Ally : Entity, IMove, IHaveHp, IDamageable
{
    private const int OrdinaryContactCost = 1;
    private const int MassiveContactCost = 50;

    internal TriggerHitDamage _damageHit = null!;
    internal int _baseHp = 1;
    internal float _baseSpeed = 5;

    /// <summary>False for units that wait for the order to attack.</summary>
    internal bool _startActive = true;

    /// <summary>Leaves a ragdoll when it dies.</summary>
    internal bool _isCrowdMember;

    private readonly Damage _contactCost = new(OrdinaryContactCost, Damage.DamageType.Physic, Damage.DamageSource.None);
    private float _speed;
    private Vector3 _direction;

    public event Action<bool>? Activated;

    public StatPoolValue Hp { get; } = new();

    public Vector3 Position => Transform.Position;

    public Vector3 Direction => _direction;

    public float Speed => _speed;

    public Vector3 Center => Position;

    public bool IsInvicible => false;

    public void SetActive(bool value)
    {
        _speed = _baseSpeed;
        Activated?.Invoke(value);
    }

    public void SetDirection(Vector3 direction)
    {
        _direction = direction.Normalised();
        Transform.Rotation = Rotations.Look(direction);
    }

    public void SetSpeed(float speed) => _speed = speed;

    protected override void Wake()
    {
        _direction = Transform.Forward;
        _damageHit.Damaged += OnHitOther;
        Hp.SetMax(_baseHp);
        Hp.MinReached += Kill;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _speed = 0;
        Hp.SetToMax();
        if (_startActive)
            SetActive(true);
    }

    protected override void OnDestroy()
    {
        _damageHit.Damaged -= OnHitOther;
        Hp.MinReached -= Kill;
    }

    /// <summary>The trigger has already dealt the damage once; an enemy takes it a second time.</summary>
    private void OnHitOther(DamageHit hit)
    {
        if (hit.HitCollider.Find<Enemy>() is not { } enemy)
            return;

        DamageProcessor.ProcessDamage(hit.DamageInflicted, enemy);
        _contactCost.Value = enemy.IsMassiveEnemy ? MassiveContactCost : OrdinaryContactCost;
        DamageProcessor.ProcessDamage(_contactCost, this);
    }

    private void Kill()
    {
        if (_isCrowdMember)
            KillFeedbacks.Instance?.CreateBaseAllyRagdoll(Position, KillFeedbacks.AnyLook, false);
        SceneObject.SetActive(false);
    }
}
