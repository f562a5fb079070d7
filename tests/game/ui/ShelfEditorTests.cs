/*
 * Tests the price editor, the label editor and the box panel on a prepared shop floor. Each test
 * places its shelves, racks or box in the callback of ShopFloor.Open, works the editor as a player
 * would, and compares its texts with those on the shelves.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ShelfEditorTests
{
    [Fact]
    public void A_price_stays_within_its_bounds_is_kept_only_when_set_and_is_always_shown_afresh()
    {
        // The third shelf repeats the first one's product, to show that a price belongs to the
        // product and not to the shelf.
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 0, 14, 0, [Shelf("crisps"), Shelf("biscuits"), Shelf("crisps", 1)])
        );
        // A function rather than stored values, so each assertion reads the texts as they are
        // then.
        var (editor, shelves) = (game.Ui.PriceCustomizer, game.Unit().Shelves);
        (string, string) Texts() => (editor.CustomPriceText.Text, editor.ProfitText.Text);

        game.SetPrice(shelves[0], 3.40m);
        // Profit is price less cost: 3.40 - 2.80 = 0.60. The biscuits cost 3.40, so the same price
        // earns them nothing.
        Assert.Equal(("$3.40", "<color=green>Profit: $0.60"), Texts());
        Assert.Equal("[1/12] $3.40", shelves[2].InfoText.Text);

        // The slider already stands at this product's price.
        game.Face(shelves[1]);
        game.Player.Act(ActionType.Price);
        Assert.Equal(("$3.40", "<color=white>Profit: $0.00"), Texts());
        game.Player.Slide(editor.PriceSlider, 0).Click(editor.DecreaseButton);
        // The slider's low end is 1.70, half the cost of 3.40, and the decrease button must not go
        // below it.
        Assert.Equal(("$1.70", "<color=red>Profit: $-1.70"), Texts());

        // Resume leads back into the editor, and Return leaves it without setting the price, so
        // the shelf keeps $3.40.
        game.Player.Press(Key.Escape).Click("Resume").Act(ActionType.Return);
        Assert.Equal((PlayerState.Free, "[12/12] $3.40"), (game.Player.State, shelves[1].InfoText.Text));
    }

    [Fact]
    public void The_labels_on_offer_are_the_warehouses_stock_for_that_section()
    {
        // Water and popcorn are in stock but belong to other sections, so neither may be offered.
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 0, 14)
                .PlaceRack(
                    -22,
                    2,
                    0,
                    Stack("crisps", 12, 5),
                    Stack("water", 12),
                    Stack("sweets", 2),
                    Stack("crisps", 1)
                )
                .PlaceRack(4, 14, 0, Stack("popcorn", 6))
        );
        var (editor, shelf) = (game.Ui.LabelCustomizer, game.Unit().Shelves[0]);
        // Counts just the rows that can be clicked, which leaves out the product already on the
        // label.
        IEnumerable<string> Choices() =>
            editor.Content.FindVisible<Button>().Where(row => row.Interactable).Select(row => row.Name);

        game.Label(shelf, game.Product("sweets"));
        game.Player.Act(ActionType.Label);
        Assert.Equal(["Salty Gulls"], Choices());
        // The crisps in both stacks add up: 12 + 5 + 1 = 18.
        Assert.True(App.Ui.ShowsText("x18") && shelf.RestockLabel.Active);

        game.Player.Click(editor.RemoveButton);
        // With the label removed, the sweets can be chosen again.
        Assert.Equal(["Salty Gulls", "Jelly Squids"], Choices());
        Assert.Equal((null, false), (shelf.AssignedProduct, shelf.RestockLabel.Active));
    }

    [Fact]
    public void The_box_panel_describes_the_box_in_view_until_it_is_picked_up()
    {
        using var game = ShopFloor.Open(park => park.DropBox("melon", 0, 14, 4));
        var panel = game.Ui.BoxInfo;

        game.Player.WalkTo(game.Find<Box>());
        // Looking at the box is enough to fill the panel; no key is pressed. The box holds 4 of
        // the 6 that fit.
        Assert.Equal((true, ": Cannonball Melon\n: 4/6\n: 60x50x40"), (panel.View.IsShown, panel.InfoText.PlainText));
        game.Player.Interact();

        Assert.False(panel.View.IsShown);
    }
}
