namespace Parapet.Flow;

/// <summary>The figures that a world's battles are laid out from. The game itself never reads them.</summary>
public sealed class WorldLevelBuilder : SettingsAsset
{
    internal AssetLoadingList? levelDataList;
    internal SettingsAsset? progressionData;
    internal int bonusStartLevel;
    internal int bonusEachLevel = 2;
    internal int baseMoneyEarned = 100;
    internal float moneyLevelMultiplier = 0.05f;
}
