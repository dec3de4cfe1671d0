/*
 * Gives the wall back a quarter of its full health by default, 625 of 2500 points, stopping at
 * full.
 */
namespace Parapet.Flow;

public sealed class HealBonus : SkillBonus
{
    internal float healPercentage = 25;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        GameSave.WorldSave.health.HealByPercentage(healPercentage);
        if (withEffects)
            MenuList.GetMenu<HealthBarMenu>().PlayHealAnimation();
    }
}
