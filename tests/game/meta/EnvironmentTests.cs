/*
 * Checks that fog eases towards its targets, and that density and the linear distances advance
 * separately, according to the mode.
 */
namespace Parapet.Game.Tests;

public sealed class EnvironmentTests : HostedTest
{
    [Fact]
    public void Fog_closes_a_fifth_of_the_gap_each_frame_in_whichever_mode_it_is()
    {
        var air = Scenes.Active.Atmosphere;
        SceneObject.Spawn("Fog", new FogController());
        FogController.ChangeMode(FogMode.Exponential);
        FogController.SetDensityImmediate(0.01f);
        FogController.SetDensityImmediate(10, 100);
        FogController.SetDensity(0.05f);
        FogController.SetDensity(20, 200);

        Game.Step();
        FogController.ChangeMode(FogMode.Linear);
        Game.Step();

        // One step per mode: 0.01 + 0.04 / 5 = 0.018, then 10 + 10 / 5 = 12 and 100 + 100 / 5 =
        // 120.
        Assert.Equal(0.018f, air.FogDensity, 1e-6f);
        Assert.Equal((12, 120), (air.FogStart, air.FogEnd));
    }
}
