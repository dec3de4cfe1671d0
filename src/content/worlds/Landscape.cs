/*
 * Turns one Scenery into the objects of a valley: light and sky, ground, fortress, landmarks,
 * mountains, woods, litter and the town behind the wall. Build makes a single Dice and hands it to
 * each step that needs chance, so all of them draw from one sequence. An extra draw, or a new
 * order of steps, therefore shifts whatever is drawn afterwards. Woods and Strewn both get their
 * places from Spots, which keeps them off the road, the fortress and the landmarks' clearings.
 */
namespace Parapet.Content;

/// <summary>Lays a world's scenery out around the road. The same scenery always gives the same valley.</summary>
internal static class Landscape
{
    private const int TreesInAWood = 340;
    private const int PiecesOfLitter = 150;

    /// <summary>Trees further than this from the road's edge are out of reach of any blast, and only scenery.</summary>
    private const float BlastReach = 26;

    /// <summary>Beyond this a tree's outline on the ground is too thin to tell from a blob.</summary>
    private const float OutlinedShadowsEnd = 150;

    /// <summary>
    /// Nothing grows this far before a landmark's clearing either, where it would hide it from the wall.
    /// </summary>
    private const float LandmarkForecourt = 13;

    public static SceneObject Build(Scenery scenery)
    {
        // The seed is the sum of the name's character codes, 423 for "Snow". Unlike
        // string.GetHashCode, it is the same in each run of the program. Renaming a scenery
        // rearranges its valley.
        var dice = new Dice(scenery.Name.Sum(letter => letter));
        return new SceneObject("Landscape").Holding(
        [
            .. Air(scenery.Climate),
            .. Terrain.Build(scenery, dice),
            new SceneObject("Fortress", new MeshRenderer(scenery.Fortress)).At(0, 0, Field.FortressZ),
            .. scenery.Landmarks.Select(landmark => landmark.Place()),
            new SceneObject("Mountains").Holding(MountainRing(scenery, dice)),
            new SceneObject("Woods").Holding(Woods(scenery, dice)),
            new SceneObject("Litter").Holding(Strewn(scenery, dice)),
            Town.Build(scenery, dice),
        ]);
    }

    private static IEnumerable<SceneObject> Air(Climate climate)
    {
        var sun = new Light { Colour = climate.Sunlight, FromSky = climate.Skylight, FromGround = climate.Groundlight };
        yield return new SceneObject("Sun", sun).Tagged(LevelDesign.MainLightTag).Turned(pitch: 44, yaw: 38);
        yield return new SceneObject(
            "Sky",
            new SkyDome
            {
                Zenith = climate.Zenith,
                Horizon = climate.Horizon,
                FogStart = climate.Fog.Start,
                FogEnd = climate.Fog.End,
                Scenery = climate.Sky,
            },
            new RotateSky { RotateSpeed = 0.2f });
        if (climate.Weather is { } weather)
            yield return new SceneObject("Weather", new ParticleEmitter(weather) { PlayOnEnable = true }).At(0, 18, 45);
    }

    /// <summary>Two rows in a horseshoe, dipping behind the fortress so that it stands against the sky.</summary>
    private static IEnumerable<SceneObject> MountainRing(Scenery scenery, Dice dice)
    {
        // Each row is a count, a distance behind the field's bounds and a base height.
        foreach (var (count, setBack, height) in new[] { (26, 62f, 50f), (21, 150f, 88f) })
        {
            for (var i = 0; i < count; i++)
            {
                // Bearing 0 lies straight ahead along z. Dividing by count - 1 puts a mountain at
                // both ends, so a row needs at least two.
                var bearing = float.Lerp(-112, 112, (float)i / (count - 1)) + dice.Range(-1.5f, 1.5f);
                var (sin, cos) = float.SinCosPi(bearing / 180);
                // An ellipse around z = 60. The front row stands at z = 382 straight ahead and at
                // x = 212 to the side, and its ends curl back past the wall.
                var place = new Vector3(sin * (Field.HalfWidth + setBack), 0, 60 + cos * (Field.Length - 60 + setBack));
                // The last factor makes the dip: 0.75 at x = 0 and 0.935 at 60 to either side.
                var tall = height * dice.Range(0.85f, 1.2f) * Maths.Lerp(0.75f, 1.12f, Math.Abs(place.X) / 120);
                var wide = height * 0.42f + dice.Range(28f, 40);
                yield return new SceneObject("Mountain", new MeshRenderer(dice.Pick(scenery.Mountains)))
                    .At(place).Turned(yaw: dice.Range(0f, 360)).Scaled(new Vector3(wide, tall, wide));
            }
        }
    }

