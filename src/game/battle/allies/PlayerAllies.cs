/*
 * Holds the ownership flags beside the calls that place units and send them to fight. The two are
 * independent: creating or sending a kind does not look at its flag, so callers must check it
 * themselves. Units go through the level's spawner for their kind.
 */
namespace Parapet.Battle;

/// <summary>Which allies the player has taken in this world, and the formations that their units stand in.</summary>
public sealed class PlayerAllies : Behaviour
{
    internal EnemyWave knightWave = null!;
    internal EnemyWave archerWave = null!;
    internal EnemyWave giantWave = null!;

    public bool OwnKnightAlly { get; set; }

    public bool OwnArcherAlly { get; set; }

    public bool OwnGiantAlly { get; set; }

    public bool OwnCanonTower { get; set; }

    public bool OwnBarriers { get; set; }

    /// <summary>
    /// Clears the flags only; units already placed stay where they are.
    /// </summary>
    public void ResetAllies() => OwnKnightAlly = OwnArcherAlly = OwnGiantAlly = OwnCanonTower = OwnBarriers = false;

    public void CreateKnightAllies() => SpawnerOf(AllyType.Knight)?.SpawnWave(knightWave);

    public void CreateArcherAllies() => SpawnerOf(AllyType.Archer)?.SpawnWave(archerWave);

    public void CreateGiantAlly() => SpawnerOf(AllyType.Giant)?.SpawnWave(giantWave);

    public void SendKnightToAttack() => SpawnerOf(AllyType.Knight)?.SetSpawnedActive(true);

    public void SendArcherToAttack() => SpawnerOf(AllyType.Archer)?.SetSpawnedActive(true);

    public void SendGiantToAttack() => SpawnerOf(AllyType.Giant)?.SetSpawnedActive(true);

    /// <summary>
    /// Needs a live LevelController. A kind without a spawner in this level gives null, and the
    /// calls above then do nothing.
    /// </summary>
    private static AllySpawner? SpawnerOf(AllyType type) =>
        LevelController.Instance.AllySpawnSystem.GetSpawnerFromType(type);
}
