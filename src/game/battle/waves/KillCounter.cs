namespace Parapet.Battle;

/// <summary>Accounts for the enemies of the battle in progress: created, killed, or through the wall.</summary>
public static class KillCounter
{
    /// <summary>
    /// Every enemy created so far is gone, whether or not more are to come. A listener hears it once.
    /// </summary>
    public static event Action? LastEnemyKilled;

    public static event Action<int>? KillUpdated;

    public static int SessionEnemyCount { get; private set; }

    public static int EnemyKilledByPlayerZone { get; private set; }

    public static int KillCount { get; private set; }

    public static bool CheckRemainingEnemies { get; set; }

    /// <summary>Keeps the listeners of <see cref="KillUpdated"/>.</summary>
    public static void Reset()
    {
        KillCount = SessionEnemyCount = EnemyKilledByPlayerZone = 0;
        LastEnemyKilled = null;
        CheckRemainingEnemies = false;
    }

    public static void RegisterKills()
    {
        // A level that was left before its end never unregistered.
        UnregisterKills();
        Enemy.Killed += OnKilled;
        Enemy.KilledByZone += OnKilledByZone;
        Enemy.Created += OnCreated;
    }

    public static void UnregisterKills()
    {
        Enemy.Killed -= OnKilled;
        Enemy.KilledByZone -= OnKilledByZone;
        Enemy.Created -= OnCreated;
    }

    private static void OnCreated(Enemy enemy) => SessionEnemyCount++;

    private static void OnKilled(Enemy enemy)
    {
        KillCount++;
        KillUpdated?.Invoke(KillCount);
        CheckForLastEnemy();
    }

    private static void OnKilledByZone(Enemy enemy)
    {
        EnemyKilledByPlayerZone++;
        CheckForLastEnemy();
    }

    private static void CheckForLastEnemy()
    {
        if (!CheckRemainingEnemies || EnemyKilledByPlayerZone + KillCount < SessionEnemyCount)
            return;

        var listeners = LastEnemyKilled;
        LastEnemyKilled = null;
        listeners?.Invoke();
    }
}
