namespace WorldMap;

/// <summary>The campaign's worlds, in order.</summary>
public sealed class LxMapNodesHandler : Behaviour
{
    internal Transform worldsParent = null!;
    internal List<LxMapWorld> worlds = [];

    /// <summary>For whoever builds the map; the game reads the list as it was left.</summary>
    public void FetchInInspector() => FetchWorlds();

    private void FetchWorlds()
    {
        worlds = [];
        foreach (var child in worldsParent.Children)
        {
            if (child.Find<LxMapWorld>() is { } world)
                worlds.Add(world);
            else
                Log.Error("no lxmapworld component on child");
        }
    }
}
