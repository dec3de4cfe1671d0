namespace Parapet.Flow;

/// <summary>Stored by number.</summary>
public enum SkillBonusType
{
    Ammo,
    Damage,
    Heal,
    Reload,
    Currency,
    CurrencyMax,
    KnightAlly,
    ArcherAlly,
    GiantAlly,
    BarrierAlly,
    CanonTowerAlly,
}

/// <summary>A card of the skill table, where <see cref="type"/> is its key.</summary>
public abstract class SkillBonus : GameplayBonus
{
    internal SkillBonusType type;

    public override void BonusEffect(PlayerBonus player, bool withEffects) { }

    public override bool IsWeapon() => false;

    public override bool IsAlly() => false;

    /// <summary>The cards cover the weapon bar, so its animation waits until they are gone.</summary>
    private protected static void AnimateWeaponBarAfterChoice(Action<WeaponChoiceMenu> animate) =>
        EventDispatcher.Bind(EGlobal.BonusSelectionEnd, () => animate(MenuList.GetMenu<WeaponChoiceMenu>()));
}
