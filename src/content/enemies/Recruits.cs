namespace Parapet.Content;

/// <summary>The parts that every enemy template is put together from.</summary>
internal static class Recruits
{
    /// <summary>A pooled enemy with its hit box and voice, and nothing yet to be seen.</summary>
    /// <param name="stats">Its numbers.</param>
    /// <param name="footprint">The hit box's width and depth.</param>
    /// <param name="arrival">Heard when its wave joins the fight.</param>
    /// <param name="death">Heard when it dies.</param>
    /// <param name="corpseSeconds">How long its own body stays; with 0 it is swapped for one of the crowd's.</param>
    public static SceneObject Recruit(
        TroopStats stats, Vector2 footprint, SoundData arrival, SoundData? death, float corpseSeconds = 0) =>
        new SceneObject(
            stats.Kind.ToString(),
            new BoxCollider { Centre = Axes.Up * stats.Height / 2, Size = new(footprint.X, stats.Height, footprint.Y) },
            new Enemy
            {
                _baseDirection = Axes.Back,
                _alignWithDirection = true,
                StartSpeed = stats.Speed,
                _maxHp = stats.Health,
                _size = stats.Height,
                _useCrowdDeath = corpseSeconds == 0,
                _afterDeathDelay = corpseSeconds,
            },
            new DamagePlayer { _damage = new Damage { Value = stats.Damage } },
            new EnemyVoice { arrival = arrival, death = death },
            new PoolableSceneObject())
        .OnLayer(CombatLayer.ENEMY_LAYER);

    /// <summary>A figure in the world's uniform that strides by itself, at no cost to a step.</summary>
    public static MeshRenderer Marching(Mesh mesh, float stridesPerSecond, float bounce = 0.14f, float shadow = 0.62f)
    {
        var figure = CrowdColours.Dressed(mesh);
        (figure.StrideRate, figure.StrideBounce, figure.Shadow) = (stridesPerSecond, bounce, shadow);
        return figure;
    }

    /// <summary>Makes it stop before the wall and strike, with the animation of its model.</summary>
    public static SceneObject Besieging(
        this SceneObject enemy, SceneObject model, AnimationMachine moves, float secondsPerBlow)
    {
        var animator = model.With(new AnimationEventHelper()).Add(new Animator { Machine = moves });
        return enemy.With(new EnemyAnimatedAttack { _anim = animator, _restDelayBetweenAttack = secondsPerBlow });
    }

    /// <summary>Gives it a health bar, damage numbers and a death in its own body.</summary>
    public static SceneObject Massive(
        this SceneObject enemy, Animator animator, RagdollControl? rig, float barHeight, float barWidth)
    {
        var bar = HitEffects.HealthBar(barWidth).At(0, barHeight, 0).Turned(yaw: 180);
        enemy.Get<Enemy>().IsMassiveEnemy = true;
        return enemy.Holding(bar).With(
            new MassiveEnemy
            {
                _hpBar = bar.Get<GaugeUI>(),
                _anim = animator,
                _ragdollControl = rig,
                _delayVulnerability = 0.3f,
            });
    }

    /// <summary>Lets it carry a chest key, which then hovers over it.</summary>
    public static SceneObject KeyBearing(this SceneObject enemy, float keyHeight)
    {
        var worn = ChestKeys.Worn().At(0, keyHeight, 0);
        return enemy.Holding(worn).With(new ReleaseKeyOnDeath { keyTemplate = ChestKeys.Drop, equippedKey = worn });
    }
}
