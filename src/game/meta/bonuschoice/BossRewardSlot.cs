namespace Parapet.Meta;

/// <summary>A reward that the player keeps for good, with its price. The chest room grants one for nothing.</summary>
public sealed class BossRewardSlot : BonusSlot
{
    /// <summary>
    /// Says what sort of reward it is: a weapon's card alone does not tell a new one from an upgrade.
    /// </summary>
    internal Label? kindText;

    internal Label? costText;

    /// <summary>Shown while the player cannot pay.</summary>
    internal SceneObject? costOverlay;

    internal SceneObject? costPanel;

    /// <summary>Shown, with <see cref="unlockPanel"/>, once the reward is taken.</summary>
    internal SceneObject? unlockOverlay;

    internal SceneObject? unlockPanel;

    private int rewardLevel;
    private bool _isTaken;

    /// <summary>Set before the card is dealt; left at 0 it becomes the reward's own price.</summary>
    public int cost { get; set; }

    public override void AffectBonus(BonusSlotData data, GamePlayerHandler? player)
    {
        rewardLevel = data.chosenBonus is WeaponBonus weapon ? NextLevelOf(weapon.weaponType) : 0;
        base.AffectBonus(data, player);
        if (cost == 0)
            cost = data.chosenBonus.GetMoneyValue(rewardLevel);

        kindText?.Text = KindOf(data.chosenBonus);
        costText?.Text = cost.ToString("0");
        Lock(false);
        costPanel?.SetActive(cost > 0);
        RefreshCostState();
    }

    public override void OnClickBonus()
    {
        if (IsOnOffer && player.Exists())
        {
            if (cost > 0 && !Pay())
                return;
            UnlockBonusReward();
        }

        base.OnClickBonus();
    }

    public override void Lock(bool value)
    {
        _isTaken = value;
        unlockOverlay?.SetActive(value);
        unlockPanel?.SetActive(value);
    }

    public void RefreshCostState()
    {
        var isAffordable = GameSave.PlayerSave.CanAffordMoney(cost);
        button?.Interactable = isAffordable;
        costOverlay?.SetActive(!isAffordable && !_isTaken);
    }

    /// <summary>Grants the reward and saves at once, because what it cost may already be stored.</summary>
    public void UnlockBonusReward()
    {
        var save = GameSave.PlayerSave;
        switch (currentBonus)
        {
            case WeaponBonus weapon:
                save.UnlockWeapon(weapon.weaponType, rewardLevel);
                break;
            case CurrencyBonus money:
                CurrencyMenu.Award(money.currencyAmount, PlayerSave.EconomyLocation.BossRewardGain);
                break;
            case WeaponSkinBonus skin:
                save.UnlockWeaponSkin(skin.Skin);
                break;
            case SkillBonus skill:
                save.UnlockBonus(GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(skill));
                break;
        }

        save.Save();
    }

    protected override int LevelToShow(GameplayBonus bonus) => rewardLevel;

    /// <summary>A new weapon comes at its stored level, an owned one a level higher.</summary>
    private static int NextLevelOf(WeaponType weapon)
    {
        var level = GameSave.PlayerSave.GetHighestWeaponLevelOf(weapon);
        if (level < GlobalGameSettings.MaxWeaponUpgrade)
            return GameSave.PlayerSave.OwnWeapon(weapon) ? level + 1 : level;

        Log.Error("you shoud not propose a bonus when th eplayer already own this item at max level");
        return level;
    }

    private static string KindOf(GameplayBonus reward) => reward switch
    {
        WeaponBonus weapon => GameSave.PlayerSave.OwnWeapon(weapon.weaponType) ? "UPGRADE" : "NEW WEAPON",
        WeaponSkinBonus => "NEW SKIN",
        AllyBonus => "NEW ALLY",
        _ => "BONUS",
    };

    private bool Pay()
    {
        var isPaid = GameSave.PlayerSave.PayMoney(cost, PlayerSave.EconomyLocation.BossRewardPurchase);
        if (isPaid)
            MenuList.GetMenu<CurrencyMenu>().Pay(Transform.Position);
        return isPaid;
    }
}
