/*
 * Offers test commands that write to the player's or the world's save and, for many of them, start
 * the game again. Wake subscribes the component to MobileDebugger and OnDestroy takes it off.
 * Jumps to a battle or world check the number with Refuses, store it counted from 0 and call
 * ReloadGame. Unlocks go through ResetLevelAndReload, which picks the battle first. Keys, money
 * and the endless timer are changed in place with no reload.
 */
using VantorTools.MobileDebugger;
using Command = VantorTools.MobileDebugger.MobileDebugger.Command;

namespace Parapet.Debugging;

/// <summary>
/// The developers' cheats. Those that change the player's progress restart on the map, so that it shows.
/// </summary>
public sealed partial class IlvaneMethods : Behaviour
{
    private const int MoneyGift = 10_000;
    private const int FullKeys = 3;
    private const float ReloadDelay = 2;

    /// <summary>
    /// UnlockAllAllies grants just these, so a new ally bonus has to be added here to be included.
    /// </summary>
    private static readonly SkillBonusType[] Allies =
    [
        SkillBonusType.BarrierAlly, SkillBonusType.CanonTowerAlly, SkillBonusType.ArcherAlly,
        SkillBonusType.KnightAlly, SkillBonusType.GiantAlly,
    ];

    private static PlayerSave Player => GameSave.PlayerSave;

    private static PlayerWorldSave World => GameSave.WorldSave;

    /// <summary>Goes to that battle of the world, counted from 1.</summary>
    [Command("")]
    public void SetLevel(int value)
    {
        // Zero and negative numbers become battle 1, so only a number above LevelPerWorld is
        // refused.
        var battle = Math.Max(value, 1);
        if (Refuses(battle, GlobalGameSettings.LevelPerWorld, "battle"))
            return;
        // The save counts from 0: battle 3 is stored as 2.
        Player.LevelToLoad = battle - 1;
        ReloadGame();
    }

    /// <summary>Goes to that world, counted from 1.</summary>
    [Command("")]
    public void SetWorld(int value)
    {
        if (Refuses(value, GlobalGameSettings.TotalWorldCount, "world"))
            return;
        Player.WorldToLoad = value - 1;
        ReloadGame();
    }

    [Command("")]
    public void ToggleUI()
    {
        // The flag still holds the old state here, which is just the value to show next: hidden
        // menus (true) get ShowUI(true). The flip must come after.
        ShowUI(isUIHidden);
        isUIHidden = !isUIHidden;
    }

    [Command("")]
    public void ToggleWeaponUI()
    {
        if (AllMenus.OfType<WeaponChoiceMenu>().FirstOrDefault() is { } bar)
            OpacityOf(bar).Alpha = OpacityOf(bar).Alpha == 0 ? 1 : 0;
    }

    [Command("")]
    public void GiveMoney() => Player.GainMoney(MoneyGift, PlayerSave.EconomyLocation.Undefined);

    /// <summary>
    /// With 1 key held this gives 2; with 3 or more the count is 0 or negative and the loop in
    /// GiveKeys does not run.
    /// </summary>
    [Command("")]
    public void GiveFullChestroomKeys() => GiveKeys(FullKeys - ChestroomManager.NbKeys);

    [Command("")]
    public void Give2ChestroomKeys() => GiveKeys(2);

    [Command("")]
    public void UnlockAllWeapons() => UnlockWeaponsAt(level: 0);

    [Command("")]
    public void UnlockAllWeaponUpgrade() => UnlockWeaponsAt(GlobalGameSettings.MaxWeaponUpgrade);

    [Command("")]
    public void UnlockAllWeaponSkins()
    {
        Array.ForEach(Enum.GetValues<WeaponSkin>(), Player.UnlockWeaponSkin);
        Player.Save();
        ResetLevelAndReload();
    }

    [Command("")]
    public void UnlockAllAllies()
    {
        Array.ForEach(Allies, World.AddBonus);
        ResetLevelAndReload();
    }

    [Command("")]
    public void ResetEndlessFreeTryTimer() => GameSave.EndlessModeSave.ResetEndlessFreeTry();

    [Command("")]
    public void ResetTemporaryWeapons()
    {
        Player.ResetTempWeaponList();
        Player.Save();
    }

    /// <summary>Puts the world skins back to those that everyone owns.</summary>
    [Command("")]
    public void ResetWorldWeaponsOwned()
    {
        Player.ResetWorldSkins();
        Player.Save();
    }

    public void ReloadGame() => new ReloadGameCommand(gotToWorldMap: true, useInTransitionBefore: false).Execute();

    /// <summary>Also ends on the map: a battle is only ever entered from there.</summary>
    public void ReloadGameNoWorldMap() => ReloadGame();

    public IEnumerator<Wait> DelayReload() => Delayer.Delay(ReloadDelay, ReloadGame);

    protected override void Wake() => MobileDebugger.Subscribe(this);

    protected override void OnDestroy() => MobileDebugger.UnSubscribe(this);

    /// <summary>
    /// Returns true when the caller must stop, after logging why. Both 1 and count itself are
    /// allowed.
    /// </summary>
    private static bool Refuses(int number, int count, string what)
    {
        var isMissing = number < 1 || number > count;
        if (isMissing)
            Log.Warning($"There is no {what} {number}: choose from 1 to {count}.");
        return isMissing;
    }

    private static void GiveKeys(int count)
    {
        for (var i = 0; i < count; i++)
            ChestroomManager.PlayerObtainedKey();
    }

    private void UnlockWeaponsAt(int level)
    {
        // Levels are only ever raised: a weapon at 2 stays at 2 when level is 0.
        foreach (var item in Player.UnlockedWeapons)
            (item.isUnlocked, item.level) = (true, Math.Max(item.level, level));
        Player.Save();
        ResetLevelAndReload();
    }

    private void ResetLevelAndReload()
    {
        // The stored battle is at least 1, so a LastLevel of 0 also gives 1.
        Player.LevelToLoad = Math.Max(Player.LastLevel, 1);
        ReloadGame();
    }
}
