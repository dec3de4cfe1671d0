/*
 * Checks that a magnet pulls a pickup to a collector and that a money blast cleans up after
 * itself, both with real trigger contacts in a running scene.
 */
namespace Parapet.Game.Tests;

public sealed class PickupTests : HostedTest
{
    [Fact]
    public void A_magnet_brings_its_pickup_to_a_collector_once_until_it_is_restarted()
    {
        var collected = 0;
        var pickup = new PowerUp { rnd = new SceneObject("Coin"), OnCollect = () => collected++ };
        var root = new SceneObject("Pickup", pickup, Zone(radius: 0.5f));
        var magnet = new Magnetism { target = root.Transform, OnlyOnce = true, duration = 0.3f };
        Scenes.Active.Add(root.Holding(pickup.rnd, new SceneObject("Magnet", magnet, Zone(radius: 5))));

        // This walker touches both zones but has no collecter, so it must neither collect nor use
        // up the magnet's single pull.
        Walker().At(0.5f, 0, 0);
        Game.RunFor(0.5f);
        Assert.Equal(0, collected);

        // At distance 4 the walker is outside the pickup's own zone but inside the magnet's, so
        // only the pull can bring them together.
        Walker().With(new PowerUpCollecter()).At(4, 0, 0);
        Game.RunFor(0.5f);
        Assert.Equal((1, false), (collected, pickup.rnd.IsActive));

        // The collecter has not moved, so a second pickup shows that Restart makes the magnet
        // ready again.
        pickup.Restart();
        Game.RunFor(0.5f);
        Assert.Equal(2, collected);
    }

    [Fact]
    public void A_money_blast_throws_its_props_up_and_clears_them_away()
    {
        var note = new SceneObject("Note", new Body(), new SphereCollider { IsTrigger = true }).AsTemplate<Body>();
        var blast = SceneObject.Spawn("Blast").Add(new MoneyBlast { moneyModel = note, bucksValue = 5 });

        blast.Blast(3, out var worth);
        Game.RunFor(0.2f);
        Assert.Equal((15, 3), (worth, Scenes.FindAll<Body>().Count(prop => prop.Transform.Position.Y > 0)));

        Game.RunFor(1);
        Assert.Null(Scenes.Find<Body>());
    }

    private static SphereCollider Zone(float radius) => new() { IsTrigger = true, Radius = radius };

    /// <summary>
    /// Walkers start at 50, outside both zones, so one can be given its collecter before it touches
    /// anything.
    /// </summary>
    private static SceneObject Walker() =>
        SceneObject.Spawn("Walker", new SphereCollider { Radius = 0.5f }).At(50, 0, 0);
}
