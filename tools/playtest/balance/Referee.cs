/*
 * Measures fights while a Player plays them. WatchFight plays up to the next fight, starts a new
 * Bout and subscribes to the game's events: Look samples the field, CountKill adds damage, and the
 * level's end fills in the rest and unsubscribes. The count of chest rooms carries over from fight
 * to fight, so one Referee has to stay with a game throughout for that figure to be right.
 */
namespace Parapet.Playtest;

/// <summary>Watches a player fight and takes the measurements. It touches nothing.</summary>
internal sealed class Referee(Playthrough game, Player player)
{
    private const int FramesPerLook = 6;

    private readonly List<float> _fronts = [];
    private Bout _bout = new();
    private float _lull;
    private int _chestRooms;

    /// <summary>Through whatever screens come first, to the end of the next fight.</summary>
    public Bout WatchFight()
    {
        // A chest room is counted when the keys fall from some to none between two checks: from 3
        // to 0 adds one, while staying at 0 adds nothing.
        var keys = ChestroomManager.NbKeys;
        player.PlayUntil(() =>
        {
            _chestRooms += keys > 0 && ChestroomManager.NbKeys == 0 ? 1 : 0;
            keys = ChestroomManager.NbKeys;
            return View.IsFighting;
        });

        var (level, startedAt) = (LevelController.Instance, game.Seconds);
        var wall = GameSave.HealthFor(level.isInfiniteMode);
        var wallAtStart = wall.healthPoint;
        _bout = new Bout
        {
            Battle = GameSave.PlayerSave.CumulatedLevel + 1,
            Enemies = level.CurrentLevelData.waveSequence.GetTotalEnemyCount(),
            Upgrades = GameSave.PlayerSave.upgradeCount,
            ChestRooms = _chestRooms,
            Loadout = string.Join(' ', GamePlayerHandler.Instance.playerWeapon.GetAvailableWeaponTypeList())
                + " " + string.Join(' ', GameSave.WorldSave.worldUnlockedBonus),
        };
        _fronts.Clear();
        _lull = 0;

        // Both handlers are removed at the level's end; left in place, they would run twice in the
        // next fight watched.
        game.Stepped += Look;
        Enemy.Killed += CountKill;
        level.OnLevelEnd += () =>
        {
            game.Stepped -= Look;
            Enemy.Killed -= CountKill;
            _bout.Won = wall.healthPoint > 0;
            _bout.Seconds = game.Seconds - startedAt;
            _bout.Kills = KillCounter.KillCount;
            _bout.Absent = _bout.Won ? _bout.Enemies - KillCounter.SessionEnemyCount : 0;
            _bout.Front = _fronts.Average();
            _bout.WallLost = wallAtStart - wall.healthPoint;
            _bout.Damage += View.Enemies.Sum(enemy => enemy.Hp.Max - enemy.Hp.Value);
        };
        player.PlayUntil(() => level.isEnded);
        return _bout;
    }

    /// <summary>
    /// A kill counts with the enemy's full hit points, and those still standing add what they lost
    /// when the level ends. One of 100 killed and another left with 30 of 100 make 170.
    /// </summary>
    private void CountKill(Enemy enemy) => _bout.Damage += enemy.Hp.Max;

    private void Look()
    {
        // Time is added on every step though the field is checked on every sixth frame, so a lull
        // is measured to within one look.
        _lull += Clock.Delta;
        if (Clock.Frame % FramesPerLook != 0)
            return;

        // Invincible enemies do not end a lull or count for the front, but they do count towards
        // MostOnField.
        var targets = View.Enemies.Where(enemy => !enemy.IsInvicible).ToList();
        if (targets is [] && View.IsFighting)
        {
            _bout.Lull = Math.Max(_bout.Lull, _lull);
            return;
        }

        // Reached with a target on the field, or when no fight is going on, so time outside the
        // fight does not pass for a lull.
        _lull = 0;
        _bout.MostOnField = Math.Max(_bout.MostOnField, View.Enemies.Count());
        if (targets is not [])
            _fronts.Add(targets.Min(enemy => enemy.Position.Z));
    }
}
