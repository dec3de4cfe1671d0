/*
 * Checks the stepped trajectory against the closed-form range, and the closed-form formulas
 * against one another and on throws that have no ordinary answer.
 */
using Mxl.BalisticHUB;

namespace Parapet.Game.Tests;

public sealed class BallisticsTests : HostedTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(0.1f)]
    [InlineData(0)]
    [InlineData(-30)]
    public void A_path_comes_down_where_a_throw_at_that_angle_would(float angle)
    {
        // The box is 10 high and centred at -5, so its top lies at 0, the level passed to
        // GetRangeAt.
        SceneObject.Spawn("Ground", new BoxCollider { Centre = new(0, -5, 0), Size = new(900, 10, 900) });
        var velocity = Rotations.Euler(-angle, 0, 0).Rotate(Axes.Forward * 40);

        BalisticPhysics.BuildTrajectory3D(
            new(0, 20, 0), velocity, 10, out var end, out _, out var met, Physics.AllLayers);

        Assert.NotNull(met);
        Assert.Equal(BalisticPhysics.GetRangeAt(0, angle, 40, height: 20), end.Z, tolerance: 0.5f);
    }

    [Fact]
    public void The_formulas_agree_with_each_other_and_answer_for_impossible_throws()
    {
        var range = BalisticPhysics.GetRange(45, 20);
        Assert.Equal(20, BalisticPhysics.GetInitSpeedFromRange(range, 45), tolerance: 1e-3f);
        // At 45 degrees the peak of a throw is a quarter of its range.
        Assert.Equal(range / 4, BalisticPhysics.GetMaxHeightFromRange(45, range), tolerance: 1e-3f);

        // A throw at speed 20 peaks near 10, so a height of 100 is never reached and the answer is
        // -1.
        Assert.Equal(-1, BalisticPhysics.GetRangeAt(y: 100, 45, 20, height: 0));
        Assert.Equal(float.PositiveInfinity, BalisticPhysics.GetInitSpeedFromRange(10, 360));
        Assert.Equal(45, BalisticPhysics.GetAngleFromVelocity(new(0, -1, 1)), tolerance: 1e-3f);
        // With a mask of 0 the path meets nothing, so only the cap on points ends it.
        var endless = BalisticPhysics.BuildTrajectory3D(default, Vector3.One, 10, out _, out _, out _, mask: 0);
        Assert.Equal(BalisticPhysics.maxResolution, endless.Length);
    }
}
