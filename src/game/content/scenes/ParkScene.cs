namespace Quelbrook.Tarnwick.Content;

/// <summary>The park. Its objects are created and started in the order they are added here.</summary>
public static class ParkScene
{
    public static void Build(SceneObject scene, LaunchOptions options)
    {
        // Grounds and buildings.
        ParkScenery.Build(scene);

        // Managers.
        ParkManagers.Build(scene);
        scene.AddChild("Crowd").Add(new Crowd());

        // Interface.
        var hud = HudScreen.Build(scene, options);

        // Player.
        PlayerRig.Build(scene);

        // Fixtures.
        ParkFront.Build(scene);
        RingHolders.Build(scene);
        BoxBin.AddTo(scene);
        var litter = Litter.Build(scene);
        Counters.Build(scene);
        Staff.Build(scene);

        // Onboarding.
        Onboarding.Build(scene, hud, litter);
    }
}
