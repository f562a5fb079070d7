/*
 * Plays through the computer's market by clicks and checks the money, boxes and rows that come of
 * it. Each test opens its own park with the licences or saved items it needs, and reads
 * DataManager.Instance only once that park is open. Results are read from the text on screen, the
 * product rows or the game's data; a save or a restart comes before the saved box lists are
 * checked.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class MarketTests
{
    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void An_order_is_paid_at_once_arrives_unit_by_unit_and_what_is_left_is_refunded_once()
    {
        using var game = Playtest.OpenPark(park => park.WithLicenses(1, 5));
        var crisps = DataManager.Instance.GetProductById(1)!;
        var pool = DataManager.Instance.GetFurnitureById(1)!;
        var box = crisps.Price * crisps.GetBoxQuantity();

        game.Player.Press(Key.Tab).Click("Market").Click(Ui.GetActiveAddToCartButton()!).Click("Products");
        var row = Row(crisps.Name);
        // Fewer is pressed at the starting quantity, which has to stay at 1. The two adds then put
        // in 1 and 2 boxes, which with the pool make the 4 in the cart.
        game.Player.Click("Fewer", row).Click("Add to Cart", row).Click("More", row).Click("Add to Cart", row);
        game.Player.Click(Ui.CartButton);
        Assert.True(App.Ui.ShowsText("Cart (4)") && App.Ui.ShowsText($"Total: ${pool.Price + 3 * box:N2}"));

        // One cent short, checkout has to leave the cart as it was; with the cent back, the order
        // takes the balance to exactly zero.
        DataManager.Instance.PlayerMoney = pool.Price + 3 * box - 0.01m;
        game.Player.Click("Checkout");
        Assert.True(App.Ui.ShowsText("Cart (4)"));
        DataManager.Instance.PlayerMoney += 0.01m;
        game.Player.Click("Checkout");
        Assert.Equal(0, game.Data.PlayerMoney);

        // Long enough for the pool and one box of crisps, so two of the three boxes are still on
        // order at the save. The second restart would show their price being paid back twice.
        game.Run(pool.OrderTime + crisps.OrderTime + 0.5f);
        DataManager.Instance.SaveGameData();
        game.Restart(slot: 1);
        game.Restart(slot: 1);

        Assert.Equal(2 * box, game.Data.PlayerMoney);
        Assert.Equal(pool.FurnitureID, Assert.Single(game.Data.SavedFurnitureBoxes).FurnitureID);
        Assert.Equal(crisps.GetBoxQuantity(), Assert.Single(game.Data.SavedBoxes).Quantity);
    }

    [Fact]
    public void New_goods_get_one_row_each_and_obey_the_filter()
    {
        using var game = Playtest.OpenPark(park => park.WithLicenses(5));
        var essentials = DataManager.Instance.GetLicenseById(9)!;
        game.Player.Press(Key.Tab).Click("Market").Click("Products").Click("All Categories").Click("Household Items");

        game.Store.AddLicenseProducts(essentials);
        // Repeats the call above: the list below still expects one row per product.
        game.Store.AddLicenseProducts(essentials);

        Assert.Equal(
            ["Snug Seal Towel", "Picnic Pal Flask"],
            game.Find<ProductPage>().Listings.Where(row => row.View.IsShown).Select(row => row.Item.Name)
        );
    }

    [Fact]
    public void Things_the_catalogue_no_longer_has_are_skipped_after_the_save_is_copied_aside()
    {
        byte[] original = [];
        using var game = Playtest.OpenPark(park =>
        {
            park.Place("deck-chair", 0, 14).Save.SavedFurnitures.Add(new() { FurnitureID = 999 });
            park.Save.SavedBoxes.Add(new() { Name = "Barrel" });
            park.Save.SavedFurnitureBoxes.Add(new() { FurnitureID = 998 });
            // Written after the last edit, so the bytes to compare with the backup include the
            // unknown entries.
            original = NrbfWriter.Write(park.Save);
        });

        DataManager.Instance.SaveGameData();

        Assert.Equal((1, 0), (game.Store.MaxCustomers, game.Data.SavedBoxes.Count));
        Assert.Empty(game.Data.SavedFurnitureBoxes);
        Assert.Equal(original, App.Files.Read("GameData1.backup1.dat"));
        Assert.False(App.Files.Exists("GameData1.backup2.dat"));
    }

    [Fact]
    public void A_row_for_unlicensed_furniture_says_so_and_cannot_be_ordered_from()
    {
        using var game = Playtest.OpenPark();
        var page = game.Find<FurniturePage>();
        var row = page.CreateListing(DataManager.Instance.FurnitureDB[0]);
        row.Initialize();
        // Added before the market opens, so the row is on screen when its text and buttons are
        // looked up.
        page.List.Content.Add(row.View);
        game.Player.Press(Key.Tab).Click("Market");

        Assert.True(App.Ui.ShowsText("Requires License"));
        Assert.DoesNotContain(row.View.FindVisible<Button>(), button => button.Interactable);
    }

    /// <summary>
    /// Single throws unless exactly one visible panel has the name, so the page with the row must
    /// be open first.
    /// </summary>
    private static Widget Row(string name) => App.Ui.FindVisible<Panel>().Single(row => row.Name == name);
}
