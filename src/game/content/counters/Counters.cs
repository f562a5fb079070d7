namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Sets up the ticket counter and the shop counter. From their cameras the goods and the payment are on the left,
/// the monitor is right of the middle, and the right quarter is kept for the panels.
/// </summary>
public static class Counters
{
    private const int MonitorLines = 5;
    private const int MonitorColumns = 24;

    /// <summary>The room that the cashier has behind the counter, and the way in round each of its ends.</summary>
    private const float CashierRoom = 2;
    private const float PassageAtEnds = 1;

    /// <summary>The line's spacing, as the counters measure it along their line direction.</summary>
    private const float LinePlaces = 0.5f;

    private const float HalfBody = 0.35f;

    /// <summary>A cashier's shoulders and a hand's breadth of air; walkers keep their own half width off it.</summary>
    private const float CashierRoomAcross = 0.7f;
    private const float CashierHeight = 1.75f;

    private static readonly Vector3 HeadOfLine = new(0, 0, CounterModels.Depth / 2 + 0.37f);

    /// <summary>Far enough back that a cashier who leans over to take the money keeps their shoulders off the counter.</summary>
    private static readonly Vector3 CashierPlace = new(0, 0, -CounterModels.Depth / 2 - 0.45f);
    private static readonly Spot Eye = new(new(0.42f, 1.72f, -1.1f), Pitch: 19);

    public static void Build(SceneObject scene)
    {
        var tickets = Stand(scene, "Ticket counter", ParkLayout.TicketCounter, CounterModels.Tickets);
        KeepLineClear(tickets.Root, ParkLayout.TicketLine);
        tickets.Root.Add(
            new CheckoutCounter
            {
                CheckoutPoint = HeadOfLine,
                LiningDirection = ParkLayout.LineDirection,
                Course = ParkLayout.TicketLine,
                CashierPoint = tickets.CashierPoint,
                CashierRoom = tickets.CashierRoom,
                CashierCamera = tickets.Camera,
                MonitorText = tickets.Monitor,
                Till = tickets.Till,
            }
        );

        var foodCourt = BuyableArea.BoughtState(scene, BuyableArea.FoodCourtKey);
        var shop = Stand(foodCourt, "Shop counter", ParkLayout.ShopCounter, CounterModels.Shop);
        KeepLineClear(shop.Root, ParkLayout.ShopLine);
        shop.Root.Add(
            new GroceryCheckoutCounter
            {
                CheckoutPoint = HeadOfLine,
                LiningDirection = ParkLayout.LineDirection,
                Course = ParkLayout.ShopLine,
                CashierPoint = shop.CashierPoint,
                CashierRoom = shop.CashierRoom,
                CashierCamera = shop.Camera,
                MonitorText = shop.Monitor,
                Till = shop.Till,
                PackingPoint = CounterModels.Bag + Vector3.UnitY * 0.05f,
                PlacementBounds = CounterModels.Belt,
            }
        );
    }

    /// <summary>
    /// Furniture stood on the line's floor would leave its people nowhere to stand. The floor reaches a row further over
    /// than the line's places, where the back of the line may stand while it moves up, and where those who find it full
    /// wait to join it. Nor do passers-by walk through the line: between two who stand a place apart there is no room
    /// for a third body, so the floor of its places is kept ground, which they go round or cross by the passage left in
    /// it.
    /// </summary>
    private static void KeepLineClear(SceneObject counter, LineCourse course)
    {
        // In the counter's space the line runs along +Z from its head, and its rows lie along X.
        var spacing = ParkLayout.LineDirection.Length() * LinePlaces;
        var side = Vector3.Dot(counter.Transform.DirectionToLocal(course.Aside), Vector3.UnitX);
        var over = side * spacing * (course.Rows + 1);
        var back = HeadOfLine.Z + spacing * (course.FirstRow - 1);
        var (passage, afterPassage) = (course.Passage.From, course.Passage.From + course.Passage.Width);
        if (course.Passage.Width > 0)
            KeepFloor(counter, spacing, 0, passage - 1, 0, 0);
        KeepFloor(counter, spacing, course.Passage.Width > 0 ? afterPassage : 0, course.FirstRow - 1, 0, 0);
        KeepFloor(counter, spacing, course.FirstRow - course.Row, course.FirstRow - 1, side, side * course.Rows);
        ParkScenery.KeepClear(
            counter,
            new Plot(
                MathF.Min(0, over) - HalfBody,
                HeadOfLine.Z - HalfBody,
                MathF.Max(0, over) + HalfBody,
                back + HalfBody
            )
        );
    }

