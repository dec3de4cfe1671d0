/*
 * Brings the player home in two stages. Execute settles the save and the input and starts loading
 * the map; OpenHome is the callback for the end of that load, sets up map and menus, and opens the
 * mask last so that none of the setting up is seen.
 */
namespace Parapet.Flow;

/// <summary>Loads the map, puts the home screen over it and opens the mask.</summary>
public sealed class EnterHomeCommand : ICommand
{
    private const float WalkDelay = 1;
    private const int FirstMultiplierLevel = 2;

    private WorldMapManager worldMap = null!;

    /// <summary>Sign-in is asked for once a launch, even if it fails.</summary>
    public static bool SocialIsDoneThisSession { get; private set; }

    public void Execute()
    {
        Resources.FreeUnused();
        GameSave.UpdateProgression();
        TouchInputHandler.INSTANCE.SetActive(false);
        GameSave.ReturnTempWeapons();

        // The flag is set only when a social centre exists, so without one the next entry tries
        // again.
        if (!SocialIsDoneThisSession && SocialCenter.instance is { } social)
        {
            SocialIsDoneThisSession = true;
            social.AuthenticateIfIsNot(null);
        }

        MainContext.LoadPlace(EScene.WorldMap, OpenHome);
    }

    /// <summary>
    /// Offers the multiplier from two cumulated levels on, and only while the save says it is
    /// available.
    /// </summary>
    private static void DisplayCurrencyMultiplier()
    {
        var player = GameSave.PlayerSave;
        if (player.CumulatedLevel >= FirstMultiplierLevel && player.IsMoneyMultiplierAvailable())
            FlowMenus.Show<CurrencyBonusRvMenu>();
    }

    private void OpenHome()
    {
        worldMap = Scenes.Find<WorldMapManager>()!;
        worldMap.Initialise();
        GameSave.WorldSave.RebuildFallenWall();

        // Hiding comes first, or it would take away the menus shown below.
        MenuList.HideAllMenus();
        FlowMenus.Show<WorldDisplayMenu>();
        FlowMenus.Show<HealthBarMenu>();
        FlowMenus.Show<CurrencyMenu>();
        PlayGameAccessButton.OpenHomeUIConfig();
        DisplayCurrencyMultiplier();
        FlowMenus.Show<GameBarMenu>().gameBar.Select(GameBarUI.GameBarButtonType.play);
        PlayWorldMapTransition();
        FlowMenus.Mask.Out(null, forceEvenDuringTransition: true);
    }

    /// <summary>
    /// Walks one step along the map: with LastLevel 3 it looks up the index for 2 in LastWorld and
    /// moves to the index after it.
    /// </summary>
    private void PlayWorldMapTransition()
    {
        var from = WorldMapManager.GetIndexFromWorld(GameSave.PlayerSave.LastLevel - 1, GameSave.PlayerSave.LastWorld);
        worldMap.Navigation.Transition(from, from + 1, WalkDelay);
    }
}
