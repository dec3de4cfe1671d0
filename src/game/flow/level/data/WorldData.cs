namespace Parapet.Flow;

/// <summary>One world: its battles, scenery and colours.</summary>
public sealed class WorldData : SettingsAsset
{
    /// <summary>Which shades the crowd wears.</summary>
    internal int _colorIndex;

    /// <summary>Made only for a battle: screens at home read a world too, and have no use for its valley.</summary>
    internal Func<LevelDesign> worldLevelDesign = null!;

    internal AssetLoadingList levelList = null!;
    internal WorldLevelBuilder? builder;
    internal RandomOptionGenerator? bossRewardGenerator;
    internal Sprite bossPortrait = null!;
    internal Colour mainEnemyColor;

    public int ColorIndex => _colorIndex;

    /// <summary>The scenery used when the world skin brings none.</summary>
    public LevelDesign WorldLevelDesign => worldLevelDesign();

    public AssetLoadingList LevelList => levelList;

    public LevelData? GetLevelData(int index) =>
        levelList.GetAsset<LevelData>(index, loadNextIfNull: false, debug: true);
}
