/*
 * Sets the player's allies against enemies on the drill ground and checks whom they kill, what it
 * costs them and where they walk. Send takes a walking ally or an archer from its pool and
 * activates it, while the barricade and the tower are added to the scene from AllyPosts. Enemies
 * are placed with speed 0, so they stay put unless a test gives them a speed. Kills are read from
 * the static KillCounter, which the field sets up and Dispose releases after each test.
 */
using static Parapet.Game.Tests.DrillGround;

namespace Parapet.Game.Tests;

public sealed class AllyTests : IDisposable
{
    private readonly DrillGround _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void A_knight_deals_its_damage_twice_and_pays_for_each_enemy_it_touches()
    {
        var knight = Send(AllyTemplates.Knight);
        var bearer = _field.Place(EnemyType.Medium, z: 4);
        // The bearer takes one of its hit points, and two soldiers are left standing when the rest are spent.
        var touches = (int)knight.Hp.Max;
        // The soldiers stand two apart behind the bearer, so the knight meets them one after
        // another.
        var file = Enumerable.Range(0, touches + 1).Select(i => _field.Place(EnemyType.Basic, z: 8 + 2 * i)).ToArray();

        _field.RunFor(8);

        Assert.Equal(bearer.Hp.Max - 2 * knight._damageHit.Damage.Value, bearer.Hp.Value);
        // With 3 hit points there are four soldiers: the bearer costs one point, indices 0 and 1
        // cost the other two, and indices 2 and 3 survive.
        Assert.Equal(file.Select((_, i) => i >= touches - 1), file.Select(enemy => enemy.IsAlive));
        Assert.False(knight.SceneObject.IsActive);
    }

    [Fact]
    public void A_barricade_stops_as_many_as_it_has_hit_points()
    {
        var barricade = Scenes.Active.Add(AllyPosts.Barriers()).FindAllInChildren<Ally>()[2];
        // The hundred share one spot five units away and walk at speed 5, so they arrive together
        // after about a second. The barricade must still stop no more than its hit points allow.
        foreach (var soldier in _field.Place(100, EnemyType.Basic, z: barricade.Position.Z + 5))
            soldier.SetSpeed(5);

        _field.RunFor(2);

        Assert.Equal((barricade.Hp.Max, false), (KillCounter.KillCount, barricade.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Arrows_and_tower_balls_kill_and_go_back_to_their_pool(bool byTower)
    {
        for (var z = 40; z < 80; z += 2)
            _field.Place(EnemyType.Basic, byTower ? -3 : 0, z);
        if (byTower)
            Scenes.Active.Add(AllyPosts.Tower().SceneObject).Get<CanonTowerAlly>().BeginBehaviour();
        else
            Send(AllyTemplates.Archer);

        _field.RunFor(45);

        Assert.True(KillCounter.KillCount >= 5);
        // Inactive shots are counted as well, so a shooter that made a new one for each firing
        // over 45 seconds would exceed three.
        Assert.InRange(Scenes.FindAll<PooledShot>(includeInactive: true).Count, 1, 3);
    }

    [Fact]
    public void The_giant_gives_up_a_target_that_dies_on_the_way_and_beats_the_next()
    {
        var (near, far) = (_field.Place(EnemyType.HalfBoss, z: 40), _field.Place(EnemyType.HalfBoss, x: 60));
        var giant = Send(AllyTemplates.Giant);
        _field.RunFor(4.5f);
        // The giant has to be well on its way to the near target before that target dies, or the
        // change of target would not be tested.
        Assert.True(giant.Position.Z > 5);

        near.Hp.Damage(Harm(1000));
        _field.RunFor(25);

        Assert.False(far.IsAlive);
    }

    [Fact]
    public void With_nobody_to_hunt_the_giant_walks_its_round_in_order()
    {
        Vector3[] round = [new(0, 0, 30), new(30, 0, 30), new(30, 0, 0)];
        // The stops are created in reverse, so a giant that followed creation order instead of the
        // order field would fail.
        var stops = round.Index().Reverse()
            .Select(stop => SceneObject.Spawn("Stop").At(stop.Item)
                .Add(new SingleAllyKeyLocation { order = stop.Index }))
            .ToList();
        var giant = Send(AllyTemplates.Giant);
        List<int> visited = [];

        for (var glance = 0; glance < 60 && visited.Count < 4; glance++)
        {
            _field.RunFor(0.5f);
            // Neighbouring stops are 30 apart and the radius is 12, so the giant cannot be near
            // two of them at once.
            var near = stops.Find(stop => Vector3.Distance(stop.Transform.Position, giant.Position) < 12);
            // A stop is noted only when it differs from the last one, so lingering counts once.
            // The default of -1 matches no order and lets the first stop in.
            if (near is not null && near.order != visited.LastOrDefault(-1))
                visited.Add(near.order);
        }

        Assert.Equal([0, 1, 2, 0], visited);
    }

    [Fact]
    public void The_tower_takes_the_bearing_of_the_nearest_living_giant()
    {
        var tower = Scenes.Active.Add(AllyPosts.Tower().SceneObject).Get<CanonTowerAlly>();
        // The nearest of the three is killed first, and the next one placed is the farthest. The
        // right target is therefore neither the nearest body nor the first living one in order of
        // placement.
        _field.Place(EnemyType.HalfBoss, x: -9, z: 30).Hp.Damage(Harm(100_000));
        _field.Place(EnemyType.HalfBoss, x: -20, z: 120);
        var way = _field.Place(EnemyType.HalfBoss, x: 15, z: 60).Position - tower.canon.Position;
        Vector3 aim = default;
        tower.OnFire += shot => aim = shot;

        tower.Fire();

        // Height is removed from both vectors, so the upward tilt of the shot does not count
        // against its bearing.
        Assert.InRange(Vectors.Angle(aim with { Y = 0 }, way with { Y = 0 }), 0, 1);
    }

    /// <summary>
    /// Activation is what sets the ally going; the tests call nothing else on it to start it.
    /// </summary>
    private static Ally Send(SceneObject template)
    {
        var ally = SceneObjectPool.Get(template)!.Get<Ally>();
        ally.SetActive(true);
        return ally;
    }
}
