/*
 * Builds the chest and the crown as scene objects out of meshes modelled in code. Each mesh is
 * made on first use and then kept, so later models share it. Chest() nests the lid under the
 * coffer and gives its root an animator, whose clips name the nodes they move: "Chest" and "Lid"
 * must read the same in the clips and in the props. Scale and tilt sit on parent nodes, apart from
 * the nodes that are animated or turned.
 */
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>The chest room's models, sized in the canvas's units.</summary>
internal static class Treasure
{
    private const float ChestScale = 92;
    /// <summary>
    /// Half the lid's depth, and also the distance from the hinge to the lid's middle.
    /// </summary>
    private const float LidRadius = 0.62f;

    /// <summary>
    /// At the top of three planks of 0.3 and back by 0.62. The lid's parts lie 0.62 in front of its
    /// origin, so when shut it is centred over the coffer at z = 0.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.9f, -LidRadius);

    private static Mesh Coffer => field ??= Mesh.Make(m =>
    {
        for (var plank = 0; plank < 3; plank++)
            m.Block(new(0, plank * 0.3f, 0), new(1.9f, 0.3f, 1.2f), plank % 2 == 0 ? Wood : Wood.Lighter(0.1f), 0.03f);
        m.Block(default, new(2, 0.14f, 1.3f), Amber, 0.04f);
        // The bands are 1.29 deep against the planks' 1.2, so they stand out from the wood instead
        // of sharing its surface.
        m.Mirrored(() => m.Block(new(0.72f, 0, 0), new(0.26f, 0.91f, 1.29f), Gold, 0.04f)
            .Ball(new(0.72f, 0.48f, 0.64f), 0.06f, Amber, 6));
        m.Dome(new(0, 0.88f, 0), new(0.82f, 0.36f, 0.5f), Coat.Glowing(Gold, 0.6f), 10);
        m.Around(5, i =>
        {
            // Neighbouring coins alternate between 0.3 and 0.38 from the middle, which keeps the
            // ring from looking regular.
            var (foot, shine) = (new Vector3(0.3f + i % 2 * 0.08f, 1.1f, 0), Coat.Glowing(Gold.Lighter(0.4f), 0.5f));
            m.Cylinder(foot, foot + new Vector3(0.03f, 0.05f, 0), 0.17f, 0.17f, shine, 8);
        });
    });

    /// <summary>About its hinge.</summary>
    private static Mesh Lid => field ??= Mesh.Make(m =>
    {
        Arch(m, 0, 1.9f, LidRadius, Wood.Lighter(0.12f));
        // Same x and width as the coffer's bands, so the gold runs on unbroken when the lid is
        // shut.
        m.Mirrored(() => Arch(m, 0.72f, 0.26f, LidRadius + 0.05f, Gold));
        m.Box(new(0, 0.04f, LidRadius), new(1.98f, 0.12f, 1.32f), Amber, 0.03f)
            .Box(new(0, -0.03f, LidRadius), new(1.7f, 0.02f, 1.05f), Wood.Darker(0.4f))
            .Box(new(0, -0.06f, 1.3f), new(0.42f, 0.52f, 0.12f), Gold, 0.05f)
            .Ball(new(0, -0.01f, 1.36f), new Vector3(0.08f, 0.08f, 0.02f), Ink, 8)
            .Box(new(0, -0.13f, 1.36f), new(0.06f, 0.18f, 0.02f), Ink);
    });

