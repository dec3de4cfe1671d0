/*
 * Builds the weapon tiles, sells upgrades and counts the videos that unlock locked weapons. Paying
 * with money or with a video leads to UpgradeRandom, which draws a winner, saves its new level and
 * then runs the roll; until PlayRandomFinalPick updates the winning tile, that tile is one level
 * behind the save. SetRolling changes _isRolling, blocks the menus and refreshes the buttons. A
 * video for a locked weapon goes through StartWatchRvToUnlock to HasWatchedRvToUnlock, which
 * rebuilds the page; _watchingRvForSlot carries the tile concerned across that rebuild.
 */
namespace Parapet.Meta;

/// <summary>
/// The page where weapons are looked at, unlocked by videos and upgraded. An upgrade is never aimed: a roll of
/// highlights lands on one of the player's weapons.
/// </summary>
public sealed class ArsenalUI : WeaponGrid<ArsenalSlot>
{
    public const string PriceResource = "arsenalPriceIncremental";

    private const int EnabledLookLayer = 1;
    private const float SettleSeconds = 0.3f;

    internal ArsenalSelection selectionOverview = null!;
    internal int randomSelectionCount = 7;
    internal float delayBetweenRandomAttempt = 0.3f;
    internal ButtonExtension upgradeRandomWithMoneyBt = null!;
    internal ButtonExtension upgradeRandomWithRvBt = null!;
    internal Label cost_txt = null!;
    internal SceneObject handButtonTuto = null!;
    internal SceneObject handReturnTuto = null!;

    /// <summary>
    /// Cached by RefreshCost: the price shown is the one that UpgradeRandomWithMoney charges.
    /// </summary>
    private int upgradeCost;
    private bool _isRolling;
    private ArsenalSlot? _watchingRvForSlot;
    private WeaponType _watchingRvForWeapon = WeaponType.Gatling;

    public event Action? AfterUpgrade;

    public static IncrementalStat arsenalPriceIncremental => Resources.Load<IncrementalStat>(PriceResource)!;

    /// <summary>Grows with each upgrade bought with money, whichever weapon it went to.</summary>
    public static int GetUpgradeCost => (int)Math.Floor(arsenalPriceIncremental.GetCostAtLevel(Save.upgradeCount));

    private static PlayerSave Save => GameSave.PlayerSave;

    /// <summary>Whether a visit is worth it: there is a skin to look at or an upgrade to afford.</summary>
    public static bool IsUpgradeAvailable() =>
        Save.UnlockedWeapons.Exists(item => item.recentlyUnlockSkin)
        || (Save.CanAffordMoney(GetUpgradeCost) && Save.GetWeaponNotMaxUpgradedList().Count > 0);

    public static ArsenalSlot? PickAvailableRandomSlot(ArsenalSlot[] slots) =>
        slots.Length > 0 ? Dice.Game.Pick(slots) : null;

    /// <summary>The tiles that a roll lights up, never the same one twice in a row.</summary>
    public static ArsenalSlot[]? GetRandomSlots(ArsenalSlot[] slots, int count)
    {
        // With a single tile the loop below could never find a different neighbour, so it would
        // not end.
        if (slots.Length < 2)
            return slots.Length == 0 ? null : [slots[0]];

        var roll = new ArsenalSlot[count];
        for (var i = 0; i < count; i++)
        {
            do
                roll[i] = Dice.Looks.Pick(slots);
            while (i > 0 && roll[i] == roll[i - 1]);
        }

        return roll;
    }

    public static void SetButtonInteractable(ButtonExtension button, bool value)
    {
        button.SetInteractable(value);
        button.Find<Animator>()?.SetLayerWeight(EnabledLookLayer, value ? 1 : 0);
        button.Find<RewardedDisplay>()?.OverrideDisableButtonInteraction = !value;
    }

    public void BuildArsenal()
    {
        // Read before the build replaces the tiles, so that the new tile of the same weapon can
        // take the old one's place. With no video pending it is null and matches no tile.
        var watched = _watchingRvForSlot?.WeaponType;
        BuildSlots((slot, asset, isOwned, level) =>
        {
            var type = asset.weaponType;
            slot.Setup(this, asset, isOwned, level, HasNewSkin(type), isOwned ? 0 : Save.GetWatchedRvsToUnlock(type));
            slot.OnWatchRv += StartWatchRvToUnlock;
            if (type != watched)
                return;
            _watchingRvForSlot = slot;
            slot.Bounce();
        });
        // After the build, because RefreshCost looks through loadedSlots for weapons to upgrade.
        SetRolling(false);
        SelectFirstSlot();
    }

    public void SelectFirstSlot()
    {
        if (loadedSlots is [var first, ..])
            ClickSlot(first);
    }

