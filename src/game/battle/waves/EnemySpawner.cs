namespace Parapet.Battle;

/// <summary>
/// Sets each batch of one enemy kind going, with a rush out of the gate and a key if it is to have them.
/// </summary>
public class EnemySpawner : Spawner<Enemy>
{
    private const int Overkill = 10_000_000;

    internal Vector3 _offset;
    internal bool _useSpeedupAtSpawn;
    internal float _speedupValue = 20;
    internal float _speedupDuration = 5;
    internal bool _canEquipKey;

    /// <summary>The running rush of each batch.</summary>
    private readonly Dictionary<IReadOnlyList<Enemy>, Routine> _speedUpRoutine = [];

    public bool CanEquipKey => _canEquipKey;

    /// <summary>The next batch's first enemy is given a key.</summary>
    public bool EquipOneKeyToNextSpawn { get; set; }

    /// <summary>Goes round the damage rule, so the invincible die too. It leaves no bodies.</summary>
    public void KillAllSpawned()
    {
        // A wave that is half placed has no hit points to lose yet, and would march on a finished battle.
        AbandonPlacements();
        var damage = new Damage(Overkill, Damage.DamageSource.None, Damage.DamageType.None);
        foreach (var enemy in SpawnedEntities)
            enemy.Hp.Damage(damage);
    }

    /// <summary>Hurries the batch that is the last one when this begins.</summary>
    public IEnumerator<Wait> AccelerateForATime(float speed, float duration, Action? atEnd)
    {
        var batch = LastEntityBatch;
        var walkingSpeed = batch.Count > 0 ? batch[0].Speed : 0;
        SetSpeed(batch, speed);
        yield return Wait.Seconds(duration);
        SetSpeed(batch, walkingSpeed);
        atEnd?.Invoke();
    }

    public override void ClearAllWaves()
    {
        base.ClearAllWaves();
        foreach (var rush in _speedUpRoutine.Values)
            rush.Stop();
        _speedUpRoutine.Clear();
    }

    protected override Vector3 GetOffset() => _offset;

    protected override void AtCreation()
    {
        foreach (var enemy in LastEntityBatch)
            enemy.Create();
    }

    protected override void AfterSpawn()
    {
        var batch = LastEntityBatch;
        foreach (var enemy in batch)
            enemy.Initialise();

        // A prepared batch can be revealed while the rush that it began in hiding is still running.
        _speedUpRoutine.GetValueOrDefault(batch)?.Stop();
        if (_useSpeedupAtSpawn)
            _speedUpRoutine[batch] = Run(
                AccelerateForATime(_speedupValue, _speedupDuration, () => AfterAcceleration(batch)));
        else
            AfterAcceleration(batch);

        if (EquipOneKeyToNextSpawn && batch is [var first, ..])
            first.Find<ReleaseKeyOnDeath>()?.EquipKey();
        EquipOneKeyToNextSpawn = false;
    }

    private static void SetSpeed(IReadOnlyList<Enemy> batch, float speed)
    {
        foreach (var enemy in batch)
        {
            if (enemy.Hp.Value > 0)
                enemy.SetSpeed(speed);
        }
    }

    private void AfterAcceleration(IReadOnlyList<Enemy> batch)
    {
        _speedUpRoutine.Remove(batch);
        foreach (var enemy in batch)
            enemy.ReadyForWar();
    }
}
