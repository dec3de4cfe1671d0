namespace Parapet.Battle;

/// <summary>Carries out the bonuses that a video can earn in the middle of a battle.</summary>
public sealed class PlayerBattleBonus : Behaviour
{
    private const float AirStrikeDamage = 200;
    private const float WeaponRefreshDelay = 0.5f;
    private const float ShareOfCrowdMarked = 0.3f;
    private const float MarkHeight = 1.5f;

    internal PlayerStats playerStats = null!;
    internal float _slowDuration = 10;
    internal float _slowFactor = 0.3f;
    internal ProjectilePooler _airstrikeNukePooler = null!;

    private Routine? _removeSlowRoutine;

    private static bool IsEndless => GamePlayerHandler.Instance.isInfiniteMode;

    public void AirsStrike()
    {
        _airstrikeNukePooler.SetDestroyDelay(Firing.ThrownLifetime);
        LevelController.Instance.AirStrike.LaunchBomb(
            _airstrikeNukePooler, GlobalGameSettings.MaxWeaponUpgrade, WeaponSkin.AirBombingBase, AirStrikeDamage);
    }

    public void FullHeal()
    {
        GameSave.HealthFor(IsEndless).Heal(PlayerHealth.totalHealth);
        MenuList.GetMenu<HealthBarMenu>().PlayHealAnimation();
    }

    /// <summary>Reloads take no time for the rest of the battle.</summary>
    public void InfiniteAmmo()
    {
        playerStats.CooldownReductionPercentage = PlayerStats.InfiniteAmmo;
        Run(DelayWeaponRefresh());
    }

    public void IncreaseAllDamage()
    {
        playerStats.GlobalDamageMultiplier = 2;
        playerStats.ApplyStats(IsEndless);
    }

    /// <summary>Slows those on the field now; later arrivals walk as ever.</summary>
    public void SlowdownAllEnemies()
    {
        var random = new Xorshift32();
        foreach (var enemy in LivingEnemies())
        {
            if (enemy.IsMassiveEnemy || random.NextFloat() < ShareOfCrowdMarked)
                SlowEffectPooler.Instance?.CreateInstance(enemy.Center + Axes.Up * MarkHeight);
            enemy.MultiplySpeed(_slowFactor);
        }

        _removeSlowRoutine?.Stop();
        _removeSlowRoutine = Run(RemoveSlowEffect());
    }

    protected override void Start() => _airstrikeNukePooler.ClearAndPrewarm();

    private static IEnumerable<Enemy> LivingEnemies() =>
        LevelController.Instance.WaveSequencePlayer.SpawnSystem.Spawners
            .SelectMany(entry => entry.Spawner?.SpawnedEntities ?? [])
            .Where(enemy => enemy.IsAlive);

    private IEnumerator<Wait> DelayWeaponRefresh()
    {
        yield return Wait.Seconds(WeaponRefreshDelay);
        playerStats.ApplyStats(IsEndless);
    }

    private IEnumerator<Wait> RemoveSlowEffect()
    {
        yield return Wait.Seconds(_slowDuration);
        foreach (var enemy in LivingEnemies())
        {
            // One that has stopped to batter the wall would walk on through it, out of every weapon's reach.
            if (enemy.Find<EnemyAnimatedAttack>() is not { IsAttacking: true })
                enemy.SetSpeed(enemy.StartSpeed);
        }
    }
}
