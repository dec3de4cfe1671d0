namespace Parapet.Flow;

/// <summary>Unloads one place, after closing the mask if asked to, and then goes on.</summary>
public abstract class QuitCommand(EScene scene, bool useTransition, Action? atQuitEnd) : ICommand
{
    public void Execute()
    {
        if (useTransition)
            FlowMenus.Mask.In(Unload, forceEvenDuringTransition: false);
        else
            Unload();
    }

    protected virtual void Unload() => SceneLoader.UnloadAsyncAdditiveScene(scene).Completed += atQuitEnd;
}

public sealed class QuitHomeCommand(bool useTransition, Action? atQuitEnd)
    : QuitCommand(EScene.WorldMap, useTransition, atQuitEnd)
{
    /// <summary>The offline cross-promotion shows no square, so there is none to close.</summary>
    public static void CloseSquareCrossPromo() { }

    protected override void Unload()
    {
        MenuList.HideAllMenus();

        // The map must go behind the mask. One already closing or closed is left alone: asked again, it would be
        // refused, or would open for a frame and show the map being torn down.
        if (FlowMenus.Mask.CurrentState is not (UnMaskTransition.State.TransitionIn or UnMaskTransition.State.RestIn))
            FlowMenus.Mask.In(null, forceEvenDuringTransition: false);
        base.Unload();
    }
}

public sealed class QuitLevelCommand(bool useTransition, Action? atQuitEnd)
    : QuitCommand(EScene.Level, useTransition, atQuitEnd)
{
    protected override void Unload()
    {
        // A pause outlives the level, and would leave the next place frozen and silent.
        PauseManager.INSTANCE?.ResumeGame();
        LevelController.ClearAll();
        base.Unload();
    }
}