    public override void ClickSlot(IWeaponSlotUI slot)
    {
        foreach (var loaded in loadedSlots)
        {
            if (loaded != slot)
            {
                loaded.Deselect();
                continue;
            }

            // Highlight is used instead of Select, which would raise OnSelection.
            loaded.Highlight(true);
            loaded.SetActiveNotification(false);
        }

        SetupOverview(slot.CurrentAsset, slot.Unlocked, slot.CurrentAssetLevel);
    }

    public void SetupOverview(WeaponAsset asset, bool unlocked, int level) =>
        selectionOverview.Setup(asset, unlocked, level);

    public void SetActiveHandButtonTuto(bool value) => handButtonTuto.SetActive(value);

    public void SetActiveHandReturnTuto(bool value) => handReturnTuto.SetActive(value);

    public void EnableAllSlotButtons(bool value) => loadedSlots.ForEach(slot => slot.EnableButton(value));

    public void OnRefreshCostValue()
    {
        upgradeCost = GetUpgradeCost;
        cost_txt.Text = $"{upgradeCost:0}";
    }

    /// <summary>Works at once: the delay is meant for the money counter, which hears of the same change.</summary>
    public void RefreshCost(float delay = 0)
    {
        OnRefreshCostValue();
        var canAfford = Save.CanAffordMoney(upgradeCost);
        // Reads the tiles, not the save, so the list must have been built; with no tiles both
        // buttons are disabled.
        var hasCandidates = loadedSlots.Exists(
            slot => slot is { Unlocked: true, CurrentAssetLevel: < GlobalGameSettings.MaxWeaponUpgrade });
        Log.Info($"enough money ({canAfford}), remainasset ({hasCandidates}), disable for roll ({!_isRolling})");
        SetButtonInteractable(upgradeRandomWithMoneyBt, canAfford && hasCandidates && !_isRolling);
        // The video button ignores the price, but needs a weapon below the maximum level.
        SetButtonInteractable(upgradeRandomWithRvBt, hasCandidates && !_isRolling);
    }

    public void UpgradeRandomWithMoney()
    {
        // The check on _isRolling comes first, so a press during a roll takes no money.
        if (_isRolling || !Save.PayMoney(upgradeCost, PlayerSave.EconomyLocation.ArsenalUpgrade, false))
            return;

        MenuList.GetMenu<CurrencyMenu>().Pay(upgradeRandomWithMoneyBt.Transform.Position);
        // Raised before UpgradeRandom, whose save then includes it, and whose SetRolling shows the
        // next price.
        Save.upgradeCount++;
        UpgradeRandom();
    }

    /// <summary>
    /// Does not touch upgradeCount, so the money price stays where it was.
    /// </summary>
    public void UpgradeRandomWithRv() => RewardVideoType.ArsenalUpgrade.Watch(UpgradeRandom);

    /// <summary>The upgrade is saved before the roll, which is only a show, so that quitting cannot lose it.</summary>
    public void UpgradeRandom()
    {
        var candidates = GetRandomGameConcernedSlots();
        if (PickAvailableRandomSlot(candidates) is not { } winner)
            return;
        // While the Gatling's highest level is 0, it takes the upgrade in place of the drawn
        // weapon; the draw stands if it has no tile.
        if (Save.GetHighestWeaponLevelOf(WeaponType.Gatling) == 0)
            winner = loadedSlots.Find(slot => slot.WeaponType == WeaponType.Gatling) ?? winner;

        // The tile still holds the old level, so a weapon at 2 is saved at 3 here; the final pick
        // adds the same 1 to the tile.
        UpgradeAsset(winner.CurrentAsset, winner.CurrentAssetLevel + 1);
        Log.Info("upgrade random");
        // The upgrade is already saved, so leaving here skips the show alone.
        if (!IsRunning)
            return;

        SetRolling(true);
        EnableAllSlotButtons(false);
        SetActiveHandButtonTuto(false);
        SetActiveHandReturnTuto(false);
        Run(PlayRandomChoiceAnimation(candidates, winner));
    }

    public ArsenalSlot[] GetRandomGameConcernedSlots()
    {
        var upgradable = Save.GetWeaponNotMaxUpgradedList();
        return [.. loadedSlots.Where(slot => upgradable.Contains(slot.WeaponType))];
    }

    public void UpgradeAsset(WeaponAsset asset, int newLevel)
    {
        Save.UnlockWeapon(asset.weaponType, newLevel);
        Save.Save();
    }

    public void StartWatchRvToUnlock(ArsenalSlot slot)
    {
        (_watchingRvForSlot, _watchingRvForWeapon) = (slot, slot.WeaponType);
        // The type is kept beside the tile, since a rebuild replaces the tile and the count needs
        // the type alone. A cancelled video enables the tile's button again.
        RewardVideoType.UnlockWeapon.Watch(HasWatchedRvToUnlock, slot.OfferRvAgain);
    }

