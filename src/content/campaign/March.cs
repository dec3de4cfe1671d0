namespace Parapet.Content;

/// <summary>How long enemies take down the valley, which the battles' timing is worked out from.</summary>
internal static class March
{
    private const float SpawnDistance = 190;
    private const float RushSeconds = 1.2f;
    private const float RushSpeed = 70;

    public static float SpeedOf(EnemyType kind) => kind switch
    {
        EnemyType.Horseman => 11,
        EnemyType.Kamikaze => 9,
        _ => 5,
    };

    /// <param name="kind">Who walks.</param>
    /// <param name="z">Its place in its formation.</param>
    public static float SecondsToWall(EnemyType kind, float z) =>
        RushSeconds + (SpawnDistance + z - RushSpeed * RushSeconds) / SpeedOf(kind);
}
