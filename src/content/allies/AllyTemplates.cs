namespace Parapet.Content;

/// <summary>The player's units, and what they shoot.</summary>
internal static class AllyTemplates
{
    private const float GiantHeight = 10;

    private static readonly Material Livery = new() { Name = "Livery", Colour = Palette.Blue, Glow = 0.2f };

    public static SceneObject Knight => field ??=
        Unit("Knight", hitPoints: 5, damage: 3, speed: 2.5f, reach: new(2.6f, 2.4f, 1.2f), inCrowd: true)
            .With(new MeshRenderer(Figures.Knight, Livery) { StrideRate = 1.6f, StrideBounce = 0.12f, Shadow = 0.65f })
            .AsTemplate();

    public static SceneObject Archer => field ??=
        Unit("Archer", hitPoints: 2, damage: 1, speed: 0, reach: new(1.2f, 2.4f, 1.2f), inCrowd: true)
            .With(
                new MeshRenderer(Figures.Archer, Livery) { StrideRate = 0.5f, Shadow = 0.65f },
                new Archer
                {
                    arrowTemplate = AllyShots.Arrow,
                    _arrowDamage = Blow(3),
                    shootFrequency = 0.75f,
                    shootAngle = 36,
                    shootAngleVariance = 9,
                    shootVelocity = 21,
                    shootVelocityVariance = 4,
                    shootOriginOffset = new(0, 2, 1),
                })
            .AsTemplate();

    public static SceneObject Giant => field ??= BuildGiant().AsTemplate();

    public static Damage Blow(int value) => new(value, Damage.DamageType.Physic, Damage.DamageSource.None);

    /// <summary>An ally with its fighting trigger, and nothing yet to be seen.</summary>
    /// <param name="name">For people.</param>
    /// <param name="hitPoints">How many common enemies it can touch; a massive one costs fifty.</param>
    /// <param name="damage">An enemy that it touches takes this twice.</param>
    /// <param name="speed">Once it is sent.</param>
    /// <param name="reach">The size of the trigger.</param>
    /// <param name="waits">For the order to attack.</param>
    /// <param name="inCrowd">Leaves a body.</param>
    public static SceneObject Unit(
        string name, int hitPoints, int damage, float speed, Vector3 reach, bool waits = true, bool inCrowd = false)
    {
        var weapon = new TriggerHitDamage { Damage = Blow(damage) };
        return new SceneObject(
                name,
                new BoxCollider { IsTrigger = true, Centre = Axes.Up * reach.Y / 2, Size = reach },
                weapon,
                new Ally
                {
                    _damageHit = weapon,
                    _baseHp = hitPoints,
                    _baseSpeed = speed,
                    _startActive = !waits,
                    _isCrowdMember = inCrowd,
                },
                new PoolableSceneObject())
            .OnLayer(CombatLayer.ALLY_LAYER);
    }

    private static SceneObject BuildGiant()
    {
        var mind = new MassiveAlly
        {
            _anim = new Animator { Machine = GiantMoves.Champion() },
            _animHelper = new AnimationEventHelper(),
            _speed = 8,
            aiFrequency = 4,
            attackDistanceTreshold = 8,
            attackRadius = 7,
            restBetweenAttack = 1.5f,
        };
        var model = Giants.Build(GiantLooks.Champion, GiantHeight).With(mind._anim, mind._animHelper)
            .Holding(HitEffects.Dust(HitEffects.BlowName).At(0.3f, 0.2f, 1.3f).Scaled(1.5f));
        return Unit("Giant", hitPoints: 350, damage: 30, speed: 0, reach: new(3.5f, GiantHeight, 3)).With(mind)
            .Holding(model);
    }
}
