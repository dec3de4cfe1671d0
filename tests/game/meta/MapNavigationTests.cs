/*
 * Sends the world map's agent between nodes and checks where it ends up and which nodes look
 * conquered. The constructor loads the map scene and initialises its navigation first, because
 * both tests give orders to that navigation straight away.
 */
namespace Parapet.Game.Tests;

public sealed class MapNavigationTests : HostedTest
{
    private readonly WorldMapManager _map;

    public MapNavigationTests()
    {
        Scenes.Define(1, "Map", WorldMapScene.Build);
        Scenes.Load(1);
        _map = Scenes.Find<WorldMapManager>()!;
        _map.Navigation.Initialise();
    }

    [Fact]
    public void The_walk_into_a_new_world_conquers_the_last_node_and_cannot_be_interrupted()
    {
        var navigation = _map.Navigation;
        _map.RefreshWorldMap(new PlayerSave { LastWorld = 1 });
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 7).Where(world => _map.Environment.Worlds[world].IsActive));

        navigation.Transition(7, 8, delay: 1);
        // This arrives while the first walk is still waiting out its delay. It must be dropped, so
        // the agent ends on node 8 and not on 20.
        navigation.Transition(20, delay: 0);
        Assert.False(IsConquered(7));
        Game.RunFor(6);

        Assert.Equal(Enumerable.Range(0, 8), Enumerable.Range(0, 56).Where(IsConquered));
        Assert.Equal((8, WMNavigation.Status.Idle), (navigation.CurrentNodeIndex, navigation.CurrentStatus));
        Assert.True(Vector3.Distance(navigation.CurrentNode!.GetPosition(), _map.Agent.target.Position) < 0.01f);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void After_the_campaign_wraps_the_agent_stands_on_the_first_node()
    {
        _map.Navigation.Warp(56);
        _map.Navigation.Transition(-1, 0, delay: 0);
        Game.RunFor(5);

        Assert.Equal(_map.Navigation.GetNode(0)!.GetPosition(), _map.Agent.target.Position);
        // Neither 56 nor -1 is a usable node here, yet the two calls together may log this one
        // error.
        Assert.Equal(["Node index out of range, return last one"], Game.Errors);
    }

    /// <summary>
    /// Conquest is read from the material on show; a missing node, or one of another type, counts
    /// as not conquered.
    /// </summary>
    private bool IsConquered(int index) =>
        _map.Navigation.GetNode(index) is LxMapNode node && node.mainRenderer.Material == node.nodeActivatedMaterial;
}
