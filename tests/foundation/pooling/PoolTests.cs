/*
 * Exercises the scene object pool, the plain ObjectPool and the keyed ObjectPooler. Copies are
 * taken and released around scene changes, caps and delays, and identity checks tell a reused copy
 * from a new one. The pool component sits on the template, so its cap and persistence settings are
 * changed through _pool before the first Get.
 */
using KilnPooler;
using static KilnPooler.SceneObjectPool;

namespace Parapet.Foundation.Tests;

public sealed class PoolTests : HostedTest
{
    private readonly PoolableSceneObject _pool = new();
    private readonly SceneObject _template;

    /// <summary>
    /// xUnit builds a new instance of this class for each test, so template and pool start fresh.
    /// </summary>
    public PoolTests() => _template = new SceneObject("Arrow", _pool);

    [Fact]
    public void Copies_go_round_without_making_garbage()
    {
        PopulatePool(_template, 4);
        // Populating fills up to a total, so 4 and then 10 make 10 copies, not 14. The second
        // Release of the same copy below must not count it twice.
        PopulatePool(_template, 10);
        var copy = Get(_template)!;
        Release(copy);
        Release(copy);
        Assert.Equal((10, false), (_pool.AmountInPool(), copy.IsActive));

        // The Get and Release above have already run once, so first-use allocations fall outside
        // the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Release(Get(_template)!);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void At_the_cap_the_oldest_is_handed_out_again_and_a_destroyed_one_makes_room()
    {
        (_pool.useCap, _pool.capAmount) = (true, 2);
        var (first, second) = (Get(_template)!, Get(_template)!);
        Assert.Same(first, Get(_template));

        // Once the destroyed copy is gone, one of the two places is free, so the next Get makes a
        // new copy instead of handing out first again.
        second.Destroy();
        Game.Step();
        Assert.DoesNotContain(Get(_template), new[] { first, second });
    }

    [Fact]
    public void A_release_after_a_clear_does_not_raise_the_cap()
    {
        (_pool.useCap, _pool.capAmount) = (true, 1);
        var copy = Get(_template)!;
        _pool.Clear();
        Release(copy);

        // With a cap of one, the second Get has to hand back the copy just given out. Different
        // copies would mean the late release had made room for another.
        Assert.Same(Get(_template), Get(_template));
    }

    [Fact]
    public void A_scene_change_empties_a_plain_pool_and_its_strays_still_deactivate()
    {
        PopulatePool(_template, 3);
        var stray = Get(_template)!;
        // Detached and kept across scenes, the stray outlives its pool's contents. Releasing it
        // then deactivates it without adding it to the pool.
        stray.Transform.SetParent(null);
        stray.KeepAcrossScenes();
        ChangeScene();
        Release(stray);

        Assert.Equal((0, false), (_pool.AmountInPool(), stray.IsActive));
        Assert.True(Get(_template)!.IsActiveInScene);
    }

    [Fact]
    public void A_scene_change_returns_the_copies_of_a_kept_pool()
    {
        _pool.persistAcrossScenes = true;
        var copy = Get(_template)!;
        ChangeScene();

        Assert.False(copy.IsActive);
        Assert.Same(copy, Get(_template));
    }

    [Fact]
    public void A_delayed_release_spares_the_next_holder()
    {
        var copy = Get(_template)!;
        // This delay belongs to the first holder, and the Release below ends it. The next holder's
        // delay is 2 s, so the copy is active at 1.5 s and inactive at 2.5 s.
        ReleaseWithDelay(copy, 1);
        Release(copy);
        ReleaseWithDelay(Get(_template)!, 2);

        Game.RunFor(1.5f);
        Assert.True(copy.IsActive);
        Game.RunFor(1);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void An_object_without_a_pool_is_reported()
    {
        Assert.Null(Get(new SceneObject("Rock")));
        Assert.Equal(["ObjectPool - Rock requires a PoolableSceneObject component for Get()"], Game.Errors);
    }

    [Fact]
    public void Plain_objects_are_capped_and_leaks_are_reported()
    {
        (ObjectPool<List<int>>.useCap, ObjectPool<List<int>>.capAmount) = (true, 1);
        Assert.Same(ObjectPool<List<int>>.Get(), ObjectPool<List<int>>.Get());

        ObjectPoolGeneral.detectLeaks = true;
        // The StringBuilder is taken inside a separate delegate so that no local here keeps it
        // reachable when the collector runs.
        new Action(static () => ObjectPool<System.Text.StringBuilder>.Get())();
        GC.Collect();
        ObjectPoolGeneral.CheckForLeaks();
        Assert.Equal(["Object StringBuilder was GC'd and not released back to ObjectPool!"], Game.Errors);
    }

    [Fact]
    public void The_keyed_pooler_reuses_cancels_delays_and_disposes()
    {
        var copy = ObjectPooler.Instantiate(_pool, Vector3.One, Quaternion.Identity);
        ObjectPooler.Destroy(copy, 1);
        // The immediate Destroy cancels the delayed one. The copy is then reused and must still
        // run after 2 s, well past the cancelled delay of 1 s.
        ObjectPooler.Destroy(copy);
        Assert.Equal("[1] Arrow", copy.Transform.Parent!.SceneObject.Name);
        Assert.Same(copy, ObjectPooler.Instantiate(_pool));
        Game.RunFor(2);
        Assert.True(copy.IsRunning);

        // Rock did not come from the pooler, so it is destroyed with a message instead of being
        // stored.
        ObjectPooler.Destroy(SceneObject.Spawn("Rock"));
        ObjectPooler.DisposeAll();
        Game.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Equal(["Rock template not found, destroying"], Messages);
    }
}