    private static IEnumerable<SceneObject> Woods(Scenery scenery, Dice dice)
    {
        // One felled template for each mesh, so that a tree falls in its own shape. A mesh listed
        // twice in Trees would throw here.
        var felled = scenery.Trees.ToDictionary(tree => tree, Felled);
        var count = (int)(TreesInAWood * scenery.Woodedness);
        foreach (var place in Spots(scenery, dice, count, from: 4.5f, to: 135, apart: 6.5f))
        {
            var mesh = dice.Pick(scenery.Trees);
            var renderer = new MeshRenderer(mesh) { CastsShadow = place.Z < OutlinedShadowsEnd, Shadow = 2.4f };
            var tree = new SceneObject("Tree", renderer).At(place).Turned(yaw: dice.Range(0f, 360));
            // Only trees near the road and short of the fortress get a collider and can be felled.
            // At z = 100 the limit is 23.9 + 26 = 49.9 from the middle. The others may grow
            // larger, as they are only seen.
            yield return Math.Abs(place.X) < Field.RoadEdge(place.Z) + BlastReach && place.Z < Field.FortressZ
                ? tree.Scaled(dice.Range(0.88f, 1.12f)).OnLayer(CombatLayer.DESTROYABLE_LAYER)
                    .With(
                        Trunk(),
                        new DestroyableTree { _treeRagdollTemplate = felled[mesh], _explosionForceMultiplier = 5000 })
                : tree.Scaled(dice.Range(1f, 1.55f));
        }
    }

    private static SceneObject Felled(Mesh tree) =>
        new SceneObject(
            "Felled tree", new MeshRenderer(tree) { CastsShadow = true }, Trunk(),
            new Body { Drag = 0.5f, AngularDrag = 0.9f }, new PoolableSceneObject())
            .AsTemplate();

    private static CapsuleCollider Trunk() => new() { Centre = new(0, 3.6f, 0), Radius = 1.2f, Height = 7 };

    private static IEnumerable<SceneObject> Strewn(Scenery scenery, Dice dice) =>
        Spots(scenery, dice, PiecesOfLitter, from: 1, to: 60, apart: 3.5f)
            .Select(place => new SceneObject("Litter", new MeshRenderer(dice.Pick(scenery.Litter)) { Shadow = 1.1f })
                .At(place).Turned(yaw: dice.Range(0f, 360)).Scaled(dice.Range(0.8f, 1.3f)));

    /// <summary>Free places between two distances from the road's edge, thicker near it and in clumps.</summary>
    private static List<Vector3> Spots(Scenery scenery, Dice dice, int count, float from, float to, float apart)
    {
        List<Vector3> spots = [];
        // Twenty tries for each wanted place bound the work, so a crowded valley gets fewer than
        // count.
        for (var tries = 0; tries < count * 20 && spots.Count < count; tries++)
        {
            var z = float.Lerp(14, Field.Length, MathF.Pow(dice.Next(), 1.15f));
            // An exponent above 1 pulls places towards the road: for trees, a draw of 0.5 gives
            // 55.7 from its edge, not 69.75.
            var aside = Field.RoadEdge(z) + float.Lerp(from, to, MathF.Pow(dice.Next(), 1.35f));
            var spot = new Vector3(dice.Chance(0.5f) ? aside : -aside, 0, z);
            // The point 13 further along the line of sight from the lookout. If a landmark covers
            // it, something at spot would stand in front of that landmark.
            var behind = spot + ((spot - Field.Lookout) with { Y = 0 }).Normalised() * LandmarkForecourt;
            var isInFortress = z > Field.FortressZ - 14 && aside < 44;
            // The random threshold frays the edges of the clumps. It is drawn only outside the
            // fortress, so reordering these tests changes the dice's sequence.
            if (!isInFortress && Maths.Perlin(spot.X / 26, z / 26) > dice.Range(0.3f, 0.55f)
                && !scenery.Landmarks.Any(landmark => landmark.Covers(spot) || landmark.Covers(behind))
                && spots.TrueForAll(other => Vector3.Distance(other, spot) > apart))
                spots.Add(spot);
        }

        return spots;
    }
}
