/*
 * Works out what the campaign buys next, with each wish's price and state read from the game when
 * the wish is made. `All` rebuilds the list on every call, so nothing goes stale between
 * purchases. `Buyer` takes the first unmet wish and waits for it, so one that is not yet offered
 * holds up those after it. `OneMore` steps out of that order to serve a mission.
 */
namespace Tarnwick.Playtesting;

/// <summary>What a sensible player buys, in order: room for visitors first, help as the work grows, ornaments last.</summary>
internal sealed class WishList(Playtest game)
{
    private readonly Builder builder = new(game);

    private static Catalogue Catalogue => Catalogue.Instance;

    /// <summary>
    /// A piece is offered only once its licence and ground are bought, so put both ahead of it:
    /// behind it, they would never become the next wish. Every entry is looked up on each call, so
    /// one misspelt name throws even if its turn is far off.
    /// </summary>
    public IEnumerable<Wish> All() =>
        [
            License("Sunbathing"),
            .. Pieces(ParkPlan.LidoChairs),
            License("Little Splashers"),
            .. Pieces(ParkPlan.LawnPaddlingPool),
            License("Water Slides"),
            .. Pieces(ParkPlan.LidoSlide),
            Staff(EmployeeType.Cashier, 0),
            Expansion("Food Court"),
            .. Pieces(ParkPlan.SnackShelves),
            .. Pieces(ParkPlan.LawnChairs),
            Staff(EmployeeType.Janitor, 0),
            License("Cold Drinks"),
            .. Pieces(ParkPlan.Fridges),
            Staff(EmployeeType.Cashier, 1),
            License("Dive and Doze"),
            .. Pieces(ParkPlan.LidoBoard),
            Expansion("Warehouse"),
            .. Pieces(ParkPlan.YardPaddlingPool),
            .. Pieces(ParkPlan.FirstRacks),
            Staff(EmployeeType.Sorter, 0),
            Staff(EmployeeType.Stocker, 0),
            Expansion("Sun Terrace"),
            .. Pieces(ParkPlan.Terrace),
            License("Fruit and Ices"),
            .. Pieces(ParkPlan.FruitAndIces),
            License("Beach Essentials"),
            .. Pieces(ParkPlan.EssentialsShelves),
            Staff(EmployeeType.Stocker, 1),
            Expansion("Slide Hill"),
            .. Pieces(ParkPlan.HillPool),
            License("Gifts and Gadgets"),
            .. Pieces(ParkPlan.Gifts),
            Staff(EmployeeType.Janitor, 1),
            License("Thrill Rides"),
            .. Pieces(ParkPlan.HillSlide),
            Expansion("Lagoon"),
            License("Grand Resort"),
            .. Pieces(ParkPlan.Lagoon),
            Staff(EmployeeType.Sorter, 1),
            .. Pieces(ParkPlan.Ornaments),
        ];

    /// <summary>The next planned piece of a kind, for a mission that asks for one.</summary>
    public Wish OneMore(int furnitureId)
    {
        var kind = DataManager.Instance.FurnitureDB.Single(kind => kind.FurnitureID == furnitureId);
        var planned = All()
            .Concat(Pieces(ParkPlan.KeptForMissions))
            .Where(wish => wish.Name == kind.Name && !wish.IsMet)
            .ToList();
        // A piece that can be bought now goes before an earlier one that cannot. If none can, the
        // first is still returned: `Buyer` declines it and carries on with other wishes while the
        // mission waits.
        return planned.Find(wish => wish.IsOffered)
            ?? planned.FirstOrDefault()
            ?? throw game.Failure($"A mission asks for a {kind.Name}, and the park has no use for another.");
    }

    private Wish License(string name)
    {
        var license = DataManager.Instance.LicenseDB.Single(license => license.Name == name);
        // A licence that requires no other gives null here, and null differs from false, so it
        // passes.
        var isOffered = game.Data.CurrentLevel >= license.Level && license.RequiredLicense?.IsPurchased != false;
        return new($"{name} license", license.Price, license.IsPurchased, isOffered, () => game.BuyLicense(license));
    }

    private Wish Expansion(string name)
    {
        var (index, area) = Catalogue.Expansions.Index().Single(area => area.Item.Name == name);
        // Buying takes no argument and unlocks whatever comes next, so the levels must match
        // exactly. The expansion at index 2 is offered at level 2 and met from level 3.
        var isOffered = game.Data.ExpansionLevel == index && game.Data.CurrentLevel >= area.RequiredLevel;
        return new(name, area.UnlockPrice, game.Data.ExpansionLevel > index, isOffered, game.BuyNextExpansion);
    }

    private Wish Staff(EmployeeType type, int index)
    {
        var job = Catalogue.Staff.Where(entry => entry.Type == type).ElementAt(index);
        // Type and post must both match, so the first cashier does not fulfil the wish for the
        // second.
        var isHired = game.Data.HiredEmployees.Any(hired => hired.Type == type && hired.PointIndex == index);
        var hasWorkplace = (type, index) switch
        {
            (EmployeeType.Sorter or EmployeeType.Stocker, _) => game.Data.IsWarehouseUnlocked,
            (EmployeeType.Cashier, 1) => game.Data.IsFoodCourtUnlocked,
            _ => true,
        };
        var isOffered = hasWorkplace && game.Data.CurrentLevel >= job.LevelRequirement;
        // With a price of 0, `Buyer` asks only that its reserve is in the till.
        return new(job.Name, 0, isHired, isOffered, () => game.Hire(type, index));
    }

    private IEnumerable<Wish> Pieces(IEnumerable<Placement> placements) => placements.Select(Piece);

    private Wish Piece(Placement place)
    {
        var kind = game.FurnitureKind(place.Model);
        var isOffered = kind.HasLicense && game.Data.ExpansionLevel >= place.ExpansionsNeeded;
        // `IsNew` is settled here, before anything is built, so it still tells of the park without
        // this piece when `Buyer` reads it after `Fulfil`.
        return new(kind.Name, kind.Price, place.Find() is not null, isOffered, () => builder.Build(kind, place))
        {
            IsNew = App.Scenes.FindAll<Furniture>().All(piece => piece.FurnitureID != kind.FurnitureID),
        };
    }
}
