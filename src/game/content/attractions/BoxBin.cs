/*
 * Builds a round bin from two meshes, a body and a lid, each modelled on first use and then shared
 * between bins. AddTo places one in a scene by way of the catalogue and a template, while Build
 * assembles the object for a given entry. The lid's trigger and its visible flap are separate
 * objects, so HingedLid can hold the flap to the rim while the trigger rises.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The bin that swallows boxes.</summary>
internal static class BoxBin
{
    public const string Key = "bin";

    private const float Height = 0.95f;
    private const float LidRadius = 0.46f;

    private static readonly Color Green = Color.Hex("#2FA36B");

    private static Mesh Body => field ??= ModelBody();
    private static Mesh Lid => field ??= ModelLid();

    /// <summary>The one that a new park starts with.</summary>
    public static void AddTo(SceneObject scene)
    {
        // Throws if no furniture entry has this key as its model.
        var id = Catalogue.Instance.Furniture.First(entry => entry.Model == Key).Id;
        var template = App.Resources.Load<Template<Furniture>>($"{ResourcePaths.Furniture}/{id}")!;
        scene.AddChild(template.Build().At(ParkLayout.Bin.Position, ParkLayout.Bin.Yaw));
    }

    public static SceneObject Build(FurnitureEntry entry)
    {
        var root = FurnitureRoot.Create(entry, Body, FurnitureRoot.Square(0.9f), Height);
        // The rim carries the height, so the lid rests at local zero, which HingedLid reads as
        // shut. The trigger reaches 0.27 beyond each side of the solid box.
        var lid = root.AddChild("Rim", new(0, Height, 0))
            .AddChild("Lid")
            .With(
                new SphereCollider
                {
                    Radius = 0.72f,
                    Center = new(0, -0.15f, 0),
                    IsTrigger = true,
                },
                new TrashCanLid()
            );
        // The flap's offset cancels the hinge's, centring it when shut. A rise of 0.175 is half of
        // 0.35, so it opens 55 degrees.
        lid.AddChild("Hinge")
            .With(new HingedLid(lid.Transform, LidRadius))
            .AddChild("Flap", new(0, 0, LidRadius))
            .Add(new MeshRenderer(Lid));
        return root.With(new Furniture { Entry = entry });
    }

    private static Mesh ModelBody()
    {
        var b = new MeshBuilder();
        b.Paint(Green).Lathe(default, [new(0.36f, 0), new(0.43f, Height)], 16);
        b.Paint(Palette.Navy).Disc(new(0, Height - 0.03f, 0), 0.42f, 16);
        b.Paint(Green.Darker(0.2f))
            .Torus(new(0, 0.04f, 0), 0.37f, 0.04f)
            .Torus(new(0, Height - 0.04f, 0), 0.43f, 0.03f);
        foreach (var _ in b.Around(16))
            b.Paint(Green.Lighter(0.15f)).Beam(new(0, 0.12f, 0.365f), new(0, 0.84f, 0.42f), 0.04f, 0.025f);
        foreach (var _ in b.Around(2))
        {
            b.Paint(Paints.Stone).Torus(new(0.44f, 0.74f, 0), 0.08f, 0.016f, 10, 4, new(0, 0, 70));
            b.Paint(Palette.White).Box(new(0, 0.55f, -0.41f), new(0.38f, 0.38f, 0.05f), 0.015f);
            // Each layer stands slightly proud of the last, or they would flicker: the panel's
            // face is at -0.435, the carton's at -0.439.
            b.Paint(Carton.Cardboard).Box(new(0, 0.61f, -0.436f), new(0.2f, 0.15f, 0.006f));
            b.Paint(Palette.Coral).Box(new(0, 0.655f, -0.438f), new(0.035f, 0.06f, 0.006f));
            b.Paint(Palette.Navy).Text("BOXES", new(0, 0.45f, -0.438f), 0.065f, maxWidth: 0.32f);
        }
        return b.Build();
    }

    private static Mesh ModelLid()
    {
        var b = new MeshBuilder().Paint(Palette.Sun);
        // The underside, at -0.01, meets the top of the body's upper ring, and the radius matches
        // that ring's outer edge, 0.43 + 0.03.
        b.Lathe(
            default,
            [
                new(0, -0.01f),
                new(LidRadius, -0.01f),
                new(LidRadius, 0.05f),
                new(0.4f, 0.07f),
                new(0.22f, 0.15f),
                new(0, 0.17f),
            ],
            16
        );
        b.Paint(Palette.Navy).Torus(new(0, 0.15f, 0), 0.1f, 0.022f, 12, 5, new(90, 0, 0));
        return b.Build();
    }
}