    private static Mesh CrownMesh => field ??= Mesh.Make(m =>
    {
        m.Lathe(new(0, -0.55f, 0), Axes.Up, [(0, 0), (0.82f, 0), (0.95f, 0.55f), (0.8f, 0.55f)], Gold, 18)
            .Torus(new(0, -0.52f, 0), Axes.Up, 0.85f, 0.13f, White, 18)
            .Dome(new(0, -0.05f, 0), new(0.8f, 0.62f, 0.8f), Red, 14)
            .Ball(new(0, 0.66f, 0), 0.14f, Gold);
        // An even number of points lets blue and green alternate all the way round.
        m.Around(6, i =>
        {
            using (m.At(new(0, -0.05f, 0.87f), pitch: 14))
            {
                m.Extrude(default, [new(-0.44f, 0), new(0.44f, 0), new(0, 0.72f)], 0.14f, Gold)
                    .Ball(new(0, 0.74f, 0), 0.12f, Gold.Lighter(0.5f), 8)
                    .Ball(new(0, -0.1f, 0.06f), new Vector3(0.15f, 0.18f, 0.09f), i % 2 == 0 ? Blue : Green, 6);
            }
        });
    });

    /// <summary>
    /// Rattles now and then; on "open" it throws its lid back and shrinks away to make room for its loot.
    /// </summary>
    private static AnimationMachine Opening
    {
        // Made anew at each read, unlike the meshes, so each chest has a machine to itself.
        get
        {
            // Still for 2 seconds, then a rattle that is back at 0 by 2.55, so the loop joins
            // without a jump.
            var shut = new AnimationClip("shut", 2.6f) { Loops = true }
                .Turn("Chest", Axes.Forward, (0, 0), (2, 0), (2.1f, 5), (2.25f, -5), (2.4f, 3), (2.55f, 0));
            // The lid waits out the squash, swings to -118 and falls back to -100. The chest holds
            // its size until 0.68, so the open lid is seen before the shrinking starts.
            var open = new AnimationClip("open", 0.95f)
                .Stretch("Chest", (0, Vector3.One), (0.1f, new(1.18f, 0.78f, 1.18f)), (0.25f, new(0.95f, 1.2f, 0.95f)),
                    (0.4f, new(1.1f)), (0.68f, new(1.1f)), (0.9f, Vector3.Zero))
                .Turn("Lid", Axes.Right, (0, 0), (0.1f, 0), (0.36f, -118), (0.5f, -100))
                .Event<SoundCue>(0.01f, cue => cue.Play());
            // The only transition: once open, the chest ends at scale zero and nothing in this
            // machine brings it back.
            return new AnimationMachine(shut, open).Go(shut, open, 0.03f, If.Trigger("open"));
        }
    }

    public static SceneObject Chest() =>
        new SceneObject("Treasure chest", new Animator { Machine = Opening }).Cued(MetaSounds.Chest, out _).Holding(
            new SceneObject("Tilt").Turned(pitch: -16).Scaled(ChestScale).Holding(
                Prop("Chest", Coffer).Turned(yaw: 200).Holding(Prop("Lid", Lid).At(Hinge))));

    /// <summary>
    /// The tilt is outside the turning node, so the crown spins about its own leaning axis.
    /// </summary>
    public static SceneObject Crown() => new SceneObject("Crown").Scaled(92).Holding(
        new SceneObject("Tilt").Turned(pitch: -14).Holding(
            Prop("Turning", CrownMesh).With(new Autorotation { speed = new Vector3(0, 50, 0) })));

    private static SceneObject Prop(string name, Mesh mesh) =>
        new SceneObject(name, new MeshRenderer(mesh)).OnLayer(ChestroomPanelController.InterfaceLayer);

    /// <summary>A slice of half a barrel, lying along x in front of the hinge.</summary>
    private static void Arch(MeshBuilder m, float x, float length, float radius, Coat coat)
    {
        const int staves = 6;
        // Seven points over half a turn. With a radius of 0.62 they run from (0.62, 0) over (0,
        // 0.558) to (-0.62, 0).
        Vector2[] outline =
        [
            .. Enumerable.Range(0, staves + 1).Select(i => (float)i / staves)
                .Select(turn => new Vector2(float.CosPi(turn), float.SinPi(turn) * 0.9f) * radius),
        ];
        // The outline is extruded along local z, and the yaw of 90 lays that length along x.
        using (m.At(new(x, 0.05f, LidRadius), yaw: 90))
            m.Extrude(default, outline, length, coat);
    }
}