    public void HasWatchedRvToUnlock()
    {
        var weapon = _watchingRvForWeapon;
        var needed = GameDataBase.Instance.weaponDataBase.GetAssetFromType(weapon)?.rvNeededToUnlock;
        // With 3 needed, the counts 1 and 2 give false and 3 gives true. A missing asset makes
        // needed null, and comparing with null is false, so nothing unlocks.
        var isUnlockedNow = Save.IncrementWatchedRvToUnlock(weapon) >= needed;
        if (isUnlockedNow)
        {
            Save.UnlockWeapon(weapon, 0);
            EquipIfThereIsRoom(weapon);
        }

        // Also written when the weapon stays locked, so the watched video still counts after a
        // restart.
        Save.Save();
        BuildArsenal();
        var feedback = MenuList.GetMenu<EquippedFeedbackMenu>();
        feedback.Setup(weapon);
        if (isUnlockedNow)
            feedback.Show();
    }

    public override void SetScrollPosition()
    {
        if (_watchingRvForSlot is null)
            base.SetScrollPosition();
        else
            AutoScrollTo(_watchingRvForSlot);
    }

    public void AutoScrollTo(ArsenalSlot slot)
    {
        // With 9 tiles in 3 columns there are 3 rows; sibling index 8 gives row (8 + 1) / 3 = 3,
        // and so position 1 - 3 / 3 = 0.
        var rows = MathF.Ceiling((float)loadedSlots.Count / grid.Columns);
        var row = (slot.Transform.SiblingIndex + 1) / grid.Columns;
        scroller.VerticalPosition = 1 - row / rows;
    }

    protected override void OnEnable() => Save.OnCurrencyUpdate += RefreshCost;

    protected override void OnDisable()
    {
        Save.OnCurrencyUpdate -= RefreshCost;
        (_watchingRvForSlot, _watchingRvForWeapon) = (null, WeaponType.Gatling);
        // Closing the page during a roll must not leave the menus blocked.
        BlockScreen(false);
    }

    /// <summary>Lets the home bar's badge follow what has been bought or seen here.</summary>
    internal static void RefreshBadge() =>
        (MenuList.GetMenu<GameBarMenu>().arsenalButton as ArsenalMenuAccessButton)?.CheckNotification();

    private static bool HasNewSkin(WeaponType type) => Save.GetWeaponItemByType(type) is { recentlyUnlockSkin: true };

    /// <summary>A world's first battle keeps only the default weapon, so before it nothing can be equipped.</summary>
    private static void EquipIfThereIsRoom(WeaponType weapon)
    {
        var world = GameSave.WorldSave;
        if (Save.LevelToLoad == 0 || world.worldUnlockedWeapons2.Count >= GlobalGameSettings.MaxEquippedWeapons)
            return;
        world.UnlockWeapon(weapon);
        world.Save();
    }

    private IEnumerator<Wait> PlayRandomChoiceAnimation(ArsenalSlot[] candidates, ArsenalSlot finalSlot)
    {
        loadedSlots.ForEach(slot => slot.Deselect());
        // With the default 7 highlights of 0.3 seconds, the roll lasts about 2.1 seconds; a single
        // candidate lights up once.
        foreach (var slot in GetRandomSlots(candidates, randomSelectionCount) ?? [])
        {
            slot.HighlightBrievly(delayBetweenRandomAttempt);
            yield return Wait.Seconds(delayBetweenRandomAttempt);
        }

        yield return Wait.For(PlayRandomFinalPick(finalSlot));
    }

    private IEnumerator<Wait> PlayRandomFinalPick(ArsenalSlot slot)
    {
        slot.UpgradeTo(this, slot.CurrentAsset, slot.CurrentAssetLevel + 1, HasNewSkin(slot.WeaponType));
        EnableAllSlotButtons(true);
        // After UpgradeTo, so that the panel reads the tile's new level.
        ClickSlot(slot);
        selectionOverview.PlayUpgrade();
        yield return Wait.Frame;

        SetRolling(false);
        AutoScrollTo(slot);
        yield return Wait.Seconds(SettleSeconds);

        AfterUpgrade?.Invoke();
        RefreshBadge();
    }

    private void SetRolling(bool isRolling)
    {
        // Sets _isRolling, which RefreshCost reads to enable or disable the buttons, so it goes
        // first.
        BlockScreen(isRolling);
        RefreshCost();
    }

    /// <summary>During a roll nothing may be pressed, here or on the menus around.</summary>
    private void BlockScreen(bool isRolling)
    {
        // Keeps Block and Unblock paired: BuildArsenal and OnDisable ask to release even when no
        // roll is on.
        if (isRolling == _isRolling)
            return;

        _isRolling = isRolling;
        if (isRolling)
            MenuManager.instance?.Block();
        else
            MenuManager.instance?.Unblock();
    }
}
