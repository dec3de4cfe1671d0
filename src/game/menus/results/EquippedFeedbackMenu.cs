namespace Menus;

/// <summary>Confirms a weapon unlocked in the arsenal, and says whether the next battle will have it.</summary>
public sealed class EquippedFeedbackMenu : Menu
{
    internal Button continueButton = null!;
    internal Image icon = null!;
    internal Label rewardText = null!;
    internal OpacityGroup equippedCanvasGroup = null!;
    internal OpacityGroup unlockedCanvasGroup = null!;
    internal ParticleEmitter fxReward = null!;
    internal Bouncer bouncer = null!;

    public WeaponType weaponType { get; private set; } = WeaponType.Gatling;

    private static GameDataBase gameDatabase => GameDataBase.Instance;

    public void Setup(WeaponType weapon)
    {
        weaponType = weapon;

        // A world's first battle starts its weapons afresh, and would drop this one.
        var isEquipped = GameSave.WorldSave.OwnWeapon(weapon) && GameSave.PlayerSave.LevelToLoad > 0;
        equippedCanvasGroup.Alpha = isEquipped ? 1 : 0;
        unlockedCanvasGroup.Alpha = isEquipped ? 0 : 1;
        var card = gameDatabase.weaponBonusDataBase.GetAssetFromType(weapon)!;
        icon.Sprite = card.icon;
        rewardText.Text = card.title;
    }

    public void Continue()
    {
        continueButton.Interactable = false;
        Hide();
    }

    protected override void Wake() => continueButton.OnClick += Continue;

    protected override void OnShowStart() => continueButton.Interactable = false;

    protected override void OnShowEnd()
    {
        continueButton.Interactable = true;
        fxReward.Play();
        bouncer.BounceOnce();
    }
}
