/*
 * Leads from a loaded level to the wait for the first touch, along one of two paths. The campaign
 * shows the weapon bar and, if due, the cards, then creates the weapons and may wait for the
 * player to tap a newly won one. The endless path shows a weapon picker and arms the player with
 * what was chosen. Both end in SaveAndWaitForFirstTouch. Since menus call back into this command
 * later, the steps that follow them check that the level still exists.
 */
namespace Parapet.Flow;

/// <summary>Runs the choice before a battle (cards, or the endless loadout) and arms the player.</summary>
public sealed class LevelStartCommand(
    GamePlayerHandler player, LevelController levelController, bool isInfiniteLevelMode) : ICommand
{
    /// <summary>
    /// False only while CumulatedLevel is 0, so the bar is not shown in the very first battle,
    /// though its slots are still refreshed.
    /// </summary>
    private static bool showWeaponChoiceButton => GameSave.PlayerSave.CumulatedLevel > 0;

    private static LevelSave ThisBattle => GameSave.WorldSave.GetLevelSave(GameSave.PlayerSave.LastLevel);

    private static BonusGeneratorUI Cards => MenuList.GetMenu<BonusChoiceMenu>().bonusGenerator;

    private static WeaponChoiceMenu WeaponBar => MenuList.GetMenu<WeaponChoiceMenu>();

    /// <summary>
    /// A battle entered again after its choice was made does not offer cards a second time;
    /// ReadyToPlay sets that mark.
    /// </summary>
    private bool showSkillScreen => levelController.CurrentLevelData.bonusChoice && !ThisBattle.bonusChoiceDone;

    private PlayerWeapon Weapons => player.playerWeapon;

    public void Execute()
    {
        levelController.StartLevel();
        Weapons.HandleTempWeapons();
        if (isInfiniteLevelMode)
        {
            DisplayEndlessWeaponChoiceMenu();
            LevelAnalytics.instance?.SendEndlessProgressionEvent(LevelAnalytics.EndlessProgression.Start);
        }
        else
        {
            EnsureDefaultWeapon();
            DisplaySkillScreen();
        }
    }

    private static void ShowHealthAndMoney()
    {
        FlowMenus.Show<HealthBarMenu>();
        FlowMenus.Show<CurrencyMenu>();
    }

    /// <summary>A world's first battle hands it out; a run whose file was lost after that has to get it back.</summary>
    private void EnsureDefaultWeapon()
    {
        // Index 0 is left out because that battle hands the weapon out itself. The ownership check
        // keeps the list free of a duplicate, and the insert puts the weapon first.
        if (GameSave.PlayerSave.LastLevel > 0 && !GameSave.WorldSave.OwnWeapon(Weapons.DefaultWeapon))
            GameSave.WorldSave.WorldUnlockedWeapons2.Insert(0, Weapons.DefaultWeapon);
    }

    private void DisplaySkillScreen()
    {
        DisplayWeaponButtons();
        ShowHealthAndMoney();
        if (showSkillScreen)
        {
            // Assigned, not appended: a battle left during its choice must not be called back by the next one.
            Cards.OnSelectionEnd = AfterSkillScreen;
            FlowMenus.Show<BonusChoiceMenu>();
        }
        else
        {
            AfterSkillScreen();
        }
    }

    private void DisplayWeaponButtons()
    {
        if (showWeaponChoiceButton)
            WeaponBar.Show();
        WeaponBar.RefreshWeaponSlotsFromPlayerEquipment(Weapons.GetAvailableWeaponTypeList());
    }

    private void AfterSkillScreen()
    {
        // Reached both from the cards and directly without them, so hiding the menu here covers
        // both ways.
        MenuList.GetMenu<BonusChoiceMenu>().Hide();
        Weapons.CreateWeapons(GameSave.WorldSave.worldUnlockedWeapons2);
        Weapons.UnlockAndEquipDefaultWeapon();
        player.stats.ApplyStats(forEndless: false);
        if (GameSave.PlayerSave.LastLevel == 0)
            Weapons.ChangeWeapon(Weapons.DefaultWeapon);
        WeaponBar.SelectWeapon(Weapons.DefaultWeapon);

        // The report is null when no card was chosen. Only a weapon card starts the tutorial, and
        // the battle then waits for a tap on the weapon bar; otherwise it goes straight on.
        if (Cards.choiceReport is { } choice && choice.IsWeaponChoice(out var newWeapon))
        {
            WeaponBar.OnClickButtonOnTuto += ReadyToPlay;
            WeaponBar.EnableTuto(newWeapon);
        }
        else
        {
            ReadyToPlay();
        }
    }

    private void ReadyToPlay()
    {
        if (!levelController.Exists())
            return;

        // Must come before SaveAndWaitForFirstTouch, because ReadyToPlayCommand resets the choice
        // report.
        LevelAnalytics.instance?.SendBonusChoiceDetail(Cards.choiceReport);
        EventDispatcher.Dispatch(EGlobal.BonusSelectionEnd);
        // Listeners serve one battle: after the dispatch they are dropped, and the next battle has
        // to bind its own.
        EventDispatcher.UnBindAll(EGlobal.BonusSelectionEnd);
        ThisBattle.bonusChoiceDone = true;
        Cards.OnSelectionEnd = null;
        SaveAndWaitForFirstTouch();
    }

    private void DisplayEndlessWeaponChoiceMenu() =>
        FlowMenus.Show<EndlessWeaponChoiceMenu>().OnContinue += AfterEndlessWeaponChoice;

    private void AfterEndlessWeaponChoice()
    {
        if (!levelController.Exists())
            return;

        ShowHealthAndMoney();
        var picker = MenuList.GetMenu<EndlessWeaponChoiceMenu>();
        // Copied before the picker is hidden, so the steps below do not depend on the menu's own
        // list. It must hold at least one weapon, as the first entry becomes the one equipped.
        List<WeaponType> chosen = [.. picker.selectionUI.chosenWeapons];
        picker.Hide();

        var record = GameSave.EndlessModeSave;
        // Emptied first, or the weapons of the previous run would mix with the new ones.
        record.ClearWeapons();
        chosen.ForEach(record.ChoseWeapon);
        LevelAnalytics.instance?.SendEndlessWeaponChoice(chosen);

        Weapons.CreateWeapons(record.chosenWeapons);
        WeaponBar.Show();
        player.stats.ApplyStats(forEndless: true);
        WeaponBar.SelectWeapon(chosen[0]);
        Weapons.ChangeWeapon(chosen[0]);
        ReadyToPlayEndless();
    }

    /// <summary>The endless record itself is saved when the run ends.</summary>
    private void ReadyToPlayEndless() => SaveAndWaitForFirstTouch();

    /// <summary>
    /// Saving before the wait means that a player who quits ahead of the first touch keeps the card
    /// choice and is not offered it again.
    /// </summary>
    private void SaveAndWaitForFirstTouch()
    {
        GameSave.PlayerSave.Save();
        GameSave.WorldSave.Save();
        new ReadyToPlayCommand(player, levelController, isInfiniteLevelMode).Execute();
    }
}
