/*
 * Runs crowded physics scenes frame by frame and checks that the steady state allocates no memory,
 * and that a simulation repeats exactly. The two allocation tests build a scene, then hand Measure
 * a host, a counter and the work of one frame. Measure warms the scene up, compares allocated
 * bytes around 600 further frames, and insists that the counter moved. The blast test skips
 * Measure and compares the final positions of two separate hosts.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Parapet.Engine.Tests.Rigs;

namespace Parapet.Engine.Tests;

public sealed class CrowdTests(ITestOutputHelper output)
{
    [Fact]
    public void A_thousand_marching_hit_boxes_with_triggers_and_queries_allocate_nothing()
    {
        using var host = new TestHost();
        Ground();
        // Integer division makes 40 rows, 2 apart, from z 0 to 78, so wrapping at 80 keeps the
        // spacing even across the seam.
        Witness[] soldiers = Many(1000, i => HitBox("Soldier", i % 25 * 1.6f, i / 25 * 2));
        Transform[] crowd = [.. soldiers.Select(soldier => soldier.Transform)];
        for (var i = 0; i < 40; i++)
            SceneObject.Spawn("Fire", new SphereCollider { Radius = 2, IsTrigger = true }).At(i, 0, i * 37 % 60);
        var found = new Collider[400];
        int Entries() => soldiers.Sum(soldier => soldier.Entered.Count);

        // The crowd must walk into and out of the fires meanwhile, or there would be nothing to allocate for.
        Measure(host, Entries, () =>
        {
            // At 0.08 a frame, the 2400 warm-up frames cover 192 units, or 2.4 laps, and the
            // measured 600 cover 48.
            foreach (var soldier in crowd)
                soldier.Position = soldier.Position.WithElement(2, Maths.Repeat(soldier.Position.Z - 0.08f, 80));
            Physics.Raycast(new Ray(new(20, 26, -34), new(0, -0.3f, 1)), out _, 250);
            Physics.OverlapSphere(new(20, 0, 40), 6, found, 1 << CrowdLayer);
            // Roughly 40 soldiers stand within reach, so 20 slots also exercise a full buffer.
            Physics.OverlapSphere(new(20, 0, 40), 6, found.AsSpan(0, 20));
        });
    }

    [Fact]
    public void Flinging_pooled_corpses_allocates_nothing()
    {
        using var host = new TestHost();
        Ground();
        Physics.SetLayersMeet(0, 0, false);
        Body[] corpses = Many(300, _ => SceneObject.Spawn("Corpse", Shape("capsule"), new Body()).Get<Body>());

        Measure(host, () => Clock.Frame, () =>
        {
            // With 300 corpses, one is reused every 300 frames: eight times in the warm-up and
            // twice while measured.
            var corpse = corpses[Clock.Frame % corpses.Length];
            corpse.SceneObject.SetActive(false);
            corpse.SceneObject.At(Clock.Frame % 20, 1, 0).SetActive(true);
            corpse.Push(new(3, 12, 6), PushMode.Impulse);
            corpse.Twist(new(5, 1, 0), PushMode.VelocityChange);
        });
    }

    [Fact]
    public void The_same_blast_leaves_the_same_heap()
    {
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            using var host = new TestHost();
            Ground();
            Body[] bodies = Many(40, i => Thrown(Shape(i % 2 == 0 ? "box" : "capsule"), new(i % 3 * 0.2f, 1 + i, 0)));
            Array.ForEach(bodies, body => body.Blast(200, Vector3.Zero, 30, 2));
            host.RunFor(6);
            // The ground's top is at 0, so these bounds catch bodies that sank through it or
            // stayed up in the column.
            Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, 0.1f, 5));
            return [.. bodies.Select(body => body.Transform.Position)];
        }
    }

    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <param name="happenings">Counts what the frames are meant to do, and must grow while they are measured.</param>
    private void Measure(TestHost host, Func<int> happenings, Action eachFrame)
    {
        const int frames = 600;
        Play(4 * frames);
        var before = happenings();
        // The counter is read outside the two byte readings, because its LINQ sum may itself
        // allocate.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Play(frames);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Assert.True(happenings() > before, "Nothing happened in the frames that were measured.");

        output.WriteLine($"{Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames:F3} ms a frame");
        Assert.Equal(0, bytes);

        void Play(int count)
        {
            for (var i = 0; i < count; i++)
            {
                eachFrame();
                host.Step();
            }
        }
    }
}
