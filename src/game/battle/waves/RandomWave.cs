namespace Parapet.Battle;

/// <summary>A formation scattered in a box, anew at every spawn unless its positions are stored.</summary>
public sealed class RandomWave : EnemyWave
{
    public int count = 1000;
    public Vector3 spawnBoxSize = new(50, 0, 10);

    public override Vector3[] CreateSpawnPositions(Vector3 center, out int count)
    {
        count = this.count;
        var positions = new Vector3[count];
        for (var i = 0; i < count; i++)
            positions[i] = center + MathExtension.RandomVector3(spawnBoxSize / 2);
        return positions;
    }
}
