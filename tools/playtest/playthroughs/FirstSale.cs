/*
 * Sets up a park with one pool, then serves visitors at the counter until closing time and
 * compares the money with its own tally. Play does the buying and drives the day; the nested Day
 * holds the tally and works the counter. While Day sells, its frame handler watches the same
 * visitors swim and leave, sharing the inPark list that each sale adds to. The wrong ticket must
 * come before the proper sales, because its check expects the balance to be untouched.
 */
namespace Tarnwick.Playtesting;

/// <summary>A new park gets a pool and sells tickets in every way, well and badly, and the day's summary adds up.</summary>
public sealed class FirstSale : Playthrough
{
    private const int PoolLicense = 1;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenTitle(options);
        game.EnterSlot(1);
        var kind = game.FurnitureKind("lido-pool");
        game.BuyLicense(DataManager.Instance.GetLicenseById(PoolLicense)!);
        game.Order(kind);
        game.SetUp(kind, 0, 15);
        game.StartNextDay();

        // Made only now, so that its opening balance already has the licence and the pool taken
        // off.
        var day = new Day(game);
        day.SellAWrongTicket();
        while (game.Store.IsOpen)
            day.SellATicket();
        day.CheckTheBooks();
    }

    private sealed class Day
    {
        private const decimal Shortfall = 0.01m;

        private readonly Playtest game;
        private readonly CheckoutCounter counter;
        private readonly decimal openingBalance;
        private readonly HashSet<Customer> arrived = [];
        private readonly HashSet<Customer> swam = [];
        private readonly List<(Customer Visitor, int PaidUntil)> inPark = [];
        private decimal takings;
        private int salesWithChange;
        private int salesByCard;
        private int staysCompleted;

        public Day(Playtest game)
        {
            (this.game, counter, openingBalance) = (game, game.Find<CheckoutCounter>(), game.Data.PlayerMoney);
            game.OnFrame += WatchVisitors;
            game.WorkAt(counter);
        }

        public void SellAWrongTicket()
        {
            game.Until(() => game.Ui.TicketTerminal.IsOpen, within: 60);
            var visitor = counter.CurrentCustomer!;
            game.Check(!game.Player.IsOffered(ActionType.Return));
            // Wrong only for a visitor who did not ask for a slide pass; for one who did, the
            // ticket would match and the check below would fail.
            game.IssueTicket(visitor.Requirements with { WantsSlidePass = true });
            game.Check(
                App.Ui.ShowsText("Wrong ticket! Customer is leaving.") && game.Player.IsOffered(ActionType.Return)
            );
            game.Until(() => visitor.IsLeaving, within: 3);
            game.Check(visitor.CurrentSuit == Customer.SuitType.Regular && game.Data.PlayerMoney == openingBalance);
        }

        public void SellATicket()
        {
            var ui = game.Ui;
            game.Until(() => ui.TicketTerminal.IsOpen || !game.Store.IsOpen, within: TimeRange.MinutesPerDay);
            // Too late for another sale, or nobody at the counter: waiting for closing time here
            // is what ends the loop in Play.
            if (game.Store.IsClosingSoon() || counter.CurrentCustomer is not { } visitor)
            {
                game.Until(() => !game.Store.IsOpen, within: TimeRange.MinutesPerHour);
                return;
            }

            game.ServeUntil(counter, () => ui.CashRegister.IsOpen || ui.PaymentTerminal.IsOpen);
            // Card sales need no change. The counter goes up at each cash sale with change due,
            // but only the first, where it was still 0, tries the short change.
            if (ui.PaymentTerminal.IsOpen)
                salesByCard++;
            else if (counter.Till.ChangeDue > 0 && salesWithChange++ == 0)
                GiveShortChange();
            game.Check(game.ServeTicketVisitor());

            takings += visitor.CalculateTicketPrice();
            game.Check(game.Data.PlayerMoney == openingBalance + takings);
            game.Check(visitor is { IsInPark: true, CurrentSuit: Customer.SuitType.Swimming });
            // The end of the stay in clock minutes: two hours bought at minute 600 are paid until
            // 720.
            inPark.Add(
                (visitor, game.Clock.TotalMinutes + visitor.Requirements.DesiredDuration * TimeRange.MinutesPerHour)
            );
        }

        public void CheckTheBooks()
        {
            // Which visitors pay by card or need change is not set here, so a day that missed one
            // of these cases fails instead of passing untested.
            game.Check(salesWithChange > 0 && salesByCard > 0 && staysCompleted > 0);
            game.LeaveCounter();
            game.Until(() => App.Scenes.Find<Customer>() is null, within: 60);
            game.Player.Click(game.Ui.SkipDialog.SkipButton);
            game.Until(() => game.Ui.SummaryScreen.IsOpen);
            game.Run(1);
            game.Shot("first-summary");

            var summary = game.Data.CurrentSummary;
            // The visitor turned away with the wrong ticket is in arrived too, so the total stands
            // for people who came, not for tickets sold.
            game.Check(summary.TotalCustomers == arrived.Count && summary.PreviousBalance == openingBalance);
            game.Check(summary.TotalRevenues == takings && summary.TotalSpending == 0);
            game.Check(App.Ui.ShowsText($"${openingBalance + takings:N2}") && !game.Log.Warnings.Any());
        }

        private void GiveShortChange()
        {
            // With 3.50 due, 3.49 is laid out. The refusal must leave the register open, since
            // SellATicket goes on to finish this same sale, and takings do not include it yet.
            game.LayOutChange(counter.Till, counter.Till.ChangeDue - Shortfall);
            game.Player.Click("Confirm");
            game.Check(App.Ui.ShowsText("Insufficient change.") && game.Ui.CashRegister.IsOpen);
            game.Check(game.Data.PlayerMoney == openingBalance + takings);
        }

        private void WatchVisitors()
        {
            const int MinutesToGatherThings = 4;
            arrived.UnionWith(game.Store.GetAllCustomers());
            swam.UnionWith(game.Find<Pool>().CustomersInPool);
            // FindAll returns a new list, so stays can be removed from inPark inside the loop.
            // Visitors who leave once the park has closed are passed over, as closing may cut
            // their stay short.
            foreach (var stay in inPark.FindAll(stay => stay.Visitor.IsLeaving && game.Store.IsOpen))
            {
                // Someone paid until 720 may set off from 719 to 724.
                game.Check(game.Clock.TotalMinutes - stay.PaidUntil is >= -1 and <= MinutesToGatherThings);
                game.Check(swam.Contains(stay.Visitor));
                inPark.Remove(stay);
                staysCompleted++;
            }
        }
    }
}
