/*
 * Adds 100 points to the ammunition percentage, so one card takes the multiplier from 1 to 2 and a
 * second to 3, not 4.
 */
namespace Parapet.Flow;

public sealed class AmmoBonus : SkillBonus
{
    private const float AmmoPercentage = 100;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        player.stats.ammoCountMultiplier.AddPercentage(AmmoPercentage);
        // A rebuild of the stats ends here, so it queues no animations.
        if (!withEffects)
            return;
        AnimateWeaponBarAfterChoice(bar => bar.PlayCooldownAnimation());
        AnimateWeaponBarAfterChoice(bar => bar.PlayMoreAmmoAnimation());
    }
}
