/*
 * Lays out the player's three formations and builds a spawner for each. Every formation is made
 * once, so the player rig and the spawners work from the same wave objects and cannot disagree
 * about them. Positions are computed here without chance, and are therefore the same in every
 * battle.
 */
namespace Parapet.Content;

/// <summary>Where the player's units stand when a battle begins, and the spawners that put them there.</summary>
internal static class AllyRoster
{
    /// <summary>
    /// Files are 30 / 12 = 2.5 apart. Even ranks run from x −14.375 to 13.125 and odd ones from
    /// −13.125 to 14.375, so they are mirror images. The five ranks go from z 29 back to 17.8.
    /// </summary>
    private static EnemyWave Knights => field ??= Ranks("Knights", files: 12, ranks: 5, width: 30, front: 29);

    private static EnemyWave Archers => field ??= Ranks("Archers", files: 10, ranks: 2, width: 22, front: 13);

    private static EnemyWave Giant =>
        field ??= new RandomWave { Name = "Giant", count = 1, bakedPositions = [new(-11, 0, 32)] };

    /// <summary>For the player rig.</summary>
    public static PlayerAllies Build() => new() { knightWave = Knights, archerWave = Archers, giantWave = Giant };

    public static AllySpawnSystem Spawners()
    {
        var root = new SceneObject("Allies");
        return root.Add(new AllySpawnSystem
        {
            _spawners =
            [
                Entry(AllyType.Knight, AllyTemplates.Knight, Knights),
                Entry(AllyType.Archer, AllyTemplates.Archer, Archers),
                Entry(AllyType.Giant, AllyTemplates.Giant, Giant),
            ],
        });

        // Adds the spawner to the same root object that serves as its centre, so the formations
        // are placed around one common point.
        AllySpawnSystem.AllySpawnData Entry(AllyType type, SceneObject template, EnemyWave formation) => new()
        {
            Type = type,
            Spawner = root.Add(
                new AllySpawner { _center = root.Transform, _template = template, _prewarmCount = formation.c }),
        };
    }

    /// <summary>Each rank stands in the gaps of the one before it.</summary>
    private static RandomWave Ranks(string name, int files, int ranks, float width, float front) => new()
    {
        Name = name,
        count = files * ranks,
        bakedPositions =
        [
            .. from rank in Enumerable.Range(0, ranks)
               from file in Enumerable.Range(0, files)
               select new Vector3(((file + 0.25f + rank % 2 * 0.5f) / files - 0.5f) * width, 0, front - rank * 2.8f),
        ],
    };
}
