/*
 * Builds lists of cards by walking the tiers of a config. PickReward asks a selector for the
 * current tier's candidates, draws one that is not yet picked, and moves on when the tier gives
 * none. The two selectors map each category to a list method, which turns what the saves and
 * tables offer into cards. The world and global entry points differ in their selector, their
 * default card and whether they pass a world save. The single draws use the same lists, without
 * tiers or padding.
 */
using static Parapet.Flow.RewardPickConfig;

namespace Parapet.Flow;

/// <summary>
/// Draws distinct cards for the reward screens. World rewards last for the current world and global ones for good.
/// It changes no record: the screen applies and saves what the player takes.
/// </summary>
public static class RewardAlgorithm
{
    /// <summary>The cards that these categories offer now. A card that its table lacks is an entry of none.</summary>
    public delegate List<GameplayBonus?> SelectorMethod(
        PlayerSave playerSave, PlayerWorldSave? worldSave, Priority[] categories, bool ignoreExtraWeapon);

    /// <summary>
    /// The table must hold this card, since PadTo adds it without a check.
    /// </summary>
    public static GameplayBonus WorldDefaultPick => SkillCard(SkillBonusType.Currency)!;

    public static GameplayBonus GlobalDefaultPick => SkillCard(SkillBonusType.CurrencyMax)!;

    private static GameDataBase Tables => GameDataBase.Instance;

    /// <summary>
    /// PickReward gives null when it reaches a tier without categories. The fallback then starts
    /// from the already picked cards alone, so those drawn during the call are not kept: for a
    /// count of 3 with one card picked before, the result is that card and two defaults.
    /// </summary>
    public static List<GameplayBonus> PickWorldReward(
        int count, PlayerSave playerSave, PlayerWorldSave worldSave, RewardPickConfig config,
        List<GameplayBonus>? alreadyPickedList = null) =>
        PickReward(
            count, playerSave, worldSave, config, WorldRewardSelector, WorldDefaultPick, ignoreExtraWeapon: false,
            alreadyPickedList) ?? PadTo([.. alreadyPickedList ?? []], count, WorldDefaultPick);

    public static List<GameplayBonus> PickGlobalReward(
        int count, PlayerSave playerSave, RewardPickConfig config, bool ignoreExtraWeapon,
        List<GameplayBonus>? alreadyPickedList = null) =>
        PickReward(
            count, playerSave, null, config, GlobalRewardSelector, GlobalDefaultPick, ignoreExtraWeapon,
            alreadyPickedList) ?? PadTo([.. alreadyPickedList ?? []], count, GlobalDefaultPick);

    /// <summary>Draws from a tier until it has nothing new, then from the next.</summary>
    /// <returns>
    /// The cards already picked, those drawn, and default picks until there are <paramref name="count"/> at least.
    /// None when the draw reaches a tier without categories.
    /// </returns>
    public static List<GameplayBonus>? PickReward(
        int count, PlayerSave playerSave, PlayerWorldSave? worldSave, RewardPickConfig config, SelectorMethod selector,
        GameplayBonus defaultPick, bool ignoreExtraWeapon, List<GameplayBonus>? alreadyPickedList)
    {
        // A copy, so the caller's list stays as it was.
        List<GameplayBonus> picked = [.. alreadyPickedList ?? []];
        // Only new cards count as drawn. With a count of 3 and 2 cards already picked, up to 3
        // more are added and 5 can come back. Each pass either draws a card or leaves a tier, so
        // the loop ends.
        for (int tier = 0, drawn = 0; drawn < count && tier < config.Priorities.Count;)
        {
            var categories = config.Priorities[tier].Items;
            // This gives up the whole draw, while a tier whose categories merely have no cards
            // left passes on to the next. A tier that is not reached, because earlier ones filled
            // the count, does no harm.
            if (categories.Count == 0)
                return null;

            // Asked for again on each pass and then trimmed in place, so a selector has to return
            // a list of its own, not one that is kept elsewhere.
            var candidates = selector(playerSave, worldSave, [.. categories], ignoreExtraWeapon);
            candidates.RemoveAll(card => picked.Contains(card!));
            if (candidates.GetRandomItem() is { } card)
            {
                picked.Add(card);
                drawn++;
            }
            else
            {
                tier++;
            }
        }

        return PadTo(picked, count, defaultPick);
    }

