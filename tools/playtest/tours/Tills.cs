/*
 * Plays two separate games, a ticket counter and then a goods checkout, and takes pictures as
 * sales move through their stages. Each half opens its own park and disposes it on return, so
 * neither sees the other's customers or till. Within a half the order matters, because the waits
 * bring the game to the state that the next click or picture relies on.
 */
namespace Tarnwick.Playtesting;

/// <summary>A line at the ticket counter with each panel open, and a shopper with goods.</summary>
public sealed class Tills : Tour
{
    private const int LineLength = 7;

    public override void Play(PlaytestOptions options)
    {
        SellTickets(options);
        SellSnacks(options);
    }

    private static void SellSnacks(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.WithExpansions(2).WithLicenses().WithFullShop().Place("lido-pool", 8, 14).Earned()
        );
        var shop = game.Find<GroceryCheckoutCounter>();
        // Ticket visitors are let in one at a time until one of them lines up here with goods;
        // closing time also ends the loop.
        while (shop.LiningCustomers.Count == 0 && game.Store.IsOpen)
            game.ServeTicketVisitor(waitFor: 1);
        game.WorkAt(shop);
        game.Until(() => shop.CurrentState == GroceryCheckoutCounter.State.Scanning, within: 60);
        game.Run(0.3f);
        game.Shot("goods");
        // Either window will do, as the shopper may pay by cash or by card.
        game.ServeUntil(shop, () => game.Ui.CashRegister.IsOpen || game.Ui.PaymentTerminal.IsOpen);
        game.Shot("goods-paid");
        game.Check(game.ServeShopper());
    }

    private static void SellTickets(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.Place("lido-pool", 0, 14).Place("paddling-pool", 8, 15).Place("lagoon-pool", 0, 22).Earned()
        );
        var (counter, ui) = (game.Find<CheckoutCounter>(), game.Ui);
        game.Player.WalkTo(-1, 1.8f).AimAt(counter.Transform.Position + new Vector3(-1.5f, 1, -0.5f));
        // The line forming: the first have come in, and the next walk up behind them.
        game.Until(() => counter.LiningCustomers.Count >= 2, within: 120);
        game.Strip("motion-line", 9.6f);
        game.Player.AimAt(counter.Transform.Position + Vector3.UnitY);
        game.Until(() => counter.LiningCustomers.Count >= LineLength, within: 120);
        game.Run(10);
        game.Shot("line");

        game.WorkAt(counter);
        game.Until(() => ui.TicketTerminal.IsOpen);
        game.Player.Click($"{counter.CurrentCustomer!.Requirements.AgeCategory}");
        game.Shot("ticket");

        // Between visitors CurrentCustomer can be null; the comparison is then false and serving
        // goes on.
        game.ServeUntil(counter, () => counter.CurrentCustomer?.HandAttachments.Cash.Active == true);
        game.Run(1);
        game.Shot("cash-held-out");
        game.ServeUntil(counter, () => ui.CashRegister.IsOpen && counter.Till.ChangeDue > 0);
        // Deliberately 0.09 short: with 3.50 due, 3.41 is laid out, so the picture shows change
        // still being counted.
        game.LayOutChange(counter.Till, counter.Till.ChangeDue - 0.09m);
        game.Run(0.5f);
        game.Shot("change");

        game.ServeUntil(counter, () => counter.CurrentCustomer?.HandAttachments.Card.Active == true);
        game.Run(1);
        game.Shot("card-held-out");
        // Waits for typed digits too, so the terminal isn't pictured blank.
        game.ServeUntil(counter, () => ui.PaymentTerminal is { IsOpen: true, EnteredAmount.Length: > 0 });
        game.Shot("card");
        game.ServeTicketVisitor();
        // Served, the visitor goes on into the park and the line moves up to the counter.
        game.Strip("motion-line-moving", 2.4f);

        game.Until(() => ui.TicketTerminal.IsOpen, within: 60);
        var wish = counter.CurrentCustomer!.Requirements;
        // The copy differs from the wish only in the slide pass, which is flipped, so the ticket
        // is wrong whichever way the visitor chose.
        game.IssueTicket(wish with { WantsSlidePass = !wish.WantsSlidePass });
        game.Run(0.8f);
        game.Shot("wrong-ticket");
    }
}
