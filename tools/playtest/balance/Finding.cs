/*
 * Turns the bouts of a group of trials into figures, each with the range it should lie in. Of
 * picks the method by the group's name, and any name without an arm of its own is treated as a
 * weapons group. Campaign draws on whole runs, whereas Weapons and Allies first reduce each
 * subject to one damage figure through Damage, then compare it with the group's median or with the
 * cannon.
 */
namespace Parapet.Playtest;

/// <summary>One figure of the balance, and the range in which the game is as it was designed.</summary>
internal sealed record Finding(string Name, double Value, double Least, double Most)
{
    /// <summary>
    /// Both ends belong to the range, so equal bounds demand an exact value. A division by zero
    /// gives infinity or NaN, and neither holds: a campaign without upgrades fails "battles to an
    /// upgrade" rather than throwing.
    /// </summary>
    public bool Holds => Value >= Least && Value <= Most;

    /// <param name="group">Of <see cref="Trial"/>s.</param>
    /// <param name="bouts">Those of each of its subjects, on one seed.</param>
    public static IEnumerable<Finding> Of(string group, Dictionary<string, Bout[]> bouts) => group switch
    {
        "campaign" => Campaign(bouts["casual"], bouts["idle"]),
        "endless" => bouts.Select(run => new Finding($"endless, {run.Key}: minutes", run.Value[0].Seconds / 60, 2, 6)),
        "allies" => Allies(Damage(bouts)),
        _ => Weapons(group, Damage(bouts)),
    };

    /// <summary>
    /// Needs at least one win, as the shortest and longest of none would throw. The idle trial
    /// stops at its first loss, so its last bout is the battle it lost.
    /// </summary>
    private static IEnumerable<Finding> Campaign(Bout[] all, Bout[] idle)
    {
        // Leaves out the battle past the end, which would otherwise count as a world of its own.
        // Figures taken from "all" include it.
        var bouts = Array.FindAll(all, bout => bout.Battle <= Trial.CampaignBattles);
        var (wins, losses) = (Array.FindAll(bouts, bout => bout.Won), Array.FindAll(bouts, bout => !bout.Won));
        var worlds = bouts.GroupBy(bout => bout.World).ToList();
        return
        [
            new("idle: first battle lost", idle[^1].Battle, 1, 2),
            new("battles won", all.Count(bout => bout.Won), Trial.LastBattle, Trial.LastBattle),
            new("retries in battles 1 to 3", losses.Count(bout => bout.Battle <= 3), 0, 0),
            new("retries", losses.Length, 2, 25),
            new("most retries at one battle", bouts.CountBy(bout => bout.Battle).Max(tries => tries.Value) - 1, 0, 3),
            new("shortest win: seconds", wins.Min(bout => bout.Seconds), 25, 60),
            new("longest win: seconds", wins.Max(bout => bout.Seconds), 25, 60),
            new("longest lull: seconds", all.Max(bout => bout.Lull), 0, 4),
            new("wins before the whole script", all.Count(bout => bout.Absent > 0), 0, 0),
            new("most enemies on the field", bouts.Max(bout => bout.MostOnField), 1000, 1600),
            new("worlds whose boss cost most wall", worlds.Count(BossCostMost), worlds.Count, worlds.Count),
            new("battles to an upgrade", (double)wins.Length / all[^1].Upgrades, 1.6, 2.5),
            new("chest rooms to a world", (double)all[^1].ChestRooms / worlds.Count, 1.7, 2.4),
        ];

        // Adds up the wall lost over every try at a battle: tries that cost 100, 100 and 20 make
        // 220. MaxBy keeps the first of equals, so a boss that merely ties with an earlier battle
        // does not count.
        static bool BossCostMost(IEnumerable<Bout> world) =>
            world.GroupBy(bout => bout.Battle).MaxBy(tries => tries.Sum(bout => bout.WallLost))!.First().IsBoss;
    }

    private static IEnumerable<Finding> Weapons(string group, Dictionary<string, float> damage)
    {
        var sorted = damage.Values.Order().ToList();
        // Averages the two middle values, which are the same one when the count is odd: of five,
        // index 2 twice; of six, indices 2 and 3.
        var median = (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
        return damage.Select(weapon => new Finding($"{group}, {weapon.Key}: x median", weapon.Value / median, 0.5, 2));
    }

    /// <summary>An ally is worth its card when it does as much as a skill card adds, and must not outdo the player.</summary>
    private static IEnumerable<Finding> Allies(Dictionary<string, float> damage) => damage
        .Where(ally => ally.Key != Trial.Yardstick)
        .Select(ally => new Finding($"{ally.Key} unaided: x cannon", ally.Value / damage[Trial.Yardstick], 0.2, 1));

    /// <summary>
    /// Takes the first bout alone, which is enough because the weapon and ally trials play a single
    /// fight.
    /// </summary>
    private static Dictionary<string, float> Damage(Dictionary<string, Bout[]> bouts) =>
        bouts.ToDictionary(subject => subject.Key, subject => subject.Value[0].Damage);
}
