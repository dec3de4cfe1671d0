/*
 * Makes the far scenery of the sky: a ring of clouds, a field of stars and a moon. Clouds and
 * stars are each one mesh, built by running a callback round the circle with a Dice of fixed seed,
 * so the same arguments give the same sky. The moon is a small group of scene objects instead,
 * because its face and its halo need different materials.
 */
namespace Parapet.Content;

/// <summary>What hangs in the sky, all the way round, since the sky turns.</summary>
internal static class Skies
{
    private const float Distance = 900;

    public static Mesh Clouds(Coat vapour, int count = 22, float flatness = 0.62f) => Mesh.Make(m =>
    {
        // Seeding by count means that another number of clouds also rearranges them. The order of
        // the rolls below matters in the same way.
        var dice = new Dice(count);
        m.Around(count, i =>
        {
            var place = new Vector3(
                dice.Range(-40f, 40), i % 2 == 0 ? dice.Range(120f, 150) : dice.Range(175f, 260), Distance);
            using var cloud = m.At(place, Quaternion.Identity, new Vector3(1, flatness, 1) * dice.Range(0.85f, 1.35f));
            // Marks where this cloud's vertices start, so that the flattening below leaves the
            // earlier clouds alone.
            var first = m.VertexCount;
            foreach (var (x, radius) in new[] { (-34, 17), (-12, 29), (16, 23), (38, 14) })
                m.Ball(
                    new(x, radius * 0.75f, 0), new Vector3(radius * 0.9f, radius * 1.15f, radius),
                    Coat.Glowing(vapour, 0.9f), sides: 10, rings: 5);

            // A flat, shaded underside.
            var floor = place.Y + 2;
            // Positions here already include the cloud's placing, hence a floor measured from
            // place.Y. For a cloud at 130 the floor is 132, and each vertex up to 135 is moved to
            // 132 and tinted.
            m.Rework(first, vertex => vertex.Position.Y > floor + 3 ? vertex : vertex with
            {
                Position = vertex.Position with { Y = floor },
                Coat = vertex.Coat with { Colour = vertex.Coat.Colour * new Colour(0.86f, 0.9f, 0.97f) },
            });
        });
    });

    public static Mesh Stars() => Mesh.Make(m =>
    {
        var dice = new Dice(3);
        m.Around(420, i =>
        {
            // The power crowds the stars towards the horizon: a roll of 0.5 becomes about 0.33, a
            // height of about 275 rather than 380. At 1.4 times Distance they lie behind the
            // clouds.
            using var facingIn = m.At(new(0, 70 + 620 * MathF.Pow(dice.Next(), 1.6f), Distance * 1.4f), pitch: -90);
            m.Disc(
                default, dice.Range(1.5f, i % 9 == 0 ? 5.5f : 3), Coat.Glowing(i % 4 == 0 ? 0xFFE9A8 : 0xE4ECFF),
                sides: 4);
        });
    });

    public static SceneObject Moon()
    {
        var face = Mesh.Make(m =>
        {
            m.Disc(default, 52, 0xFFF6D6, sides: 32);
            // The spots lie 3 above the face, so that the two do not share a plane and flicker.
            foreach (var (x, z, radius) in new[] { (-18, 14, 11), (16, -14, 14), (14, 24, 6), (-20, -22, 6) })
                m.Disc(new(x, 3, z), radius, 0xEBDFBC, sides: 14);
        });
        var glow = new Material
        {
            Glow = 1,
            IgnoresFog = true,
            Blend = Blend.Alpha,
            Colour = Colour.Hex(0xC9C2FF, 0.55f),
        };
        // The pitch turns the discs' upper side towards negative z, so the halo at z 8 lies behind
        // the face.
        return new SceneObject("Moon").Holding(
            new SceneObject("Face", new MeshRenderer(face, new Material { Glow = 1, IgnoresFog = true }))
                .At(0, 92, 0).Turned(pitch: -90),
            new SceneObject("Halo", new MeshRenderer(ParticleMeshes.Halo, glow))
                .At(0, 92, 8).Turned(pitch: -90).Scaled(260));
    }
}
