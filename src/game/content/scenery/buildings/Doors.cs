namespace Quelbrook.Tarnwick.Content;

/// <summary>The doors that swing. Each leaf's object is its hinge, and the leaf reaches along X from it.</summary>
internal static class Doors
{
    private const float Thickness = 0.07f;
    private const float OpenYaw = 100;

    private static readonly Vector2 EntranceSize = new(TicketHall.DoorwayWidth / 2, TicketHall.DoorwayHeight - 0.03f);
    private static readonly Vector2 SideSize = new(TradeHalls.SideDoorWidth, TradeHalls.SideDoorHeight - 0.03f);
    private static readonly Mesh LeftLeaf = Leaf(EntranceSize, 1, Paints.Teal);
    private static readonly Mesh RightLeaf = Leaf(EntranceSize, -1, Paints.Teal);
    private static readonly Mesh SideLeaf = Leaf(SideSize, 1, Palette.DeepWater);

    private static readonly Mesh Pane = new MeshBuilder()
        .Paint(Site.GlassTint)
        .TwoSided()
        .Panel(new(0, 1.6f, 0), new(1, 1.4f))
        .Build();

    public static void AddEntrance(SceneObject parent)
    {
        var left = new EntranceDoor { OpenAngle = new(0, -OpenYaw, 0) };
        var right = new EntranceDoor { OpenAngle = new(0, OpenYaw, 0), PairDoor = left };
        left.PairDoor = right;
        var inside = ParkLayout.TicketHall.South + Masonry.Thickness;
        Hang(parent.AddChild("Left entrance door", new(-EntranceSize.X, 0, inside)), left, LeftLeaf, EntranceSize, 1);
        Hang(
            parent.AddChild("Right entrance door", new(EntranceSize.X, 0, inside)),
            right,
            RightLeaf,
            EntranceSize,
            -1
        );
    }

    /// <summary>
    /// The leaf hangs in the doorway with its face flush with the wall's, so that whoever walks along the wall outside,
    /// as staff do on their way in, passes a shut door as far off as the wall.
    /// </summary>
    public static void AddWarehouseDoor(SceneObject parent) =>
        Hang(
            parent.AddChild("Warehouse door", TradeHalls.SideDoorHinge - Vector3.UnitZ * Thickness),
            new Door { OpenAngle = new(0, -OpenYaw, 0) },
            SideLeaf,
            SideSize,
            1
        );

    private static void Hang(SceneObject hinge, Door door, Mesh leaf, Vector2 size, int way)
    {
        // A leaf is never out of the navigation mesh's way, so that walkers go through the doorway; but where it
        // stands open, along the wall inside, they are kept clear of it. It is the hinge's twin, as the hinge turns.
        hinge
            .Parent!.AddChild("Open leaf", hinge.Transform.LocalPosition, door.OpenAngle.Y)
            .With(
                new BoxCollider
                {
                    Size = new(size, 2 * Thickness),
                    Center = new(way * size.X / 2, size.Y / 2, 0),
                    IsTrigger = true,
                },
                new NavigationObstacle()
            );
        hinge.With(
            new MeshRenderer(leaf, Material.Glossy),
            new BoxCollider { Size = new(size, 2 * Thickness), Center = new(way * size.X / 2, size.Y / 2, 0) },
            door
        );
        hinge
            .AddChild("Pane", new(way * size.X / 2, 0, 0))
            .Add(new MeshRenderer(Pane, Material.Glass) { CastsShadow = false });

        // Walkers keep clear of where the leaf stands open, and the player is not stopped where it stands shut.
        var open = hinge.Parent!.AddChild($"{hinge.Name} swung open", hinge.Transform.LocalPosition, door.OpenAngle.Y);
        open.Layer = Layers.Default;
        open.With(
            new BoxCollider
            {
                Size = new(size.X, size.Y, 2 * Thickness),
                Center = new(way * size.X / 2, size.Y / 2, 0),
                IsTrigger = true,
            },
            new NavigationObstacle()
        );
    }

    private static Mesh Leaf(Vector2 size, int way, Color color)
    {
        var b = new MeshBuilder();
        using var mirrored = b.Stretch(new(way, 1, 1));
        using var middle = b.At(new(size.X / 2, 0, 0));
        Vector2[] Light(float margin) =>
            Contour.RoundedRectangle(new(0.76f + 2 * margin, 1.24f + 2 * margin), 0.37f + margin, 5, new(0, 1.62f));
        var frame = new Plot(-size.X / 2 + 0.01f, 0.01f, size.X / 2 - 0.008f, size.Y);
        b.Paint(color).Extrude(default, frame.Corners, Thickness, hole: Light(0));
        b.Paint(Palette.White).Extrude(default, Light(0.05f), Thickness + 0.03f, hole: Light(-0.01f));
        b.Paint(color.Lighter(0.35f))
            .Extrude(new(0, 0.1f, 0), TicketHall.Waves(size.X - 0.2f, 0.5f, 3), Thickness + 0.02f);
        var x = size.X / 2 - 0.11f;
        foreach (var side in b.Paint(Palette.Sun).MirrorZ())
            b.Tube(new(new(x, 0.9f, 0), new(x, 0.96f, 0.1f), new(x, 1.34f, 0.1f), new(x, 1.4f, 0)), 0.022f, 6, 10);
        return b.Build();
    }
}
