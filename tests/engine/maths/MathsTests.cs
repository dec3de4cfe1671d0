/*
 * Checks rotations by turning angles into a quaternion and back, and eases by sampling them for
 * jumps.
 */
namespace Parapet.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(13, 0, 0)]
    [InlineData(350, 200, 45)]
    [InlineData(90, 30, 0)]
    public void Angles_survive_the_round_trip_and_look_agrees_with_them(float pitch, float yaw, float roll)
    {
        var rotation = Rotations.Euler(pitch, yaw, roll);
        // At a pitch of 90, yaw and roll turn about the same axis, so that case expects the whole
        // turn in yaw and a roll of 0.
        Assert.True(Vector3.Distance(new Vector3(pitch, yaw, roll), rotation.ToEuler()) < 0.05f);
        var look = Rotations.Look(rotation.Rotate(Axes.Forward), rotation.Rotate(Axes.Up));
        // q and -q are the same rotation, hence the absolute value.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(rotation, look)), 1e-4f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToList();
            // Neighbours are 1/2000 apart, so a change of 0.04 would be a slope of 80.
            Assert.True(
                values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.04f), $"{ease} jumps");
        }
    }
}
