/*
 * Checks what renderers and particle emitters show: which material a copy paints with, how long an
 * effect lasts, where its particles start and fly, and how a skinned mesh is baked. Effects are
 * run by stepping the host, while flight and baking are computed directly.
 */
namespace Parapet.Engine.Tests;

public sealed class RendererTests : HostedTest
{
    /// <summary>
    /// After one second 5 particles come from the burst and 30 from the rate, and none has reached
    /// its life of 2. The half in the rate keeps an emission from falling exactly on that second.
    /// </summary>
    private static readonly ParticleStyle Fountain = new() { Burst = 5, Rate = 29.5f, Life = 2 };

    [Fact]
    public void A_copy_changes_its_own_material_and_no_one_elses()
    {
        var shared = new Material();
        var template = new SceneObject("Soldier", new MeshRenderer(ParticleMeshes.Puff, shared))
            .AsTemplate<MeshRenderer>();
        var (first, second) = (template.Instantiate(), template.Instantiate());

        first.OwnMaterial.SetColour("_BaseColor", Colour.Black);
        Assert.Same(first.OwnMaterial, first.Material);
        Assert.Equal((Colour.Black, Colour.White), (first.GetColour("_Color"), second.GetColour("_Color")));

        // After the shared material is assigned again, OwnMaterial must make a fresh copy, or the
        // shared one would turn clear.
        first.Material = shared;
        first.OwnMaterial.Colour = Colour.Clear;
        Assert.Equal(Colour.White, shared.Colour);
    }

    [Theory]
    [InlineData(true, 35)]
    [InlineData(false, 0)]
    public void An_effect_keeps_the_same_times_whether_watched_or_not(bool isWatched, int particles)
    {
        Game.Host.Stage.IsWatched = isWatched;
        var child = new ParticleEmitter(Fountain);
        var effect = SceneObject.Spawn("Effect", new ParticleEmitter())
            .Holding(new SceneObject("Part", child)).Get<ParticleEmitter>();

        effect.Play();
        Game.RunFor(1);
        Assert.Equal(particles, child.Particles.Length);

        // The youngest particles live on for 2 seconds, so the effect still plays at 1.9 and is
        // over at 2.1.
        effect.Stop();
        Game.RunFor(1.9f);
        Assert.True(effect.IsPlaying);
        Game.RunFor(0.2f);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, child.Particles.Length);
    }

    [Fact]
    public void A_pooled_effect_bursts_where_it_is_put_after_being_switched_on()
    {
        Game.Host.Stage.IsWatched = true;
        var emitter = new ParticleEmitter(Fountain) { PlayOnEnable = true };

        // Spawn enables the emitter before At moves it, so the burst has to wait for the frame.
        SceneObject.Spawn("Effect", emitter).At(50, 0, 0);
        Game.Step();

        Assert.NotEmpty(emitter.Particles.ToArray());
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(50, particle.Origin.X));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 1.485f)]
    public void A_particle_flies_as_gravity_and_drag_say(float drag, float heightAfterASecond)
    {
        var style = new ParticleStyle { Shape = EmitShape.Cone, Angle = 0, Speed = 10, Gravity = 10, Drag = drag };
        var particle = Particle.Draw(style, new Dice(1), 0) with { Facing = Quaternion.Identity, Scale = 1 };

        // Without drag, 10 - 10 / 2 = 5. With drag 2 the speed tends to -5, and the height is 15 ×
        // (1 - e^-2) / 2 - 5 = 1.485.
        Assert.Equal(heightAfterASecond, particle.PlacementAt(style, 1, Quaternion.Identity).Translation.Y, 0.01f);
    }

    [Fact]
    public void A_baked_pose_has_each_part_where_its_bone_stands()
    {
        var figure = Mesh.Make(m =>
        {
            m.Box(default, Vector3.One, Coat.Tint);
            using (m.OnBone(1))
                m.Box(default, Vector3.One, Coat.Tint);
        });
        var hand = SceneObject.Spawn("Hand").At(0, 3, 0).Transform;
        // A null bone leaves its part at the figure; the other cube rides up 3 with the hand, so
        // the top is at 3.5.
        var skin = SceneObject.Spawn("Figure").Add(new SkinnedRenderer { Mesh = figure, Bones = [null, hand] });
        Assert.Equal(new Bounds(new(-0.5f), new(0.5f, 3.5f, 0.5f)), skin.BakeMesh().Bounds);
    }
}
