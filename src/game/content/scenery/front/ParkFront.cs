/*
 * Puts together what changes or moves at the front of the park. Build creates the scene objects
 * and hands them to the components that use them, while SignPost adds the fixed post to a Site.
 * Both take the sign's place from ParkLayout, so the board and its post stay in line.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>What works at the front of the park: the name on the roof, the open sign and the traffic.</summary>
internal static class ParkFront
{
    private const float SignRadius = 0.5f;

    private static readonly Mesh SignBoard = ModelSignBoard();

    public static void Build(SceneObject scene)
    {
        var front = scene.AddChild("Front");
        front.AddChild("Sign", ParkLayout.Sign.Position).With(new MeshRenderer(SignBoard), new StoreSign());

        var camera = front.AddChild("Roof camera", ParkLayout.RoofCamera.Position).With(new VirtualCamera());
        camera.Transform.LocalRotation = ParkLayout.RoofCamera.Facing;
        camera.Active = false;

        // The letters are higher than the player reaches, so what is aimed at hangs out over the pavement.
        var letters = front
            .AddChild("Title", ParkLayout.RoofTitle.Position)
            .Add(new RaisedText { Height = 0.72f, MaxWidth = 7.4f });
        // From the title's origin the box reaches 2 m down, 0.8 m up and as far as 3.1 m out over
        // the pavement. As a trigger it doesn't block whoever walks through it.
        letters.Owner.With(
            new BoxCollider
            {
                Size = new(8, 2.8f, 3),
                Center = new(0, -0.6f, -1.6f),
                IsTrigger = true,
            },
            new StoreTitle { TitleText = letters, RoofCamera = camera }
        );

        foreach (var lane in ParkLayout.Lanes)
            front
                .AddChild("Lane", lane.Position, lane.Yaw)
                .Add(new CarSpawner { CarTemplates = Cars.All, TravelDistance = ParkLayout.LaneLength });
    }

    /// <summary>The post that the sign turns on.</summary>
    public static void SignPost(Site site)
    {
        var sign = ParkLayout.Sign.Position;
        using var _ = site.At(sign.X, sign.Z);
        site.Mesh.Paint(Palette.Navy)
            .Lathe(
                default,
                [new(0.26f, -0.02f), new(0.2f, 0.08f), new(0.04f, 0.16f), new(0.04f, sign.Y - SignRadius)],
                10
            );
        site.Obstruct(0.3f, sign.Y + SignRadius, 0.3f);
    }

    private static Mesh ModelSignBoard()
    {
        var b = new MeshBuilder();
        foreach (var side in b.Around(2))
        {
            // The frame makes half a turn between the passes, so the texts stand back to back.
            // Side 0 faces negative z while the board is unturned, so that is where CLOSED reads.
            var (text, color) = side == 0 ? ("CLOSED", Palette.Coral) : ("OPEN", Paints.Leaf);
            b.Paint(color, glow: 0.5f).Disc(new(0, 0, -0.03f), SignRadius - 0.05f, 24, new(-90, 0, 0));
            b.Paint(Palette.White, glow: 1).Text(text, new(0, 0, -0.036f), 0.22f, maxWidth: 0.76f);
        }
        return b.Paint(Palette.White).Torus(default, SignRadius - 0.04f, 0.055f, 24, 6, new(90, 0, 0)).Build();
    }
}
