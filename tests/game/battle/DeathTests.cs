/*
 * Kills enemies in different ways and checks what is left behind: a body of the right look,
 * balloons, a risen giant or a dropped key. Bodies and enemies come from pools, so the tests
 * follow them past death, until the body is taken back or the same enemy is handed out again.
 * Several tests place an enemy of the same kind a second time and use Assert.Same to prove that
 * the used instance came back before checking that nothing of its former life remains. The field
 * is created per test and disposed after it.
 */
using static Parapet.Battle.Damage.DamageType;
using static Parapet.Game.Tests.DrillGround;

namespace Parapet.Game.Tests;

public sealed class DeathTests : IDisposable
{
    private readonly DrillGround _field = new();

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData(Physic, "Flung")]
    [InlineData(Fire, "Burning")]
    [InlineData(Gaz, "Zombie")]
    [InlineData(Damage.DamageType.Balloon, "Ballooned")]
    [InlineData(Damage.DamageType.BlackHole, "Swallowed")]
    public void A_soldier_leaves_the_body_of_what_killed_it_for_a_while(Damage.DamageType harm, string body)
    {
        // The pools are filled before the kill. Copies waiting there are inactive and Find passes
        // over them, so the renderer it returns is the body left by this death.
        Scenes.FindAll<SimpleBasePooler<Transform>>().ForEach(pooler => pooler.ClearAndPrewarm());

        _field.Place(EnemyType.Basic).Hp.Damage(Harm(1, harm));
        Assert.Equal(body, Scenes.Find<MeshRenderer>()?.SceneObject.Name);

        _field.RunFor(7);
        Assert.Null(Scenes.Find<MeshRenderer>());
    }

    [Theory]
    [InlineData(WeaponType.FlameThrower, "Burning")]
    [InlineData(WeaponType.Zombinator, "Zombie")]
    [InlineData(WeaponType.BalloonGun, "Ballooned")]
    [InlineData(WeaponType.BlackHoleGun, "Swallowed")]
    [InlineData(WeaponType.Cannon, null)]
    [InlineData(WeaponType.TrapGun, null)]
    [InlineData((WeaponType)99, null)]
    [InlineData((WeaponType)(-1), null)]
    public void Only_four_weapons_have_a_look_alike_to_make_ready(WeaponType weapon, string? body)
    {
        // The values 99 and -1 name no weapon and must give null like the cannon, not an index
        // error.
        var pooler = KillFeedbacks.Instance.PoolerFor(weapon);

        Assert.Equal(body, pooler?.template.Name);
    }

    [Fact]
    public void Balloons_carry_a_dead_giant_off_and_it_comes_back_whole_without_them()
    {
        var giant = _field.Place(EnemyType.HalfBoss);
        var trunk = giant.Get<BalloonTarget>().ragdollControl.LimbBodies[0];
        var standing = trunk.Transform.Position;
        for (var hit = 0; hit < 40; hit++)
            giant.Hp.Damage(Harm(1, Damage.DamageType.Balloon));
        // Forty hits leave ten balloons, so the number tied to one giant is capped.
        Assert.Equal(10, Scenes.FindAll<Parapet.Battle.Balloon>().Count);

        giant.Hp.Damage(Harm(1000, Damage.DamageType.Balloon));
        _field.RunFor(3);
        Assert.True(trunk.Transform.Position.Y > standing.Y + 10);

        _field.RunFor(1);
        Assert.Same(giant, _field.Place(EnemyType.HalfBoss));
        // Both placements are at the origin, so the trunk's world position can be compared with
        // the one taken before the balloons lifted it.
        Assert.True(trunk.IsKinematic && Vector3.Distance(standing, trunk.Transform.Position) < 0.01f);
        Assert.All(Scenes.FindAll<SpringJoint>(), knot => Assert.Null(knot.Connected));
    }

    [Fact]
    public void A_giant_lets_go_only_of_balloons_that_are_still_its_own()
    {
        var (first, second) = (_field.Place(EnemyType.HalfBoss, x: -20), _field.Place(EnemyType.HalfBoss, x: 20));
        var (mine, theirs) = (first.Get<BalloonTarget>(), second.Get<BalloonTarget>());
        // The loop allows for attempts that tie nothing. It ends with a single balloon tied, which
        // makes the one found next the oldest.
        while (Tied(mine) == 0)
            mine.AttachBalloon(first.Center);
        var oldest = Scenes.Find<Parapet.Battle.Balloon>()!;
        while (Tied(mine) < 10)
            mine.AttachBalloon(first.Center);

        // The ring comes round and gives the first giant's oldest balloon to the second.
        for (var tries = 0; !TiedTo(oldest, theirs) && tries < 10_000; tries++)
            theirs.AttachBalloon(second.Center);
        // The loop above gives up after 10,000 attempts, so a ring that never comes round fails
        // here and does not hang.
        Assert.True(TiedTo(oldest, theirs));

        for (var hit = 0; hit < 30; hit++)
            mine.AttachBalloon(first.Center);
        // The first giant has gone far past its limit and has had to let go of its oldest
        // balloons. The one that now hangs on the second giant must not be released with them.
        Assert.True(oldest.SceneObject.IsActive);
        Assert.InRange(Tied(mine), 9, 10);

        // Ownership is read from the joint: a balloon belongs to the target whose limb it is
        // connected to. One with no connection matches no limb and counts for nobody.
        static bool TiedTo(Parapet.Battle.Balloon balloon, BalloonTarget target) =>
            target.ragdollControl.LimbBodies.Contains(balloon.attachJoint.Connected!);

        static int Tied(BalloonTarget target) =>
            Scenes.FindAll<Parapet.Battle.Balloon>().Count(balloon => TiedTo(balloon, target));
    }

    [Theory]
    [InlineData(EnemyType.HalfBoss)]
    [InlineData(EnemyType.Boss)]
    [InlineData(EnemyType.Catapult)]
    public void A_big_one_that_a_black_hole_kills_goes_down_through_the_ground(EnemyType kind)
    {
        var big = _field.Place(kind);
        var limbs = big.SceneObject.FindAllInChildren<Body>();
        // Assert.All passes on an empty list, so the limbs are required to exist first.
        Assert.NotEmpty(limbs);

        big.Hp.Damage(Harm(100_000, Damage.DamageType.BlackHole));
        _field.RunFor(2.4f);

        // The body must still be active at this moment, or the limb heights would be those of an
        // object already put away.
        Assert.True(big.SceneObject.IsActive);
        Assert.All(limbs, limb => Assert.True(limb.Transform.Position.Y < 0, $"{limb.SceneObject.Name} is not down"));
    }

    [Fact]
    public void A_gassed_giant_rises_at_once_and_fights_for_the_player()
    {
        var victims = _field.Place(5, EnemyType.Basic);
        var giant = _field.Place(EnemyType.HalfBoss);

        giant.Hp.Damage(Harm(1000, Gaz));
        _field.RunFor(0.1f);

        Assert.False(giant.SceneObject.IsActive);
        // The soldiers stand where the giant fell and nothing else harms them, so their deaths
        // within 0.1 seconds show the risen giant fighting.
        Assert.DoesNotContain(victims, enemy => enemy.IsAlive);
    }

    [Fact]
    public void A_model_is_swapped_for_a_ragdoll_of_its_colour_that_is_taken_back_in_time()
    {
        var skin = new MeshRenderer();
        var ragdoll = new SceneObject("Ragdoll", new Body(), new SphereCollider(), new PoolableSceneObject())
            .With(skin, new RagdollControl { rnd = skin }).AsTemplate();
        var model = SceneObject.Spawn("Model", new MeshRenderer()).At(0, 50, 0);
        var swap = new RagdollDeathCreator { baseEnemyModel = model.Transform, ragdoll = ragdoll };
        // The red comes from this component, not from the ragdoll template, so the swap has to
        // carry it over.
        SceneObject.Spawn("Enemy", swap, new SetColorAtStart { rnd = model.Get<Renderer>(), color = Palette.Red });

        swap.CreateRagdoll();
        _field.RunFor(1);

        var body = Scenes.Find<RagdollControl>()!;
        Assert.Equal((false, Palette.Red), (model.IsActive, body.rnd!.Material.Colour));
        // A free fall of one second covers about 5 units, so a body that starts at the model's
        // height of 50 is near 45. One created at the enemy's own origin would be far below.
        Assert.InRange(body.Transform.Position.Y, 40, 48);
        _field.RunFor(2.1f);
        Assert.False(body.IsRunning);
    }

    [Fact]
    public void A_key_goes_through_the_wall_with_its_carrier()
    {
        var carrier = _field.Place(EnemyType.Medium);
        carrier.Get<ReleaseKeyOnDeath>().EquipKey();
        carrier.KilledInZone();

        // The same carrier comes back from the pool after leaving with its key, so a key still
        // marked as equipped would drop at the next death.
        Assert.Same(carrier, _field.Place(EnemyType.Medium));
        carrier.Hp.Damage(Harm(1000));

        Assert.Null(Scenes.Find<KeyDrop>());
    }
}
