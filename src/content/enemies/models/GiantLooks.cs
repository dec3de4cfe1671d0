/*
 * Holds three ready giants and the shared features from which these and the bosses are put
 * together. The features are extensions that draw into the given builder and hand it back, so
 * recipes can chain them. Each assumes the origin of one joint: Brute and Glare the middle of the
 * head, Belt, Cape and Ribs the hips, Pauldron the shoulder, Haft and Club the fist. Used in
 * another part's recipe, they would land in the wrong place.
 */
using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>The giants that are no world's boss, and the features that giants share.</summary>
internal static class GiantLooks
{
    /// <summary>
    /// Tint is given both as skin and to Brute, so body and head follow the renderer's colour
    /// together. The strap's ring has a slanted axis and so crosses the chest diagonally.
    /// </summary>
    public static GiantLook Clubman { get; } = new("Giant", Coat.Tint)
    {
        Head = m => m.Brute(Coat.Tint, Ember)
            .Dome(new(0, 0.1f, 0), new(0.37f, 0.32f, 0.37f), Iron)
            .Horns(new(0.28f, 0.2f, 0), new(0.6f, 0.68f, 0), 0.11f, Bone),
        Trunk = m => m.Belt(DarkWood, Steel).Torus(new(0, 0.54f, 0), new(1, 1, 0), 0.52f, 0.06f, Leather),
        Arm = m => m.Pauldron(Iron),
        Weapon = m => m.Club(Wood, Steel),
    };

    /// <summary>
    /// With no Arm or Weapon recipe, Giants.Build leaves the arms bare and makes an empty weapon
    /// part.
    /// </summary>
    public static GiantLook Zombie { get; } = new("Giant zombie", Deaths.ZombieSkin)
    {
        Loincloth = 0x6B4FA0,
        Head = m => m.Brute(Deaths.ZombieSkin, White)
            .Ball(new(0.08f, 0.24f, 0), new Vector3(0.24f, 0.16f, 0.24f), 0xFF8FB8),
        Trunk = m => m.Ribs(Bone).Ball(new(0, 0.66f, -0.1f), new Vector3(0.6f, 0.42f, 0.44f), 0x6B4FA0),
    };

    /// <summary>It is mostly seen from behind, hence the cape and the crest.</summary>
    public static GiantLook Champion { get; } = new("Champion", Palette.Blue)
    {
        Loincloth = Palette.Slate,
        Head = m => m.Cylinder(new(0, -0.28f, 0), new(0, 0.22f, 0), 0.34f, 0.34f, Steel)
            .Dome(new(0, 0.22f, 0), new(0.34f, 0.2f, 0.34f), Steel)
            .Box(new(0, 0.06f, 0.28f), new(0.46f, 0.09f, 0.14f), Ink)
            .Box(new(0, -0.06f, 0.3f), new(0.09f, 0.3f, 0.12f), Ink)
            .Ball(new(0, 0.46f, -0.1f), new Vector3(0.09f, 0.22f, 0.38f), Gold),
        Trunk = m => m.Belt(Palette.Slate, Gold).Cape(0x1F5FD6)
            .Extrude(new(0, 0.38f, -0.64f), Polygons.Star(5, 0.26f, 0.12f), 0.12f, Gold)
            .Extrude(new(0, 0.58f, 0.46f), Polygons.Star(5, 0.24f, 0.11f), 0.1f, Gold),
        Arm = m => m.Pauldron(Steel),
        Weapon = m => m.Haft(1.3f, Wood).Box(new(0, 1.25f, 0), new(0.85f, 0.5f, 0.5f), Steel, bevel: 0.07f)
            .Box(new(0, 1.25f, 0), new(0.2f, 0.55f, 0.55f), Gold),
    };

    /// <summary>A scowling head with an underbite.</summary>
    public static MeshBuilder Brute(this MeshBuilder m, Coat skin, Coat eyes) => m
        .Ball(default, 0.34f, skin)
        .Ball(new(0, -0.17f, 0.1f), new Vector3(0.31f, 0.18f, 0.28f), skin.Darker(0.15f), sides: 10)
        .Glare(eyes)
        .Mirrored(() => m.Cone(new(0.17f, -0.16f, 0.33f), new(0.22f, 0.02f, 0.39f), 0.05f, Bone, sides: 5));

