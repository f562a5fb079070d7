/*
 * Follows goods and money through a shop, from the order at the PC to the bills on the next day.
 * Furnish returns the shelving, fridge and rack that the later steps fill, label and sell from, so
 * the steps depend on their order. Quantities and prices are checked against exact labels, and the
 * balance against sums worked out beforehand. Trade repeats its round of tickets and goods until
 * it has seen what it needs, and Serve reports each kind of payment to it through a shared set.
 */
namespace Tarnwick.Playtesting;

/// <summary>An empty shop is furnished, stocked and priced one afternoon, and trades the next day.</summary>
public sealed class ShopDay : Playthrough
{
    private const decimal StartingMoney = 3000;
    private const decimal CrispsPrice = 3.47m;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.At(15)
                    .WithMoney(StartingMoney)
                    .WithLicenses()
                    .WithExpansions(2)
                    .Place("paddling-pool", 8, 14)
                    .Place("paddling-pool", 8, 20)
        );
        game.Player.PassPopups();
        var (shelving, fridge, rack) = Furnish(game);
        FillShelves(game, shelving, fridge);
        UseTheWarehouse(game, rack, shelving.Shelves[1]);

        game.SetPrice(shelving.Shelves[0], CrispsPrice);
        game.Check(shelving.Shelves[0].InfoText.Text == "[12/12] $3.47");
        // Asks for far more than the game allows: the label must show $4.80, not $99. The dear
        // product also gives shoppers something to complain about in Trade.
        game.SetPrice(fridge.Shelves[1], 99);
        game.Check(fridge.Shelves[1].InfoText.Text == "[24/24] $4.80");

        game.UntilDayIsOver();
        game.StartNextDay();
        Trade(game, fridge);
        DoTheBooks(game);
    }

    private static (ShelvingUnit Shelving, ShelvingUnit Fridge, StorageRack Rack) Furnish(Playtest game)
    {
        var (shelving, fridge, rack) = (
            game.FurnitureKind("shelving"),
            game.FurnitureKind("fridge"),
            game.FurnitureKind("storage-rack")
        );
        var (crisps, cola) = (game.Product("crisps"), game.Product("cola-can"));
        // Cola is ordered twice on purpose: FillShelves empties one box into the fridge and bins
        // it, then fetches the other and puts it away. The sum below counts both.
        IPurchasable[] order = [shelving, fridge, rack, crisps, cola, cola, game.Product("popcorn")];
        game.Order(order);
        game.Check(game.Data.PlayerMoney == StartingMoney - order.Sum(PC.UnitPrice));
        game.Player.WalkTo(-9.5f, 10).AimAt(game.Store.DeliveryPoint.Position with { Y = 1 });
        game.UntilDelivered();
        game.Shot("delivered");

        return (
            (ShelvingUnit)game.SetUp(shelving, 19, 2),
            (ShelvingUnit)game.SetUp(fridge, 25.5f, 4.5f, yaw: -90),
            (StorageRack)game.SetUp(rack, -22, 2.2f)
        );
    }

    private static void FillShelves(Playtest game, ShelvingUnit shelving, ShelvingUnit fridge)
    {
        var top = shelving.Shelves[0];
        var box = game.FetchBox(game.Product("crisps"));
        // The shelf takes all 12 packets, which leaves the box without a product and the player
        // with nothing to place.
        game.Check(game.Stock(top) == 12 && box.Product is null && !game.Player.IsOffered(ActionType.Place));
        // Five of the 12 go back into the box, so the shelf must read 7/12. PutAway then has to
        // return them, and the emptied box must be gone.
        game.TakeBack(top, most: 5);
        game.Check(box.Quantity == 5 && top.InfoText.Text == "[7/12] $2.80");
        game.Shot("taken-back");
        game.PutAway();
        game.Check(top.IsFull && !box.IsAlive);

        game.FetchBox(game.Product("cola-can"));
        game.Stock(fridge.Shelves[1]);
        game.Check(fridge.IsOpen);
        game.Shot("fridge");
        game.BinBox();
        game.FetchBox(game.Product("cola-can"));
        game.PutAway();
    }

    private static void UseTheWarehouse(Playtest game, StorageRack rack, Shelf shelf)
    {
        var popcorn = game.Product("popcorn");
        var box = game.FetchBox(popcorn);
        game.StoreOn(rack.Racks[4]);
        game.Check(box.IsStored && rack.Racks[4].AmountText.Text == "6");
        // The shelf is labelled while still empty, which makes it the one the store names as
        // needing stock.
        game.Label(shelf, popcorn);
        game.Check(game.Store.GetShelfToStock() == shelf);

        game.Check(game.TakeFrom(rack.Racks[4]) == box);
        // Two of the six are shelved, so the box goes back, to another rack place, with four.
        game.Stock(shelf, most: 2);
        game.StoreOn(rack.Racks[0]);
        game.Check(shelf.Quantity == 2 && rack.Racks[0].ProductQuantity == 4 && !box.IsOpen);
    }

    /// <summary>Sells tickets and goods in turn until both kinds of payment and a complaint have been seen.</summary>
    private static void Trade(Playtest game, ShelvingUnit fridge)
    {
        var (tickets, till) = (game.Find<CheckoutCounter>(), game.Find<GroceryCheckoutCounter>());
        // The lines carry a placeholder, which has to be filled in before they can match the text
        // on the screen.
        var complaints = GameConfig
            .Instance.OverpricedDialogue.Lines.Select(line => line.Replace("{product}", "Fizzy Wave"))
            .ToList();
        // Holds the till's state as each shopper came to pay. Being a set, it reaches two only
        // when two different kinds have been seen.
        HashSet<GroceryCheckoutCounter.State> payments = [];
        var hasHeardComplaint = false;
        while (payments.Count < 2 || !hasHeardComplaint)
        {
            // Also ends the loop: if the day closes before everything has been seen, the
            // playthrough fails instead of going round for ever.
            game.Check(game.Store.IsOpen);
            game.LeaveCounter();
            while (game.Store.CurrentParkVisitors < 5 && game.ServeTicketVisitor()) { }
            game.LeaveCounter();
            game.Player.WalkTo(21, 7).AimAt(fridge.Front with { Y = 1.5f });
            // False for good once a complaint has been heard, so later rounds wait only for the
            // queue at the till.
            bool IsComplaining() => !hasHeardComplaint && complaints.Exists(App.Ui.ShowsText);
            game.RunUntil(() => IsComplaining() || till.LiningCustomers.Count > 1, 30);
            if (IsComplaining())
            {
                hasHeardComplaint = true;
                game.Run(0.5f);
                game.Shot("complaint");
            }
            while (till.CurrentCustomer is { } shopper)
                Serve(game, till, shopper, payments);
        }
        game.LeaveCounter();
    }

    private static void Serve(
        Playtest game,
        GroceryCheckoutCounter till,
        Customer shopper,
        HashSet<GroceryCheckoutCounter.State> payments
    )
    {
        // Worked out before serving, while the goods are still in the inventory. One packet of
        // crisps at 3.47 and one cola at 4.80 must raise the balance by exactly 8.27.
        var expected = game.Data.PlayerMoney + shopper.Inventory.Sum(DataManager.Instance.GetCustomProductPrice);
        game.WorkAt(till);
        // Relies on the order of the enum: states after Scanning are those of payment.
        game.ServeUntil(
            till,
            () => till.CurrentCustomer != shopper || till.CurrentState > GroceryCheckoutCounter.State.Scanning
        );
        // Must be read between the two waits, since the second one ends with the till already on
        // to someone else.
        var payment = till.CurrentState;
        game.ServeUntil(till, () => till.CurrentCustomer != shopper);
        // A shopper marked as leaving counts neither as a sale nor as a kind of payment, and Trade
        // tries again with others.
        if (shopper.IsLeaving)
            return;
        game.Check(game.Data.PlayerMoney == expected);
        payments.Add(payment);
    }

    private static void DoTheBooks(Playtest game)
    {
        var (money, loan) = (game.Data.PlayerMoney, DataManager.Instance.LoanTemplateDB[0]);
        // Single throws unless there is exactly one rent bill, so this needs the night that has
        // passed since the shop was set up.
        var rent = game.Data.Bills.Single(bill => bill.Type == BillType.Rent);
        game.PayBill(rent);
        game.TakeLoan(loan);
        game.Check(game.Data.PlayerMoney == money - rent.Amount + loan.Principal);
    }
}
