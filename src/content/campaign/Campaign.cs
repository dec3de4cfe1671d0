/*
 * Registers a recipe for every world and battle under the asset path by which it is later loaded.
 * Paths come from numbered lists, and the same list that names a world's battles is handed to that
 * world, so both sides agree. Battles and worlds are built only when their recipe is run.
 */
namespace Parapet.Content;

/// <summary>Turns the battle tables into the worlds and battles that the game loads by number.</summary>
internal static class Campaign
{
    /// <summary>The night fortress: a siege without end is fought in the dark.</summary>
    private const int EndlessScenery = GlobalGameSettings.TotalWorldCount - 1;

    public static AssetLoadingList Worlds { get; } =
        new AssetLoadingList { Name = "Worlds", AssetPath = "WORLDS", FileNamePrefix = "World_" }
            .Numbered(Battles.Worlds.Length);

    /// <summary>
    /// Makes a new world at each access. Its list must use the same name and count as the
    /// registration in Define, or its path would lead to no battle.
    /// </summary>
    public static WorldData EndlessWorld => World(EndlessScenery, BattleList("Endless", 1));

    public static void Define()
    {
        foreach (var (world, plans) in Battles.Worlds.Index())
        {
            var battles = Define($"World{world + 1}", plans);
            Resources.Define(Worlds.items[world].assetPath, () => World(world, battles));
        }

        Define("Endless", [Battles.Endless]);
    }

    private static AssetLoadingList Define(string name, BattlePlan[] plans)
    {
        var list = BattleList(name, plans.Length);
        // The list was numbered to the length of the plans, so the pairing leaves none out.
        foreach (var (item, plan) in list.items.Zip(plans))
            Resources.Define(item.assetPath, plan.Build);
        return list;
    }

    private static AssetLoadingList BattleList(string name, int count) =>
        new AssetLoadingList { Name = name, AssetPath = $"LEVELS/{name}" }.Numbered(count);

    private static WorldData World(int world, AssetLoadingList battles) => new()
    {
        Name = battles.Name,
        _colorIndex = world,
        mainEnemyColor = CrowdColours.For(world),
        bossPortrait = Bosses.Portrait(world),
        worldLevelDesign = () => Valleys.For(world),
        levelList = battles,
    };
}
