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
/// A battle as one column of groups. The timing follows from the march: each group leaves the gate on the heels of the
/// one before, and the wall must hold until the last soldier has had the time to reach it.
/// </summary>
/// <remarks>
/// A battle is won when all enemies created so far are gone. The first clip of each kind is created at load, so the
/// last group must bring a kind that the battle has not seen yet, or a good shot is sent home before it.
/// </remarks>
internal sealed record BattlePlan(string Idea, int Money, Extras Extras, Formation[][] Groups)
{
    private const float GapBetweenGroups = 3;
    private const float LeastGroupSeconds = 3;
    private const int WinTimeStep = 5;

    /// <summary>
    /// The next group comes after this many seconds at the latest, so that a quick shot is not left waiting. It then
    /// stops its rush further from the wall, behind the one before.
    /// </summary>
    public float LongestWait { get; init; } = 8;

    public LevelData Build()
    {
        var script = new WaveSequence { Name = Idea, announceDelay = 0.5f, groups = [.. BuildGroups()] };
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

    private IEnumerable<WaveSequence.WaveGroup> BuildGroups()
    {
        var pace = March.SpeedOf(EnemyType.Basic);
        var setBack = 0f;
        foreach (var formations in Groups)
        {
            var depth = 0f;
            var clips = Array.ConvertAll(formations, formation =>
                new WaveSequence.WaveClip { type = formation.Kind, wave = formation.Bake(setBack, ref depth) });
            var length = setBack + depth + GapBetweenGroups;
            var seconds = Math.Clamp(length / pace, LeastGroupSeconds, LongestWait);
            setBack = Math.Max(length - seconds * pace, 0);
            yield return new WaveSequence.WaveGroup { clips = clips, waveDuration = seconds };
        }
    }
}
