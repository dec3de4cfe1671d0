/*
 * Assembles two enemy machines as trees of scene objects and fits them with the clips, bodies and
 * colliders by which they move and break. Each public method starts from Recruit, which takes the
 * stats, and hangs a visible model below it. Clips and ragdoll setup find their targets by name,
 * so strings such as "Rigging", "Arm" and "Front axle" must agree with the names in the tree. The
 * balloon dies through one body and a burst clip, while the catapult has a collapse clip and,
 * besides it, a set of bodies for being pulled apart.
 */
using static Parapet.Content.Recruits;

namespace Parapet.Content;

/// <summary>The enemy's balloons and catapults, which leave wrecks of their own.</summary>
internal static class WarMachines
{
    /// <summary>How high above the road a balloon's basket hangs.</summary>
    public const float FlyingHeight = 12;

    /// <summary>
    /// Goes to Recruit for both machines and sets the length of the Collapse clip. The last Frame
    /// key of that clip is a literal 3, so a change here needs that key changed as well.
    /// </summary>
    private const float WreckSeconds = 3;

    public static SceneObject Balloonist(TroopStats stats)
    {
        // The first and last keys of both tracks are equal, so the loop closes without a jump.
        var drift = new AnimationClip("Drift", 3) { Loops = true }
            .Move("Rigging", (0, default), (1.5f, Axes.Up * 0.7f), (3, default))
            .Turn("Rigging", Axes.Forward, (0, -6), (1.5f, 6), (3, -6));
        var burst = new AnimationClip("Burst", 0.5f)
            .Stretch("Envelope", (0, Vector3.One), (0.06f, new(1.3f)), (0.3f, new(0.3f, 0.55f, 0.2f)))
            .Event<ParticleEmitter>(HitEffects.FallName, 0.02f, shreds => shreds.Play());

        // This component sits on the recruit, but the body, collision and animator it holds are
        // the very ones mounted on Craft below. The machine leaves drift for burst once "dead" is
        // true.
        var wreck = new CustomRagdollDeath
        {
            _rbody = new Body { IsKinematic = true, Bounciness = 0.3f, AngularDrag = 0.8f },
            _genericCollision = new GenericCollision(),
            _anim = new Animator { Machine = new AnimationMachine(drift, burst).Go(drift, burst, 0, If.True("dead")) },
            _forceOnDeath = 120,
            _torqueOnDeath = 90,
        };
        var rigging = new SceneObject("Rigging", Marching(TroopModels.Gondola, 1.2f, bounce: 0, shadow: 1.5f))
            .Scaled(1.3f)
            .Holding(
                new SceneObject("Envelope", CrowdColours.Dressed(TroopModels.Envelope)).At(0, 2.4f, 0),
                HitEffects.Shreds().At(0, 4.4f, 0));
        var craft = new SceneObject("Craft", wreck._rbody, wreck._genericCollision, wreck._anim)
            .With(new BoxCollider { Centre = Axes.Up * 1.1f, Size = new(1.9f, 2.2f, 1.9f) })
            .OnLayer(Layers.Debris).Holding(rigging);
        return Recruit(stats, new(4.4f, 4.4f), ArmySounds.Burner, ArmySounds.Puncture, WreckSeconds).With(wreck)
            .Holding(craft);
    }

    public static SceneObject Catapult(TroopStats stats)
    {
        const float scale = 2.3f;
        var arm = Giants.Part("Arm", TroopModels.CatapultArm).At(0, 0.8f, 0).Turned(pitch: -42)
            .Holding(Giants.Part("Boulder", TroopModels.Boulder).At(0, 3.2f, 0.4f));
        var model = new SceneObject("Model").Scaled(scale).Holding(
            Giants.Part("Frame", TroopModels.CatapultFrame).Holding(
                arm,
                Giants.Part("Front axle", TroopModels.Axle).At(0, 0.68f, 1.2f),
                Giants.Part("Rear axle", TroopModels.Axle).At(0, 0.68f, -1.2f)),
            HitEffects.Dust(HitEffects.BlowName).At(0, 2, 2.4f),
            HitEffects.Splinters().At(0, 1, 0));

        var siege = Recruit(stats, new(6, 9), ArmySounds.Creak, ArmySounds.Splinter, WreckSeconds)
            .Holding(model)
            .Besieging(model, CatapultMoves(), secondsPerBlow: 3);
        // Must follow Besieging: nothing above puts an Animator on the model, and it is needed
        // here. The one RagdollControl then goes to both Massive and SinkOnceSwallowed, so they
        // work on the same set of bodies.
        var timbers = Timbers(model, model.Get<Animator>());
        return siege.Massive(model.Get<Animator>(), timbers, barHeight: 10.5f, barWidth: 6)
            .With(new SinkOnceSwallowed { ragdollControl = timbers });
    }

