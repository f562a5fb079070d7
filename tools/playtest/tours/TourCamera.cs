namespace Tarnwick.Playtesting;

/// <summary>Pictures from where the player is not.</summary>
internal static class TourCamera
{
    public static void ShotFrom(this Playtest game, Vector3 eye, Vector3 target, string name) =>
        game.LookFrom(eye, target, () => game.Shot(name));

    public static void StripFrom(this Playtest game, Vector3 eye, Vector3 target, string name, float seconds) =>
        game.LookFrom(eye, target, () => game.Strip(name, seconds));

    private static void LookFrom(this Playtest game, Vector3 eye, Vector3 target, Action take)
    {
        var camera = App.Scenes.Root.AddChild("Tour camera", eye).With(new VirtualCamera { BlendSeconds = 0 });
        camera.Transform.LookAt(target);
        game.Step(2);
        // The tour camera's crosshair rests on things that nobody is about to use.
        game.Ui.InteractMessage.Hide();
        take();
        camera.Destroy();
    }
}
