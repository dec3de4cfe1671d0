namespace Parapet.Content;

/// <summary>How long enemies take down the valley, which the battles' timing is worked out from.</summary>
internal static class March
{
    /// <summary>From the wall to the centre of the formations, once they have slowed to a walk.</summary>
    public const float RushEnd = EnemySystems.SpawnDistance - EnemySystems.RushSpeed * EnemySystems.RushSeconds;

    public static float SpeedOf(EnemyType kind) => Troops.Of(kind).Speed;

    /// <param name="kind">Who walks.</param>
    /// <param name="z">Its place in its formation.</param>
    public static float SecondsToWall(EnemyType kind, float z) =>
        EnemySystems.RushSeconds + (RushEnd + z) / SpeedOf(kind);
}
