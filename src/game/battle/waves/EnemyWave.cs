namespace Parapet.Battle;

/// <summary>A formation: the places of one batch around a centre.</summary>
public abstract class EnemyWave : SettingsAsset
{
    /// <summary>Around the origin. Only stored positions count towards a battle's enemy total.</summary>
    public Vector3[] bakedPositions = [];

    /// <summary>The number of stored positions.</summary>
    public int c => bakedPositions.Length;

    public abstract Vector3[] CreateSpawnPositions(Vector3 center, out int count);

    public Vector3[] GetSpawnPositions(Vector3 center, out int count, bool useBakePosition)
    {
        if (!useBakePosition || c == 0)
            return CreateSpawnPositions(center, out count);

        count = c;
        return Array.ConvertAll(bakedPositions, position => position + center);
    }

    public void BakePositions() => bakedPositions = CreateSpawnPositions(Vector3.Zero, out _);
}