    /// <summary>
    /// The world save may be null only if no category here is LockedWeapon, AllyBonus or
    /// ExtraWeapon. The ignoreExtraWeapon argument has no effect in this selector. Skins and
    /// upgrades give an empty list, which sends PickReward to the next tier. The switch has no
    /// default arm, so a new category needs one here and in the global selector, or it throws.
    /// </summary>
    public static List<GameplayBonus?> WorldRewardSelector(
        PlayerSave playerSave, PlayerWorldSave? worldSave, Priority[] categories, bool ignoreExtraWeapon) =>
    [
        .. categories.SelectMany(category => category switch
        {
            Priority.LockedWeapon => GetPickableWorldWeaponList(worldSave!, playerSave),
            Priority.AllyBonus => GetPickableWorldAllyList(worldSave!, playerSave),
            Priority.SkillBonus => GetPickableSkillList(),
            Priority.ExtraWeapon => GetAvailableExtraWeapons(worldSave!, playerSave),
            Priority.Money => [SkillCard(SkillBonusType.Currency)],
            Priority.MoneyMax => [SkillCard(SkillBonusType.CurrencyMax)],
            Priority.LockedSkin or Priority.WeaponUpgrade => [],
        }),
    ];

    /// <summary>
    /// Never reads the world save, which is why PickGlobalReward can pass null. SkillBonus and
    /// ExtraWeapon offer nothing outside a world.
    /// </summary>
    public static List<GameplayBonus?> GlobalRewardSelector(
        PlayerSave playerSave, PlayerWorldSave? worldSave, Priority[] categories, bool ignoreExtraWeapon) =>
    [
        .. categories.SelectMany(category => category switch
        {
            Priority.LockedWeapon => GetPickableWeaponList(playerSave, ignoreExtraWeapon),
            Priority.LockedSkin => GetPickableSkinList(playerSave),
            Priority.WeaponUpgrade => GetPickableWeaponUpgradeList(playerSave, ignoreExtraWeapon),
            Priority.AllyBonus => GetPickableAllyList(playerSave),
            Priority.Money => [SkillCard(SkillBonusType.Currency)],
            Priority.MoneyMax => [SkillCard(SkillBonusType.CurrencyMax)],
            Priority.SkillBonus or Priority.ExtraWeapon => [],
        }),
    ];

    public static List<GameplayBonus?> GetPickableWorldWeaponList(PlayerWorldSave worldSave, PlayerSave playerSave) =>
        WeaponCards(worldSave.GetLockedAvailableWeaponList(playerSave));

    /// <summary>
    /// Comparing with true drops bonuses without a card as well as those that are not allies, so
    /// this list holds no nulls.
    /// </summary>
    public static List<GameplayBonus?> GetPickableWorldAllyList(PlayerWorldSave worldSave, PlayerSave playerSave) =>
        [.. worldSave.GetAvailableBonusList(playerSave).Select(SkillCard).Where(card => card?.IsAlly() == true)];

    /// <summary>Without the heal card, which the bonus choice adds itself when the wall needs it.</summary>
    public static List<GameplayBonus?> GetPickableSkillList() =>
        [.. Tables.skillBonusDataBase.GetAllAssets().Where(card => card.type != SkillBonusType.Heal && !card.IsAlly())];

    public static List<GameplayBonus?> GetAvailableExtraWeapons(PlayerWorldSave worldSave, PlayerSave playerSave) =>
        WeaponCards(worldSave.GetLockedAvailableExtraWeaponList(playerSave));

