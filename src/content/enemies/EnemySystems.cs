namespace Parapet.Content;

/// <summary>
/// All that a level needs to field both armies: spawners, the wave player, and the pools of hits and deaths.
/// </summary>
/// <param name="Root">Holds the rest, and goes into the level's scene.</param>
/// <param name="WavePlayer">With its spawn system and difficulty.</param>
/// <param name="Allies">The spawners of the player's units.</param>
internal sealed record EnemySystems(SceneObject Root, WaveSequencePlayer WavePlayer, AllySpawnSystem Allies)
{
    /// <summary>
    /// From the wall to the centre of the formations, whose front ranks appear at the fortress's gate.
    /// </summary>
    public const float SpawnDistance = 235;

    /// <summary>The same for every kind, so that a mixed group keeps its shape until it can be hurt.</summary>
    public const float RushSpeed = 115;
    public const float RushSeconds = 1.35f;

    public static EnemySystems Build()
    {
        var gate = new SceneObject("Gate", new EnemySpawnOriginTag()).At(0, 0, SpawnDistance);
        var spawners = new EnemySpawnSystem
        {
            _spawners =
            [
                .. Troops.All.Select(troop =>
                    new EnemySpawnSystem.EnemySpawnData { Type = troop.Kind, Spawner = Spawner(troop, gate) }),
            ],
        };
        var player = new WaveSequencePlayer { SpawnSystem = spawners };
        var allies = AllyRoster.Spawners();
        var speaker = new BattleSpeaker { sound = new Sound { data = SoundData.Create(clip: null) } };

        var root = new SceneObject("Armies", new EntityUpdater()).Holding(
            gate,
            new SceneObject("Waves", player, spawners, new EnemyDifficultyModifier { config = Troops.Difficulty })
                .Holding(spawners.Spawners.Select(entry => entry.Spawner.SceneObject)),
            allies.SceneObject,
            Deaths.Build(),
            new SceneObject("Speaker", speaker, speaker.sound),
            new SceneObject("Hits", new EnemyHitPooler { template = HitEffects.Spark(), poolSize = 30 }),
            new SceneObject(
                "Numbers",
                new HitDamageNumberPooler { template = HitEffects.FloatingText(Palette.Gold), poolSize = 24 }));
        return new EnemySystems(root, player, allies);
    }

    private static EnemySpawner Spawner(TroopStats troop, SceneObject gate)
    {
        var template = EnemyTemplates.For(troop.Kind);
        var spawner = troop.Kind == EnemyType.Boss
            ? new EnemySpawnerWithWorldVariant
            {
                _worldVariantTemplates = [.. Enumerable.Range(0, Bosses.Count).Select(Bosses.For)],
            }
            : new EnemySpawner();

        // Each kind's first wave is counted from the start, so a battle cannot be won before that kind has come.
        spawner.PrepareFirst = true;
        spawner._template = template;
        spawner._center = gate.Transform;
        spawner._offset = Axes.Up * (troop.Kind == EnemyType.Flying ? WarMachines.FlyingHeight : 0);
        spawner._prewarmCount = troop.Spares;
        spawner._canEquipKey = template.Find<ReleaseKeyOnDeath>() is not null;
        (spawner._useSpeedupAtSpawn, spawner._speedupValue, spawner._speedupDuration) = (true, RushSpeed, RushSeconds);
        return new SceneObject($"{troop.Kind} spawner").Add(spawner);
    }
}
