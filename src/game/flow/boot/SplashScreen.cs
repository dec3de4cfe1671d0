namespace Parapet.Flow;

/// <summary>The picture that is up from launch until loading begins.</summary>
public sealed class SplashScreen : Behaviour
{
    internal SceneObject splash = null!;
    internal float splashDuration = 1.5f;

    public void EnableSplashScreen(bool enable) => splash.SetActive(enable);

    public void ShowSplashScreenAndDo(Action? atEnd)
    {
        EnableSplashScreen(true);
        RunAfter(splashDuration, () =>
        {
            EnableSplashScreen(false);
            atEnd?.Invoke();
        });
    }
}