    /// <summary>
    /// The brow's inner end is at 0.08 and its outer end at 0.16, and that slope makes the scowl.
    /// The eyes reach just beyond a head of radius 0.34, so a much larger head would hide them.
    /// </summary>
    public static MeshBuilder Glare(this MeshBuilder m, Coat eyes) => m.Mirrored(() => m
        .Ball(new(0.13f, 0.03f, 0.29f), 0.07f, eyes, sides: 6)
        .Beam(new(0.03f, 0.08f, 0.35f), new(0.24f, 0.16f, 0.28f), 0.07f, 0.06f, Ink));

    public static MeshBuilder Belt(this MeshBuilder m, Coat strap, Coat buckle) => m
        .Torus(new(0, 0.17f, 0), Axes.Up, 0.41f, 0.08f, strap, sides: 12, rings: 5)
        .Box(new(0, 0.17f, 0.46f), new(0.26f, 0.22f, 0.1f), buckle, bevel: 0.03f);

    /// <summary>
    /// Slants backwards from z = -0.38 at the shoulders to -0.8 at the hem. At a height of 0.38 it
    /// is at about -0.56, which is why the Champion's star there sits at -0.64; change the slope
    /// and the star sinks in or floats.
    /// </summary>
    public static MeshBuilder Cape(this MeshBuilder m, Coat cloth) =>
        m.Sheet(
            cloth, new(-0.48f, 0.98f, -0.38f), new(0.48f, 0.98f, -0.38f), new(0.72f, -0.45f, -0.8f),
            new(-0.72f, -0.45f, -0.8f));

    /// <summary>
    /// A null spike gives a plain shoulder plate. The spike leans towards +x, which is outwards on
    /// both arms because the left one is mirrored.
    /// </summary>
    public static MeshBuilder Pauldron(this MeshBuilder m, Coat coat, Coat? spike = null)
    {
        m.Ball(new(0.04f, 0.05f, 0), new Vector3(0.33f, 0.28f, 0.32f), coat, sides: 10);
        return spike is { } tip ? m.Cone(new(0.14f, 0.22f, 0), new(0.4f, 0.62f, 0), 0.12f, tip, sides: 6) : m;
    }

    public static MeshBuilder Ribs(this MeshBuilder m, Coat coat)
    {
        // The heights are 0.16 apart around the chest's middle at 0.52. Each rib starts at the
        // chest's front, z = 0.48, and bends back with it.
        foreach (var height in new[] { 0.36f, 0.52f, 0.68f })
            m.Mirrored(() =>
                m.Pipe(
                    [new(0, height, 0.48f), new(0.2f, height, 0.45f), new(0.4f, height + 0.05f, 0.35f)], 0.045f,
                    0.03f, coat, 5));
        return m;
    }

    /// <summary>
    /// Length counts from the fist upwards. Another 0.4 runs below it so that the haft passes
    /// through the hand: a length of 1.3 draws 1.7.
    /// </summary>
    public static MeshBuilder Haft(this MeshBuilder m, float length, Coat coat) =>
        m.Cylinder(new(0, -0.4f, 0), new(0, length, 0), 0.06f, 0.06f, coat, sides: 6);

    /// <summary>
    /// Even studs sit at 1 and odd ones 0.25 higher, giving two staggered rows of three.
    /// </summary>
    public static MeshBuilder Club(this MeshBuilder m, Coat wood, Coat studs) => m
        .Capsule(new(0, -0.25f, 0), new(0, 1.25f, 0), 0.07f, 0.25f, wood, sides: 8)
        .Around(6, i =>
            m.Cone(new(0, 1 + i % 2 * 0.25f, 0.18f), new(0, 1.05f + i % 2 * 0.25f, 0.42f), 0.08f, studs, sides: 4));
}
