/*
 * Drives shoppers through picking, queueing and paying, and checks that the unit, the place in
 * line or the sale they hold is let go of properly when they finish or are interrupted. Each test
 * opens its own ShopFloor game and adds guests directly in the state it needs: ShopState to pick
 * from a unit, GroceryQueueState to go straight to the till. LineUp serves the till tests by
 * filling the inventory itself, so each basket is two packets of crisps and the money can be
 * checked to the cent.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ShopperTests
{
    [Theory]
    [InlineData("shelving", "crisps", 0)]
    [InlineData("shelving", "crisps", 7)]
    [InlineData("fridge", "water", 1)]
    [InlineData("freezer", "sorbet", 1)]
    [InlineData("fruit-rack", "apple", 2)]
    [InlineData("gift-stand", "goggles", 2)]
    public void A_shopper_picks_through_open_doors_shuts_them_and_lines_up(string model, string product, int shelf)
    {
        // Puts that many empty shelves before the stocked one, so its index equals the parameter:
        // with 7, the shopper has to pass over seven empty shelves to find the crisps.
        using var game = ShopFloor.Open(park =>
            park.Place(model, 20, 2, 0, [.. Enumerable.Repeat(new ShelfData(), shelf), Shelf(product, 5)])
        );
        var unit = game.Unit(model);
        var shopper = game.AddGuest(20, 6, new ShopState());

        // An active item in the hand marks the middle of the picking, when the unit must be both
        // open and reserved.
        game.Until(() => shopper.HandAttachments.Grip.Children.Any(held => held.Active));
        Assert.True(unit.IsOpen && !unit.IsAvailable);
        game.Until(() => shopper.StateMachine.CurrentState is PayingForGroceriesState, within: 30);

        // However many were picked, none may be lost or doubled: with 2 in the basket, 3 must
        // remain on the shelf.
        Assert.Equal(5, shopper.Inventory.Count + unit.Shelves[shelf].Quantity);
        // Only a Cooler has to be shut again; other units still count as open after the shopper
        // has gone.
        Assert.Equal((unit is not Cooler, true), (unit.IsOpen, unit.IsAvailable));
        Assert.DoesNotContain(shopper.HandAttachments.Grip.Children, held => held.Active);
    }

    [Theory]
    [InlineData("walking", "sent home")]
    [InlineData("reaching", "sent home")]
    [InlineData("walking", "packed")]
    [InlineData("reaching", "packed")]
    [InlineData("walking", "carried")]
    public void An_interrupted_shopper_lets_go_of_the_unit(string moment, string interruption)
    {
        using var game = ShopFloor.Open(park => park.Place("fridge", 20, 2, 0, [Shelf("water", 5)]));
        var unit = game.Unit("fridge");
        // The player gets there before the shopper exists, so that the unit can be picked up at
        // once while the shopper is still on the way.
        if (interruption == "carried")
            game.Player.WalkTo(unit);
        var shopper = game.AddGuest(20, 10, new ShopState());
        // For "walking" this is true at once, so the interruption comes early; otherwise it waits
        // for the first item taken.
        game.Until(() => moment == "walking" || shopper.Inventory.Count > 0);
        // The unit is reserved as soon as a shopper heads for it, not only on arrival.
        Assert.False(unit.IsAvailable);

        if (interruption == "sent home")
            shopper.AskToLeave();
        else if (interruption == "packed")
            unit.Owner.Destroy();
        else
            game.Player.Interact();
        game.Until(() => shopper.StateMachine.CurrentState is not ShopState, within: 15);
        game.Run(1);

        // Only a shopper whose unit is packed after the first item keeps it. One sent home while
        // reaching ends with nothing, and those still walking never had any.
        Assert.Equal(moment == "reaching" && interruption == "packed" ? 1 : 0, shopper.Inventory.Count);
        Assert.True(!unit.IsAlive || unit is { IsAvailable: true, IsOpen: false });
    }

    [Fact]
    public void One_who_leaves_the_line_neither_ends_the_sale_ahead_nor_blocks_those_behind()
    {
        using var game = ShopFloor.Open(_ => { });
        var till = game.Find<GroceryCheckoutCounter>();
        game.WorkAt(till);
        for (var shoppers = 0; shoppers < 3; shoppers++)
            LineUp(game);
        // The line includes the shopper being served, so a count of three means that all have
        // arrived.
        game.Until(() => till.CurrentState == GroceryCheckoutCounter.State.Scanning && till.LiningCustomers.Count == 3);
        // Taken before anyone leaves, since the positions in the list shift afterwards.
        var (first, second, third) = (till.LiningCustomers[0], till.LiningCustomers[1], till.LiningCustomers[2]);

        second.AskToLeave();

        Assert.Equal([first, third], till.LiningCustomers);
        Assert.Equal((first, 2), (till.CurrentCustomer, till.Items.Count));
        Assert.True(game.ServeShopper() && game.ServeShopper());
        // Two of the three shoppers paid for two packets each: 2000 + 4 * 2.80 = 2011.20.
        Assert.Equal(2000 + 4 * 2.80m, game.Data.PlayerMoney);
    }

    [Fact]
    public void An_item_tapped_again_on_its_way_to_the_bag_is_charged_once()
    {
        using var game = ShopFloor.Open(_ => { });
        var till = game.Find<GroceryCheckoutCounter>();
        game.WorkAt(till);
        LineUp(game);
        game.Until(() => till.CurrentState == GroceryCheckoutCounter.State.Scanning);

        // Loops over a copy, so that a change to Items caused by a tap cannot break the
        // enumeration.
        foreach (var item in till.Items.ToList())
            game.Player.Tap(item).Tap(item).Tap(item);

        Assert.True(game.ServeShopper());
        // Two items come to 2005.60; charging for any of the repeated taps would give more.
        Assert.Equal((2000 + 2 * 2.80m, 2), (game.Data.PlayerMoney, game.Data.CurrentExperience));
    }

    [Fact]
    public void A_shopper_who_leaves_the_till_unserved_leaves_a_ticket_sale_alone()
    {
        using var game = ShopFloor.Open(park => park.Place("paddling-pool", 0, 20));
        game.Player.PassPopups();
        var (tickets, till) = (game.Find<CheckoutCounter>(), game.Find<GroceryCheckoutCounter>());
        game.WorkAt(tickets);
        // Stops at the payment step, where either the cash register or the card terminal may be
        // open.
        game.ServeUntil(tickets, () => game.Ui.CashRegister.IsOpen || game.Ui.PaymentTerminal.IsOpen);
        var shopper = LineUp(game);
        game.Until(() => till.CurrentState == GroceryCheckoutCounter.State.Scanning);

        // The till reached scanning without the player, who is busy with the ticket; ending its
        // sale must not close the payment screen of the other counter.
        shopper.AskToLeave();
        game.Run(1);

        Assert.True(game.Ui.CashRegister.IsOpen || game.Ui.PaymentTerminal.IsOpen);
        Assert.True(game.ServeTicketVisitor() && game.Data.PlayerMoney > 2000);
    }

    private static Customer LineUp(Playtest game)
    {
        var shopper = game.AddGuest(20, 10, new GroceryQueueState());
        shopper.Inventory.AddRange(game.Product("crisps"), game.Product("crisps"));
        return shopper;
    }

    [Fact]
    public void Shoppers_never_stand_at_one_unit_together()
    {
        using var game = ShopFloor.Open(park =>
        {
            foreach (var x in new[] { 18f, 20, 22 })
                park.Place("shelving", x, 2, 0, [Shelf("crisps", 30)]);
        });
        // Five shoppers for three units, so some have to wait while others pick.
        var shoppers = Enumerable.Range(0, 5).Select(n => game.AddGuest(18 + n, 8, new ShopState())).ToList();
        var closest = float.MaxValue;
        game.OnFrame += () =>
        {
            // No path means standing still. Those already in the queue are left out by the state
            // check, since only spacing at the units matters here.
            var standing = shoppers.Where(shopper =>
                shopper.StateMachine.CurrentState is ShopState && !shopper.Driver.Agent.HasPath
            );
            foreach (var one in standing)
            foreach (var other in standing)
            {
                // Skips comparing a shopper with itself, which would give a distance of 0.
                if (one != other)
                    closest = MathF.Min(closest, one.Transform.Position.FlatDistanceTo(other.Transform.Position));
            }
        };

        game.Run(40);

        Assert.True(closest > 0.6f, $"two shoppers stood {closest:F2} m apart");
    }
}
