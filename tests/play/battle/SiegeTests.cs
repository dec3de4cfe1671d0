/*
 * Puts chosen enemies into a battle whose own waves have not begun, so that a test knows who
 * stands in the field. BeforeABattle stops at the prompt to start, March sends in one enemy
 * through its spawner, and Shoot kills it from Field.Lookout. The tests then compare wall health,
 * positions, kills or keys before and after a stretch of game time.
 */
namespace Parapet.Play.Tests;

/// <summary>Each kind of enemy against the real wall, and the keys that some of them carry.</summary>
public sealed class SiegeTests
{
    /// <summary>
    /// Built from the enum, so a new enemy kind is tested without a change here and must have its
    /// damage listed in Troops.
    /// </summary>
    public static TheoryData<EnemyType> Kinds => [.. Enum.GetValues<EnemyType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_hurts_the_wall_and_can_be_shot_before_it_does_so_again(EnemyType kind) => Sandbox.Run(() =>
    {
        using var game = BeforeABattle();
        var wall = GameSave.WorldSave.health;
        var cracks = 0;
        // Counts the wall's hit sounds, to show that one blow is heard once.
        Scenes.Find<PlayerProtectedZone>()!.hitSound.OnPreprocess += _ => cracks++;
        var attacker = March(game, kind);
        game.WaitUntil(() => wall.healthPoint < PlayerHealth.totalHealth, "a blow at the wall", seconds: 30);
        var left = wall.healthPoint;
        Assert.Equal((PlayerHealth.totalHealth - Troops.Of(kind).Damage, 1), (left, cracks));

        game.RunFor(0.2f);
        // An attacker that did not outlive its own blow is replaced by a fresh one. KillCount must
        // be 1 in both cases, so a death by its own blow is not a kill.
        Shoot(attacker.IsAlive ? attacker : March(game, kind));
        // Leaves time for a second blow, which would lower the wall's health below what was left.
        game.RunFor(20);

        Assert.Equal((1, left), (KillCounter.KillCount, wall.healthPoint));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_end_of_a_slow_down_sends_no_besieger_through_the_wall() => Sandbox.Run(() =>
    {
        using var game = BeforeABattle();
        var giant = March(game, EnemyType.HalfBoss);
        game.WaitUntil(() => giant.Get<EnemyAnimatedAttack>().IsAttacking, "the giant to reach the wall");
        var post = giant.Position;

        Scenes.Find<PlayerBattleBonus>()!.SlowdownAllEnemies();
        // Twelve seconds outlast the slowdown, so normal speed has come back when the position is
        // compared. The giant was already attacking, and must not have moved at all.
        game.RunFor(12);

        Assert.Equal(post, giant.Position);
    });

    [Fact]
    public void A_shield_swallows_the_shot_whose_splash_would_have_killed_its_bearer() => Sandbox.Run(() =>
    {
        using var game = BeforeABattle();
        var bearer = March(game, EnemyType.Shieldman);
        var cannon = GamePlayerHandler.Instance.playerWeapon.GetWeapon(WeaponType.Cannon)!._firer;
        void FireAt(Vector3 point) => cannon.Fire(Field.Lookout, default, (point - Field.Lookout).Normalised(), 400);

        FireAt(bearer.Get<ShieldedEnemy>().GetShield().Center);
        Assert.Equal(bearer.Hp.Max, bearer.Hp.Value);
        Assert.Equal("blocked", Scenes.Find<HitDamageNumber>()?.text.Text);

        // The counter-check: four units to the side the shot misses the shield and its splash does
        // hurt, so the first shot was swallowed and not merely out of reach.
        FireAt(bearer.Position + Axes.Right * 4);
        Assert.True(bearer.Hp.Value < bearer.Hp.Max);
    });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.4f)]
    [InlineData(6)]
    public void A_dropped_key_counts_once_however_soon_the_battle_is_won(float secondsToTheWin) => Sandbox.Run(() =>
    {
        using var game = BeforeABattle();
        var level = LevelController.Instance;
        Assert.Equal(1, level.KeyDropRemaining);
        // Must be set before March, because it applies to the next enemy that the spawner brings
        // out.
        Spawner(EnemyType.Medium).EquipOneKeyToNextSpawn = true;
        Shoot(March(game, EnemyType.Medium));
        Assert.NotNull(Scenes.Find<KeyDrop>());

        // The win comes at three different moments after the drop. Whichever it is, the key must
        // be neither lost nor counted twice.
        game.RunFor(secondsToTheWin);
        new LevelEndCommand(LevelEndCommand.EndType.Success, GamePlayerHandler.Instance, level).Execute();
        game.RunFor(8);

        Assert.Equal(1, ChestroomManager.NbKeys);
        Assert.Empty(game.Errors);
    });

    /// <summary>The script's own waves wait for the first touch, which never comes.</summary>
    private static Playthrough BeforeABattle()
    {
        var game = new Playthrough(new Setup { Save = Saves.AtBattle(6) + Saves.NoInterruptions });
        new Player(game).PlayUntil<TapToStartMenu>();
        return game;
    }

    private static EnemySpawner Spawner(EnemyType kind) =>
        LevelController.Instance.WaveSequencePlayer.SpawnSystem.GetSpawnerFromType(kind);

    private static Enemy March(Playthrough game, EnemyType kind)
    {
        var spawner = Spawner(kind);
        spawner.ClearAllWaves();
        // A single baked position makes a batch of one, which is why the first entry of
        // LastEntityBatch is the enemy asked for.
        spawner.SpawnWave(new RandomWave { bakedPositions = [new(0, 0, -60)] });
        game.RunFor(EnemySystems.RushSeconds + 0.5f);
        return spawner.LastEntityBatch[0];
    }

    /// <summary>Along the line of sight from the wall, as a hit-scan shot goes.</summary>
    private static void Shoot(Enemy enemy)
    {
        var sight = new Ray(Field.Lookout, enemy.Center - Field.Lookout);
        // Ground is in the mask as well, so terrain or another enemy in the line of sight fails
        // the test instead of being shot through.
        Assert.True(Physics.Raycast(sight, out var hit, 250, CombatLayer.EnemyBitLayer | CombatLayer.GroundBitLayer));
        Assert.Same(enemy.SceneObject, hit.Collider.SceneObject);
        Battlefield.CreateSplashDamage(
            hit.Point, 1, new Damage { Value = enemy.Hp.Max, Type = Damage.DamageType.Physic });
    }
}
