namespace Parapet.Play.Tests;

/// <summary>A real battle with one weapon in hand, which is aimed exactly and fired by the finger.</summary>
internal sealed class FiringRange : IDisposable
{
    /// <summary>One that the flying chest comes to.</summary>
    public const int ChestBattle = 4;

    /// <summary>A battle of plain crowds.</summary>
    private const int PlainBattle = 5;
    private const int FramesToSettle = 60;

    public FiringRange(WeaponType type, int battle = PlainBattle, bool withOffer = false, Setup? setup = null)
    {
        setup ??= new Setup();
        Game = new Playthrough(setup with { Save = Saves.AtBattle(battle, type) + Saves.NoInterruptions + setup.Save });
        new Player(Game).PlayUntil<TapToStartMenu>();
        Game.Tap(Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), slot => slot.weaponType == type));
        Scenes.Find<BattleBonusGenerator>()!.Enabled = withOffer;
        Weapon = Rig.playerWeapon.GetWeapon(type)!;
    }

    public Playthrough Game { get; }

    public Weapon Weapon { get; }

    /// <summary>Where the marker of a thrown weapon lies.</summary>
    public Vector3 Marker => Weapon.Get<WeaponTrajectory>().display.DestinationTarget!.Position;

    private static GamePlayerHandler Rig => GamePlayerHandler.Instance;

    /// <summary>Starts the battle without the shot that a tap would fire.</summary>
    public void Begin() => Rig.FirstInput.ExecuteFirstInput();

    public void BeginWithoutEnemies()
    {
        Begin();
        Game.WaitUntil(() => LevelController.Instance.LevelTime.Time > 0, "the clock");
        LevelController.Instance.LevelTime.Stop();
        Physics.SetLayersMeet(Layers.Shots, CombatLayer.ENEMY_LAYER, false);
        foreach (var enemy in View.Enemies.ToList())
            enemy.SceneObject.SetActive(false);
    }

    public FlyingChest AwaitChest()
    {
        Game.WaitUntil(() => MoveSystem.Entities.OfType<FlyingChest>().Any(), "the chest");
        return MoveSystem.Entities.OfType<FlyingChest>().Single();
    }

    /// <returns>The middle of the front of the crowd.</returns>
    public Vector3 AwaitCrowd(float within)
    {
        Game.WaitUntil(() => View.Enemies.Any(enemy => !enemy.IsInvicible && enemy.Position.Z < within), "the crowd");
        var front = View.Enemies.OrderBy(enemy => enemy.Position.Z).Take(100).ToList();
        return front.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Position) / front.Count;
    }

    public void AimAt(Vector3 target)
    {
        for (var frame = 0; frame < FramesToSettle; frame++, Game.Step())
            TurnTowards(target);
        Game.Step(2);
    }

    /// <summary>Part of the way only, because a marker follows the aim a frame or two late.</summary>
    public void TurnTowards(Vector3 target)
    {
        var aim = Rig.controlInput.fpsController;
        var sight = Weapon.Find<WeaponTrajectory>() is null ? Weapon.aimer!.GetAimPoint() : Marker;
        var turn = (Bearing(target) - Bearing(sight)) * 0.4f / Clock.FrameSeconds;
        aim.RotateBy(turn.X / aim.xSensitivity, turn.Y / aim.ySensitivity);
    }

    public void Press() => Game.Hand.Press(Hand.At(0.5f, 0.5f));

    public void Fire(float heldFor = 0.1f)
    {
        Press();
        Game.RunFor(heldFor);
        Game.Hand.Release();
    }

    /// <returns>Where the projectile went off, or lies after a few seconds.</returns>
    public Vector3 ThrowAndFollow()
    {
        var earlier = Scenes.FindAll<Projectile>().FindAll(shot => shot.IsRunning);
        Fire();
        Game.Step(3);
        var thrown = Scenes.FindAll<Projectile>().Single(shot => shot.IsRunning && !earlier.Contains(shot));
        Game.RunFor(6);
        return thrown.Transform.Position;
    }

    public void Dispose() => Game.Dispose();

    private static Vector2 Bearing(Vector3 point)
    {
        var way = (point - Rig.aimer.Position).Normalised();
        return Vector2.RadiansToDegrees(new(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Y)));
    }
}
