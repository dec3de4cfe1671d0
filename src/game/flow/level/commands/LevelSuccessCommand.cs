/*
 * Handles a won battle in two parts. Execute advances the progress at once, and a routine on the
 * level then plays the rest in order: clear the field, hand out leftover keys, show an offer if
 * one is due, visit the chest room, and show the victory screen. The victory screen is passed on
 * as a callback, since it has to wait until the chest room closes.
 */
namespace Parapet.Flow;

/// <summary>Stores the win, then leads through leftover keys, offers and chests to the victory screen.</summary>
public sealed class LevelSuccessCommand(GamePlayerHandler player, LevelController levelController)
    : LevelOutcomeCommand(player, levelController)
{
    private const float BeatSeconds = 0.5f;
    private const float KeyFlightSeconds = 2;
    private const float ProgressStepDelay = 1;
    private const int GiftEveryBattles = 10;

    public override void Execute()
    {
        Level.LevelSuccess();
        GameSave.ReturnTempWeapons();
        // Done before the routine starts, so leaving during the offers or chests does not undo the
        // advance. The world's end is kept in a local, because the victory menu needs it after the
        // new run has begun.
        GameSave.IncrementLevelToLoad(Level.CurrentWorld.LevelList.AssetCount, out var worldEnd);
        if (worldEnd)
            GameSave.WorldSave.StartNewRun();
        Level.Run(PlayLevelSuccess(worldEnd));
    }

    private static IEnumerator<Wait> StartingWeaponRv() => Offer<StartingWeaponRvMenu>();

    private static IEnumerator<Wait> GiftRv() => Offer<RandomGiftRvMenu>();

    private static IEnumerator<Wait> Offer<T>() where T : Menu
    {
        yield return Wait.Seconds(BeatSeconds);
        var offer = FlowMenus.Show<T>();
        // Holds the sequence until the player closes the offer, so nothing else opens over it.
        yield return Wait.Until(() => !offer.IsDisplayed);
    }

    private static IEnumerator<Wait> ShowLevelSuccessInterface(bool worldEnd)
    {
        FlowMenus.ShowOnlyHealthAndMoney();
        MenuList.GetMenu<VictoryMenu>().worldEnd = worldEnd;
        FlowMenus.Show<VictoryMenu>();

        var progress = FlowMenus.Show<WorldProgressionBarMenu>();
        // The bar first stands at LastLevel and moves on a second later, so that the player sees
        // the step.
        progress.UpdateProgression(GameSave.PlayerSave.LastLevel);
        progress.progressionBar.StopBlinking();
        yield return Wait.Seconds(ProgressStepDelay);
        progress.IncrementProgression();
    }

    private IEnumerator<Wait> PlayLevelSuccess(bool worldEnd)
    {
        yield return Wait.Frame;
        Haptics.PlayHaptic(HapticPreset.Success);
        Level.IsEnemiesAllCleared = true;
        ClearTheField();
        yield return Wait.Seconds(BeatSeconds);

        if (Level.KeyDropRemaining > 0)
        {
            Log.Info("Wait longer because of key");
            // Keys still due are granted here, ahead of the chest-room check, so they count
            // towards opening it.
            for (var key = Level.KeyDropRemaining; key > 0; key--)
                ChestroomManager.PlayerObtainedKey();
            yield return Wait.Seconds(KeyFlightSeconds);
        }

        // Turns a count from 0 into a battle number: 0 gives battle 1 and the starting weapon
        // offer, 9 gives battle 10 and a gift, as do 19 and 29.
        var battle = GameSave.PlayerSave.CumulatedLevel + 1;
        if (battle == 1)
            yield return Wait.For(StartingWeaponRv());
        else if (battle % GiftEveryBattles == 0)
            yield return Wait.For(GiftRv());

        Action showVictoryScreen = () => Level.Run(ShowLevelSuccessInterface(worldEnd));
        if (ChestroomManager.NbKeys == ChestroomManager.RequiredKeys)
            yield return Wait.Seconds(BeatSeconds);
        VisitChestRoom(afterChestRoom: gotTopPrize => showVictoryScreen());

        if (battle == GlobalGameSettings.AppReviewLevel)
            AppRating.instance?.Show();
    }

    private static void VisitChestRoom(ChestroomDidCloseEvent afterChestRoom)
    {
        // When no room opens, the callback runs right away, so the victory screen comes up either
        // way.
        if (!ChestroomManager.OpenChestroomIfAvailable())
        {
            afterChestRoom(false);
            return;
        }

        MenuList.HideAllMenus();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
        KeysPanelController.Hide();
        // Set only after the room has opened, which is what the non-null Instance relies on.
        ChestroomManager.Instance!.chestroomDidCloseEvent = afterChestRoom;
    }
}
