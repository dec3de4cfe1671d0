namespace Parapet.Content;

/// <summary>What money is worth beside the battles' own pay, which is in <see cref="Battles"/>.</summary>
internal static class Economy
{
    /// <summary>The flying chest pays from the first up to but not including the second, in thousands.</summary>
    public static (int X, int Y) FlyingChestThousands => (1, 4);

    /// <summary>The nth upgrade costs about what the two battles around battle 2n pay.</summary>
    public static IncrementalStat ArsenalPrice() => new()
    {
        Name = ArsenalUI.PriceResource,
        saveLevelInPreferences = false,
        costFormula = "400 + 300 * Level",
    };
}
