namespace Parapet.Flow;

/// <summary>The developers' restart.</summary>
public sealed class ReloadGameCommand(bool gotToWorldMap, bool useInTransitionBefore) : ICommand
{
    public void Execute()
    {
        // A restart would cut the launch short and leave its picture over everything. The launch loads the change anyway.
        if (Scenes.Find<SplashScreen>() is not null)
            return;

        Log.Info("RELOAD GAME");
        var start = new GameStartCommand(gotToWorldMap, isAfterAppStart: false);
        if (useInTransitionBefore)
            FlowMenus.Mask.In(start.Execute, forceEvenDuringTransition: true);
        else
            start.Execute();
    }
}
