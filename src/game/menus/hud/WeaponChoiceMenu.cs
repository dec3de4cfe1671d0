namespace Menus;

/// <summary>The bar of buttons that switches weapons in a battle, and the lesson that points at a new one.</summary>
public sealed class WeaponChoiceMenu : Menu
{
    private const float InstantReload = 0.1f;
    private const float DimmedInTutorial = 0.5f;

    internal WeaponChoiceSlot[] weaponSlots = [];
    internal SceneObject tutoBkg = null!;

    private PlayerWeapon? playerWeapon;

    /// <summary>
    /// Raised once, when the slot that the tutorial points at is tapped; its listeners are then dropped.
    /// </summary>
    public event Action? OnClickButtonOnTuto;

    public bool IsTutoEnabled { get; private set; }

    private PlayerWeapon? PlayerWeapon =>
        playerWeapon.Exists() ? playerWeapon : playerWeapon = GamePlayerHandler.Instance?.playerWeapon;

    public static void LogWeaponItemList(List<WeaponItem> items) =>
        items.ForEach(item => Log.Info($"weapon {item.weapon}, at level {item.level}"));

    /// <summary>Binds a slot to each of the weapons, in order, and hides the slots that are left over.</summary>
    public void RefreshWeaponSlotsFromPlayerEquipment(List<WeaponType> availableWeapons)
    {
        for (var i = 0; i < weaponSlots.Length; i++)
        {
            var item = i < availableWeapons.Count ? GameSave.PlayerSave.GetWeaponItemByType(availableWeapons[i]) : null;
            var hasInfiniteAmmo = item is not null
                && PlayerWeapon?.GetWeapon(item.weapon) is { ReloadCooldown: <= InstantReload };
            weaponSlots[i].Setup(item, hasInfiniteAmmo, isNew: false);
        }
    }

    /// <summary>Only moves the outline; a weapon that is in no slot leaves it where it is.</summary>
    public void SelectWeapon(WeaponType weapon) => Array.Find(weaponSlots, slot => slot.Holds(weapon))?.Select();

    public void DeselectAll() => Array.ForEach(weaponSlots, slot => slot.Deselect());

    /// <summary>The other slots stay usable, but only a tap on this weapon's ends the tutorial.</summary>
    public void EnableTuto(WeaponType weaponType)
    {
        IsTutoEnabled = true;
        tutoBkg.SetActive(true);
        foreach (var (index, slot) in weaponSlots.Index())
        {
            var isTarget = slot.Holds(weaponType);
            slot.SetActiveTutorial(isTarget);
            if (index < GameSave.WorldSave.worldUnlockedWeapons2.Count)
                slot.SetAlpha(isTarget ? 1 : DimmedInTutorial);
            else
                slot.Show(false);
            if (isTarget)
                slot.onClick += EndTuto;
        }
    }

    public void PlayCooldownAnimation() => Array.ForEach(weaponSlots, slot => slot.innerCard.PlayCooldownBonus());

    public void PlayMoreAmmoAnimation() => Array.ForEach(weaponSlots, slot => slot.innerCard.PlayAmmoBonus());

    protected override void OnEnable()
    {
        tutoBkg.SetActive(false);
        SelectWeapon(playerWeapon.Exists() ? playerWeapon.DefaultWeapon : WeaponType.Gatling);
    }

    protected override void OnDisable() => Array.ForEach(weaponSlots, slot => slot.Unsetup());

    private void EndTuto()
    {
        if (IsTutoEnabled)
        {
            (var onward, OnClickButtonOnTuto) = (OnClickButtonOnTuto, null);
            onward?.Invoke();
            IsTutoEnabled = false;
        }

        tutoBkg.SetActive(false);
        RefreshWeaponSlotsFromPlayerEquipment(PlayerWeapon?.GetAvailableWeaponTypeList() ?? []);
    }
}
