namespace Tarnwick.Playtesting;

/// <summary>Pictures from where the player is not.</summary>
internal static class TourCamera
{
    public static void ShotFrom(this Playtest game, Vector3 eye, Vector3 target, string name)
    {
        var camera = App.Scenes.Root.AddChild("Tour camera", eye).With(new VirtualCamera { BlendSeconds = 0 });
        camera.Transform.LookAt(target);
        game.Step(2);
        // The tour camera's crosshair rests on things that nobody is about to use.
        game.Ui.InteractMessage.Hide();
        game.Shot(name);
        camera.Destroy();
    }
}
