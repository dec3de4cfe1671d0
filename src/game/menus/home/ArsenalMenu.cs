/*
 * Prepares the arsenal at the start of each show, after recording the visit in the save, and
 * selects the first slot once the show has ended. OnBoardingTuto has to be set before the show
 * starts, because the hands and the upgrade handler are set up from it there; Close clears it.
 */
namespace Menus;

public sealed class ArsenalMenu : FeatureMenu
{
    internal ArsenalUI arsenal = null!;

    /// <summary>The tutorial runs on this visit.</summary>
    public bool OnBoardingTuto { get; set; }

    public override void Close()
    {
        Hide();
        OnBoardingTuto = false;
        base.Close();
    }

    protected override void OnShowStart()
    {
        GameSave.PlayerSave.hasSeenArsenalTuto = true;
        GameSave.PlayerSave.Save();
        base.OnShowStart();
        MenuList.GetMenu<CurrencyMenu>().ShowImmediately();
        arsenal.BuildArsenal();
        arsenal.SetActiveHandButtonTuto(OnBoardingTuto);
        arsenal.SetActiveHandReturnTuto(false);
        // A tutorial visit closed without an upgrade leaves the handler attached. Removing it
        // first keeps a later visit from attaching it twice, or from running it outside the
        // tutorial.
        arsenal.AfterUpgrade -= PointTheWayBack;
        if (OnBoardingTuto && ABTest.useGameBar)
            arsenal.AfterUpgrade += PointTheWayBack;
        RewardVideoType.ArsenalUpgrade.Propose();
    }

    protected override void OnShowEnd()
    {
        arsenal.SelectFirstSlot();
        arsenal.RefreshCost(0);
    }

    private void PointTheWayBack()
    {
        arsenal.SetActiveHandReturnTuto(true);
        // Detaches itself, so only the first upgrade of the visit brings up the hand.
        arsenal.AfterUpgrade -= PointTheWayBack;
    }
}
