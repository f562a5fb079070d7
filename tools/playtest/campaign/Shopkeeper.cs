namespace Tarnwick.Playtesting;

/// <summary>Keeps the shop in goods: by hand at first, and later by ordering for the sorters and stockers.</summary>
internal sealed class Shopkeeper(Playtest game, Diary diary)
{
    /// <summary>As many boxes as are ordered at once, so that the drop yard stays passable.</summary>
    private const int LargestOrder = 12;

    private readonly BackRoom backRoom = new(game);

    private bool HasStaff => game.Data.HiredEmployees.Any(hired => hired.Type == EmployeeType.Stocker);

    /// <summary>Orders what has run low, sees it onto the shelves and asks the market price for it.</summary>
    public void Restock()
    {
        Shelve();
        while (OrderWhatIsLow())
            Shelve();
    }

    /// <summary>Restocks until the staff have filled every labelled shelf.</summary>
    public void FillUp()
    {
        do
        {
            Restock();
            backRoom.UntilAtRest<Stocker>();
        } while (OrderWhatIsLow());
    }

    /// <summary>Orders one box whether it is needed or not. False if it is not on offer or too dear.</summary>
    public bool OrderExtra(int productId)
    {
        if (DataManager.Instance.GetProductById(productId) is not { HasLicense: true } product || !CanPayFor([product]))
            return false;
        Order([product]);
        return true;
    }

    /// <summary>The standing shelves with the licensed product that each is for. Spare shelves go to the first products.</summary>
    private List<(Shelf Shelf, Product Product)> Range()
    {
        List<(Shelf, Product)> range = [];
        var displays = ParkPlan.Displays.Select(place =>
            (Place: place, Kind: game.FurnitureKind(place.Model) as ShelvingUnit)
        );
        foreach (
            var section in displays.Where(display => display.Kind is not null).GroupBy(display => display.Kind!.Section)
        )
        {
            var products = DataManager.Instance.ProductDB.Where(product => product.Section == section.Key).ToList();
            var shelves = section
                .SelectMany(display =>
                    display.Kind!.Shelves.Select((_, i) => (display.Place.Find() as ShelvingUnit)?.Shelves[i])
                )
                .ToList();
            var dealt = shelves.Select((_, i) => products[i % products.Count]).OrderBy(product => product.ProductID);
            foreach (var (shelf, product) in shelves.Zip(dealt))
            {
                if (shelf is not null && product.HasLicense)
                    range.Add((shelf, product));
            }
        }
        return range;
    }

    private bool CanPayFor(IEnumerable<Product> boxes) =>
        boxes.Sum(PC.UnitPrice) + Buyer.Reserve <= game.Data.PlayerMoney;

    /// <summary>Without a stocker, a box is worth ordering when all of it fits; with one, when there is none in store.</summary>
    private bool OrderWhatIsLow()
    {
        List<Product> order = [];
        foreach (var shelves in Range().GroupBy(place => place.Product, place => place.Shelf))
        {
            var product = shelves.Key;
            var room = shelves.Sum(shelf =>
                (product.ShelfQuantity ?? product.FitOnContainer(shelf.Size)).Count - shelf.Quantity
            );
            var inBoxes = game.Store.Boxes.Where(box => box.Product == product).Sum(box => box.Quantity);
            var isLow = room - inBoxes >= (HasStaff ? 0 : product.GetBoxQuantity());
            if (isLow && order.Count < LargestOrder && CanPayFor([.. order, product]))
                order.Add(product);
        }
        if (order.Count == 0)
            return false;
        Order(order);
        return true;
    }

    private void Order(List<Product> boxes)
    {
        game.Order(boxes);
        diary.Goods += boxes.Sum(PC.UnitPrice);
        game.UntilDelivered();
    }

    private void Shelve()
    {
        if (HasStaff)
            backRoom.SetStaffToWork(Range());
        else
            StockByHand();
        foreach (var (shelf, product) in Range().Where(place => place.Shelf.Product is not null))
        {
            var price = Math.Floor(product.MarketPrice * 100) / 100;
            if (DataManager.Instance.GetCustomProductPrice(product) != price)
                game.SetPrice(shelf, price);
        }
    }

    private void StockByHand()
    {
        bool HasBox(Product product) => game.Store.Boxes.Any(box => box.IsLoose && box.Product == product);

        while (
            Range().Find(place => HasBox(place.Product) && place.Shelf.HasRoomFor(place.Product)).Product is { } product
        )
        {
            var box = game.FetchBox(product);
            foreach (var (shelf, _) in Range().Where(place => place.Product == product))
            {
                if (box.Product is not null && shelf.HasRoomFor(product))
                    game.Stock(shelf);
            }
            game.PutAway();
        }
    }
}
