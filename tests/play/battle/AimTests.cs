namespace Parapet.Play.Tests;

/// <summary>The view turns with the aim, so how far the finger can push it is how far the battle can slip away.</summary>
public sealed class AimTests
{
    /// <summary>Less than this share of the view on the road, and what is seen is scenery with nobody in it.</summary>
    private const float LeastRoadInView = 0.04f;

    /// <summary>Rays across and up the safe area, to weigh what it shows.</summary>
    private const int Samples = 32;

    private const int StrokesToAnyLimit = 3;

    /// <summary>How deep the zone from which the crowd strikes the wall reaches.</summary>
    private const float AttackDepth = 5;

    /// <summary>The gatling's.</summary>
    private const float SmallestSplash = 1.5f;

    /// <summary>The ways to push the aim to a limit, right and up being positive.</summary>
    public static TheoryData<int, int> Pushes =>
        new() { { -1, 1 }, { 0, 1 }, { 1, 1 }, { -1, 0 }, { 1, 0 }, { -1, -1 }, { 0, -1 }, { 1, -1 } };

    /// <summary>Most of the safe area's width, a stroke turning the view by about fifty degrees.</summary>
    private static float StrokeLength => Screen.SafeArea.Width * 0.8f;

    private static Ray Sight => Camera.Main!.ScreenToRay(Screen.SafeArea.Centre);

    [Theory]
    [MemberData(nameof(Pushes))]
    public void At_every_limit_of_the_aim_the_road_stays_in_view_and_a_shot_lands_beyond_the_wall(int across, int up) =>
        Sandbox.Run(() =>
        {
            using var range = new FiringRange(WeaponType.Cannon);
            range.BeginWithoutEnemies();

            var (middle, way) = (Hand.At(0.5f, 0.5f), new Vector2(across, up) * StrokeLength / 2);
            for (var stroke = 0; stroke < StrokesToAnyLimit; stroke++)
                range.Game.Hand.Drag(middle - way, middle + way, seconds: 0.3f);
            range.Game.RunFor(0.5f);

            Assert.InRange(RoadInView(), LeastRoadInView, 1);
            Assert.True(HitsGround(Sight, out var landing) && landing.Z > 0, $"the sight lands at {landing}");
        });

    /// <summary>
    /// The far ends of the zone from which a crowd strikes the wall, within the smallest splash; the gate; and the
    /// flying chest from its start until it is well down the valley.
    /// </summary>
    [Fact]
    public void Whatever_can_hurt_the_wall_and_the_flying_chest_can_be_sighted() => Sandbox.Run(() =>
    {
        using var range = new FiringRange(WeaponType.Cannon, FiringRange.ChestBattle);
        range.BeginWithoutEnemies();
        var chest = Scenes.Find<FlyingChestSpawner>()!;
        var chestSize = chest._flyingChestTemplate.Get<SphereCollider>().Radius;
        var downTheValley = Field.FortressZ / 3;
        (Vector3 Point, float Reach)[] targets =
        [
            (new(-Field.RoadEdge(AttackDepth), 1, AttackDepth), SmallestSplash),
            (new(Field.RoadEdge(AttackDepth), 1, AttackDepth), SmallestSplash),
            (new(0, 1, Field.FortressZ), SmallestSplash),
            (chest._spawnPosition, chestSize),
            (chest._spawnPosition + chest._direction * ((downTheValley - chest._spawnPosition.Z) / chest._direction.Z),
                chestSize),
        ];

        foreach (var (point, reach) in targets)
        {
            range.AimAt(point);
            var offset = point - Sight.Origin;
            var miss = (offset - Sight.Direction * Vector3.Dot(offset, Sight.Direction)).Length();
            Assert.True(miss < reach, $"the sight misses {point} by {miss}");
        }
    });

    private static float RoadInView()
    {
        var area = Screen.SafeArea;
        var cells = Enumerable.Range(0, Samples * Samples)
            .Select(cell => area.Min + area.Size * new Vector2(cell % Samples + 0.5f, cell / Samples + 0.5f) / Samples);
        return cells.Count(pixel => SeesRoad(Camera.Main!.ScreenToRay(pixel))) / (float)(Samples * Samples);
    }

    /// <summary>Whether a line of sight passes over the wall and meets the road in front of the fortress.</summary>
    private static bool SeesRoad(Ray sight)
    {
        var overWall = sight.Origin.Y - sight.Direction.Y * sight.Origin.Z / sight.Direction.Z;
        return HitsGround(sight, out var spot) && overWall > Field.WallHeight
            && spot.Z is > 0 and < Field.FortressZ && Math.Abs(spot.X) < Field.RoadEdge(spot.Z);
    }

    private static bool HitsGround(Ray sight, out Vector3 spot)
    {
        var found = Physics.Raycast(sight, out var hit, 500, CombatLayer.GroundBitLayer);
        spot = hit.Point;
        return found;
    }
}
