namespace VantorTools.QuibbManager.Advertisements;

/// <summary>A full-screen backdrop with a close button, for while a video loads.</summary>
public sealed class LoadingAdsBackground : Component
{
    private Action? callback;

    public void Activate(Action? callback)
    {
        SceneObject.SetActive(true);
        this.callback = callback;
    }

    public void Deactivate()
    {
        SceneObject.SetActive(false);
        callback = null;
    }

    public void ButtonClose()
    {
        callback?.Invoke();
        Deactivate();
    }
}
