/*
 * Adds 25 points by default to the damage percentage, so two cards take the multiplier from 1 to
 * 1.5, not 1.5625.
 */
namespace Parapet.Flow;

public sealed class DamageBonus : SkillBonus
{
    internal float damageBonusPercentage = 25;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        player.stats.damageMultiplier.AddPercentage(damageBonusPercentage);
        if (withEffects)
            AnimateWeaponBarAfterChoice(bar => bar.PlayCooldownAnimation());
    }
}
