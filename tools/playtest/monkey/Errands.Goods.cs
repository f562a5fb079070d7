namespace Tarnwick.Playtesting;

internal sealed partial class Errands
{
    private Act[] WithGoods =>
        [
            new("throw a box", 4, () => With(LooseBox(), Throw)),
            // Furniture stood round every bin leaves no occasion to throw a box in.
            new("bin a box", 2, () => With(LooseBox(), box => game.CanThrowIntoABin(box.Carry), Bin)),
            new("put a box away", 8, () => With(LooseBox(), PutAway)),
            new("stock from a rack", 4, () => With(Any<Rack>(rack => rack.BoxQuantity > 0), StockFrom)),
            new(
                "take goods back",
                4,
                () =>
                    With(
                        luck.Any(game.Store.Boxes.Where(box => box.IsLoose && ShelfToEmptyInto(box) is not null)),
                        TakeBack
                    )
            ),
            new("set a price", 2, () => With(Any<Shelf>(shelf => shelf.Product is not null), SetPrice)),
            new(
                "label a shelf",
                3,
                () => With(Any<Shelf>(shelf => shelf.Product is null && LabelsFor(shelf).Any()), Label)
            ),
        ];

    private static bool With<T>(T? thing, Func<T, bool> fits, Action<T> act)
        where T : class => thing is not null && fits(thing) && With(thing, act);

    private Box? LooseBox() => luck.Any(game.Store.Boxes.Where(box => box.IsLoose));

    /// <summary>Staff tidy loose boxes away, sometimes from under the player's nose.</summary>
    private void PickUp(Box box)
    {
        try
        {
            game.PickUp(box);
        }
        catch (PlaytestFailure) when (!box.IsLoose)
        {
            throw new Forestalled("staff took the box");
        }
    }

    private static IEnumerable<Product> LabelsFor(Shelf shelf) =>
        WarehouseManager.Instance.GetProducts(shelf.ShelvingUnit.Section).Select(stock => stock.Product);

    private void Throw(Box box)
    {
        PickUp(box);
        ThrowAnywhere();
        game.Check(box.Carry.Player is null);
    }

    private void Bin(Box box)
    {
        PickUp(box);
        game.BinBox();
        game.Check(!box.IsAlive);
    }

    private void PutAway(Box box)
    {
        PickUp(box);
        StowAway(box);
    }

    private void StockFrom(Rack rack)
    {
        try
        {
            game.TakeFrom(rack);
        }
        catch (PlaytestFailure) when (rack.BoxQuantity == 0)
        {
            throw new Forestalled("staff emptied the rack");
        }
        StowAway(game.HeldBox()!);
    }

    /// <summary>As much as fits onto the shelves, the rest into the bin, onto a rack or the ground, and the hands free.</summary>
    private void StowAway(Box box)
    {
        var product = box.Product;
        var (quantity, hadRoom) = (box.Quantity, product is not null && game.ShelfFor(product) is not null);
        var onShelves = OnShelves(product);
        game.PutAway();
        game.Check(game.Player.State == PlayerState.Free && game.HeldBox() is null);
        // Stockers fill the same shelves, and may take the last of the room while the player walks there.
        if (hadRoom && box.IsAlive && box.Quantity == quantity && OnShelves(product) > onShelves)
            throw new Forestalled("staff filled the shelves first");
        game.Check(!hadRoom || !box.IsAlive || box.Quantity < quantity);
    }

    private static int OnShelves(Product? product) =>
        App
            .Scenes.FindAll<Shelf>()
            .Where(shelf => product is not null && shelf.Product == product)
            .Sum(shelf => shelf.Quantity);

    private Shelf? ShelfToEmptyInto(Box box) =>
        Any<Shelf>(shelf =>
            shelf.Product is { } product && box.HasRoomFor(product) && product.Box.Prototype.Size == box.Size
        );

    private void TakeBack(Box box)
    {
        var shelf = ShelfToEmptyInto(box)!;
        var before = box.Quantity;
        PickUp(box);
        game.TakeBack(shelf);
        // Visitors may buy the last of it while the player fetches the box.
        if (box.Quantity == before && shelf.Product is null)
            throw new Forestalled("visitors bought the last of it first");
        game.Check(box.Quantity > before);
    }

    private void SetPrice(Shelf shelf)
    {
        var product = shelf.Product!;
        var price = product.Price * (decimal)luck.Between(0.5f, 2);
        try
        {
            game.SetPrice(shelf, price);
        }
        // An emptied shelf is offered a label, not a price.
        catch (PlaytestFailure) when (shelf.Product is null)
        {
            throw new Forestalled("visitors bought the last of it first");
        }
        game.Check(
            DataManager.Instance.GetCustomProductPrice(product) * 100 == (long)game.Ui.PriceCustomizer.PriceSlider.Value
        );
    }

    private void Label(Shelf shelf)
    {
        var product = luck.Any(LabelsFor(shelf))!;
        try
        {
            game.Label(shelf, product);
        }
        catch (PlaytestFailure) when (!LabelsFor(shelf).Contains(product))
        {
            throw new Forestalled("staff took the last of it from the racks");
        }
        // A shelf that holds goods is offered a price, not a label.
        catch (PlaytestFailure) when (shelf.Product is not null)
        {
            throw new Forestalled("staff stocked the shelf first");
        }
    }
}