    public static List<GameplayBonus?> GetPickableWeaponList(PlayerSave playerSave, bool ignoreExtraWeapon) =>
        WeaponCards(playerSave.GetLockedWeaponList(), ignoreExtraWeapon);

    public static List<GameplayBonus?> GetPickableSkinList(PlayerSave playerSave) =>
        [.. Tables.weaponSkinDataBase.GetAssets(playerSave.GetOwnedWeaponLockedSkin())];

    public static List<GameplayBonus?> GetPickableWeaponUpgradeList(PlayerSave playerSave, bool ignoreExtraWeapon) =>
        WeaponCards(playerSave.GetWeaponNotMaxUpgradedList(), ignoreExtraWeapon);

    /// <summary>
    /// Unlike the world list, this keeps a null for an ally whose card is missing from the table.
    /// </summary>
    public static List<GameplayBonus?> GetPickableAllyList(PlayerSave playerSave) =>
        [.. playerSave.GetLockedAllyList().Select(SkillCard)];

    /// <summary>
    /// No tiers and no default card stand behind this or the other single draws, so callers have to
    /// handle null.
    /// </summary>
    public static GameplayBonus? PickRandomLockedWeapon(PlayerSave playerSave, bool ignoreExtraWeapon) =>
        GetPickableWeaponList(playerSave, ignoreExtraWeapon).GetRandomItem();

    public static GameplayBonus? PickRandomLockedWeapon(PlayerWorldSave worldSave, PlayerSave playerSave) =>
        GetPickableWorldWeaponList(worldSave, playerSave).GetRandomItem();

    public static GameplayBonus? PickRandomWeaponUpgrade(
        PlayerSave playerSave, out int upgradeLevel, bool ignoreExtraWeapon)
    {
        var card = GetPickableWeaponUpgradeList(playerSave, ignoreExtraWeapon).GetRandomItem();
        // The level comes from the save for the weapon drawn, and nothing is raised here. It is 0
        // when no weapon card was drawn.
        upgradeLevel = card is WeaponBonus weapon ? playerSave.GetHighestWeaponLevelOf(weapon.weaponType) : 0;
        return card;
    }

    public static GameplayBonus? PickRandomLockedAvailableSkin(PlayerSave playerSave) =>
        GetPickableSkinList(playerSave).GetRandomItem();

    public static GameplayBonus? PickRandomLockedAlly(PlayerSave playerSave) =>
        GetPickableAllyList(playerSave).GetRandomItem();

    public static GameplayBonus? PickRandomWorldAllyBonus(PlayerWorldSave worldSave, PlayerSave playerSave) =>
        GetPickableWorldAllyList(worldSave, playerSave).GetRandomItem();

    public static GameplayBonus? PickRandomSkillBonus() => GetPickableSkillList().GetRandomItem();

    /// <summary>The screens show a card in each of their places, so there are never fewer than they ask for.</summary>
    private static List<GameplayBonus> PadTo(List<GameplayBonus> cards, int count, GameplayBonus defaultPick)
    {
        // Changes the list it is given, so callers pass one of their own. The default card may
        // repeat, and a list already longer than the count is not cut.
        while (cards.Count < count)
            cards.Add(defaultPick);
        return cards;
    }

    private static GameplayBonus? SkillCard(SkillBonusType type) => Tables.skillBonusDataBase.GetAssetFromType(type);

    /// <summary>
    /// Extra weapons are filtered out by type before the cards are looked up. With the flag false,
    /// each type passes.
    /// </summary>
    private static List<GameplayBonus?> WeaponCards(List<WeaponType> types, bool ignoreExtraWeapon = false) =>
    [
        .. Tables.weaponBonusDataBase.GetAssets(types.Where(type => !ignoreExtraWeapon || !Tables.IsExtraWeapon(type))),
    ];
}
