/*
 * Checks which triggers and queries find which shapes, how often and in what order. Scenes come
 * from Rigs, the host inherited from HostedTest advances time, and the Witness lists or query
 * results are compared with positions worked out by hand. Most expectations depend on a hit box
 * having radius 0.5.
 */
using static Parapet.Engine.Tests.Rigs;

namespace Parapet.Engine.Tests;

public sealed class TriggerAndQueryTests : HostedTest
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void A_fast_trigger_meets_everyone_on_its_path_once_and_in_order(string kind)
    {
        string[] names = [.. Enumerable.Range(0, 30).Select(i => $"{i}")];
        // The rank ends at z 47.7, well inside the 90 units that the arrow flies in 0.3 s. At
        // sixty frames a second it moves 5 units a frame, past several soldiers at once, so
        // testing end positions alone would miss some.
        Witness[] rank = [.. names.Select((name, i) => HitBox(name, 0.3f, 10 + i * 1.3f))];
        // Its near side is at x 1.0, while the widest arrow, the box, reaches x 0.3.
        var bystander = HitBox("Bystander", 1.5f, 20);
        var shape = Shape(kind);
        shape.IsTrigger = true;
        var arrow = Thrown(shape, new(0, 1.5f, 0), new(0, 0, 300));

        Game.RunFor(0.3f);

        Assert.Equal(names, arrow.Get<Witness>().Entered);
        Assert.All(rank, soldier => Assert.Equal(["Thrown"], soldier.Entered));
        Assert.Empty(bystander.Entered);
    }

    [Fact]
    public void A_visitor_enters_once_until_it_leaves_or_is_pooled()
    {
        var zone = SceneObject.Spawn("Wall", new BoxCollider { Size = new(40, 5, 2), IsTrigger = true }, new Witness());
        var soldier = HitBox("Soldier", 15, 5);

        // The wall ends at z 1 and the soldier touches it below 1.5, so this path is out, in,
        // still in, out, in: two entries and one exit.
        foreach (var z in new[] { 5, 1.4f, 0, 3, 1 })
        {
            soldier.SceneObject.At(15, 0, z);
            Game.Step(3);
        }

        // Pooling inside the wall gives a third entry on return, but adds no exit to the wall's
        // list.
        soldier.SceneObject.SetActive(false);
        soldier.SceneObject.SetActive(true);
        Game.Step(3);

        Assert.Equal(["Wall", "Wall", "Wall"], soldier.Entered);
        Assert.Equal(["Soldier"], zone.Get<Witness>().Left);
    }

    [Fact]
    public void A_ray_finds_the_nearest_surface_in_its_mask_as_things_stand_now()
    {
        var ground = Ground();
        var soldier = HitBox("Soldier", 50, 50);
        HitBox("Behind", 0, 120);
        var ray = new Ray(new(0, 1, 0), Axes.Forward);
        Game.Step(2);

        // No step follows the move, so the ray must see the new place at once. Doubled, the radius
        // is 1 and the near surface lies at 100 - 1 = 99.
        soldier.SceneObject.At(0, 0, 100).Scaled(2);
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(soldier.SceneObject, hit.Collider.SceneObject);
        Assert.Equal(99, hit.Distance, 0.01f);
        AssertNear(Axes.Back, hit.Normal);

        Assert.False(Physics.Raycast(ray, out _, 98));
        Assert.False(Physics.Raycast(ray, out _, mask: 1 << GroundLayer));
        // This ray starts inside the soldier, which it must ignore; falling 2 while advancing 2,
        // it lands at z 102.
        Assert.True(Physics.Raycast(new Ray(new(0, 2, 100), new(0, -1, 1)), out hit));
        Assert.Same(ground, hit.Collider);
        AssertNear(new(0, 0, 102), hit.Point);
        AssertNear(Axes.Up, hit.Normal);
    }

    [Fact]
    public void An_overlap_reaches_shapes_rather_than_centres_and_keeps_the_nearest_when_the_buffer_is_short()
    {
        Ground();
        // Spawning the farthest first keeps creation order from passing for nearness.
        for (var i = 99; i >= 0; i--)
            HitBox($"{i}", -i, 0);
        var found = new Collider[20];

        // Radius 5.6 plus 0.5 reaches 6.1, so soldiers 0 to 6 count; going by centres would find
        // six.
        Assert.Equal(7, Physics.OverlapSphere(new(0, 1, 0), 5.6f, found, 1 << CrowdLayer));
        Assert.Equal(3, Physics.OverlapSphere(new(0, 1, 0), 50, found.AsSpan(0, 3), 1 << CrowdLayer));
        Assert.Equal(["0", "1", "2"], found[..3].Select(collider => collider.SceneObject.Name));
    }
}
