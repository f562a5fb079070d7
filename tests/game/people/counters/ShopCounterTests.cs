/*
 * Plays sales at the grocery checkout in a running park and checks the money, the player's state
 * and the screen afterwards. Each test opens its own game, drives shopper and player to a chosen
 * moment by polling a condition, then acts and compares with values read beforehand. Those
 * readings have to come before the sale ends, because paying empties the shopper's inventory and
 * changes the balance.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class ShopCounterTests
{
    [Fact]
    public void Each_scan_counts_at_the_price_of_that_moment_and_holds_the_player_until_paid()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1));
        var shop = game.Find<GroceryCheckoutCounter>();
        game.WorkAt(shop);
        var visitor = game.SendShopper();
        game.Until(() => shop.CurrentState == GroceryCheckoutCounter.State.Scanning);
        DataManager.Instance.AddCustomProductPrice(
            new CustomPrice { ProductId = visitor.Inventory[0].ProductID, PriceInCents = 777 }
        );
        // Summed after the new price is set, so a further piece of the same product is expected at
        // 7.77 as well.
        var expected =
            game.Data.PlayerMoney + 7.77m + visitor.Inventory.Skip(1).Sum(DataManager.Instance.GetCustomProductPrice);
        Assert.True(game.Player.IsOffered(ActionType.Return));

        // Three pieces lie on the belt, so one tap leaves two. From this first scan until payment
        // the player is no longer offered the way out.
        game.Player.Tap(shop.Items[0]);
        Assert.Equal(2, shop.Items.Count);
        Assert.False(game.Player.IsOffered(ActionType.Return));

        Assert.True(game.ServeShopper());
        Assert.Equal((expected, 3), (game.Data.PlayerMoney, game.Data.CurrentExperience));
        Assert.Empty(visitor.Inventory);
        Assert.True(game.Player.IsOffered(ActionType.Return));
    }

    [Theory]
    [InlineData("laying out")]
    [InlineData("scanning")]
    [InlineData("payment held out")]
    [InlineData("change laid out")]
    [InlineData("card terminal")]
    public void A_shopper_who_leaves_in_the_middle_frees_the_player_and_books_nothing(string step)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1));
        var (shop, ui) = (game.Find<GroceryCheckoutCounter>(), game.Ui);
        game.SellUntil(
            shop,
            () =>
                step switch
                {
                    "laying out" => shop is { CurrentState: GroceryCheckoutCounter.State.Placing, Items.Count: 2 },
                    "scanning" => shop is { CurrentState: GroceryCheckoutCounter.State.Scanning, Items.Count: 2 },
                    "payment held out" => shop.CurrentCustomer?.HandAttachments.HeldPayment is not null,
                    "change laid out" => shop.Till.ChangeGiven > 0,
                    _ => ui.PaymentTerminal.IsOpen,
                }
        );
        var (visitor, money) = (shop.CurrentCustomer!, game.Data.PlayerMoney);

        // The confirm button is fired before the game runs on, so a click that lands in the same
        // frame as the departure must not book the sale. It is fired in every case, even where no
        // register is open yet.
        visitor.AskToLeave();
        ui.CashRegister.ConfirmButton.OnClick!();
        game.Run(1);
        Assert.Equal((PlayerState.Free, money), (game.Player.State, game.Data.PlayerMoney));
        Assert.Empty(App.Scenes.FindAll<CheckoutItem>());
        Assert.Null(visitor.HandAttachments.HeldPayment);
        Assert.False(ui.CashRegister.Panel.Visible || ui.PaymentTerminal.Panel.Visible);

        // Read before serving, since payment empties the inventory. A complete second sale shows
        // that the abandoned one left the counter usable.
        var price = game.SendShopper().Inventory.Sum(DataManager.Instance.GetCustomProductPrice);
        Assert.True(game.ServeShopper());
        Assert.Equal(money + price, game.Data.PlayerMoney);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2520, 1080, false)]
    [InlineData(1024, 576, true)]
    public void Nothing_on_the_screen_covers_the_work(int width, int height, bool touch)
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { Size = new(width, height), Touch = touch },
            park => park.WithExpansions(1)
        );
        var shop = game.Find<GroceryCheckoutCounter>();
        game.SellUntil(shop, () => shop.CurrentCustomer?.HandAttachments.HeldPayment is not null);
        game.Run(1);
        // World points that have to stay in view: the hand with the payment, then for each of four
        // corners one point on the belt, one on the monitor and one on the till, 13 in all. They
        // are projected only once the register is open.
        List<Vector3> points = [shop.CurrentCustomer!.HandAttachments.Grip.Transform.Position];
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var (belt, screen) = (shop.PlacementBounds, shop.MonitorText);
            points.Add(shop.Transform.PointToWorld(belt.Center + belt.Extents * new Vector3(x, -1, y)));
            // Half the text's width and height to either side of its centre: 4 rows of size 0.1
            // would put the corners 0.2 above and below it.
            points.Add(
                screen.Transform.PointToWorld(new Vector3(x * screen.MaxWidth, y * screen.Size * screen.Rows, 0) / 2)
            );
            points.Add(shop.Till.Transform.PointToWorld(new Vector3(x, 0, y) * 0.18f));
        }

        // The register is the largest panel.
        game.SellUntil(shop, () => game.Ui.CashRegister.IsOpen);
        foreach (var point in points.Select(point => App.Camera.ToScreen(point)!.Value))
        {
            // Clamping leaves a point unchanged only if it already lies on the screen.
            Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, App.ScreenSize));
            Assert.DoesNotContain(App.Ui.FindVisible<Panel>(), panel => Covers(panel, point));
        }
    }

    /// <summary>
    /// A fully transparent panel covers nothing. Otherwise the point is brought into the panel's
    /// own coordinates and counts as covered from zero up to the actual size, edges included.
    /// </summary>
    private static bool Covers(Panel panel, Vector2 point) =>
        panel.Color.A > 0
        && panel.ToLocal(point) is var local
        && local == Vector2.Clamp(local, Vector2.Zero, panel.ActualSize);
}
