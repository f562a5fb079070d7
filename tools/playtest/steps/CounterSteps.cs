using System.Globalization;

namespace Tarnwick.Playtesting;

/// <summary>
/// Work at the two counters. Each step looks before every click, so it survives a popup, and gives up quietly when
/// the visitor is sent home in the middle of it.
/// </summary>
public static class CounterSteps
{
    private const float LongestSale = 30;
    private const int MostAttempts = 4;

    /// <summary>Goes to a counter and starts working there, unless already doing so.</summary>
    public static void WorkAt(this Playtest game, ServiceCounter counter)
    {
        // A shopper who leaves in the middle of a sale takes the player off the counter again.
        for (var attempts = 0; !counter.IsPlayerWorking; attempts++)
        {
            if (counter.HasCashier || attempts == MostAttempts)
                throw game.Failure($"The player cannot start work at {counter}.");
            game.LeaveCounter();
            game.Player.WalkTo(counter.CashierPoint.Transform.Position).Use(counter);
            game.Until(() => !App.Camera.IsBlending);
        }
    }

    /// <summary>Steps away from whichever counter the player works at, after finishing a sale that cannot be left.</summary>
    public static void LeaveCounter(this Playtest game)
    {
        if (App.Scenes.FindAll<ServiceCounter>().FirstOrDefault(counter => counter.IsPlayerWorking) is not { } counter)
            return;
        game.Repeat(
            () => counter.IsPlayerWorking,
            () =>
            {
                if (game.Player.IsOffered(ActionType.Return))
                    game.Nudge(game.Ui.GetActionUI(ActionType.Return).View);
                else
                    game.AdvanceSale(counter);
            }
        );
    }

    /// <summary>Sells the right ticket to the next in line. False if nobody came in time, the sale was called off, or it waits for a rescue.</summary>
    public static bool ServeTicketVisitor(this Playtest game, float waitFor = 60) =>
        game.Serve(game.Find<CheckoutCounter>(), waitFor);

    /// <summary>Scans the next shopper's basket and takes the payment. False as for a ticket.</summary>
    public static bool ServeShopper(this Playtest game, float waitFor = 60) =>
        game.Serve(game.Find<GroceryCheckoutCounter>(), waitFor);

    /// <summary>Serves rightly until something holds, such as a panel being open.</summary>
    public static void ServeUntil(this Playtest game, ServiceCounter counter, Func<bool> isFarEnough)
    {
        // What is waited for may take several visitors, each of whom is headway.
        while (!isFarEnough())
        {
            var visitor = counter.CurrentCustomer;
            game.Repeat(() => !isFarEnough() && counter.CurrentCustomer == visitor, () => game.AdvanceSale(counter));
        }
    }

    /// <summary>Makes and confirms a ticket on the open terminal.</summary>
    public static void IssueTicket(this Playtest game, Customer.TicketRequirements ticket)
    {
        var terminal = game.Ui.TicketTerminal;
        game.Until(() => terminal.IsOpen);
        game.Repeat(() => terminal.IsOpen, () => game.Nudge(NextTicketButton(terminal, ticket)));
    }

    /// <summary>Draws notes and coins from the open register until so much lies on the counter.</summary>
    public static void LayOutChange(this Playtest game, Till till, decimal amount) =>
        game.Repeat(
            () => till.ChangeGiven < amount,
            () => game.Nudge(LargestPiece(game.Ui.CashRegister, amount - till.ChangeGiven))
        );

    private static bool Serve(this Playtest game, ServiceCounter counter, float waitFor)
    {
        game.WorkAt(counter);
        game.RunUntil(() => counter.CurrentCustomer is not null || !game.Store.IsOpen, waitFor);
        if (counter.CurrentCustomer is not { } visitor)
            return false;
        game.ServeUntil(counter, () => counter.CurrentCustomer != visitor || game.IsCalledAway(counter));
        return counter.CurrentCustomer != visitor && !visitor.IsLeaving;
    }

    /// <summary>
    /// Whether the ticket counter holds its sale for someone drowning: none begins, since it could not be left, until
    /// the player has gone to the pool.
    /// </summary>
    public static bool IsCalledAway(this Playtest game, ServiceCounter counter) =>
        counter is CheckoutCounter && game.Ui.DrowningMonitor.IsActive && game.Player.IsOffered(ActionType.Return);

    /// <summary>Does the one thing that the sale is waiting for, if any.</summary>
    private static void AdvanceSale(this Playtest game, ServiceCounter counter)
    {
        var (ui, till) = (game.Ui, counter.Till);
        if (counter.CurrentCustomer is not { } visitor || App.Camera.IsBlending)
            return;
        if (ui.TicketTerminal.IsOpen)
            game.Nudge(NextTicketButton(ui.TicketTerminal, visitor.Requirements));
        else if (ui.CashRegister.IsOpen)
            game.Nudge(LargestPiece(ui.CashRegister, till.ChangeDue - till.ChangeGiven));
        else if (ui.PaymentTerminal.IsOpen)
            game.Nudge(NextKey(ui.PaymentTerminal, till.TotalPrice));
        else if (visitor.HandAttachments.HeldPayment is { } payment)
            game.TapIfClear(payment.Get<Collider>());
        else if (counter is GroceryCheckoutCounter { CurrentState: GroceryCheckoutCounter.State.Scanning } shop)
            game.TapIfClear(shop.Items is [var item, ..] ? item.Get<Collider>() : null);
    }

    private static Button NextTicketButton(TicketTerminal terminal, Customer.TicketRequirements ticket) =>
        terminal.Ticket switch
        {
            var made when made.Duration < ticket.DesiredDuration => terminal.PlusButton,
            var made when made.Duration > ticket.DesiredDuration => terminal.MinusButton,
            var made when made.AgeCategory != ticket.AgeCategory => terminal.AgeButtons[ticket.AgeCategory],
            var made when made.SlidePass != ticket.WantsSlidePass => terminal.SlidePassToggle,
            _ => terminal.ConfirmButton,
        };

    private static Button LargestPiece(CashRegister register, decimal missing) =>
        missing > 0
            ? register.MoneyButtons[CashOffer.Denominations.First(cents => cents <= missing * 100)]
            : register.ConfirmButton;

    private static Button NextKey(PaymentTerminal terminal, decimal total)
    {
        var wanted = total.ToString("0.##", CultureInfo.InvariantCulture);
        var typed = terminal.EnteredAmount;
        return typed == wanted ? terminal.ConfirmButton
            : wanted.StartsWith(typed, StringComparison.Ordinal) ? terminal.Keys[$"{wanted[typed.Length]}"]
            : terminal.Keys[PaymentTerminal.BackKey];
    }

    /// <summary>Clicks without waiting, since the panel may be about to slide away.</summary>
    private static void Nudge(this Playtest game, Widget control)
    {
        if (control.IsReachable)
            game.Player.ClickAt(control.ScreenCenter);
    }

    private static void TapIfClear(this Playtest game, Collider? thing)
    {
        if (thing is not null && App.Camera.ToScreen(thing.Bounds.Center) is { } at && App.Ui.WidgetAt(at) is null)
            game.Player.ClickAt(at);
    }

    private static void Repeat(this Playtest game, Func<bool> isNeeded, Action act)
    {
        var giveUpAt = Time.RealNow + LongestSale;
        while (isNeeded())
        {
            if (Time.RealNow > giveUpAt)
                throw game.Failure($"The work at the counter makes no headway: the player is {game.Player.State}.");
            act();
            if (isNeeded())
                game.Step();
        }
    }
}
