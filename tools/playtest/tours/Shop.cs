/*
 * Photographs the shop in two games: one with bare shelves for the empty label picker, then a
 * stocked one for everything else. The stocked game is handed from method to method, and each
 * starts from what the last left behind: boxes are stocked first, then displays and editors are
 * shown, then a delivery and the shoppers. Shelves and racks are picked by index, so the pictures
 * rest on the order in which the park is set up.
 */
namespace Tarnwick.Playtesting;

/// <summary>A stocked shop and warehouse: each display, the boxes in the hands, the editors and the shoppers.</summary>
public sealed class Shop : Tour
{
    public override void Play(PlaytestOptions options)
    {
        // Its game is disposed of when the method returns, before the stocked park is opened.
        EmptyLabelPicker(options);
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.At(9)
                    .WithLicenses()
                    .WithExpansions(2)
                    .WithFullShop()
                    .Place("shelving", 17, 5, yaw: 90)
                    .Place("paddling-pool", 8, 14)
                    .Place("paddling-pool", 8, 20)
                    .Hire(EmployeeType.Cashier)
                    .Earned()
        );
        game.Player.PassPopups();
        // Kept as a list because units are picked from both ends: Editors needs a product on the
        // first unit's first shelf and uses the last unit's last shelf as the empty one.
        var units = App.Scenes.FindAll<ShelvingUnit>().ToList();
        Stocking(game, units[^1]);
        // One unit for each section, the first found, so that like displays are not photographed
        // twice.
        Displays(game, units.DistinctBy(unit => unit.Section));
        Editors(game, units[0].Shelves[0], units[^1].Shelves[^1]);
        Delivery(game);
        Shoppers(game);
    }

    private static void EmptyLabelPicker(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.WithLicenses().WithExpansions(2).Place("shelving", 20, 2).Earned()
        );
        game.Player.PassPopups();
        game.Face(game.Find<ShelvingUnit>().Shelves[0]);
        game.Player.Act(ActionType.Label);
        game.Run(0.5f);
        game.Shot("shop-label-editor-empty");
    }

    private static void Stocking(Playtest game, ShelvingUnit unit)
    {
        var rack = game.Find<StorageRack>();
        Admire(game, rack, "full-rack");
        // The numbers are the rack's stack to take from and the shelf to fill. Stack 5 goes to
        // shelf 3, for instance.
        foreach (var (name, stack, shelf) in new[] { ("medium", 0, 2), ("small", 5, 3), ("large", 3, 4) })
        {
            game.TakeFrom(rack.Racks[stack]);
            game.Stock(unit.Shelves[shelf], most: 4);
            game.Shot($"shop-{name}-box-in-hands");
            game.Player.WalkTo(14, 20);
            // The box is remembered while still held, since the player has to walk back to it
            // after putting it down.
            var box = game.HeldBox()!;
            game.PutDown();
            game.Run(2);
            game.Player.WalkTo(box);
        }
        game.Shot("shop-box-info");
    }

    private static void Displays(Playtest game, IEnumerable<ShelvingUnit> units)
    {
        foreach (var unit in units)
        {
            Admire(game, unit, $"{unit.Entry.Model}");
            // Only coolers are opened; other displays are done after the one picture.
            if (unit is not Cooler)
                continue;
            game.Player.WalkTo(unit).Act(ActionType.Open);
            game.Until(() => unit.IsOpen);
            game.Shot($"shop-{unit.Entry.Model}-open");
            game.Player.Act(ActionType.Close);
        }
    }

    private static void Editors(Playtest game, Shelf stocked, Shelf empty)
    {
        // The price is set first, and the editor is then opened again for the picture.
        game.SetPrice(stocked, stocked.Product!.MarketPrice);
        game.Player.Act(ActionType.Price);
        game.Run(0.5f);
        game.Shot("shop-price-editor");
        game.Player.Act(ActionType.Return);
        // The price editor has to be left before the player turns to another shelf.
        game.Face(empty);
        game.Player.Act(ActionType.Label).Click(game.Product("popcorn").Name);
        game.Shot("shop-label-editor");
        game.Player.Act(ActionType.Return);
    }

    private static void Delivery(Playtest game)
    {
        game.Order(DataManager.Instance.ProductDB.Take(18));
        game.Player.WalkTo(-8, 9).AimAt(game.Store.DeliveryPoint.Position with { Y = 1.2f });
        game.UntilDelivered();
        game.Shot("shop-delivery");
    }

    private static void Shoppers(Playtest game)
    {
        game.Player.WalkTo(24.6f, 4).AimAt(new Vector3(19, 1.2f, 2.8f));
        static bool IsReaching(Customer visitor) => visitor.Driver.Animator.State.StartsWith("Pick");
        // Z below 3 is the part of the shop that the picture shows; someone reaching at a display
        // further back does not count.
        bool IsOneInView() =>
            game.Store.GetAllCustomers().Any(visitor => IsReaching(visitor) && visitor.Transform.Position.Z < 3);
        // Each picks a display at random; the cashier lets them in until one takes the wall in the picture.
        game.Watch(IsOneInView, TimeRange.MinutesPerDay / 2, "a shopper at the wall");
        // The lowest Z picks a shopper in view: of two reaching at Z 2.5 and Z 6, the first is
        // taken. There is one to find because the wait has just ended on the same test and no time
        // has run since.
        var shopper = game.Store.GetAllCustomers().Where(IsReaching).MinBy(visitor => visitor.Transform.Position.Z)!;
        game.Shot("shop-shoppers");
        game.Player.AimAt(shopper.Transform.Position with { Y = 1.1f });
        // The picture waits until something is showing in the hand, not just for the reaching to
        // begin.
        game.Until(() => shopper.HandAttachments.Grip.Children.Any(held => held.Active));
        game.Run(0.4f);
        game.Shot("shop-picking");

        var till = game.Find<GroceryCheckoutCounter>();
        game.WorkAt(till);
        game.ServeUntil(till, () => till.CurrentState == GroceryCheckoutCounter.State.Scanning);
        game.Shot("shop-till-scanning");
    }

    /// <summary>
    /// The offset is in the piece's own space, so the player stands on the same side of it however
    /// it is turned.
    /// </summary>
    private static void Admire(Playtest game, Furniture piece, string name)
    {
        game.Player.WalkTo(piece.Transform.PointToWorld(new(0.4f, 0, 2.6f)))
            .AimAt(piece.Transform.Position with { Y = 1.1f });
        game.Shot($"shop-{name}");
    }
}
