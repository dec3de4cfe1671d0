/*
 * Checks how enemy waves are placed, rushed, scaled, cleared and reused. Waves go through the
 * spawner for basic soldiers, either directly or through a prewarmed script, and time is then run
 * so that placing and rushing can proceed. Results are read from the spawner's own list and from
 * the static KillCounter, which counts enemies for the session.
 */
using static Parapet.Game.Tests.DrillGround;

namespace Parapet.Game.Tests;

public sealed class SpawnerTests : IDisposable
{
    private readonly DrillGround _field = new();

    private EnemySpawner Crowd => _field.Spawners.GetSpawnerFromType(EnemyType.Basic);

    /// <summary>
    /// The spawner's list also holds enemies that are prepared or put away, so only active ones
    /// count as being on the field.
    /// </summary>
    private IEnumerable<Enemy> OnField => Crowd.SpawnedEntities.Where(enemy => enemy.SceneObject.IsActive);

    public void Dispose() => _field.Dispose();

    [Fact]
    public void Overlapping_waves_are_each_set_going_rushed_and_scaled()
    {
        var difficulty = Scenes.Find<EnemyDifficultyModifier>()!;
        Crowd.SpawnWave(Wave(250), () => difficulty.ModifyLastSpawnStats(30, Crowd, EnemyType.Basic));
        Crowd.SpawnWave(Wave(30));
        _field.RunFor(1);
        Assert.All(OnField, enemy => Assert.Equal((true, EnemySystems.RushSpeed), (enemy.IsInvicible, enemy.Speed)));

        Crowd.SpawnWave(Wave(20));
        _field.RunFor(2);

        Assert.Equal(300, KillCounter.SessionEnemyCount);
        Assert.All(OnField, enemy => Assert.Equal((false, enemy.StartSpeed), (enemy.IsInvicible, enemy.Speed)));
        // The callback must scale its own wave of 250 and no other; the 30 and the 20 that overlap
        // it keep 1 hit point.
        Assert.Equal(
            (250, 50), (OnField.Count(enemy => enemy.Hp.Value > 1), OnField.Count(enemy => enemy.Hp.Value == 1)));
    }

    [Fact]
    public void Only_the_first_clip_is_prepared_and_it_gets_a_whole_rush_when_revealed()
    {
        var script = new WaveSequence
        {
            groups = [new() { clips = [new() { wave = Wave(120) }, new() { wave = Wave(40) }] }],
        };
        _field.Spawners.Run(_field.Spawners.PrewarmSpawners(script, null));
        _field.RunFor(1);
        // The first clip's 120 are counted but still hidden, and the second clip's 40 do not exist
        // yet.
        Assert.Equal((120, 0), (KillCounter.SessionEnemyCount, OnField.Count()));

        foreach (var clip in script.Clips)
            Crowd.SpawnWave(clip.wave);
        // Just before a full rush has passed since the reveal, all 160 must still be invincible.
        // If the prepared 120 had started their rush while hidden, theirs would be over.
        _field.RunFor(EnemySystems.RushSeconds - 0.1f);

        Assert.Equal((160, 160), (KillCounter.SessionEnemyCount, OnField.Count(enemy => enemy.IsInvicible)));
    }

    [Fact]
    public void Clearing_the_field_takes_the_rushing_and_the_half_placed_too()
    {
        Crowd.SpawnWave(Wave(50));
        _field.RunFor(0.5f);
        Crowd.SpawnWave(Wave(500));
        // The fifty are still rushing and the 500 have had only 0.1 seconds to be placed, so the
        // clearing meets both cases.
        _field.RunFor(0.1f);

        _field.Spawners.KillAllSpawned();
        // Two more seconds would bring out any soldiers that an uncancelled wave still had to
        // place.
        _field.RunFor(2);

        Assert.Empty(OnField);
    }

    [Fact]
    public void A_reused_soldier_is_listed_once()
    {
        for (var wave = 0; wave < 3; wave++)
        {
            Crowd.SpawnWave(Wave(10));
            _field.RunFor(0.2f);
            Crowd.KillAllSpawned();
        }

        Assert.Equal(10, Crowd.SpawnedEntities.Count);
    }

    [Fact]
    public void A_picture_puts_one_enemy_on_each_bright_pixel()
    {
        var picture = new Texture(50, 10);
        picture[3, 8] = Vector4.One;
        picture[4, 8] = Vector4.UnitX;

        var positions = new TextureWave { inputTexture = picture }.GetSpawnPositions(new(0, 0, 100), out _, true);

        // The picture is centred on the given point and an enemy stands in the middle of its
        // pixel: 3 - 25 + 0.5 = -21.5 across and 100 + 8 - 5 + 0.5 = 103.5 forward. The second
        // pixel has only its first component set and is not bright enough.
        Assert.Equal([new Vector3(-21.5f, 0, 103.5f)], positions);
    }
}
