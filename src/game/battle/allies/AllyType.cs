namespace Parapet.Battle;

/// <summary>In the order of the bonuses that grant them, from <see cref="SkillBonusType.KnightAlly"/> on.</summary>
public enum AllyType
{
    Knight,
    Archer,
    Giant,
}
