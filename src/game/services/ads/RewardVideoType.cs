namespace Parapet.Services;

/// <summary>Where a video is offered. The name is the placement text, so it must not change.</summary>
public enum RewardVideoType
{
    Retry,
    RerollSkillBonus,
    UnlockAdditionalSkill,
    MoreMoneyForBossReward,
    EndLevelMoneyMultiplier,
    ArsenalUpgrade,
    OfflineEarning,
    Chestroom,
    UnlockWeapon,
    StartMoneyMultiplier,
    BattleBonus,
    FlyingChest,
    RandomGift,
    StartingGift,
    EndlessLastChance = 15,
    EndlessStart,
}
