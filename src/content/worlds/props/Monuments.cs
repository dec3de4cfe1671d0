/*
 * Builds the large landmarks, as meshes or, for the volcano, as a scene object with a smoke
 * emitter. Lantern is made once and shared, while the methods build anew on each call. Most are
 * stacks in which each part starts where the one below ends, so a changed height has to be carried
 * upwards. The volcano is the involved one: it lofts a cone through four rings and then lays lava
 * on its sides from the same ring corners.
 */
namespace Parapet.Content;

/// <summary>The big sights of the worlds.</summary>
internal static class Monuments
{
    public static Mesh Lantern => field ??= Mesh.Make(m => m
        .Ring(new(0, 0.07f, 0), 0, 3.6f, Coat.Glowing(0xFFE7A8), sides: 10, rim: Coat.Glowing(0x7F86B5, 0.5f))
        .Tube(default, new(0, 5.4f, 0), 0.35f, 0.18f, 0x23213F, sides: 4)
        .Prism(new(0, 5.4f, 0), new(0, 6.9f, 0), 0.55f, 0.9f, Coat.Glowing(0xFFD95E), sides: 4)
        .Prism(new(0, 6.9f, 0), new(0, 7.9f, 0), 1.2f, 0, 0x23213F, sides: 4));

    public static Mesh Pyramid() => Mesh.Make(m =>
    {
        const int Courses = 6;
        for (var i = 0; i < Courses; i++)
        {
            // The top of a course equals the foot of the next, so the slope runs on unbroken: 18
            // to 15 at the bottom and 3 to 0 at the tip. The division is in floats because 18f
            // comes first.
            var (foot, top) = (18f * (Courses - i) / Courses, 18f * (Courses - i - 1) / Courses);
            Coat stone = i == Courses - 1 ? Palette.Gold : Colour.Hex(0xF5D08A).Darker(i % 2 * 0.06f);
            m.Taper(new(0, i * 2.2f, 0), new(foot, 2.2f, foot), new(top), stone);
        }
    });

    /// <summary>
    /// The blue band at height 9 is 2.1 wide, while the shaft has narrowed to just under 2 there,
    /// so the band stands out on all sides.
    /// </summary>
    public static Mesh Obelisk() => Mesh.Make(m => m
        .Block(default, new(4, 1.4f, 4), 0xD9A863)
        .Taper(new(0, 1.4f, 0), new(2.6f, 11, 2.6f), new(1.7f), 0xF2CF8C)
        .Taper(new(0, 12.4f, 0), new(1.7f, 1.8f, 1.7f), default, Palette.Gold)
        .Block(new(0, 9, 0), new(2.1f, 0.7f, 2.1f), 0x2FB5C9));

    /// <summary>
    /// The balls overlap, and the lowest is sunk 0.5 into the ground so that it sits and does not
    /// balance on a point.
    /// </summary>
    public static Mesh Snowman() => Mesh.Make(m => m
        .Ball(new(0, 1.8f, 0), 2.3f, 0xFFFFFF)
        .Ball(new(0, 4.6f, 0), 1.7f, 0xFFFFFF).Ball(new(0, 6.8f, 0), 1.25f, 0xFFFFFF)
        .Torus(new(0, 5.85f, 0), Axes.Up, 1.05f, 0.35f, Palette.Blue, sides: 10, rings: 4)
        .Cone(new(0, 6.8f, -1.1f), new(0, 6.7f, -2.6f), 0.28f, Palette.Orange, sides: 5)
        .Cylinder(new(0, 7.7f, 0), new(0, 7.9f, 0), 1.4f, 1.4f, Palette.Ink)
        .Cylinder(new(0, 7.9f, 0), new(0, 9.2f, 0), 0.85f, 0.95f, Palette.Ink)
        .Mirrored(() => m
            .Ball(new(0.45f, 7.15f, -1.08f), 0.17f, Palette.Ink, sides: 5)
            .Tube(new(1.4f, 4.9f, 0), new(3.6f, 6.3f, 0), 0.16f, 0.1f, 0x76513A, sides: 4)));