    /// <summary>Kept ground over the places from one number back to another, and from one row over to another.</summary>
    private static void KeepFloor(
        SceneObject counter,
        float spacing,
        int fromBack,
        int toBack,
        float fromOver,
        float toOver
    )
    {
        var (near, far) = (HeadOfLine.Z + spacing * fromBack, HeadOfLine.Z + spacing * toBack);
        var (left, right) = (spacing * MathF.Min(fromOver, toOver), spacing * MathF.Max(fromOver, toOver));
        counter
            .AddChild("Line floor", new Vector3((left + right) / 2, 0, (near + far) / 2))
            .Add(
                new NavigationVolume
                {
                    Size = new(right - left + 2 * HalfBody, far - near + 2 * HalfBody),
                    Area = NavigationArea.Kept,
                }
            );
    }

    private static Fittings Stand(SceneObject parent, string name, Spot spot, Mesh model)
    {
        var root = parent.AddChild(name, spot.Position, spot.Yaw);

        // As tall as the monitor, so that someone who looks straight ahead at the counter has it in focus.
        const float Height = 1.5f;
        root.With(
            new MeshRenderer(model),
            new BoxCollider
            {
                Center = new(0, Height / 2, 0),
                Size = new(CounterModels.Length, Height, CounterModels.Depth),
            }
        );

        var camera = root.AddChild(new SceneObject("Camera") { Active = false }.At(Eye.Position));
        camera.Transform.LocalRotation = Eye.Facing;
        camera.Add(new VirtualCamera { FieldOfView = 55 });

        var monitor = root.AddChild("Monitor", CounterModels.MonitorCenter);
        monitor.Transform.LocalRotation = Rotation.Euler(CounterModels.MonitorTilt, 0, 0);
        monitor.Add(new MeshRenderer(CounterModels.Screen) { Material = Material.Unlit });
        var text = new Text3D
        {
            Size = CounterModels.ScreenSize.Y / (MonitorLines + 0.8f),
            MaxWidth = CounterModels.ScreenSize.X * 0.93f,
            Rows = MonitorLines,
            Columns = MonitorColumns,
            Ink = Theme.Text.Ink,
        };

        // A piece stood behind the counter, or across either end of it, would shut the cashier out.
        ParkScenery.KeepClear(
            root,
            new Plot(
                -CounterModels.Length / 2 - PassageAtEnds,
                -CounterModels.Depth / 2 - CashierRoom,
                CounterModels.Length / 2 + PassageAtEnds,
                -CounterModels.Depth / 2
            )
        );

        // A cashier stands still behind the till all day: while one is seated, walkers go round them as round a post.
        var room = new BoxCollider
        {
            Size = new(CashierRoomAcross, CashierHeight, CashierRoomAcross),
            IsTrigger = true,
            Enabled = false,
        };
        root.AddChild("Cashier's room", CashierPlace + Vector3.UnitY * CashierHeight / 2)
            .With(room, new NavigationObstacle());

        var drawer = root.AddChild("Drawer", CashierPlace + Vector3.UnitY);
        var till = new Till { Money = MoneyModels.Change, Drawer = drawer.Transform };
        root.AddChild("Till", CounterModels.ChangeTray).Add(till);
        return new(root, root.AddChild("Cashier point", CashierPlace), room, camera, monitor.Add(text), till);
    }

    private sealed record Fittings(
        SceneObject Root,
        SceneObject CashierPoint,
        BoxCollider CashierRoom,
        SceneObject Camera,
        Text3D Monitor,
        Till Till
    );
}
