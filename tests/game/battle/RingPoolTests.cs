/*
 * Checks a fixed ring of copies: the order in which they are handed out, how long each stays
 * active and how a new template replaces them.
 */
namespace Parapet.Game.Tests;

public sealed class RingPoolTests : HostedTest
{
    [Fact]
    public void The_ring_begins_at_its_second_copy_and_then_reuses_the_oldest()
    {
        var pool = Pool(size: 3);

        var order = Enumerable.Range(0, 4).Select(_ => HandOut(pool).Transform.SiblingIndex).ToArray();

        // The ring moves on before it hands out, so it starts at index 1, and the fourth request
        // reuses the first copy given.
        Assert.Equal([1, 2, 0, 1], order);
    }

    [Fact]
    public void A_copy_that_is_handed_out_again_lives_its_own_full_time()
    {
        var pool = Pool(size: 1);
        HandOut(pool);
        Game.RunFor(2);
        var copy = HandOut(pool);

        // This is 4.9 seconds after the first handing out. A timer left from then would have
        // switched the copy off already, since its life ends between 2.9 and 3.1 seconds.
        Game.RunFor(2.9f);
        Assert.True(copy.IsActive);
        Game.RunFor(0.2f);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void A_new_template_replaces_every_copy()
    {
        var pool = Pool(size: 2);
        var old = HandOut(pool);

        pool.ClearAndPrewarm(new SceneObject("Other"));
        // The frame lets the destruction of the old copies take effect before it is checked.
        Game.Step();

        Assert.True(old.IsDestroyed);
        Assert.Equal("Other", HandOut(pool).Name);
    }

    private static DeadEnemyPooler Pool(int size) => SceneObject.Spawn("Pool")
        .Add(new DeadEnemyPooler { template = new SceneObject("Body"), poolSize = size, _prewarmAnyway = true });

    private static SceneObject HandOut(DeadEnemyPooler pool) => pool.CreateInstance(default, Axes.Forward).SceneObject;
}
