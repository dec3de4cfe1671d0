/*
 * Grants one gift after a rewarded video and shows it on a card. The get button starts the
 * inherited WatchRv, whose video ends in Reward and so in GetGift; there TryAccept withdraws the
 * offer, SetReward changes and saves the player's data, and ShowRevealed follows. Each kind of
 * gift has its own SetRewardCard overload, and they all draw through ShowCard. OnShowStart puts
 * back what an earlier reveal changed, so the menu can be shown again.
 */
namespace Menus;

/// <summary>
/// The gift of every tenth battle: a skin if one is left, else an upgrade, else coins. The code binds its buttons.
/// </summary>
public sealed class RandomGiftRvMenu : GiftOfferMenu
{
    private const int MIN_K_MONEY_REWARD = 1;
    private const int MAX_K_MONEY_REWARD = 5;
    private const string NEW_WEAPON_SKIN = "New skin";
    private const string NEW_WEAPON = "New weapon";

    internal Image giftIcon = null!;
    internal ParticleEmitter? revealFx;
    internal Bouncer bouncer = null!;
    internal OpacityGroup rewardCanvasGroup = null!;
    internal Image rewardBackgroundA = null!;
    internal Image rewardBackgroundB = null!;
    internal Label rewardText = null!;
    internal Image rewardIcon = null!;
    internal Label rewardDescription = null!;
    internal StarGrading starGrading = null!;
    internal Sprite currencySprite = null!;
    internal Button closeButton = null!;

    protected override RewardVideoType Placement => RewardVideoType.RandomGift;

    protected override Button OnwardButton => closeButton;

    private static GameDataBase gameDataBase => GameDataBase.Instance;

    private static RewardPickConfig Tiers => RewardPickConfig.Of(
        [RewardPickConfig.Priority.LockedSkin],
        [RewardPickConfig.Priority.WeaponUpgrade],
        [RewardPickConfig.Priority.Money]);

    public void GetGift()
    {
        // TryAccept is false once the reward has been given, so a second call grants nothing.
        if (!TryAccept())
            return;
        giftIcon.Enabled = false;
        revealFx?.Play();
        SetReward();
        bouncer.BounceOnce();
        ShowRevealed(true);
    }

    /// <summary>Picks the gift, grants it and saves.</summary>
    public void SetReward()
    {
        var player = GameSave.PlayerSave;
        switch (RewardAlgorithm.PickGlobalReward(1, player, Tiers, true, null)[0])
        {
            case WeaponSkinBonus skin:
                player.UnlockWeaponSkin(skin.skin);
                SetRewardCard(skin);
                break;
            // When GetWeaponItemByType finds no item, the pattern fails and the gift becomes
            // coins.
            case WeaponBonus upgrade when player.GetWeaponItemByType(upgrade.weaponType) is { } item:
                item.level++;
                // Filled after the increment, so that the stars show the new level: an item going
                // from 2 to 3 gets grade 3.
                SetRewardCard(item);
                break;
            default:
                // The draw counts thousands, so 3 pays 3000 coins.
                var money = Dice.Game.Range(MIN_K_MONEY_REWARD, MAX_K_MONEY_REWARD + 1) * 1000;
                player.GainMoney(money, PlayerSave.EconomyLocation.RandomGift);
                SetRewardCard(money);
                break;
        }

        // One save after the switch covers all three outcomes.
        player.Save();
    }

    public void SetRewardCard(WeaponSkinBonus skin) =>
        ShowCard(skin.title, NEW_WEAPON_SKIN, skin.icon, skin.titleBkgColor, skin.bkgColor);

    public void SetRewardCard(WeaponItem item)
    {
        var card = gameDataBase.weaponBonusDataBase.GetAssetFromType(item.weapon)!;
        ShowCard(card.title, NEW_WEAPON, card.icon, card.bkgColor, card.titleBkgColor);
        // Has to follow ShowCard, which hides the stars for every kind of card.
        starGrading.SetActive(true);
        starGrading.SetGrade(item.level);
    }

    public void SetRewardCard(int money) =>
        ShowCard("", ScreenTexts.Gain(money), currencySprite, Colour.Clear, Colour.Clear);

    protected override void Reward() => GetGift();

    protected override void Wake()
    {
        getButton.OnClick += WatchRv;
        skipButton.OnClick += Skip;
        // Closing after the reveal takes the same path as skipping: both end in Hide.
        closeButton.OnClick += Skip;
    }

    protected override void OnShowStart()
    {
        // A former reveal leaves the card opaque and the gift icon off.
        rewardCanvasGroup.Alpha = 0;
        giftIcon.Enabled = true;
        base.OnShowStart();
    }

    private void ShowCard(string title, string description, Sprite? icon, Colour backgroundA, Colour backgroundB)
    {
        rewardCanvasGroup.Alpha = 1;
        starGrading.SetActive(false);
        rewardBackgroundA.Colour = backgroundA;
        rewardBackgroundB.Colour = backgroundB;
        rewardText.Text = title;
        rewardDescription.Text = description;
        rewardIcon.Sprite = icon;
    }
}
