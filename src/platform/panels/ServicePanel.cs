namespace Parapet.Platform;

/// <summary>
/// A screen that an outside service lays over the game. Its look is a template among the resources, under the name of
/// its class.
/// </summary>
public abstract class ServicePanel : Behaviour
{
    public event Action? Closed;

    /// <summary>Only the first call counts.</summary>
    public void Close()
    {
        if (!IsRunning)
            return;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Closed?.Invoke();
    }

    internal static bool IsDefined<T>() where T : ServicePanel => Resources.Names.Contains(typeof(T).Name);

    internal static T? Open<T>() where T : ServicePanel
    {
        var panel = Resources.Load<T>(typeof(T).Name)?.Instantiate();
        panel?.SceneObject.KeepAcrossScenes();
        return panel;
    }

    protected override void OnEnable() => Host.Current.Input.KeysAreSwallowed = true;

    protected override void OnDisable() => Host.Current.Input.KeysAreSwallowed = false;
}
