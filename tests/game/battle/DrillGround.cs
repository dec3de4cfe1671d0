/*
 * Builds the scene in which battle tests place enemies, hurt them and let time pass. The host is
 * created before the armies, and the constructor then installs the layers and adds armies and
 * ground. KillCounter is static, so it is reset and registered here and unregistered in Dispose; a
 * ground that is not disposed would leave its registration to later tests.
 */
namespace Parapet.Game.Tests;

/// <summary>The real armies on bare ground, with no level, wall or player.</summary>
internal sealed class DrillGround : IDisposable
{
    private readonly TestHost _host = new();
    private readonly EnemySystems _armies = EnemySystems.Build();

    public DrillGround()
    {
        Layers.Install();
        Scenes.Active.Add(_armies.Root);
        // The box is 2 high and centred one unit down, so its top is at height 0, where Place puts
        // the enemies.
        SceneObject.Spawn("Ground", new BoxCollider { Centre = Axes.Down, Size = new(600, 2, 600) })
            .OnLayer(CombatLayer.GROUND_LAYER);
        KillCounter.Reset();
        KillCounter.RegisterKills();
    }

    public EnemySpawnSystem Spawners => _armies.WavePlayer.SpawnSystem;

    public static EnemyWave Wave(int count) => new RandomWave { count = count };

    public static Damage Harm(int value, Damage.DamageType type = Damage.DamageType.Physic) =>
        new(value, type, Damage.DamageSource.None);

    /// <summary>One enemy, standing still and ready to be hurt.</summary>
    public Enemy Place(EnemyType kind, float x = 0, float z = 0)
    {
        var enemy = SceneObjectPool.Get(EnemyTemplates.For(kind))!.Get<Enemy>();
        enemy.Transform.Position = new Vector3(x, 0, z);
        enemy.Create();
        enemy.Initialise();
        // Speed and invincibility are set last, so that they override whatever Create and
        // Initialise gave the enemy.
        enemy.SetSpeed(0);
        enemy.IsInvicible = false;
        return enemy;
    }

    public Enemy[] Place(int count, EnemyType kind, float x = 0, float z = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => Place(kind, x, z))];

    public void RunFor(float seconds)
    {
        _host.RunFor(seconds);
        // Errors raised during the frames are only collected by the host; this check turns them
        // into a failure of the test that ran them.
        Assert.Empty(_host.Errors);
    }

    public void Dispose()
    {
        KillCounter.UnregisterKills();
        _host.Dispose();
    }
}
