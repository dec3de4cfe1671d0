namespace WorldMap;

/// <summary>Shows and hides each world's scenery, path and markers. Its three lists go by world.</summary>
public sealed class WMEnvironment : Behaviour
{
    internal List<SceneObject> worlds = [];
    internal List<SceneObject> pathLines = [];
    internal List<SceneObject> worldsNodes = [];

    public IReadOnlyList<SceneObject> Worlds => worlds;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool value) => SceneObject.SetActive(value);

    /// <summary>The nodes of a hidden world stay active, so that the agent can still be led over them.</summary>
    public void ShowWorld(int i, bool value)
    {
        worlds.ElementAtOrDefault(i)?.SetActive(value);
        pathLines.ElementAtOrDefault(i)?.SetActive(value);
        foreach (var marker in worldsNodes.ElementAtOrDefault(i)?.FindAllInChildren<Renderer>() ?? [])
            marker.Enabled = value;
    }
}
