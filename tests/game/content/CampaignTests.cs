/*
 * Checks the campaign's battle plans as plain data, without running a game. The plans are built
 * once into the static Worlds, one array per world in order of play, and the tests read them from
 * there or flattened through AllBattles. They hold the plans to rules on length, road width, keys,
 * bosses and the pace at which new enemy kinds appear.
 */
namespace Parapet.Game.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The clock starts two seconds after the first touch, and a battle is to be over within a minute.
    /// </summary>
    private const float LongestClock = 55;

    /// <summary>So that even the best shot has a battle of some length.</summary>
    private const float EarliestLastGroup = 16;

    private static readonly LevelData[][] Worlds =
        Array.ConvertAll(Battles.Worlds, plans => Array.ConvertAll(plans, plan => plan.Build()));

    private static IEnumerable<LevelData> AllBattles => Worlds.SelectMany(world => world);

    [Fact]
    public void Every_world_has_eight_battles_that_end_with_its_boss_and_open_the_chest_room_twice()
    {
        Assert.Equal(GlobalGameSettings.TotalWorldCount, Worlds.Length);
        Assert.All(Worlds, world =>
        {
            Assert.Equal(GlobalGameSettings.LevelPerWorld, world.Length);
            // Single fails unless exactly one battle has a boss, and Same then demands that it be
            // the world's last.
            Assert.Same(world[^1], Assert.Single(world, battle => KindsIn(battle).Contains(EnemyType.Boss)));
            Assert.Equal(6, world.Sum(battle => battle.keyOnBossCount));
            Assert.False(world[0].bonusChoice, "A weapon taken here would be taken back at once.");
        });
    }

    [Fact]
    public void Every_battle_lasts_a_fair_time_and_keeps_to_the_road() => Assert.All(AllBattles, battle =>
    {
        Assert.InRange(battle.waveSequence.winTime, 25, LongestClock);
        // The durations before the last group add up to the moment it begins: groups of 10, 12 and
        // 9 seconds would start the last one at 22.
        Assert.InRange(battle.waveSequence.groups.SkipLast(1).Sum(group => group.waveDuration), EarliestLastGroup, 35);
        Assert.All(battle.waveSequence.Clips, clip =>
        {
            // Has to come before the next check, since Max throws on an empty sequence.
            Assert.NotEmpty(clip.wave.bakedPositions);
            Assert.InRange(clip.wave.bakedPositions.Max(position => Math.Abs(position.X)), 0, 18);
        });
    });

    [Fact]
    public void The_last_group_brings_a_new_kind_so_that_no_battle_is_won_early() => Assert.All(AllBattles, battle =>
    {
        // One clip of an unseen kind is enough; the others in the last group may repeat earlier
        // kinds.
        var groups = battle.waveSequence.groups;
        var seen = groups.SkipLast(1).SelectMany(group => group.clips).Select(clip => clip.type);
        Assert.True(groups[^1].clips.Any(clip => !seen.Contains(clip.type)), battle.Name);
    });

    [Fact]
    public void The_nine_kinds_come_in_one_at_a_time()
    {
        HashSet<EnemyType> met = [EnemyType.Basic];
        // Add returns false for a kind already met, so Count gives the newcomers of this battle.
        // The set grows from battle to battle, which makes the result depend on the order of play.
        Assert.All(AllBattles, battle => Assert.InRange(KindsIn(battle).Count(met.Add), 0, 1));
        Assert.Equal(Enum.GetValues<EnemyType>().Length, met.Count);
    }

    private static IEnumerable<EnemyType> KindsIn(LevelData battle) =>
        battle.waveSequence.Clips.Select(clip => clip.type);
}
