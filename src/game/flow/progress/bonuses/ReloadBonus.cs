namespace Parapet.Flow;

public sealed class ReloadBonus : SkillBonus
{
    /// <summary>Negative, because the multiplier scales the time that a reload takes.</summary>
    internal float reloadSpeedPercentage = -25;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        player.stats.reloadSpeedMultiplier.AddPercentage(reloadSpeedPercentage);
        if (withEffects)
            AnimateWeaponBarAfterChoice(bar => bar.PlayCooldownAnimation());
    }
}
