/*
 * Makes small props, each as one low-sided mesh around the origin. Nothing is kept between calls:
 * each method runs Mesh.Make again, so a caller that scatters many copies should hold on to the
 * mesh. Colours that vary by scenery come in as a Coat, and the others are fixed here. Around
 * repeats a part about the vertical axis and passes its number, which is used to vary height or
 * colour.
 */
namespace Parapet.Content;

/// <summary>Small things for the roadside, each about as tall as a soldier's waist.</summary>
internal static class Litter
{
    private const uint Bone = 0xFBF4E2;

    public static Mesh Stones(Coat rock) => Mesh.Make(m => m
        .Prism(default, new(0.1f, 1.1f, 0), 1.4f, 0.7f, rock, sides: 5, cap: rock.Lighter(0.12f))
        .Prism(new(1.5f, 0, -0.6f), new(1.5f, 0.55f, -0.6f), 0.7f, 0.35f, rock.Darker(0.08f), sides: 4));

    public static Mesh Bush(Coat leaves) => Mesh.Make(m => m
        .Ball(new(0, 0.5f, 0), new Vector3(1.3f, 1.1f, 1.3f), leaves, sides: 6)
        .Ball(new(1.2f, 0.3f, 0.3f), 0.85f, leaves.Darker(0.07f), sides: 5));

    /// <summary>
    /// Blades alternate between 1.3 and 1.8 tall and lean outwards from a foot 0.2 off the middle.
    /// </summary>
    public static Mesh Tuft(Coat blades) => Mesh.Make(m =>
        m.Around(5, i => m.Tube(new(0, 0, 0.2f), new(0, 1.3f + i % 2 * 0.5f, 0.9f), 0.22f, 0, blades, sides: 3)));

    public static Mesh Flowers(Coat petals) => Mesh.Make(m => m.Around(3, i =>
    {
        // The three heads stand at 0.8, 1 and 1.2, so they do not form a level ring.
        var head = new Vector3(0, 0.8f + i * 0.2f, 0.9f);
        m.Tube(new(0, 0, 0.6f), head, 0.2f, 0.05f, 0x3FA34D, sides: 3);
        m.Disc(head, 0.5f, petals, sides: 5).Disc(head + Axes.Up * 0.05f, 0.2f, 0xFF9A26, sides: 4);
    }));

    public static Mesh BarrelCactus() => Mesh.Make(m => m
        .Ball(new(0, 0.7f, 0), 0.95f, 0x5DB560, sides: 7)
        .Ball(new(1.2f, 0.4f, 0.2f), 0.6f, 0x4AA35C, sides: 5)
        .Tube(new(0, 1.55f, 0), new(0, 1.95f, 0), 0.1f, 0.4f, 0xFF6FA5, sides: 5));

    public static Mesh Ribs() => Mesh.Make(m =>
    {
        m.Tube(new(0, 1.7f, -1.6f), new(0, 1.2f, 1.7f), 0.16f, 0.1f, Bone, sides: 4);
        m.Ball(new(0, 0.45f, -2.3f), new Vector3(0.6f, 0.55f, 0.85f), Bone, sides: 6);
        // The ribs shrink towards the tail because the spine drops from 1.7 to 1.2. Their tops,
        // 1.65 times the size, come to 1.65, 1.52 and 1.29 and so stay close to the spine.
        foreach (var (z, size) in new[] { (-1.1f, 1f), (-0.1f, 0.92f), (0.9f, 0.78f) })
        {
            // The placement is undone at the end of each pass; otherwise the next rib would be
            // moved and scaled on top of this one.
            using var rib = m.At(new(0, 0, z), scale: size);
            m.Pipe(
                [new(-1, 0, 0), new(-0.9f, 1.1f, 0), new(0, 1.65f, 0), new(0.9f, 1.1f, 0), new(1, 0, 0)], 0.14f, 0.14f,
                Bone, sides: 3);
        }
    });

