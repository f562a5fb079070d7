/*
 * Sets up the scene behind the menus: park, pool, bathers, a rider on the flume and a drifting
 * camera. Build takes one look from the queue for each figure, and Bather turns it into a visitor
 * in swimwear, handing back the animator so that the caller can choose a pose.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The park as it might one day be, for the menus to stand over.</summary>
internal static class TitleView
{
    private const float DriftSeconds = 24;

    private static readonly Vector3 Drift = new(1.6f, 0.3f, -0.5f);

    /// <summary>
    /// These lie inside ShowPool's outline, and the bystanders on the paving round it. Neither is
    /// derived from the pool, so they must be moved with it.
    /// </summary>
    private static readonly Spot[] Swimmers =
    [
        Spot.OnGround(-1.6f, 17.2f, 200),
        Spot.OnGround(1.8f, 16.4f, 290),
        Spot.OnGround(-2.6f, 21, 140),
        Spot.OnGround(4.6f, 17.6f, 250),
    ];

    private static readonly Spot[] Bystanders =
    [
        Spot.OnGround(-1.2f, 24.4f, 130),
        Spot.OnGround(0, 24.2f, 240),
        Spot.OnGround(8.6f, 18.5f, 280),
    ];

    public static void Build(SceneObject scene)
    {
        ParkScenery.Show(scene);
        ShowPool.Build(scene);

        // VisitorLooks.All must hold at least eight, for four swimmers, three bystanders and the
        // rider; Dequeue throws once the queue is empty.
        var looks = new Queue<Person>(VisitorLooks.All);
        foreach (var spot in Swimmers)
            Bather(scene, spot, looks.Dequeue()).SetBool("IsSwimming", true);
        foreach (var spot in Bystanders)
            Bather(scene, spot, looks.Dequeue());
        var splash = scene.AddChild("Splash", ShowPool.Landing).Add(new ParticleEmitter(ParticleStyles.Splash));
        // The default spot does not matter, since ShowRider places the figure on the path.
        var rider = Bather(scene, default, looks.Dequeue());
        rider.SetBool("IsSliding", true);
        rider.Owner.Add(new ShowRider { Path = ShowPool.Ride, Splash = splash });

        var camera = scene.AddChild("Camera", ParkLayout.TitleCamera.Position).With(new VirtualCamera()).Transform;
        camera.LocalRotation = ParkLayout.TitleCamera.Facing;
        // The target is fixed once, from the starting position, so the camera goes out in 24 s and
        // back in 24 s without wandering off.
        camera.MoveLocalTo(camera.LocalPosition + Drift, DriftSeconds).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    private static Animator Bather(SceneObject scene, Spot spot, Person person)
    {
        var figure = new VisitorFigure(scene.AddChild("Bather", spot.Position, spot.Yaw), person);
        (figure.StreetClothes.Enabled, figure.Swimwear.Enabled) = (false, true);
        return figure.Animator;
    }
}
