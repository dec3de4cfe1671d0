/*
 * Builds the barricades, the gun tower and the giant's patrol stops as scene objects with their
 * positions set. The three meshes are made on first use and then shared, by the ally portraits
 * too, while each call to a building method returns new objects. The tower keeps its gun and its
 * muzzle as separate children, because only the gun is handed to the rotation component.
 */
using static Parapet.Content.Paints;

namespace Parapet.Content;

/// <summary>The allies' fixed works, already in their places in a valley.</summary>
internal static class AllyPosts
{
    private const float BarricadeWidth = 7;
    private const float TowerHeight = 7.4f;

    private static readonly Coat Masonry = 0xC4CAE3;

    public static Mesh Stakes => field ??= Mesh.Make(m =>
    {
        const float half = BarricadeWidth / 2 - 0.4f;
        m.Cylinder(new(-half - 0.2f, 1.2f, 0), new(half + 0.2f, 1.2f, 0), 0.4f, 0.4f, DarkWood, 7, Bone);
        // Dividing by 7 puts the first and last of the eight stakes exactly at −3.1 and 3.1. Odd
        // and even ones lean opposite ways, so that they cross at the rail.
        for (var i = 0; i < 8; i++)
        {
            using (m.At(new(float.Lerp(-half, half, i / 7f), 1.2f, 0), pitch: i % 2 == 0 ? 42 : -30))
                m.Prism(new(0, -1.6f, 0), new(0, 1.3f, 0), 0.28f, 0.28f, Wood)
                    .Prism(new(0, 1.3f, 0), new(0, 2.1f, 0), 0.28f, 0, Bone);
        }

        using (m.At(new(0, 1.4f, -0.95f), pitch: 18))
        {
            m.Extrude(default, Emblems.Shield(0.85f, 1), 0.16f, Palette.Blue, Steel)
                .Extrude(new(0, 0.1f, -0.08f), Polygons.Star(5, 0.5f, 0.22f), 0.1f, Gold);
        }
    });

    public static Mesh Turret => field ??= Mesh.Make(m => m
        .Prism(default, new(0, TowerHeight - 1, 0), 2.1f, 1.8f, Masonry, sides: 8)
        .Prism(new(0, TowerHeight - 2, 0), new(0, TowerHeight - 1, 0), 1.95f, 1.95f, Palette.Blue, sides: 8)
        .Prism(
            new(0, TowerHeight - 1, 0), new(0, TowerHeight, 0), 2, 2.4f, Masonry, sides: 8, cap: Masonry.Darker(0.2f))
        .Around(8, _ => m.Block(new(0, TowerHeight, 2.02f), new(0.95f, 0.65f, 0.45f), Masonry, bevel: 0.06f)));

    /// <summary>Turns about the middle of the turret's roof.</summary>
    public static Mesh Gun => field ??= Mesh.Make(m =>
    {
        (float, float)[] barrel =
            [(0, 0), (0.55f, 0.2f), (0.8f, 0.8f), (0.55f, 3.4f), (0.75f, 3.55f), (0.75f, 3.9f), (0, 3.9f)];
        // The mesh starts at height 0 with its turning axis through the origin, so it can be set
        // straight on the roof. The barrel's profile lists pairs of radius and distance along the
        // axis, and starts and ends at radius 0 to close both ends.
        m.Cylinder(default, new(0, 0.5f, 0), 1.3f, 1.2f, Wood, sides: 10)
            .Mirrored(() => m.Taper(new(0.9f, 0.4f, 0), new(0.3f, 1.4f, 1.6f), new(0.3f, 0.6f), DarkWood))
            .Lathe(new(0, 1.4f, -1.2f), Axes.Forward, barrel, Palette.Slate)
            .Cylinder(new(0, 1.4f, 2.6f), new(0, 1.4f, 2.72f), 0.52f, 0.52f, Ink)
            .Ball(new(0, 1.4f, -1.3f), 0.24f, Palette.Sky, sides: 8)
            .Torus(new(0, 1.4f, 0), Axes.Forward, 0.76f, 0.11f, Palette.Sky)
            .Torus(new(0, 1.4f, 1.8f), Axes.Forward, 0.6f, 0.11f, Palette.Sky);
    });

    /// <summary>It juts from the left of the wall, clear of the player's own weapon.</summary>
    public static CanonTowerAlly Tower()
    {
        // The muzzle stays put while the gun turns, or each stray shot would pull the next one further off the road.
        var muzzle = new SceneObject("Muzzle").At(0, TowerHeight + 1.6f, 2).Turned(pitch: 6, yaw: 6);
        // It stands at roof height 7.4, which brings the barrel's axis to 8.8, just under the
        // muzzle at 9.
        var gun = new SceneObject("Gun", new MeshRenderer(Gun)).At(0, TowerHeight, 0);
        return new SceneObject("Tower", new MeshRenderer(Turret) { CastsShadow = true })
            .At(-9, 0, 1).Holding(muzzle, gun)
            .With(new CanonTowerRotation { canonPivot = gun.Transform, rotationDelay = 0.15f })
            .Add(new CanonTowerAlly
            {
                canon = muzzle.Transform,
                cannonBallTemplate = AllyShots.Ball,
                velocity = 58,
                restBetweenShot = 3,
                angleSpread = 5,
            });
    }

    /// <summary>
    /// Five barricades stand 7.3 apart, at x from −14.6 to 14.6, which leaves gaps of 0.3. The
    /// second and fourth are at z 20.5 and the others at 22, since the remainder is taken before
    /// the multiplication.
    /// </summary>
    public static SceneObject Barriers() => new SceneObject("Barricades").Holding(
        Enumerable.Range(-2, 5)
            .Select(place => Barricade().At(place * (BarricadeWidth + 0.3f), 0, 22 - Math.Abs(place) % 2 * 1.5f)));

    /// <summary>The round that the giant walks while there is nobody of its size.</summary>
    public static SceneObject Patrol()
    {
        // The index in this list becomes the order of the stop, so moving an entry changes the
        // route.
        Vector3[] stops = [new(-12, 0, 46), new(14, 0, 38), new(-14, 0, 30), new(12, 0, 48)];
        return new SceneObject("Patrol").Holding(
            stops.Select((stop, i) => new SceneObject("Stop", new SingleAllyKeyLocation { order = i }).At(stop)));
    }

    private static SceneObject Barricade()
    {
        // One tween is both part of the visible child and known to the barricade, so each
        // barricade needs its own.
        var flinch = new ScaleTween { to = 1.14f, duration = 0.07f, loop = 2 };
        return AllyTemplates.Unit("Barricade", hitPoints: 70, damage: 6, speed: 0, reach: new(BarricadeWidth, 3, 2))
            .With(new Barricade { _scaler = flinch })
            .Holding(new SceneObject("Stakes", new MeshRenderer(Stakes) { CastsShadow = true }, flinch));
    }
}
