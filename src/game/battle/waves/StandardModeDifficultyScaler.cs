namespace Parapet.Battle;

/// <summary>The campaign's difficulty tier: none up to level 18, then one more every three levels.</summary>
public static class StandardModeDifficultyScaler
{
    public const int startScalingLevel = 16;
    public const int incrementDifficultyEveryXLevel = 3;

    public static int GetDifficultyTier(int level) =>
        Math.Max(0, (level - startScalingLevel) / incrementDifficultyEveryXLevel);
}
