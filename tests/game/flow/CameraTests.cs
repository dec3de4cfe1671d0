/*
 * Checks that a camera shake and a teleport leave the virtual camera as they found it. The
 * constructor puts one view under a CameraHandler, beside a GimbalCameraShake, and steps once
 * before a test body acts. Both tests drive the rig and then read the result from the shared view.
 */
namespace Parapet.Game.Tests;

public sealed class CameraTests : HostedTest
{
    private readonly VirtualCamera _view = new() { HorizontalDamping = 2 };
    private readonly SceneObject _rig;

    public CameraTests()
    {
        SceneObject.Spawn("View", _view);
        _rig = SceneObject.Spawn("Camera", new CameraHandler { _virtualCameras = [_view] }, new GimbalCameraShake());
        Game.Step();
    }

    [Fact]
    public void A_new_shake_replaces_the_last_and_dies_away_entirely()
    {
        var shake = _rig.Get<GimbalCameraShake>();
        shake.ShakeCamera(3, 1);
        Game.RunFor(0.5f);
        shake.ShakeCamera(1, 1);

        Game.RunFor(0.5f);
        // Half of the second one-second shake has passed, so its strength of 1 has dropped to 0.5;
        // a remnant of the strength 3 shake would raise it.
        Assert.Equal(0.5f, _view.ShakeAmplitude, tolerance: 0.02f);
        Game.RunFor(0.6f);
        Assert.Equal(0, _view.ShakeAmplitude);
    }

    [Fact]
    public void Teleports_in_quick_succession_give_the_damping_back()
    {
        var cameras = _rig.Get<CameraHandler>();
        cameras.TeleportCamera(CameraHandler.VCameraType.FPS);
        Game.RunFor(0.1f);
        // Damping is still 0 here, so a teleport that remembered the present value would later
        // restore 0 instead of 2.
        cameras.TeleportCamera(CameraHandler.VCameraType.FPS);
        Assert.Equal(0, _view.HorizontalDamping);

        Game.RunFor(0.5f);

        Assert.Equal(2, _view.HorizontalDamping);
    }
}
