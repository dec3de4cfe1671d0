namespace Parapet.Battle;

/// <summary>The level's spawner for each kind of ally unit.</summary>
public sealed class AllySpawnSystem : Behaviour
{
    internal List<AllySpawnData> _spawners = [];

    public AllySpawner? GetSpawnerFromType(AllyType type) => _spawners.Find(entry => entry.Type == type)?.Spawner;

    /// <summary>Fills the pools of the kinds that the player has taken in this world.</summary>
    public void PrewarmSpawners()
    {
        foreach (var bonus in GameSave.WorldSave.worldUnlockedBonus)
            GetSpawnerFromType((AllyType)(bonus - SkillBonusType.KnightAlly))?.Prewarm();
    }

    public void PrewarmAll()
    {
        foreach (var entry in _spawners)
            entry.Spawner.Prewarm();
    }

    public sealed class AllySpawnData
    {
        public AllyType Type;
        public AllySpawner Spawner = null!;
    }
}
