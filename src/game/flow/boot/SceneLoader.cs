namespace Parapet.Flow;

/// <summary>One load of one scene beside those that are loaded. Its callbacks run once.</summary>
/// <param name="mono">Runs the load, so it must outlive the scenes that come and go meanwhile.</param>
/// <param name="loadingScreen">Shows the progress, if given.</param>
/// <param name="atSceneLoadEnd">Runs last of the callbacks.</param>
/// <param name="hideLoadingScreenAtEnd">Otherwise the screen stays up for the caller to remove.</param>
public sealed class SceneLoader(
    Behaviour mono, SceneLoadingScreen? loadingScreen, Action? atSceneLoadEnd, bool hideLoadingScreenAtEnd)
{
    public static event Action<EScene>? OnSceneLoad;

    public event Action? OnSceneLoadEnd;

    public static Scene GetScene(EScene scene) => Scenes.Get((int)scene);

    public static SceneOperation UnloadAsyncAdditiveScene(EScene scene) => Scenes.UnloadLater((int)scene);

    public static void UnloadScene(EScene scene) => UnloadAsyncAdditiveScene(scene);

    /// <summary>Loads at once; with a loaded copy to replace, as soon as that one has gone.</summary>
    public static void LoadAdditiveScene(EScene scene, bool forceUnload)
    {
        if (forceUnload && GetScene(scene).IsLoaded)
        {
            UnloadAsyncAdditiveScene(scene).Completed += () => LoadAdditiveScene(scene, forceUnload: false);
            return;
        }

        Scenes.Load((int)scene);
        OnSceneLoad?.Invoke(scene);
    }

    public void LoadAsyncAdditiveScene(EScene scene, bool isActiveScene, bool forceUnload)
    {
        if (forceUnload && GetScene(scene).IsLoaded)
            UnloadScene(scene);
        mono.Run(LoadAsyncScene(scene, isActiveScene));
    }

    public void Dispose() => atSceneLoadEnd = OnSceneLoadEnd = null;

    private IEnumerator<Wait> LoadAsyncScene(EScene scene, bool isActiveScene)
    {
        var operation = Scenes.LoadLater((int)scene);
        operation.MayFinish = false;
        if (loadingScreen is not null)
        {
            loadingScreen.loadingScreenFader.SetFadeTo(0);
            loadingScreen.UpdateProgress(0, smooth: false);
            loadingScreen.Show();
            yield return Wait.For(loadingScreen.ShowLoading());
        }

        yield return Wait.For(FollowProgress(operation));

        if (loadingScreen is not null && hideLoadingScreenAtEnd)
        {
            yield return Wait.For(loadingScreen.HideLoading());
            yield return Wait.For(loadingScreen.FadeOutScreen());
            loadingScreen.Hide();
        }

        if (isActiveScene)
            Scenes.Active = GetScene(scene);
        OnSceneLoadEnd?.Invoke();
        OnSceneLoad?.Invoke(scene);
        atSceneLoadEnd?.Invoke();
        Dispose();
    }

    /// <summary>Until the scene is there and the screen has shown a full bar for as long as it likes to.</summary>
    private IEnumerator<Wait> FollowProgress(SceneOperation operation)
    {
        var waitingTimeAfterComplete = loadingScreen?.waitingTimeAfterComplete ?? 0;
        var timerAfterDone = 0f;
        var quitLoading = false;
        while (!operation.IsDone || !quitLoading)
        {
            if (operation.Progress >= SceneOperation.ReadyProgress)
            {
                operation.MayFinish = true;
                timerAfterDone += Clock.Delta;
                quitLoading = timerAfterDone >= waitingTimeAfterComplete;
            }

            var progress = Maths.InverseLerp(0, SceneOperation.ReadyProgress, operation.Progress);
            loadingScreen?.UpdateProgress(progress, smooth: true);
            yield return Wait.Frame;
        }
    }
}
