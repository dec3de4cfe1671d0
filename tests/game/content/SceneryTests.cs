/*
 * Tests the landscapes with real physics: rays cast from the lookout must reach the road, and a
 * blast must fell a tree. Both tests run in a sandbox with a host of their own, add a landscape to
 * the active scene and step the host before judging the outcome.
 */
namespace Parapet.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void In_every_valley_a_shot_at_the_road_lands_on_it() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var worlds = Enumerable.Range(0, GlobalGameSettings.TotalWorldCount).Select(Sceneries.Of);
        foreach (var scenery in worlds.Append(Sceneries.Desolated))
        {
            var valley = Scenes.Active.Add(Landscape.Build(scenery));
            host.Step();
            // Samples the road at z = 2, 8, 14 and so on up to the fortress, each time at both
            // edges and the middle.
            for (var z = 2f; z < Field.FortressZ; z += 6)
            {
                foreach (var across in new[] { -1, 0, 1 })
                {
                    var spot = new Vector3(across * Field.RoadEdge(z), 0, z);
                    Assert.True(Physics.Raycast(new Ray(Field.Lookout, spot - Field.Lookout), out var hit, 400, ~0));
                    // A hit more than 0.1 from the target means that something stands in the way,
                    // and the message names it.
                    Assert.True(
                        Vector3.Distance(spot, hit.Point) < 0.1f, $"{scenery.Name}: {hit.Collider} hides {spot}");
                }
            }

            // The old valley goes and a step passes before the next is built, so that rays meet
            // one valley at a time.
            valley.Destroy();
            host.Step();
        }

        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_blast_throws_a_tree_away_from_it_and_lays_it_on_the_ground() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        Scenes.Active.Add(Landscape.Build(Sceneries.Meadow));
        var tree = Scenes.Find<DestroyableTree>()!;

        // The blast lies 4 units behind the tree, so the trunk has to travel towards positive Z.
        tree.Hp.Damage(new Damage { SourcePosition = tree.Center + Axes.Back * 4 });
        host.RunFor(4.5f);

        var trunk = Assert.Single(Scenes.FindAll<Body>()).Transform;
        Assert.False(tree.SceneObject.IsActive);
        Assert.InRange(trunk.Position.Z - tree.Center.Z, 3, 40);
        Assert.InRange(trunk.Position.Y, -0.5f, 4);
        // An upright trunk has an up vector with Y = 1; 0.7 is a tilt of about 45 degrees.
        Assert.InRange(trunk.Up.Y, -0.7f, 0.7f);
    });
}
