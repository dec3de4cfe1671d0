namespace Parapet.Driver;

/// <summary>Picks out the thick of the nearest crowd, as a glance at the field would.</summary>
internal static class Threats
{
    private const float PatchSize = 9;
    private const float BigEnemyWeight = 20;

    /// <summary>Keeps a straggler at the wall from outweighing an army a little further off.</summary>
    private const float NearnessOffset = 30;

    /// <returns>Where the worst of them will be that much later, or none when there is nothing to hurt.</returns>
    public static Vector3? Worst(float secondsAhead) => View.Enemies
        .Where(enemy => !enemy.IsInvicible)
        .GroupBy(enemy => Vector3.Round(enemy.Center / PatchSize))
        .MaxBy(Urgency) is { } patch
        ? Middle(patch, secondsAhead)
        : null;

    private static float Weight(Enemy enemy) => enemy.IsMassiveEnemy ? BigEnemyWeight : 1;

    private static float Urgency(IEnumerable<Enemy> patch) =>
        patch.Sum(enemy => Weight(enemy) / MathF.Pow(Math.Max(enemy.Position.Z, 0) + NearnessOffset, 3));

    private static Vector3 Middle(IEnumerable<Enemy> patch, float secondsAhead) =>
        patch.Aggregate(
            Vector3.Zero,
            (sum, enemy) => sum + (enemy.Center + enemy.Direction * enemy.Speed * secondsAhead) * Weight(enemy))
        / patch.Sum(Weight);
}
