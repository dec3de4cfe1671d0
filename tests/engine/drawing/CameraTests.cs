/*
 * Checks where cameras look and what they see: projection to the screen, blending and damping of
 * virtual views by an operator, and the visibility of renderers. Tests spawn their objects, step
 * the host where motion is involved, and compare positions.
 */
namespace Parapet.Engine.Tests;

public sealed class CameraTests : HostedTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(300, 1000)]
    public void The_safe_area_shows_the_same_view_in_any_window(int width, int height)
    {
        Game.Host.ScreenSize = (width, height);
        var camera = SceneObject.Spawn("Eye", new Camera { FieldOfView = 90 })
            .At(1, 2, 3).Turned(yaw: 90).Get<Camera>();
        // The eye at (1, 2, 3) faces +X after the yaw. With a view of 90 degrees, 10 ahead means
        // 10 up to the edge, so this point lies on the top edge.
        var topOfView = new Vector3(11, 12, 3);

        var seen = camera.WorldToScreen(topOfView);
        var clip = Vector4.Transform(topOfView, camera.ViewProjection);

        Assert.Equal(0, Vector2.Distance(new(width / 2f, Screen.SafeArea.Max.Y), seen.XY()), 0.01f);
        // Clip space runs from -1 to 1, so (y + 1) / 2 times the height gives pixels.
        Assert.Equal(seen.Y, (clip.Y / clip.W + 1) / 2 * height, 0.01f);
        Assert.Equal(0, Vector3.Distance(topOfView, camera.ScreenToWorld(seen)), 0.001f);
    }

    [Fact]
    public void The_operator_cuts_to_its_first_view_and_blends_to_the_next()
    {
        var eye = SceneObject.Spawn("Eye", new Camera(), new CameraOperator { BlendSeconds = 1 }).Transform;
        SceneObject.Spawn("First", new VirtualCamera()).At(10, 0, 0);
        Game.Step();
        Assert.Equal(10, eye.Position.X);

        SceneObject.Spawn("Second", new VirtualCamera()).At(20, 0, 0);
        Game.RunFor(0.5f);
        Assert.Equal(15, eye.Position.X, 0.1f);
        Game.RunFor(0.6f);
        Assert.Equal(20, eye.Position.X);
    }

    [Fact]
    public void A_renderer_is_visible_only_before_a_camera_that_sees_its_layer()
    {
        // A mask of 1 holds layer 0 alone; layer 3 would need the bit worth 8.
        SceneObject.Spawn("Eye", new Camera { LayerMask = 1 });
        var ball = SceneObject.Spawn("Ball", new MeshRenderer(ParticleMeshes.Puff));

        Assert.True(ball.At(0, 0, 10).Get<Renderer>().IsVisible);
        Assert.False(ball.At(0, 0, -10).Get<Renderer>().IsVisible);
        Assert.False(ball.At(10, 0, 10).Get<Renderer>().IsVisible);
        Assert.False(ball.At(0, 0, 10).OnLayer(3).Get<Renderer>().IsVisible);
    }

    [Fact]
    public void A_view_cuts_to_what_it_follows_then_lags_by_its_damping_and_keeps_looking_at_it()
    {
        var hero = SceneObject.Spawn("Hero").At(5, 0, 0).Transform;
        var eye = SceneObject.Spawn("Eye", new Camera(), new CameraOperator()).Transform;
        SceneObject.Spawn(
            "Chase",
            new VirtualCamera { Follow = hero, LookAt = hero, FollowOffset = Axes.Back, FollowDamping = new(1) });
        Game.Step();
        Assert.Equal(new Vector3(5, 0, -1), eye.Position);

        hero.Position += Axes.Right * 10;
        Game.RunFor(0.5f);
        // Of the jump from 5 to 15 a tenth is left after half a second, so X is 14. From (14, 0,
        // -1) to (15, 0, 0) is one right and one forward, a yaw of 45.
        Assert.Equal(14, eye.Position.X, 0.01f);
        Assert.Equal(45, eye.Euler.Y, 0.5f);
    }
}
