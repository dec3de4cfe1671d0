namespace Parapet.Battle;

/// <summary>
/// Makes an enemy a big one: a health bar, damage numbers, a grace period on arrival, and a death in its own body.
/// It must come after the <see cref="Enemy"/> on its object, so that the kill is counted before the body goes.
/// </summary>
public sealed class MassiveEnemy : Behaviour
{
    private const string DeadParameter = "dead";

    private static readonly List<MassiveEnemy> OnField = [];

    internal GaugeUI _hpBar = null!;
    internal Animator _anim = null!;
    internal float _delayVulnerability = 4;
    internal RagdollControl? _ragdollControl;

    private Enemy _enemy = null!;
    private BalloonTarget? _balloonTarget;
    private ZombieForm? _zombieForm;

    /// <summary>The living one nearest to a point; the first of equals.</summary>
    public static Transform? SearchNearest(Vector3 from)
    {
        Log.Info(OnField.Count > 0 ? "Found big enemies : True" : "Found big enemies : False");

        var (nearest, nearestDistance) = (default(Transform), float.PositiveInfinity);
        foreach (var massive in OnField)
        {
            var distance = Vector3.DistanceSquared(from, massive._enemy.Position);
            if (massive._enemy.IsAlive && distance < nearestDistance)
                (nearest, nearestDistance) = (massive.Transform, distance);
        }

        return nearest;
    }

    protected override void Wake()
    {
        _enemy = Get<Enemy>();
        _balloonTarget = Find<BalloonTarget>();
        _zombieForm = Find<ZombieForm>();
        _hpBar.Init(1, 1);
        _enemy.Hp.Damaged += OnTakeDamage;
        _enemy.Hp.MinReached += Die;
        _enemy.SpawnEnded += AfterSpawn;
    }

    protected override void OnEnable()
    {
        OnField.Add(this);
        _anim.SetBool(DeadParameter, false);
        _hpBar.SceneObject.SetActive(false);
        _hpBar.UpdateBar(1);
    }

    protected override void OnDisable() => OnField.Remove(this);

    protected override void OnDestroy()
    {
        _enemy.Hp.Damaged -= OnTakeDamage;
        _enemy.Hp.MinReached -= Die;
        _enemy.SpawnEnded -= AfterSpawn;
    }

    private void AfterSpawn()
    {
        _enemy.IsInvicible = true;
        Run(DelayReadyForWar(_delayVulnerability));
    }

    private IEnumerator<Wait> DelayReadyForWar(float delay)
    {
        yield return Wait.Seconds(delay);
        _enemy.IsInvicible = false;
        _hpBar.SceneObject.SetActive(_enemy.IsAlive);
    }

    private void OnTakeDamage(Damage damage)
    {
        _hpBar.UpdateBar(_enemy.Hp.GetPercentage());

        // Clearing the field after a battle is no hit: it has neither a place nor a figure worth showing.
        if (damage.Type != Damage.DamageType.None)
            HitDamageNumberPooler.Instance?.CreateInstance(damage.Position, damage.Value, null);
        if (damage.Type == Damage.DamageType.Balloon)
            _balloonTarget?.AttachBalloon(damage.Position);
    }

    private void Die()
    {
        _anim.SetBool(DeadParameter, true);
        _hpBar.SceneObject.SetActive(false);
        switch (_enemy.Hp.LastDamage!.Type)
        {
            case Damage.DamageType.Balloon or Damage.DamageType.BlackHole:
                _ragdollControl?.SetRagdollActive(true, false);
                break;
            case Damage.DamageType.Gaz when _zombieForm is not null:
                _zombieForm.TurnToZombie();
                _enemy.Destroy();
                break;
        }
    }
}
