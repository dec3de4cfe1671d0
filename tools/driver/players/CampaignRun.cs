namespace Parapet.Driver;

/// <summary>One try at a battle. The money is the balance once its result screen has been left.</summary>
public sealed record Attempt(int Battle, bool Won, float Seconds, int Kills, int Enemies, int Health, int Money);

public static class CampaignRun
{
    private static LevelController? Level => LevelController.Instance.Exists() ? LevelController.Instance : null;

    /// <summary>Plays on for as long as attempts are asked for.</summary>
    public static IEnumerable<Attempt> Attempts(Playthrough game, Player player)
    {
        while (true)
        {
            player.PlayUntil(() => Level is { playerStartPlaying: true });
            var (level, battle, startedAt) = (Level!, GameSave.PlayerSave.CumulatedLevel + 1, game.Seconds);
            var (seconds, health) = (0f, 0);
            // Read as the battle ends, because a world's last win renews the wall straight afterwards.
            level.OnLevelEnd += () => (seconds, health) =
                (game.Seconds - startedAt, GameSave.WorldSave.health.healthPoint);

            player.PlayUntil(() => level.isEnded);
            var attempt = new Attempt(
                battle,
                Won: !GamePlayerHandler.Instance.death.IsDead,
                MathF.Round(seconds, 1),
                KillCounter.KillCount,
                level.CurrentLevelData.waveSequence.GetTotalEnemyCount(),
                health,
                Money: 0);

            player.PlayUntil(() => level.IsDestroyed);
            yield return attempt with { Money = GameSave.PlayerSave.Money };
        }
    }
}
