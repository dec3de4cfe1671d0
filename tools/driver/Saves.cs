namespace Parapet.Driver;

/// <summary>Edits for <see cref="Setup.Save"/>, which can be added together.</summary>
public static class Saves
{
    private static PlayerSave Player => GameSave.PlayerSave;

    /// <summary>The next battle is this one, counted from 1, with these weapons after the cannon.</summary>
    public static Action AtBattle(int battle, params WeaponType[] weapons) => () =>
    {
        var (world, level) = Math.DivRem(battle - 1, GlobalGameSettings.LevelPerWorld);
        Player.LastWorld = Player.WorldToLoad = world;
        Player.LastLevel = Player.LevelToLoad = level;
        Player.HasAlreadyLaunchApp = true;
        foreach (var weapon in weapons.Prepend(WeaponType.Cannon).Distinct())
        {
            Player.UnlockWeapon(weapon);
            GameSave.WorldSave.UnlockWeapon(weapon);
        }
    };

    /// <summary>No tutorial is pending, and the next battle has had its cards.</summary>
    public static Action NoInterruptions => () =>
    {
        Player.hasSeenArsenalTuto = Player.hasSeenEventTuto = true;
        GameSave.WorldSave.GetLevelSave(Player.LevelToLoad).bonusChoiceDone = true;
    };

    public static Action OwningEverything => () =>
    {
        Array.ForEach(
            Enum.GetValues<WeaponType>(), weapon => Player.UnlockWeapon(weapon, GlobalGameSettings.MaxWeaponUpgrade));
        Array.ForEach(Enum.GetValues<WeaponSkin>(), Player.UnlockWeaponSkin);
        Array.ForEach(Enum.GetValues<SkillBonusType>(), Player.UnlockBonus);
    };

    /// <summary>Every weapon that is owned so far is at its last level.</summary>
    public static Action Upgraded => () =>
        Player.GetUnlockWeaponList()
            .ForEach(weapon => Player.GetWeaponItemByType(weapon)!.level = GlobalGameSettings.MaxWeaponUpgrade);

    /// <summary>These were taken earlier in this world.</summary>
    public static Action WithCards(params SkillBonusType[] cards) => () =>
        Array.ForEach(cards, GameSave.WorldSave.AddBonus);

    public static Action AwayFor(TimeSpan absence) => () =>
        Player.lastTimePlayed = SerializedDate.Of(WallClock.Now - absence);

    public static Action WithMoney(int money) => () => Player.GainMoney(money, PlayerSave.EconomyLocation.Undefined);

    public static Action WithKeys(int keys) => () => Preferences.SetInt("ChestroomNbKeys", keys);

    internal static void Prepare(Action edit)
    {
        Player.Load();
        GameSave.WorldSave.Load();
        GameSave.EndlessModeSave.Load();
        edit();
        Player.Save();
        GameSave.WorldSave.Save();
        GameSave.EndlessModeSave.Save();
    }
}
