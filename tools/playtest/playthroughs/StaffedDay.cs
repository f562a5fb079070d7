/*
 * Sets up a fully staffed park and then lets it run with the player standing still, to show that
 * the employees do the work. Purchases and hiring come first, because FitOutTheShop relies on
 * sorters to carry boxes to the rack before shelves can be labelled. StandStill starts a DayWatch,
 * waits for the day to end and compares what it recorded with minimum figures. Goods ties the
 * steps together, since it sets the orders, the labels and the expected counts.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>An owner buys everything, hires everyone and orders stock. Then the park runs a whole day by itself.</summary>
public sealed class StaffedDay : Playthrough
{
    private const float LongestErrand = 180;

    /// <summary>
    /// The order matters: FitOutTheShop pairs these with its shelves by position, so crisps and
    /// towels go to the shelving and cola to the fridge.
    /// </summary>
    private static readonly string[] Goods = ["crisps", "towel", "cola-can"];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, BeforeTheFirstDay);
        BodyWatch.Keep(game);
        game.Player.PassPopups();
        BuyEverything(game);
        foreach (var slot in EmployeeManager.Instance.Slots)
            game.Hire(slot.Type, slot.PointIndex);
        var shelves = FitOutTheShop(game);

        game.Player.WalkTo(-1, 10.5f).AimAt(ParkLayout.Lawn.Center);
        // Two boxes of each of the three goods make six, the least that StandStill expects to see
        // stored.
        game.Order(Goods.Concat(Goods).Select(game.Product));
        game.StartNextDay();
        StandStill(game, shelves);
    }

    private static void BeforeTheFirstDay(PreparedPark park)
    {
        (park.Save.TotalDays, park.Save.CurrentLevel) = (0, 20);
        park.WithMoney(20_000).WithAttractions();
    }

    private static void BuyEverything(Playtest game)
    {
        // The loop only supplies the count, and BuyNextExpansion picks which one is bought.
        foreach (var _ in Catalogue.Instance.Expansions)
            game.BuyNextExpansion();
        foreach (var license in DataManager.Instance.LicenseDB.Where(license => !license.IsPurchased))
            game.BuyLicense(license);
    }

    /// <summary>A label can only name what the warehouse holds, so the sorters get their first boxes now.</summary>
    private static Shelf[] FitOutTheShop(Playtest game)
    {
        game.Order(game.FurnitureKind("storage-rack"), game.FurnitureKind("shelving"), game.FurnitureKind("fridge"));
        game.SetUp(game.FurnitureKind("storage-rack"), -22, 2.5f);
        var shelving = (ShelvingUnit)game.SetUp(game.FurnitureKind("shelving"), 19, 2.2f);
        game.Order(Goods.Select(game.Product));
        var fridge = (ShelvingUnit)game.SetUp(game.FurnitureKind("fridge"), 22, 2.2f);

        Shelf[] shelves = [shelving.Shelves[0], shelving.Shelves[1], fridge.Shelves[0]];
        foreach (var (shelf, product) in shelves.Zip(Goods.Select(game.Product)))
        {
            // The product must reach a rack first, and it is the sorters who bring it there, so
            // each label waits for their errand.
            game.Until(() => WarehouseManager.Instance.GetRackWithProduct(product) is not null, LongestErrand);
            game.Label(shelf, product);
        }
        return shelves;
    }

    private static void StandStill(Playtest game, Shelf[] shelves)
    {
        var day = new DayWatch(game);
        // The player's place is noted here and compared after closing, which proves that no help
        // came from input.
        var stand = game.Player.Position;
        game.Until(() => game.Clock.TotalMinutes >= 14 * TimeRange.MinutesPerHour, within: 400);
        game.Shot("afternoon");
        game.UntilDayIsOver();
        game.Shot("closed");

        game.Check(Vector3.Distance(game.Player.Position, stand) < 0.1f);
        var fromTickets = day.TicketHolders.Sum(visitor => visitor.CalculateTicketPrice());
        // Goods are taken as whatever revenue tickets do not explain: with 260 in all and 200 from
        // tickets, 60 is left, enough for the 50 asked for.
        var fromGoods = game.Data.CurrentSummary.TotalRevenues - fromTickets;
        game.Check(day.TicketHolders.Count >= 20 && fromGoods >= 50);
        game.Check(day.BoxesStored.Count >= 2 * Goods.Length && shelves.All(day.ShelvesStocked.Contains));
        game.Check(day.BoxesBinned >= Goods.Length && day.LitterCleaned >= 3);
        foreach (var piece in App.Scenes.FindAll<Furniture>().Where(piece => piece is ICapacityProvider))
            game.Check(day.AttractionsUsed.Contains(piece), $"someone used the {piece.Name}");
        game.Check(game.Store.GetAllCustomers().Count == 0);
        game.Check(game.Data.Bills.Count(bill => bill.Type == BillType.Salary) == Catalogue.Instance.Staff.Count);

        var staff = App.Scenes.FindAll<WalkingEmployee>();
        // Work may outlast the day, so the staff get up to 540 to finish. Only then must shelves
        // and racks be free of claims, since a busy employee may still hold one.
        game.Until(() => staff.All(employee => !employee.IsBusy), 3 * LongestErrand);
        game.Check(
            !shelves.Any(shelf => shelf.IsTargeted) && !WarehouseManager.Instance.Racks.Any(rack => rack.IsTargeted)
        );
    }
}
