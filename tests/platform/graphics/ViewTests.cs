/*
 * Checks the view from three sides: projecting points to the screen and back, blending between
 * virtual cameras, and drawing an object into a small picture. The first two spawn cameras into
 * the test app and read App.Camera, which follows them.
 */
namespace Tarnwick.Platform.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Screen_points_and_rays_agree_with_right_and_up_where_they_belong()
    {
        var eye = app.Spawn("Eye", new Vector3(1, 2, 3), new VirtualCamera());
        eye.Transform.Rotation = Rotation.Yaw(90);
        // Yaw 90 looks along positive X with negative Z on the right, so from the eye this point
        // is 10 ahead, 1 up and 2 to the right.
        var upAndRight = new Vector3(11, 3, 1);

        var onScreen = App.Camera.ToScreen(upAndRight)!.Value;

        // Screen Y grows downwards, so above the middle means a smaller Y.
        Assert.True(onScreen.X > App.ScreenSize.X / 2 && onScreen.Y < App.ScreenSize.Y / 2);
        Near.Equal(upAndRight, App.Camera.RayThrough(onScreen).At(Vector3.Distance(upAndRight, App.Camera.Position)));
        Assert.Null(App.Camera.ToScreen(new Vector3(-5, 2, 3)));
    }

    [Fact]
    public void The_view_blends_to_the_newest_camera_and_back_also_while_paused()
    {
        app.Spawn("First", Vector3.Zero, new VirtualCamera());
        // Lets the first camera take the view before the second appears, so that there is a place
        // to blend from.
        app.Step();
        Time.Scale = 0;
        var second = app.Spawn("Second", new Vector3(10, 0, 0), new VirtualCamera { BlendSeconds = 1 });

        app.Run(0.5f);
        Assert.Equal(5, App.Camera.Position.X, 0.1);
        // Switching off halfway must not make the view jump. It starts back from 5, and 1.1
        // seconds outlast the blend.
        second.Active = false;
        Assert.Equal(5, App.Camera.Position.X, 0.1);
        app.Run(1.1f);
        Assert.Equal(Vector3.Zero, App.Camera.Position);
    }

    [Fact]
    public void A_portrait_shows_the_front_and_leaves_the_rest_clear()
    {
        Vector3[] corners = [new(-1, 0, 0), new(1, 0, 0), new(0, 2, 0)];
        var sail = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitZ, Color.Red))], [0, 1, 2]);

        using var pixels = ModelPortrait
            .Of(() => new SceneObject("Sail").With(new MeshRenderer(sail)), 32)
            .Image.PeekPixels();

        // The pixel lies near the middle of the 32 by 32 picture. Red has a range to allow for
        // shading.
        Assert.True(pixels.GetPixelColor(16, 18) is { Red: > 150, Green: 0, Alpha: 255 });
        Assert.Equal(0, pixels.GetPixelColor(1, 1).Alpha);
    }
}
