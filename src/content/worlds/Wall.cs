/*
 * Assembles the wall as one scene object from two meshes, a battlement stretch and a tower, which
 * are made once and repeated along x. The front lies at z 0 and looks to +z, and the body runs
 * back to z -13. Build also hangs two trigger zones and a crumbling effect on it, and the
 * protected zone keeps references to the wall, an emitter and the crack sound.
 */
namespace Parapet.Content;

/// <summary>The player's wall, from mountain to mountain, with the zones at which enemies meet it.</summary>
internal static class Wall
{
    /// <summary>
    /// Height of the walkway. The merlons stand 1.1 tall on it, so their tops reach
    /// Field.WallHeight.
    /// </summary>
    private const float Walk = Field.WallHeight - 1.1f;
    private const float Depth = 13;
    private const float MerlonStep = 2.8f;
    private const int MerlonsInAStretch = 11;
    private const float Stretch = MerlonStep * MerlonsInAStretch;

    private static readonly ParticleStyle Dust = new()
    {
        Burst = 9,
        Shape = EmitShape.Box,
        Area = new(24, 0.5f, 1),
        Speed = (3, 7),
        Drag = 3,
        Size = (1.4f, 2.6f),
        Life = (0.45f, 0.8f),
        Colours = [Colour.Hex(0xF4EEE8), Colour.Hex(0xDAD5D6)],
    };

    public static SceneObject Build(Colour stone)
    {
        var (stretch, tower) = (Mesh.Make(m => Battlement(m, stone)), Mesh.Make(m => Tower(m, stone)));
        var wall = new SceneObject("Wall");
        var crack = new Sound { data = ArmySounds.Crumble };
        var crumbling = new SceneObject(
            "Crumbling", new ParticleEmitter(Dust), new ParticleEmitter(Chips(stone)), crack).At(0, Walk, 1);
        var zone = new PlayerProtectedZone
        {
            wall = wall.Transform,
            destructionFx = crumbling.Get<ParticleEmitter>(),
            hitSound = crack,
        };
        // Thirteen stretches of 30.8 are centred on x 0 and cover about 400 in all. Towers sit at
        // half stretches, such as 1.5 * 30.8 = 46.2, so each hides the seam between two stretches.
        return wall.Holding(
        [
            crumbling,
            new SceneObject("Protected zone", zone, Zone(face: 1)),
            new SceneObject("Attack zone", new PlayerTriggerAttackZone(), Zone(face: 5)),
            .. Enumerable.Range(-6, 13)
                .Select(i => new SceneObject("Stretch", new MeshRenderer(stretch)).At(i * Stretch, 0, 0)),
            .. new[] { -3.5f, -1.5f, 1.5f, 3.5f }.Select(stretches =>
                new SceneObject("Tower", new MeshRenderer(tower) { CastsShadow = true })
                    .At(stretches * Stretch, 0, -4)),
        ]);
    }

    /// <summary>
    /// The box reaches 5 back from face: face 1 gives z -4 to 1 and face 5 gives z 0 to 5. An enemy
    /// coming from +z thus enters the attack zone 4 before the protected one.
    /// </summary>
    private static BoxCollider Zone(float face) =>
        new() { IsTrigger = true, Centre = new(0, 19, face - 2.5f), Size = new(120, 40, 5) };

    /// <summary>
    /// A method and not a field like Dust, because the chunks take the colour of this wall's stone.
    /// </summary>
    private static ParticleStyle Chips(Colour stone) => new()
    {
        Mesh = ParticleMeshes.Chunk,
        Material = Material.Plain,
        Burst = 14,
        Shape = EmitShape.Box,
        Area = new(24, 0.5f, 1),
        Angle = 35,
        Speed = (7, 14),
        Gravity = 30,
        Spin = (200, 500),
        Size = (0.5f, 1.1f),
        Life = (0.6f, 0.9f),
        Colours = [stone, stone.Darker(0.2f)],
    };

    private static void Battlement(MeshBuilder m, Colour stone)
    {
        var dice = new Dice(5);
        for (var i = 0; i < MerlonsInAStretch; i++)
        {
            // The integer division gives 5, so x runs from -14 to 14. That leaves half a step free
            // at both ends, and the next stretch carries on the same rhythm.
            var x = (i - MerlonsInAStretch / 2) * MerlonStep;
            m.Block(new(x, Walk, -0.65f), new(1.8f, 1.1f, 1.3f), stone.Lighter(dice.Range(0.15f, 0.3f)), bevel: 0.14f);
            // Odd rows shift by half a step, 1.4. Their last stone sticks out over the end of the
            // stretch and fills the gap at the start of the next one.
            for (var row = 0; row < 5; row++)
                Flagstone(
                    m, new(x + row % 2 * MerlonStep / 2, Walk + 0.03f, -2.6f - row * 2.1f),
                    stone.Darker(dice.Range(0f, 0.11f)));
        }

        m.Block(new(0, Walk, -0.7f), new(Stretch, 0.3f, 1.4f), stone.Lighter(0.08f));
        m.Block(new(0, Walk, 0.5f - Depth), new(Stretch, 0.6f, 1), stone.Lighter(0.15f));
        m.Block(new(0, 0, -Depth / 2), new(Stretch, Walk, Depth), stone.Darker(0.2f));
    }

    private static void Flagstone(MeshBuilder m, Vector3 centre, Colour colour)
    {
        // Half sizes of a stone, slightly under half the spacing, which leaves joints of 0.12
        // across and 0.14 along.
        var (across, along) = (Axes.Right * (MerlonStep / 2 - 0.06f), Axes.Forward * 0.98f);
        m.Face(
            colour, centre - across - along, centre - across + along, centre + across + along, centre + across - along);
    }

    private static void Tower(MeshBuilder m, Colour stone)
    {
        m.Prism(default, new(0, 9, 0), 6.6f, 5.8f, stone, sides: 10);
        m.Prism(new(0, 9, 0), new(0, 10.6f, 0), 6, 7, stone.Lighter(0.15f), sides: 10, cap: stone.Darker(0.1f));
        m.Around(10, _ => m.Block(new(0, 10.6f, 6), new(2.2f, 1.3f, 1.1f), stone.Lighter(0.25f)));
        m.Prism(new(0, 10.6f, 0), new(0, 13, 0), 3.4f, 3.4f, stone, sides: 8);
        // The roof is 1.2 wider than the turret below it, and the pennant starts 0.5 under the tip
        // so that its pole grows out of the cone.
        m.Prism(new(0, 13, 0), new(0, 18.5f, 0), 4.6f, 0, Palette.Blue, sides: 8);
        m.Pennant(new(0, 18, 0), 4, Palette.Gold);
    }
}
