/*
 * Makes the ground that is seen and the solids that shots meet, which are separate things. The
 * visible floor is one mesh of land, road and wear, stacked a few hundredths apart so that the
 * layers do not flicker through each other. The solids are plain boxes: one flat slab under
 * everything, and four barriers for the fortress and the mountains. Road and Wear take their width
 * from Field.RoadEdge, as the scenery does, so they widen together.
 */
namespace Parapet.Content;

/// <summary>A valley's floor: the road, the land around it, and what shots land on.</summary>
internal static class Terrain
{
    private const float RoadStep = 9;
    /// <summary>
    /// How far the land extends from its middle; the slab is twice this wide.
    /// </summary>
    private const float Reach = 640;

    public static IEnumerable<SceneObject> Build(Scenery scenery, Dice dice)
    {
        // From the top layer down, so that hidden pixels fail the depth test before they are painted.
        var floor = Mesh.Make(m =>
        {
            Wear(m, scenery.Road, dice);
            Road(m, scenery);
            Land(m, scenery);
        });
        var green = Mesh.Make(m => m.Disc(default, Reach, Coat.Glowing(0x00FF00)));

        // The slab is 10 thick and centred at y = -5, so its top is at y = 0, just under the
        // painted road.
        yield return new SceneObject(
            "Ground", new MeshRenderer(floor), Solid(new(0, -5, 200), new(2 * Reach, 10, 2 * Reach)))
            .Tagged("RealGround").OnLayer(CombatLayer.GROUND_LAYER);
        yield return new SceneObject(
            "Green screen", new MeshRenderer(green, new Material { IgnoresFog = true }) { Enabled = false })
            .Tagged("GreenGround");

        // Spans z = 229 to 249, just behind the gate at 225.
        yield return Barrier(new(0, 9, Field.FortressZ + 14), new(70, 18, 20));
        yield return Barrier(new(0, 25, Field.Length + 60), new(2 * Reach, 50, 60));
        yield return Barrier(new(-Field.HalfWidth - 60, 25, 150), new(60, 50, Reach));
        yield return Barrier(new(Field.HalfWidth + 60, 25, 150), new(60, 50, Reach));
    }

    private static BoxCollider Solid(Vector3 centre, Vector3 size) => new() { Centre = centre, Size = size };

    /// <summary>Stops shots, and is no place for a black hole.</summary>
    private static SceneObject Barrier(Vector3 centre, Vector3 size) =>
        new SceneObject("Rock face", Solid(centre, size), new MountainTag()).OnLayer(CombatLayer.GROUND_LAYER);

    /// <summary>A grid that is fine near the road and coarse far out, where it only has to carry the fog.</summary>
    private static void Land(MeshBuilder m, Scenery scenery)
    {
        const int Side = 32;
        m.Grid(Side, Side, (column, row) => new Vector3(Spaced(column), 0, 110 + Spaced(row)), Mottled);

        Coat Mottled(Vector3 point) => Colour.Lerp(
            scenery.Ground, scenery.Patches,
            Maths.InverseLerp(0.38f, 0.68f, Maths.Perlin(point.X / 31 + 9, point.Z / 37)));

        // Maps steps 0 to 32 onto -640 to 640, with step 16 at 0. The first step from the middle
        // covers 12 units and the last about 136. The exponent must stay an odd whole number to
        // keep the sign of the negative half.
        static float Spaced(int step)
        {
            var share = 2f * step / Side - 1;
            return Reach * (0.3f * share + 0.7f * MathF.Pow(share, 5));
        }
    }

    private static void Road(MeshBuilder m, Scenery scenery)
    {
        var verge = Colour.Lerp(scenery.Road, scenery.Ground, 0.45f).Darker(0.04f);
        // The last strip ends at z = 233, so the road runs on under the gate.
        for (var i = 0; i * RoadStep < Field.FortressZ + RoadStep; i++)
        {
            var (near, far) = (i * RoadStep - 1, (i + 1) * RoadStep - 1);
            m.Face(scenery.Road.Darker(i % 2 * 0.018f), Edge(-1, near), Edge(-1, far), Edge(1, far), Edge(1, near));
            m.Face(verge, Edge(-1, near, 1.6f), Edge(-1, far, 1.6f), Edge(-1, far), Edge(-1, near));
            m.Face(verge, Edge(1, near), Edge(1, far), Edge(1, far, 1.6f), Edge(1, near, 1.6f));
        }

        static Vector3 Edge(int side, float z, float beyond = 0)
        {
            // Road and verge both take their shared border from here with beyond at 0, so no gap
            // opens between them. Adding side to the phase keeps the two edges from mirroring each
            // other. The verge varies from 0.8 to 2.4 wide.
            var wander = MathF.Sin(z * 0.19f + side) * 1.1f + beyond * (1 + 0.5f * MathF.Sin(z * 0.47f));
            return new Vector3(side * (Field.RoadEdge(z) - 1 + wander), 0.03f, z);
        }
    }

    /// <summary>
    /// Cart ruts, bare patches and pebbles, which give the eye something to measure the march against.
    /// </summary>
    private static void Wear(MeshBuilder m, Colour road, Dice dice)
    {
        for (var i = 0; i < 70; i++)
        {
            var z = dice.Range(8f, Field.FortressZ - 10);
            var spot = new Vector3(dice.Range(-0.85f, 0.85f) * Field.RoadEdge(z), 0.06f, z);
            // The placement lasts until the end of this turn of the loop, so the pebble below
            // shares the patch's spot and turn.
            using var placed = m.At(spot, Rotations.Euler(0, dice.Range(-25f, 25), 0), new(1, 1, dice.Range(0.6f, 1)));
            m.Disc(default, dice.Range(0.5f, 2.2f), i % 3 == 0 ? road.Lighter(0.22f) : road.Darker(0.055f), sides: 7);
            if (i % 4 == 0 && z < 120)
                m.Prism(new(2, 0, 1), new(2, 0.25f, 1), 0.45f, 0.25f, road.Darker(0.16f), sides: 4);
        }

        for (var z = 0f; z < Field.FortressZ; z += RoadStep)
        {
            foreach (var track in (ReadOnlySpan<float>)[-3.2f, 3.2f])
            {
                m.Face(
                    road.Darker(0.04f),
                    Rut(track - 0.55f, z), Rut(track - 0.55f, z + RoadStep), Rut(track + 0.55f, z + RoadStep),
                    Rut(track + 0.55f, z));
            }
        }

        // The sway is 0 at the fortress, so the ruts run straight into the middle of the gate.
        static Vector3 Rut(float x, float z) => new(x + MathF.Sin((z - Field.FortressZ) * 0.035f) * 3.5f, 0.045f, z);
    }
}
