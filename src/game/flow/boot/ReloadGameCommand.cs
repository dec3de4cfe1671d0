namespace Parapet.Flow;

/// <summary>The developers' restart.</summary>
public sealed class ReloadGameCommand(bool gotToWorldMap, bool useInTransitionBefore) : ICommand
{
    public void Execute()
    {
        Log.Info("RELOAD GAME");
        var start = new GameStartCommand(gotToWorldMap, isAfterAppStart: false);
        if (useInTransitionBefore)
            FlowMenus.Mask.In(start.Execute, forceEvenDuringTransition: true);
        else
            start.Execute();
    }
}
