namespace Parapet.Content;

/// <summary>The words that the battle tables are written in.</summary>
internal static class Orders
{
    /// <summary>Each group is a list of formations that leave the gate together.</summary>
    public static BattlePlan Plan(string idea, int money, Extras extras, params Formation[][] groups) =>
        new(idea, money, extras, groups);

    /// <summary>Common soldiers in a shape.</summary>
    public static Formation Crowd(int count, Footprint footprint) => new(EnemyType.Basic, count, footprint);

    /// <summary>Common soldiers in no order at all.</summary>
    public static Formation Mob(int count) => Loose(count, EnemyType.Basic);

    public static Formation Troop(int count, EnemyType kind, Footprint footprint) => new(kind, count, footprint);

    public static Formation Loose(int count, EnemyType kind) => new(kind, count, null);

    /// <summary>Abreast across the road, in as many ranks as it takes.</summary>
    public static Formation Line(int count, EnemyType kind) =>
        Troop(count, kind, Footprints.Block).Wide(Formation.RoadWidth);

    public static Formation One(EnemyType kind) => Troop(1, kind, Footprints.Block);
}
