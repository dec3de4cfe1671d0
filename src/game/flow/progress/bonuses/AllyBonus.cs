/*
 * Turns a card into a flag on the rig's allies, with no effects on screen. A flag is set to true
 * and not counted, so a second copy of a card asks for nothing more. PlayerBonus resets the allies
 * and applies the kept cards again, which brings the flags back after a rebuild.
 */
namespace Parapet.Flow;

/// <summary>A card that brings an ally for the rest of the world.</summary>
public abstract class AllyBonus : SkillBonus
{
    public override bool IsAlly() => true;
}

public sealed class KnightAllyBonus : AllyBonus
{
    public override void BonusEffect(PlayerBonus player, bool withEffects) => player.playerAllies.OwnKnightAlly = true;
}

public sealed class ArcherAllyBonus : AllyBonus
{
    public override void BonusEffect(PlayerBonus player, bool withEffects) => player.playerAllies.OwnArcherAlly = true;
}

public sealed class GiantAllyBonus : AllyBonus
{
    public override void BonusEffect(PlayerBonus player, bool withEffects) => player.playerAllies.OwnGiantAlly = true;
}

public sealed class BarrierAllyBonus : AllyBonus
{
    public override void BonusEffect(PlayerBonus player, bool withEffects) => player.playerAllies.OwnBarriers = true;
}

public sealed class CanonTowerAllyBonus : AllyBonus
{
    public override void BonusEffect(PlayerBonus player, bool withEffects) => player.playerAllies.OwnCanonTower = true;
}