    /// <summary>
    /// Lets the engine come apart under its own weight, as the black hole wants it: the arm hangs from the frame, and
    /// the axles roll off by themselves.
    /// </summary>
    private static RagdollControl Timbers(SceneObject model, Animator animator)
    {
        // The frame comes first because the arm's joint connects to its body and the control takes
        // its renderer.
        var frame = Timber("Frame", 4, new BoxCollider { Centre = new(0, 1.3f, 0.1f), Size = new(2, 1.6f, 3.6f) });
        Timber("Arm", 1, new CapsuleCollider { Centre = new(0, 1.7f, 0), Radius = 0.35f, Height = 3.8f })
            .SceneObject.Add(new LimbJoint { Connected = frame, SwingLimit = 80 });
        foreach (var axle in (string[])["Front axle", "Rear axle"])
            Timber(axle, 0.8f, new CapsuleCollider { Axis = CapsuleAxis.X, Radius = 0.55f, Height = 3.1f });

        return model.Add(new RagdollControl { anim = animator, rnd = frame.Get<Renderer>() });

        // Every timber starts kinematic, so the clips can pose it until the bodies are released.
        Body Timber(string name, float mass, Collider shape) => model.FindByName(name)!.OnLayer(Layers.Debris)
            .With(shape).Add(new Body { Mass = mass, IsKinematic = true, AngularDrag = 0.6f });
    }

    private static AnimationMachine CatapultMoves()
    {
        const float turn = 2.8f;
        // The wheels make one full turn per loop at a linear pace; easing would slow them at every
        // seam.
        var roll = new AnimationClip("Roll", turn) { Loops = true }
            .Turn("Front axle", Ease.Linear, (0, default), (turn, Axes.Right * 360))
            .Turn("Rear axle", Ease.Linear, (0, default), (turn, Axes.Right * 360))
            .Turn("Frame", Axes.Forward, (0, -2), (turn / 2, 2), (turn, -2));
        // The arm winds back to -32 degrees, then whips to 56 within 0.15 seconds. The boulder has
        // shrunk to nothing at second 1, just as the blow, the smash and the dust fall due, and it
        // stays hidden while it returns to the cup, growing again from second 2.
        var hurl = new AnimationClip("Hurl", 2.4f)
            .Turn("Arm", Axes.Right, (0, 0), (0.7f, -32), (0.85f, 56), (1, 46), (1.1f, 52), (2.4f, 0))
            .Turn("Frame", Axes.Right, (0.75f, 0), (0.9f, 7), (1.2f, 0))
            .Move(
                "Boulder", Ease.Linear, (0.84f, default), (1, new(0, -1, 2.4f)), (1.1f, new(0, -1, 2.4f)),
                (1.2f, default))
            .Scale("Boulder", (0.98f, 1), (1, 0), (2, 0), (2.4f, 1))
            .Heard(0.05f, ArmySounds.Creak)
            .Striking(1)
            .Heard(1, ArmySounds.Smash)
            .Event<ParticleEmitter>(HitEffects.BlowName, 1, dust => dust.Play());
        // The frame hops, drops and lies still from 0.5 to 2 seconds, then sinks. Arm and axles
        // are its children and go down with it.
        var collapse = new AnimationClip("Collapse", WreckSeconds)
            .Move(
                "Frame", (0, default), (0.2f, Axes.Up * 0.9f), (0.5f, Axes.Down * 0.2f), (2, Axes.Down * 0.2f),
                (3, Axes.Down * 3))
            .Turn("Frame", Axes.Forward, (0, 0), (0.5f, 38))
            .Turn("Arm", (0, default), (0.6f, new(-40, 0, -55)))
            .Move("Front axle", (0, default), (0.7f, new(-1.2f, 0.6f, 1.4f)))
            .Scale("Boulder", (0, 1), (0.1f, 0))
            .Event<ParticleEmitter>(HitEffects.FallName, 0.02f, splinters => splinters.Play());
        return Sieges.Machine(roll, hurl, new AnimationClip("Rest"), collapse);
    }
}