    /// <summary>
    /// The wall is 1.8 thick, so its front is at z -0.9, where door and window are set.
    /// Fortresses.Wreck uses this mesh as its keep.
    /// </summary>
    public static Mesh Ruin(Coat stone) => Mesh.Make(m => m
        .Extrude(
            default,
            [
                new(-8, 0), new(-8, 15), new(-5.5f, 17), new(-4, 13), new(-1, 14), new(1, 9), new(4, 10), new(5, 5),
                new(8, 3), new(8, 0),
            ], 1.8f, stone)
        .Block(new(-7.1f, 0, 4), new(1.8f, 11, 7), stone.Darker(0.08f))
        .Arch(new(0.5f, 0, -0.9f), 3.4f, 6, stone.Darker(0.6f))
        .Arch(new(-5, 8, -0.9f), 2, 4, stone.Darker(0.6f))
        .Rock(new(6, 0.4f, -3), new(1.8f, 1.3f, 1.6f), stone, sides: 4)
        .Rock(new(-4, 0.3f, -3.4f), new(1.3f, 1, 1.3f), stone, seed: 1, sides: 4));

    /// <summary>12 in radius and 11 tall, with its smoke.</summary>
    public static SceneObject Volcano()
    {
        var cone = Mesh.Make(m =>
        {
            (float Radius, float Height)[] slope = [(13, 0), (8, 3.6f), (4.6f, 7.6f), (2.9f, 11)];
            // Four rings of 11 corners, from the ground at index 0 to the rim at index 3. The same
            // corner number on each ring belongs to the same side of the cone, which Flow relies
            // on.
            var levels = slope.Select(level => Polygons.Circle(Axes.Up * level.Height, level.Radius, 11)).ToArray();
            m.Loft(0x45384D, levels, cap: Coat.Glowing(Palette.Gold));
            // Side is the face of the cone that a stream runs down, and reach is the lowest ring
            // it gets to: 0 flows to the ground, 2 stops after the top section.
            foreach (var (side, reach) in new[] { (3, 2), (4, 1), (5, 0), (6, 2), (7, 1), (10, 1) })
            {
                // Draws one piece between each pair of rings, from reach up to the rim. The top
                // piece, i == 2, has the lighter colour.
                for (var i = reach; i < levels.Length - 1; i++)
                    m.Face(
                        Coat.Glowing(i == 2 ? 0xFFA229 : 0xFF6A1F), Flow(i, -1), Flow(i, 1), Flow(i + 1, 1),
                        Flow(i + 1, -1));

                Vector3 Flow(int level, int bank)
                {
                    // A stream is pointed at its lower end, spans the full side at the rim and is
                    // 0.26 of a side wide between. Neighbouring streams thus join at the rim.
                    var width = level == reach ? 0 : level == levels.Length - 1 ? 0.5f : 0.13f;
                    // Shifts the stream by 0.15 to one side or the other on alternate rings. At
                    // the rim it stays 0, so that across is exactly 0 or 1 there.
                    var meander = level == levels.Length - 1 ? 0 : (level + side) % 2 * 0.3f - 0.15f;
                    var across = 0.5f + bank * width + meander;
                    // Side 10 wraps round to corner 0. The lift of 0.08 keeps the lava from lying
                    // in the plane of the cone.
                    return Vector3.Lerp(levels[level][side], levels[level][(side + 1) % 11], across) + Axes.Up * 0.08f;
                }
            }
        });
        var smoke = new ParticleStyle
        {
            Material = new Material { Glow = 0.5f },
            Burst = 3,
            Rate = 2.2f,
            Life = (4, 6),
            Shape = EmitShape.Cone,
            Radius = 1,
            Direction = new(0.35f, 1, 0),
            Speed = (1.2f, 1.8f),
            Size = (3, 4.6f),
            ColourOverLife = new Gradient(
                (0, Colour.Hex(0xFFB13D)), (0.22f, Colour.Hex(0x8A5A5E)), (1, Colour.Hex(0x4F3D52))),
        };
        // The smoke starts at 10.6, just below the rim at 11, so that it seems to rise from
        // inside.
        return new SceneObject("Volcano", new MeshRenderer(cone))
            .Holding(new SceneObject("Smoke", new ParticleEmitter(smoke) { PlayOnEnable = true }).At(0, 10.6f, 0));
    }
}
