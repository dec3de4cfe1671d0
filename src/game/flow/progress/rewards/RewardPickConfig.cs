namespace Parapet.Flow;

/// <summary>What a screen would like to offer, as tiers from the most wanted down.</summary>
public sealed class RewardPickConfig
{
    public List<RewardPriority> Priorities = [];

    public enum Priority
    {
        LockedWeapon,
        LockedSkin,
        WeaponUpgrade,
        Money,
        MoneyMax,
        AllyBonus,
        SkillBonus,
        ExtraWeapon,
    }

    public static RewardPickConfig Of(params Priority[][] tiers) =>
        new() { Priorities = [.. tiers.Select(tier => new RewardPriority { Items = [.. tier] })] };

    /// <summary>A new list of the same tiers.</summary>
    public RewardPickConfig Clone() => new() { Priorities = [.. Priorities] };
}

/// <summary>One tier: categories that count as equal.</summary>
public sealed class RewardPriority
{
    public List<RewardPickConfig.Priority> Items = [];
}
