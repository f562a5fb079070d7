namespace Tarnwick.Playtesting;

internal sealed partial class Errands
{
    private Act[] WithGoods =>
        [
            new("throw a box", 4, () => With(LooseBox(), Throw)),
            new("bin a box", 2, () => Any<TrashCanLid>() is not null && With(LooseBox(), Bin)),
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

    private Box? LooseBox() => luck.Any(game.Store.Boxes.Where(box => box.IsLoose));

    private static IEnumerable<Product> LabelsFor(Shelf shelf) =>
        WarehouseManager.Instance.GetProducts(shelf.ShelvingUnit.Section).Select(stock => stock.Product);

    private void Throw(Component box)
    {
        game.PickUp(box);
        ThrowAnywhere();
    }

    private void Bin(Box box)
    {
        game.PickUp(box);
        game.BinBox();
    }

    private void PutAway(Box box)
    {
        game.PickUp(box);
        game.PutAway();
    }

    private void StockFrom(Rack rack)
    {
        game.TakeFrom(rack);
        game.PutAway();
    }

    private Shelf? ShelfToEmptyInto(Box box) =>
        Any<Shelf>(shelf =>
            shelf.Product is { } product && box.HasRoomFor(product) && product.Box.Prototype.Size == box.Size
        );

    private void TakeBack(Box box)
    {
        var shelf = ShelfToEmptyInto(box)!;
        game.PickUp(box);
        game.TakeBack(shelf);
    }

    private void SetPrice(Shelf shelf) => game.SetPrice(shelf, shelf.Product!.Price * (decimal)luck.Between(0.5f, 2));

    private void Label(Shelf shelf) => game.Label(shelf, luck.Any(LabelsFor(shelf))!);
}