    public static Mesh Crystals(Coat ice) => Mesh.Make(m =>
    {
        Shard(new(0.1f, 2.8f, 0), 0.6f, ice);
        Shard(new(1.2f, 1.7f, 0.2f), 0.45f, ice.Lighter(0.25f));
        Shard(new(-0.9f, 1.3f, -0.5f), 0.4f, ice.Darker(0.08f));

        // Both parts lie on the line from the origin to the tip, so the tip sets lean and length
        // together. A tip 2.8 high is widest at 1.96 and pointed above that.
        void Shard(Vector3 tip, float radius, Coat coat) => m
            .Prism(tip * 0.05f, tip * 0.7f, radius * 0.7f, radius, coat, sides: 4)
            .Prism(tip * 0.7f, tip, radius, 0, coat.Lighter(0.3f), sides: 4);
    });

    /// <summary>
    /// Five balls set 0.42 off the axis overlap into a ribbed body. With an odd count, the first
    /// and last neighbours share a colour.
    /// </summary>
    public static Mesh Pumpkin() => Mesh.Make(m => m
        .Around(
            5,
            i => m.Ball(
                new(0, 0.7f, 0.42f), new Vector3(0.62f, 0.72f, 0.68f), i % 2 == 0 ? 0xFF8A1F : 0xF2761A, sides: 6))
        .Tube(new(0, 1.2f, 0), new(0.15f, 1.85f, 0), 0.2f, 0.1f, 0x5C7F35, sides: 4));

    public static Mesh Toadstools(Coat cap) => Mesh.Make(m =>
    {
        foreach (var (x, size) in new[] { (0, 1), (1.1f, 0.6f) })
        {
            // The second toadstool stands at x 1.1 and is 0.6 as large. Scaling happens about its
            // own foot, so both stay on the ground.
            using var placed = m.At(new(x, 0, x / 3), scale: size);
            // The stem ends at 1.1, inside the cap that starts at 1, so no gap shows from below.
            m.Tube(default, new(0, 1.1f, 0), 0.32f, 0.24f, 0xF7EFD9, sides: 4)
                .Dome(new(0, 1, 0), new(0.95f, 0.7f, 0.95f), cap, sides: 7);
        }
    });

    public static Mesh Log() => Mesh.Make(m => m
        .Prism(new(-1.5f, 0.5f, 0), new(1.5f, 0.5f, 0), 0.6f, 0.55f, 0x76513A, cap: 0xE0BC85)
        .Tube(new(0.3f, 0.8f, 0), new(0.7f, 1.6f, 0.2f), 0.22f, 0.12f, 0x76513A, sides: 3));

    public static Mesh Reeds() => Mesh.Make(m => m.Append(Tuft(0x8DBB4E)).Around(3, i =>
    {
        // Stalks start at the origin, so tip * 0.75 lies on the stalk and the brown head covers
        // its last quarter. The tips are 2.6, 2.95 and 3.3 high.
        var tip = new Vector3(0, 2.6f + i * 0.35f, 0.7f);
        m.Tube(default, tip, 0.09f, 0.06f, 0x8DBB4E, sides: 3).Tube(tip * 0.75f, tip, 0.2f, 0.17f, 0x6B4429, sides: 4);
    }));

    public static Mesh Vent() => Mesh.Make(m =>
        m.Prism(default, new(0, 1.1f, 0), 1.6f, 0.65f, 0x3A3040, cap: Coat.Glowing(0xFFB033)));

    public static Mesh Headstone() => Mesh.Make(m =>
    {
        // Holds until the end of the lambda, so the slab is built tilted by 7 degrees about its
        // foot.
        using var leaning = m.At(default, roll: 7);
        m.Extrude(
            default,
            [new(-0.8f, 0), new(-0.8f, 1.6f), new(-0.4f, 2.1f), new(0.4f, 2.1f), new(0.8f, 1.6f), new(0.8f, 0)], 0.45f,
            0x9A9FCB);
    });
}
