namespace Quelbrook.Tarnwick.Content;

/// <summary>The park as it might one day be, for the menus to stand over.</summary>
internal static class TitleView
{
    public static void Build(SceneObject scene)
    {
        ParkScenery.Show(scene);
        var camera = scene.AddChild("Camera", ParkLayout.TitleCamera.Position).With(new VirtualCamera());
        camera.Transform.LocalRotation = ParkLayout.TitleCamera.Facing;
    }
}
