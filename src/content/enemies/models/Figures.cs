/*
 * Draws the common foot soldiers and supplies the body that other troop models reuse. Person
 * builds head, trunk and limbs from a Stance, and each figure then adds its helmet and weapons to
 * the same mesh. Each mesh is made on first read and kept, so later reads return the same
 * instance. Movement is stored in the mesh as swing, so whatever a moving hand holds needs the
 * swing of that arm.
 */
using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>The little people. They are 2.4 tall, face +z, and take their renderer's colour.</summary>
internal static class Figures
{
    public const float Height = 2.4f;

    /// <summary>
    /// The centre of the head. With HeadRadius it puts the crown at 1.98 + 0.46 = 2.44, and helmets
    /// and eyes are placed to suit these two numbers.
    /// </summary>
    public static readonly Vector3 Head = new(0, 1.98f, 0);

    private const float HeadRadius = 0.46f;

    public static Mesh Soldier => field ??= Mesh.Make(m =>
    {
        m.Person(Stance.Marching).Eyes(White);
        // Gives the stick the arm's own swing; without it the hand would move away from what it
        // holds.
        using (m.Swinging(Stance.Marching.ArmSwing))
            m.Tube(new(0.62f, 0.8f, 0.05f), new(0.72f, 1.6f, 0.6f), 0.06f, 0.15f, DarkWood, sides: 4);
    });

    /// <summary>For the thousand who are a few pixels tall.</summary>
    public static Mesh FarSoldier => field ??= Mesh.Make(m => m.Person(Stance.Marching, far: true));

    public static Mesh Knight => field ??= Mesh.Make(m =>
    {
        m.Person(Stance.Marching).Eyes(White)
            .Lathe(new(0, 2.1f, 0), Axes.Up, [(0.56f, 0), (0.44f, 0.3f), (0, 0.68f)], Steel, sides: 8)
            .Ball(new(0, 2.8f, -0.12f), new Vector3(0.1f, 0.2f, 0.3f), Gold, sides: 5);
        using (m.Swinging(Stance.Marching.ArmSwing))
        {
            m.Prism(new(0.64f, 1.05f, 0.15f), new(0.8f, 2.7f, 0.8f), 0.15f, 0.03f, Steel, sides: 4)
                .Box(new(0.64f, 1.08f, 0.16f), new(0.5f, 0.1f, 0.12f), Gold);
        }

        // The shield is on the left arm, so it takes the opposite swing to the sword's.
        using (m.Swinging(-Stance.Marching.ArmSwing))
        using (m.At(new(-0.74f, 1.1f, 0.15f), yaw: -50))
            m.Extrude(default, Emblems.Shield(0.42f, 0.6f), 0.12f, Steel, Gold);
    });

    /// <summary>
    /// The string runs between the first and last points of the bow, so those coordinates must
    /// change in both places.
    /// </summary>
    public static Mesh Archer => field ??= Mesh.Make(m => m
        .Person(Stance.Aiming).Eyes(White)
        .Lathe(new(0, 2.15f, 0), new(0, 1, -0.35f), [(0.58f, 0), (0.3f, 0.32f), (0, 0.85f)], 0x8FE0FF, sides: 7)
        .Pipe(
            [
                new(0.75f, 0.9f, 0.85f), new(0.5f, 1.35f, 1.1f), new(0, 1.9f, 1.1f),
                new(-0.55f, 2.4f, 0.8f), new(-0.85f, 2.7f, 0.4f),
            ],
            0.09f, 0.09f, Wood, sides: 4)
        .Tube(new(0.75f, 0.9f, 0.85f), new(-0.85f, 2.7f, 0.4f), 0.025f, 0.025f, White, sides: 3)
        .Cylinder(new(-0.2f, 0.9f, -0.42f), new(0.3f, 1.7f, -0.45f), 0.15f, 0.19f, Wood, sides: 5)
        .Prism(new(0.3f, 1.7f, -0.45f), new(0.52f, 2.05f, -0.47f), 0.08f, 0.2f, White, sides: 4));

    /// <summary>A head, a trunk and four limbs in 44 vertices when far, and about 130 when near.</summary>
    public static MeshBuilder Person(
        this MeshBuilder m, Stance stance, bool far = false, Coat? cloth = null, Coat? head = null)
    {
        // Without a cloth the body takes the renderer's colour. A head without a coat of its own
        // follows the cloth, not the tint.
        var coat = cloth ?? Coat.Tint;
        var trousers = coat.Darker(0.22f);
        var (shoulder, hip) = (new Vector3(0.3f, 1.5f, 0), new Vector3(0.16f, 0.9f, 0));
        // The far head is 8 per cent larger, since a ball of five sides and three rings fills less
        // of its radius than a finer one.
        m.Ball(Head, HeadRadius * (far ? 1.08f : 1), head ?? coat, sides: far ? 5 : 9, rings: far ? 3 : 6);
        m.Tube(
            new(0, 0.78f, 0), new(0, 1.68f, 0), far ? 0.36f : 0.32f, far ? 0.44f : 0.39f, coat.Darker(0.07f),
            far ? 4 : 7);
        return m.Mirrored(() => m
            .Tube(hip, stance.Foot, 0.2f, 0.16f, trousers, far ? 3 : 5, stance.LegSwing)
            .Tube(shoulder, stance.Hand, 0.17f, 0.14f, coat, far ? 3 : 5, stance.ArmSwing));
    }

    /// <summary>
    /// One flat patch per eye. Its corners lie 0.48 to 0.49 from the head's centre, just clear of
    /// the 0.46 radius, so a larger head would swallow them.
    /// </summary>
    public static MeshBuilder Eyes(this MeshBuilder m, Coat coat) => m.Mirrored(() => m.Face(
        Coat.Glowing(coat, 0.7f),
        new(0.07f, 2.04f, 0.48f), new(0.08f, 1.92f, 0.48f), new(0.28f, 1.93f, 0.39f), new(0.3f, 2.11f, 0.37f)));
}

/// <summary>Where a figure's right hand and foot are, and how far they swing; the left side mirrors them.</summary>
internal sealed record Stance(Vector3 Hand, Vector3 Foot, float ArmSwing, float LegSwing)
{
    /// <summary>
    /// Arm and leg swings have opposite signs, so the right arm goes back as the right leg goes
    /// forward. Carrying and Riding have an arm swing of 0, which lets held things stay still.
    /// </summary>
    public static readonly Stance Marching = new(new(0.6f, 0.9f, 0.05f), new(0.2f, 0, 0), -0.4f, 0.5f);
    public static readonly Stance Carrying = new(new(0.3f, 1.25f, 0.62f), new(0.22f, 0, 0), 0, 0.5f);
    public static readonly Stance Aiming = new(new(0.05f, 1.8f, 0.95f), new(0.3f, 0, 0), 0.12f, 0);
    public static readonly Stance Splayed = new(new(1.05f, 1.85f, 0), new(0.6f, 0.1f, 0), -0.55f, 0.55f);
    public static readonly Stance HandsUp = new(new(0.68f, 2.45f, 0.05f), new(0.22f, 0, 0), -0.2f, 0.65f);
    public static readonly Stance Shambling = new(new(0.42f, 1.55f, 1.05f), new(0.26f, 0, 0), 0.1f, 0.3f);
    public static readonly Stance Riding = new(new(0.55f, 1.15f, 0.5f), new(0.78f, 0.15f, 0.3f), 0, 0);
}
