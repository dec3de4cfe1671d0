namespace Parapet.Playtest;

/// <summary>
/// A meadow battle whose script holds a crowd of one size on the field. All of it comes at once, unprepared, and
/// whoever falls is replaced from the gate, so the game's own spawning, marching and dying are all in the measure.
/// </summary>
internal sealed class Siege
{
    private const int Battle = 4;
    private const float Length = 600;
    private const float CrowdComesAt = 1;
    private const float SecondsToArrive = 4;
    private const float SecondsBetweenReliefs = 0.5f;
    private const float DeepestCrowd = 90;

    /// <summary>The count wavers, and must not flatter the figures by coming out short.</summary>
    private const float Margin = 1.01f;

    private readonly int _size;
    private readonly RandomWave _relief;
    private float _surplus;

    /// <summary>Replaces the script of the battle that <see cref="Save"/> leads to, before it is loaded.</summary>
    public Siege(int size)
    {
        _size = size;
        _relief = Mob(0);
        var battle = Resources.Load<WorldData>(Campaign.Worlds.items[0].assetPath)!.LevelList.items[Battle - 1];
        Resources.Define(battle.assetPath, () => new LevelData { Name = nameof(Siege), waveSequence = Script() });
    }

    /// <summary>
    /// Placed on the field and not yet fallen, which includes those who are still rushing in and those of a relief
    /// that is still being placed: they have no hit points until the whole relief is there, and a count that left
    /// them out would send them a second time.
    /// </summary>
    public static int Standing =>
        MoveSystem.Entities.Count(mover => mover is Enemy enemy && (enemy.IsAlive || IsArriving(enemy)));

    /// <summary>With every ally, and these weapons in the bar.</summary>
    public static Action Save(WeaponType[] weapons) => Saves.AtBattle(Battle, weapons) + Saves.NoInterruptions + (() =>
    {
        for (var ally = SkillBonusType.KnightAlly; ally <= SkillBonusType.CanonTowerAlly; ally++)
            GameSave.WorldSave.AddBonus(ally);
    });

    /// <summary>A few times a second: sizes the next relief to what is missing, and keeps the wall standing.</summary>
    public void Tend()
    {
        var missing = (int)(_size * Margin) - Standing;

        // Some fall before the relief is there, so it is sent over strength by as much as keeps the average right. A
        // full field gets none: what was saved up for the losses would then only push the crowd past its size, and
        // past the largest crowd it has had, whose copies the pool has ready.
        _surplus = Math.Clamp(_surplus + missing / 4f, 0, _size / 10f);
        _relief.count = missing > 0 ? missing + (int)_surplus : 0;
        GameSave.WorldSave.health.SetDefaultHealth();
    }

    /// <summary>Out of its pool and on the field, and not yet set going.</summary>
    private static bool IsArriving(Enemy enemy) => enemy is { IsInvicible: true, SceneObject.IsActiveInScene: true };

    private static WaveSequence.WaveGroup Group(float seconds, params (EnemyType Kind, EnemyWave Wave)[] clips) => new()
    {
        waveDuration = seconds,
        clips = [.. clips.Select(clip => new WaveSequence.WaveClip { type = clip.Kind, wave = clip.Wave })],
    };

    private RandomWave Mob(int count) => new()
    {
        count = count,
        spawnBoxSize = new Vector3(Formation.RoadWidth, 0, Math.Min(_size / 20f, DeepestCrowd)),
    };

    private WaveSequence Script() => new()
    {
        winTime = Length,
        groups =
        [
            Group(CrowdComesAt, (EnemyType.Boss, Mob(1)), (EnemyType.Medium, Mob(6)), (EnemyType.Basic, Mob(1))),
            Group(SecondsToArrive, (EnemyType.Basic, Mob(_size))),
            .. Enumerable.Repeat(
                Group(SecondsBetweenReliefs, (EnemyType.Basic, _relief)), (int)(Length / SecondsBetweenReliefs)),
        ],
    };
}
