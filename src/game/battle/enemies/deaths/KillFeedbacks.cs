using VantorTools.Core.DesignPatterns;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Battle;

/// <summary>
/// Puts a pooled look-alike where a member of the crowd died. Each appears by a chance of its own, drawn from a fixed
/// seed, so the same deaths look the same in every run.
/// </summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class KillFeedbacks : Singleton<KillFeedbacks>
{
    /// <summary>In place of the index of a ragdoll look.</summary>
    public const int AnyLook = -1;

    private const float RagdollLifetime = 5;

    internal MultiRagdollPooler _enemyRagdollPooler = new();
    internal MultiRagdollPooler _allyRagdollPooler = new();
    internal DeadEnemyPooler _burningEnemyPooler = null!;
    internal float _chanceToCreateBurningEnemyOnDeath = 0.5f;
    internal DeadEnemyPooler _zombieEnemyPooler = null!;
    internal float _chanceToCreateZombieEnemyOnDeath = 0.85f;
    internal DeadEnemyPooler _balloonEnemyPooler = null!;
    internal float _chanceToCreateBalloonEnemyOnDeath = 0.5f;
    internal DeadEnemyPooler _fallingEnemyPooler = null!;
    internal float _chanceToCreateFallingEnemyOnDeath = 0.85f;
    internal RagdollPooler _ragdollHorsePooler = null!;
    internal float _chanceToCreateRagdollHorseOnDeath = 0.5f;

    private Xorshift32 _rand = new();
    private LevelController? _level;

    /// <summary>The look-alike that goes with this kind of harm, by its chance.</summary>
    public void CreateSubstitute(Damage.DamageType type, Vector3 position)
    {
        switch (type)
        {
            case Damage.DamageType.Physic:
                CreateBaseEnemyRagdoll(position, AnyLook, false);
                break;
            case Damage.DamageType.Fire:
                CreateBurningEnemy(position, false);
                break;
            case Damage.DamageType.Gaz:
                CreateZombieEnemy(position, false);
                break;
            case Damage.DamageType.Balloon:
                CreateBalloonEnemy(position, false);
                break;
            case Damage.DamageType.BlackHole:
                CreateFallingEnemy(position, false);
                break;
        }
    }

    public void CreateBaseEnemyRagdoll(Vector3 position, int index, bool ignoreProbability) =>
        _enemyRagdollPooler.CreateRagdoll(position, index, ignoreProbability);

    public void CreateBaseAllyRagdoll(Vector3 position, int index, bool ignoreProbability) =>
        _allyRagdollPooler.CreateRagdoll(position, index, ignoreProbability);

    public void CreateBurningEnemy(Vector3 position, bool ignoreProbability)
    {
        if (Passes(ref _rand, _chanceToCreateBurningEnemyOnDeath, ignoreProbability))
            Show(_burningEnemyPooler, position, GetRandomDirection());
    }

    public void CreateZombieEnemy(Vector3 position, bool ignoreProbability)
    {
        if (Passes(ref _rand, _chanceToCreateZombieEnemyOnDeath, ignoreProbability))
            Show(_zombieEnemyPooler, position, GetRandomDirection());
    }

    public void CreateBalloonEnemy(Vector3 position, bool ignoreProbability)
    {
        if (Passes(ref _rand, _chanceToCreateBalloonEnemyOnDeath, ignoreProbability))
            Show(_balloonEnemyPooler, position, Axes.Back);
    }

    public void CreateFallingEnemy(Vector3 position, bool ignoreProbability)
    {
        if (Passes(ref _rand, _chanceToCreateFallingEnemyOnDeath, ignoreProbability))
            Show(_fallingEnemyPooler, position, GetRandomDirection());
    }

    public void CreateHorseEnemyRagdoll(Vector3 position, bool ignoreProbability)
    {
        if (Passes(ref _rand, _chanceToCreateRagdollHorseOnDeath, ignoreProbability) && _ragdollHorsePooler.IsPrewarmed)
            _ragdollHorsePooler.CreateInstanceAndDestroy(position);
    }

    /// <summary>Level with the ground, and not of unit length.</summary>
    public Vector3 GetRandomDirection() => new(_rand.NextFloat(-1, 1), 0, _rand.NextFloat(-1, 1));

    public void PrewarmRagdolls()
    {
        _enemyRagdollPooler.Prewarm();
        _allyRagdollPooler.Prewarm();
        _ragdollHorsePooler.ClearAndPrewarm();
    }

    /// <summary>The look-alikes of harm that the player cannot deal are never made.</summary>
    public void PrewarmAccordingToWeapons()
    {
        foreach (var weapon in GamePlayerHandler.Instance.playerWeapon.GetAvailableWeapons())
        {
            if (PoolerFor(weapon.Type) is { IsPrewarmed: false } pooler)
                pooler.ClearAndPrewarm();
        }
    }

    protected override void Wake()
    {
        base.Wake();
        _enemyRagdollPooler.Init();
        _allyRagdollPooler.Init();
        _ragdollHorsePooler.SetDestroyDelay(RagdollLifetime);
        ReadyToPlayCommand.PlayerReady += PrewarmAccordingToWeapons;
    }

    // On enabling rather than on starting: a level can be prepared before its first frame.
    protected override void OnEnable()
    {
        _level = Scenes.Find<LevelController>();
        _level?.OnLevelPrewarmFinished += PrewarmRagdolls;
    }

    protected override void OnDisable() => _level?.OnLevelPrewarmFinished -= PrewarmRagdolls;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReadyToPlayCommand.PlayerReady -= PrewarmAccordingToWeapons;
    }

    /// <summary>Always draws, so that forcing one look-alike does not shift the choices that follow.</summary>
    private static bool Passes(ref Xorshift32 rand, float chance, bool ignoreProbability) =>
        rand.NextFloat() <= chance || ignoreProbability;

    private static void Show(DeadEnemyPooler pooler, Vector3 position, Vector3 direction)
    {
        if (pooler.IsPrewarmed)
            pooler.CreateInstance(position, direction);
    }

    /// <summary>Only four weapons deal a harm with a look-alike of its own; any other kind, known or not, has none.</summary>
    internal DeadEnemyPooler? PoolerFor(WeaponType weapon) => weapon switch
    {
        WeaponType.FlameThrower => _burningEnemyPooler,
        WeaponType.Zombinator => _zombieEnemyPooler,
        WeaponType.BalloonGun => _balloonEnemyPooler,
        WeaponType.BlackHoleGun => _fallingEnemyPooler,
        _ => null,
    };

    /// <summary>The ragdolls of one side, with a pool for each look.</summary>
    public sealed class MultiRagdollPooler
    {
        internal RagdollPooler[] _ragdollPoolers = [];
        internal float _chanceToCreateRagdollOnDeath = 0.5f;

        private Xorshift32 _rand;

        public void Init()
        {
            _rand = new Xorshift32();
            foreach (var pooler in _ragdollPoolers)
                pooler.SetDestroyDelay(RagdollLifetime);
        }

        public void Prewarm()
        {
            foreach (var pooler in _ragdollPoolers)
                pooler.ClearAndPrewarm();
        }

        public void CreateRagdoll(Vector3 position, int index, bool ignoreProbability)
        {
            if (!Passes(ref _rand, _chanceToCreateRagdollOnDeath, ignoreProbability))
                return;

            var pooler = _ragdollPoolers[index < 0 ? _rand.NextInt(_ragdollPoolers.Length) : index];
            if (pooler.IsPrewarmed)
                pooler.CreateInstanceAndDestroy(position);
        }
    }
}
