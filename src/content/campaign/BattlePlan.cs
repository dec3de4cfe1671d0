namespace Parapet.Content;

[Flags]
internal enum Extras
{
    None = 0,

    /// <summary>A bonus choice before it.</summary>
    Choice = 1,

    /// <summary>Its first flag bearer, giant or boss carries a chest key.</summary>
    Keyed = 2,

    /// <summary>The flying chest crosses the valley.</summary>
    FlyBy = 4,
}

/// <summary>
/// A battle as a series of groups, which all rush up to the same line. Each comes about when a fair shot has dealt with
/// the one before, and the wall must hold until the last soldier has had the time to reach it.
/// </summary>
/// <remarks>
/// A battle is won when all enemies created so far are gone. The first clip of each kind is created at load, so the
/// last group must bring a kind that the battle has not seen yet, or a good shot is sent home before it.
/// </remarks>
internal sealed record BattlePlan(string Idea, int Money, Extras Extras, Formation[][] Groups)
{
    /// <summary>What a player with a few weapons gets through while the crowd is thick.</summary>
    private const float KillsPerSecond = 90;

    /// <summary>Any longer, and whoever wipes out a group at a stroke is left waiting.</summary>
    private const float LongestWait = 11;

    private const int WinTimeStep = 5;

    /// <summary>The seconds that each group is given beyond those for its numbers: time for the stragglers.</summary>
    public float Breather { get; init; } = 3.5f;

    public LevelData Build()
    {
        var script = new WaveSequence { Name = Idea, announceDelay = 0.5f, groups = [.. Groups.Select(Muster)] };
        script.winTime = MathF.Ceiling(LastArrival(script) / WinTimeStep) * WinTimeStep;

        var battle = new LevelData
        {
            Name = Idea,
            waveSequence = script,
            earnedMoney = Money,
            bonusChoice = Extras.HasFlag(Extras.Choice),
            keyOnBossCount = Extras.HasFlag(Extras.Keyed) ? 1 : 0,
            spawnFlyingChest = Extras.HasFlag(Extras.FlyBy),
        };
        battle.UpdateTotalEnemyCount();
        return battle;
    }

    private static float Rear(WaveSequence.WaveClip clip) => clip.wave.bakedPositions.Max(position => position.Z);

    private static float LastArrival(WaveSequence script)
    {
        float spawnedAt = 0, last = 0;
        foreach (var group in script.groups)
        {
            last = Math.Max(last, spawnedAt + group.clips.Max(clip => March.SecondsToWall(clip.type, Rear(clip))));
            spawnedAt += group.waveDuration;
        }

        return last;
    }

    private WaveSequence.WaveGroup Muster(Formation[] formations)
    {
        var depth = 0f;
        var clips = Array.ConvertAll(
            formations,
            formation => new WaveSequence.WaveClip { type = formation.Kind, wave = formation.Bake(ref depth) });
        var seconds = Breather + clips.Sum(clip => clip.wave.c) / KillsPerSecond;
        return new() { clips = clips, waveDuration = Math.Min(seconds, LongestWait) };
    }
}
