/*
 * Checks that Enter confirms a ticket at the terminal and the change at the cash register. A first
 * sale covers the ticket, then further visitors are served until one opens the register.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class CounterKeyTests
{
    [Fact]
    public void Enter_confirms_the_ticket_and_the_change()
    {
        using var game = Playtest.OpenPark(park => park.Place("paddling-pool", 0, 18), fps: 20);
        var counter = game.Find<CheckoutCounter>();
        game.WorkAt(counter);
        game.Until(() => game.Ui.TicketTerminal.IsOpen, within: 60);
        game.Player.Click("Adult").Press(Key.Enter);
        game.Until(() => !game.Ui.TicketTerminal.IsOpen, within: 1);

        // A sale can end without the register opening, which leaves CurrentCustomer null, so up to
        // five are tried.
        for (var sales = 0; sales < 5 && !game.Ui.CashRegister.IsOpen; sales++)
        {
            game.Until(() => game.Ui.TicketTerminal.IsOpen, within: 60);
            game.ServeUntil(counter, () => game.Ui.CashRegister.IsOpen || counter.CurrentCustomer is null);
        }
        game.LayOutChange(counter.Till, counter.Till.ChangeDue);
        var before = game.Data.PlayerMoney;
        game.Run(1);
        game.Player.Press(Key.Enter);
        game.Until(() => game.Data.PlayerMoney > before, within: 1);
    }
}
