/*
 * Checks what a saved park brings back and which money it returns for goods that cannot come back.
 * Each test arranges a shop through ShopFloor, brings it into an awkward state, such as a box in
 * the hands or an order on its way, and compares the park after SaveAndReload. Where two reloads
 * follow each other, the second shows that loading repeats no refund and alters no stock.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ShopSavingTests
{
    [Fact]
    public void A_full_shop_comes_back_as_it_was_with_an_open_box_from_the_hands()
    {
        using var game = ShopFloor.Open(park => park.WithFullShop().WithPrice("crisps", 333));
        game.TakeFrom(game.Find<StorageRack>().Racks[0]);
        game.Player.Act(ActionType.Open);
        // Counted after the box has left the rack, so the box in the hands is part of the total
        // but not of the rack's quantities.
        var before = Stocktake(game);

        game.SaveAndReload();
        game.SaveAndReload();

        Assert.Equal(before, Stocktake(game));
        Assert.Equal(2000, game.Data.PlayerMoney);
        var box = game.FetchBox(game.Product("crisps"));
        Assert.Equal((true, 12), (box.IsOpen, box.Quantity));
    }

    [Fact]
    public void Only_orders_still_on_their_way_are_refunded_and_only_once()
    {
        using var game = ShopFloor.Open(_ => { });
        game.Order(game.Product("crisps"), game.Product("melon"), game.FurnitureKind("fridge"));
        game.Until(() => game.Store.Boxes.Count == 1);
        DataManager.Instance.SaveGameData();

        game.SaveAndReload();
        game.SaveAndReload();

        // Only the crisps box had arrived, so just its 12 units at 2.80 stay paid: 2000 - 33.60 =
        // 1966.40. Melon and fridge are paid back.
        Assert.Equal(2000 - 12 * 2.80m, game.Data.PlayerMoney);
        Assert.Equal(12, game.FetchBox(game.Product("crisps")).Quantity);
    }

    [Theory]
    [InlineData("shelving", false, 3)]
    [InlineData("storage-rack", false, 17)]
    [InlineData("storage-rack", true, 0)]
    public void A_piece_in_the_hands_comes_back_packed_with_its_goods_refunded_unless_packed_on_purpose(
        string model,
        bool isPacked,
        int refundedUnits
    )
    {
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 4, 14, 0, [Shelf("crisps", 3)])
                .PlaceRack(-4, 14, 0, Stack("crisps", 12, 5))
                .WithPrice("crisps", 500)
        );
        game.Player.Use(game.Piece(model));
        if (isPacked)
            game.Player.Act(ActionType.Pack);

        game.SaveAndReload();

        // Refunds go by the cost of 2.80, not by the sale price of 5.00. The rack holds 12 + 5 =
        // 17 units and so returns 47.60; the shelf with 3 returns 8.40.
        Assert.Equal(2000 + refundedUnits * 2.80m, game.Data.PlayerMoney);
        Assert.DoesNotContain(game.Store.Boxes, box => !box.IsStored);
        game.SetUp(game.FurnitureKind(model), 0, 20);
    }

    [Fact]
    public void A_shoppers_basket_is_refunded_at_its_sale_price()
    {
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 20, 2, 0, [Shelf("crisps", 1)]).WithPrice("crisps", 325)
        );
        var shopper = game.AddGuest(20, 6, new ShopState());
        game.Until(() => shopper.Inventory.Count == 1);

        game.SaveAndReload();

        // One unit at the set price of 325 hundredths makes 3.25, and the shelf stays empty, so
        // the unit is not given back twice.
        Assert.Equal((2003.25m, 0), (game.Data.PlayerMoney, game.Unit().Shelves[0].Quantity));
    }

    [Fact]
    public void A_furniture_box_with_nothing_known_in_it_can_be_thrown_away()
    {
        using var game = ShopFloor.Open(_ => { });
        // No furniture has the id 999, so the box must survive being opened without any contents
        // to show.
        var box = FurnitureBox.Create(999, new(0, 0, 14), Quaternion.Identity);
        game.Step(2);
        game.PickUp(box);
        game.Player.Act(ActionType.Open);
        game.Run(1);

        game.BinBox();

        Assert.Equal((false, PlayerState.Free), (box.IsAlive, game.Player.State));
    }

    /// <summary>
    /// Renders shelves, racks and the box count as text, so one list comparison covers them all. It
    /// also relies on the scene listing shelves and racks in the same order after a reload.
    /// </summary>
    private static List<string> Stocktake(Playtest game) =>
        [
            .. App
                .Scenes.FindAll<Shelf>()
                .Select(shelf => $"{shelf.Product?.Name} {shelf.AssignedProduct?.Name} {shelf.InfoText.Text}"),
            .. App
                .Scenes.FindAll<Rack>()
                .Select(rack => $"{rack.Product?.Name} {string.Join(' ', rack.GetProductQuantities())}"),
            $"{game.Store.Boxes.Count} boxes",
        ];
}
