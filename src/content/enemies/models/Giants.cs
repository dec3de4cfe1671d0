/*
 * Turns a GiantLook into a tree of named parts and can fit that tree with ragdoll bodies. Build
 * nests a scaled root, Figure and Trunk, with head, arms and legs below the trunk and the weapon
 * below the right arm, and draws each part around its joint so that turning the part bends the
 * joint. Rig finds those parts again by name, so it needs a tree with the names that Build gives.
 * Part is also used for machine pieces.
 */
namespace Parapet.Content;

/// <summary>Builds the jointed body that every big figure of either side has.</summary>
internal static class Giants
{
    /// <summary>
    /// The divisor for scaling: a giant asked for at 5.2 gets a scale of 2. Changing it resizes
    /// every giant without altering its shape.
    /// </summary>
    public const float Height = 2.6f;

    public const string Figure = "Figure";
    public const string Trunk = "Trunk";
    public const string Head = "Head";
    public const string RightArm = "Right arm";
    public const string LeftArm = "Left arm";
    public const string RightLeg = "Right leg";
    public const string LeftLeg = "Left leg";
    public const string Armament = "Weapon";

    private const float HipHeight = 0.9f;

    /// <summary>
    /// Each point is in the space of its own part. Chest and Face place both the drawn shape and
    /// its collider, so the two move together.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 0.52f, 0);
    private static readonly Vector3 Face = new(0, 0.24f, 0.04f);
    private static readonly Vector3 Fist = new(0.24f, -0.74f, 0.12f);
    private static readonly Vector3 Ankle = new(0.06f, -0.74f, 0);

    /// <summary>A tree whose parts have the names above, standing on the origin.</summary>
    public static SceneObject Build(GiantLook look, float height)
    {
        var trunk = Part(Trunk, m =>
        {
            m.Ball(Chest, new Vector3(0.6f, 0.52f, 0.48f), look.Skin)
                .Ball(new(0, 0.06f, 0), new Vector3(0.46f, 0.32f, 0.4f), look.Loincloth, sides: 10);
            look.Trunk?.Invoke(m);
        });
        var head = Part(Head, m =>
        {
            // Shifts the recipe to the middle of the head, while the part's pivot stays at the
            // neck.
            using (m.At(Face))
                look.Head(m);
        });
        // A look without a weapon still gets this part, with nothing drawn, so a lookup by name
        // finds it.
        var weapon = Part(Armament, look.Weapon ?? (_ => { })).At(Fist).Turned(pitch: 32, roll: -16);

        trunk.At(0, HipHeight, 0).Holding(
            head.At(0, 0.96f, 0.08f),
            Arm(RightArm, 1).Holding(weapon), Arm(LeftArm, -1), Leg(RightLeg, 1), Leg(LeftLeg, -1));
        return new SceneObject(look.Name).Scaled(height / Height).Holding(new SceneObject(Figure).Holding(trunk));

        // Mirrors the mesh and not the scene object: a side of -1 flips the drawing, and the part
        // itself keeps a positive scale.
        SceneObject Sided(string name, int side, Action<MeshBuilder> rightOne) => Part(name, m =>
        {
            using (m.Scaled(new Vector3(side, 1, 1)))
                rightOne(m);
        });

        SceneObject Arm(string name, int side) => Sided(name, side, m =>
        {
            m.Capsule(default, Fist, 0.22f, 0.18f, look.Skin, sides: 8).Ball(Fist, 0.25f, look.Skin, sides: 8);
            look.Arm?.Invoke(m);
        }).At(side * 0.6f, 0.72f, 0);

        // The foot is drawn HipHeight below the hip, and the trunk is raised by the same amount,
        // so the soles rest at 0.
        SceneObject Leg(string name, int side) => Sided(name, side, m => m
            .Tube(default, Ankle, 0.24f, 0.19f, look.Skin.Darker(0.12f), sides: 8)
            .Dome(new(Ankle.X, -HipHeight, 0.08f), new(0.25f, 0.3f, 0.34f), look.Loincloth, sides: 8))
            .At(side * 0.24f, 0, 0);
    }

    /// <summary>A piece of something big enough to throw its true shadow.</summary>
    public static SceneObject Part(string name, Mesh mesh)
    {
        var renderer = CrowdColours.Dressed(mesh);
        renderer.CastsShadow = true;
        return new SceneObject(name, renderer);
    }

    /// <summary>Gives a built giant the bodies and joints that let it go limp.</summary>
    public static RagdollControl Rig(SceneObject giant, Animator animator)
    {
        // The trunk goes first because the other limbs are jointed to its body. It has no joint
        // itself, and its renderer serves the control.
        var trunk = Limb(Trunk, 2, new SphereCollider { Centre = Chest, Radius = 0.5f }, null);
        Limb(Head, 0.5f, new SphereCollider { Centre = Face, Radius = 0.3f }, trunk, swing: 35);
        foreach (var arm in new[] { RightArm, LeftArm })
            Limb(arm, 0.6f, Bone(), trunk, swing: 110);
        foreach (var leg in new[] { RightLeg, LeftLeg })
            Limb(leg, 0.7f, Bone(), trunk, swing: 60);
        return giant.Add(new RagdollControl { anim = animator, rnd = trunk.Get<Renderer>() });

        static Collider Bone() => new CapsuleCollider { Centre = new(0, -0.42f, 0), Radius = 0.2f, Height = 0.85f };

        // Limbs start kinematic, so animation can pose them until they are let go. A null heldBy
        // leaves out the joint.
        Body Limb(string name, float mass, Collider shape, Body? heldBy, float swing = 0)
        {
            var limb = giant.FindByName(name)!.OnLayer(Layers.Debris);
            var body = limb.With(shape).Add(new Body { Mass = mass, IsKinematic = true, AngularDrag = 0.6f });
            if (heldBy is not null)
                limb.Add(new LimbJoint { Connected = heldBy, SwingLimit = swing, Projection = true });
            return body;
        }
    }

    /// <summary>
    /// Calls Mesh.Make on each use, unlike the cached troop meshes, since the recipe depends on the
    /// look.
    /// </summary>
    private static SceneObject Part(string name, Action<MeshBuilder> recipe) => Part(name, Mesh.Make(recipe));
}
