/*
 * Checks ticket sales at the entrance counter, from the price formula and the visitors' wishes to
 * cash, card, closing time and the waiting line. Most tests let a sale run until a condition
 * holds, note the balance and the till's figures at that moment, and then click, type or move the
 * clock. The till carries the sums of the current sale, so expected values are read from it before
 * the confirmation. Where a sale is broken off, another one is played to the end to show that the
 * counter still works.
 */
using static Quelbrook.Tarnwick.TicketTerminal;

namespace Quelbrook.Tarnwick.Tests;

public sealed class TicketSaleTests
{
    /// <summary>
    /// Without a pass, 2 adult hours for 10 come to 5 an hour and 8 senior hours for 24 to 3 an
    /// hour. The teen row is the one that includes the pass.
    /// </summary>
    [Theory]
    [InlineData(2, AgeCategory.Adult, false, 10)]
    [InlineData(6, AgeCategory.Teen, true, 29)]
    [InlineData(8, AgeCategory.Senior, false, 24)]
    public void A_ticket_costs_its_hours_by_age_plus_the_pass(int hours, AgeCategory age, bool pass, int price) =>
        Assert.Equal(price, Customer.PriceOf(new(hours, age, pass)));

    /// <summary>
    /// Totals and offers are in cents, and the shares of a row add up to 1. A total of 50.00 is
    /// offered exactly, while 13.00 may also be met with 15.00 or 50.00.
    /// </summary>
    [Theory]
    [InlineData(1300, new[] { 1300, 1500, 5000 }, new[] { 0.075, 0.308, 0.617 })]
    [InlineData(5000, new[] { 5000 }, new[] { 1.0 })]
    [InlineData(6235, new[] { 6235, 6500 }, new[] { 0.667, 0.333 })]
    public void Cash_is_offered_in_these_amounts_this_often(int total, int[] offers, double[] shares)
    {
        // With 6000 draws the standard deviation of a share is at most about 0.0065, so the
        // tolerance of 0.02 is roughly three of them. Fewer draws would need a wider tolerance.
        const int Draws = 6000;
        using var game = Playtest.Launch();
        var drawn = Enumerable
            .Range(0, Draws)
            .CountBy(_ => (int)(CashOffer.GetRandomPaymentOption(total / 100m) * 100))
            .ToDictionary();
        // The distinct amounts must match exactly: an offer that never turns up fails here, and so
        // does one that is not listed.
        Assert.Equal(offers, drawn.Keys.Order());
        Assert.All(offers.Zip(shares), offer => Assert.Equal(offer.Second, drawn[offer.First] / (double)Draws, 0.02));
    }

    /// <summary>
    /// From 12:00 a stay of 8 hours ends at 20:00 and is allowed, and from 14:06 a stay of 6 would
    /// end at 20:06 and is not. At 18:30 the shortest stay is still asked for, although it runs to
    /// 20:30.
    /// </summary>
    [Theory]
    [InlineData(12, 0, new[] { 2, 4, 6, 8 })]
    [InlineData(14, 6, new[] { 2, 4 })]
    [InlineData(18, 30, new[] { 2 })]
    public void Visitors_ask_for_hours_that_fit_the_day_and_for_no_pass_without_a_slide(
        int hour,
        int minute,
        int[] durations
    )
    {
        using var game = Playtest.OpenPark(park => park.At(hour, minute));
        game.Clock.SetTime(hour, minute);
        // The list is needed because the query itself brings the visitors in: left lazy, each
        // assertion below would admit another forty. Forty are enough for each duration and age to
        // be expected at least once.
        var wishes = Enumerable.Range(0, 40).Select(_ => game.Arrive().Requirements).ToList();
        Assert.Equal(durations, wishes.Select(wish => wish.DesiredDuration).Distinct().Order());
        Assert.DoesNotContain(wishes, wish => wish.WantsSlidePass);
        Assert.Equal(Ages, wishes.Select(wish => wish.AgeCategory).Distinct().Order());
    }

    [Fact]
    public void A_player_in_debt_can_draw_the_change_due_and_no_more()
    {
        using var game = Playtest.OpenPark(park => park.WithMoney(-500));
        var counter = game.Find<CheckoutCounter>();
        var till = counter.Till;
        // A visitor may pay the exact sum, so sales go on until one leaves change to give.
        game.SellUntil(counter, () => game.Ui.CashRegister.IsOpen && till.ChangeDue > 0);
        var expected = game.Data.PlayerMoney + till.TotalPrice;

        game.LayOutChange(till, till.ChangeDue);
        // The due amount already lies on the counter, so one more cent must be refused while the
        // balance is negative.
        game.Player.Click("1¢");
        Assert.Equal(till.ChangeDue, till.ChangeGiven);
        game.Player.Click("Confirm");
        Assert.Equal(expected, game.Data.PlayerMoney);
    }

    [Fact]
    public void The_monitor_shows_the_wish_until_the_money_is_taken_and_then_the_sums()
    {
        using var game = Playtest.OpenPark(_ => { });
        var counter = game.Find<CheckoutCounter>();
        // The visitor is already paying in this state, yet the monitor still has to show the
        // request. It switches to the sums only when the register opens.
        game.SellUntil(counter, () => counter.CurrentState == CheckoutCounter.State.CashPay);
        var visitor = counter.CurrentCustomer!;
        Assert.StartsWith("TICKET REQUEST", counter.MonitorText.Text);
        Assert.Contains($"Age: {visitor.Requirements.AgeCategory}", counter.MonitorText.Text);

        game.ServeUntil(counter, () => game.Ui.CashRegister.IsOpen);
        Assert.StartsWith("Cash Payment", counter.MonitorText.Text);
        Assert.Contains(
            $"Change: ${counter.Till.CustomerMoney - visitor.CalculateTicketPrice():N2}",
            counter.MonitorText.Text
        );
    }

    [Fact]
    public void Change_can_be_taken_back_and_too_much_of_it_comes_out_of_the_sale()
    {
        using var game = Playtest.OpenPark(park => park.Save.CurrentMission = new MissionData(5));
        var counter = game.Find<CheckoutCounter>();
        var till = counter.Till;
        game.SellUntil(counter, () => game.Ui.CashRegister.IsOpen);
        // Three too many are handed out below, so a ticket of 10 would bring in 7. Mission
        // progress counts cents and would rise by 700.
        var (money, revenue, kept) = (game.Data.PlayerMoney, game.Data.CurrentMission!.Progress, till.TotalPrice - 3);

        // The first undo has nothing to take back and must do no harm. The second removes only the
        // 25¢, which leaves the $20.
        game.Player.Click("Undo").Click("$20").Click("25¢").Click("Undo");
        Assert.Contains("Give: $20.00", counter.MonitorText.Text);
        game.Player.Click("$5").Click("Clear");
        Assert.Equal(0, till.ChangeGiven);
        game.LayOutChange(till, till.ChangeDue + 3);
        game.Player.Click("Confirm");

        Assert.Equal(money + kept, game.Data.PlayerMoney);
        Assert.Equal(revenue + kept * 100, game.Data.CurrentMission.Progress);
        game.Run(1);
        Assert.Empty(PiecesOfChange());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sale_is_booked_once_however_often_it_is_confirmed(bool isCash)
    {
        using var game = Playtest.OpenPark();
        var (counter, register, terminal) = (
            game.Find<CheckoutCounter>(),
            game.Ui.CashRegister,
            game.Ui.PaymentTerminal
        );
        var till = counter.Till;
        // Stops when confirming would complete the sale: the exact change is laid out, or the
        // typed amount equals the total. The terminal drops trailing zeros, so 12.50 is compared
        // as "12.5".
        game.SellUntil(
            counter,
            () =>
                isCash
                    ? register.IsOpen && till.ChangeGiven == till.ChangeDue
                    : terminal.IsOpen && terminal.EnteredAmount == $"{till.TotalPrice:0.##}"
        );
        var (money, experience) = (game.Data.PlayerMoney + till.TotalPrice, game.Data.CurrentExperience + 1);

        // Twice within one frame, and again while the panel slides away.
        var confirm = isCash ? register.ConfirmButton : terminal.ConfirmButton;
        // Ten confirmations in five frames may add one price and one point of experience.
        for (var frame = 0; frame < 5; frame++)
        {
            confirm.OnClick!();
            confirm.OnClick!();
            game.Step();
        }
        Assert.Equal((money, experience), (game.Data.PlayerMoney, game.Data.CurrentExperience));
    }

    [Fact]
    public void The_card_terminal_takes_the_keyboard_and_only_the_right_total()
    {
        using var game = Playtest.OpenPark();
        var (counter, terminal) = (game.Find<CheckoutCounter>(), game.Ui.PaymentTerminal);
        game.SellUntil(counter, () => terminal.IsOpen);
        var (money, total) = (game.Data.PlayerMoney, counter.Till.TotalPrice);
        void Press(params Key[] keys) => Array.ForEach(keys, key => game.Player.Press(key));

        // Backspace and Enter come first on an empty display. The second point is ignored, so 1 .
        // 2 . 3 reads 1.23, which Enter rejects without closing the terminal.
        Press(Key.Backspace, Key.Enter, Key.Digit1, Key.Period, Key.Keypad2, Key.KeypadPeriod, Key.Digit3, Key.Enter);
        Assert.Equal("$ 1.23", terminal.DisplayText.Text);
        Assert.True(terminal.IsOpen && App.Ui.ShowsText(PaymentTerminal.InvalidAmountText));

        // Four presses for the four characters of 1.23.
        Press([.. Enumerable.Repeat(Key.Backspace, 4)]);
        // Digit keys are found by their offset from Digit0, so those key values must be
        // consecutive. A total of 10 is typed as 1 0 . 0 0.
        Press([.. $"{total:F2}".Select(sign => sign == '.' ? Key.Period : Key.Digit0 + (sign - '0')), Key.KeypadEnter]);
        Assert.Equal(money + total, game.Data.PlayerMoney);
    }

    [Theory]
    [InlineData("ticket sliding in")]
    [InlineData("ticket")]
    [InlineData("cash held out")]
    [InlineData("card held out")]
    [InlineData("change laid out")]
    [InlineData("card terminal")]
    [InlineData("change handed over")]
    public void Closing_time_in_the_middle_of_a_sale_leaves_everything_ready_for_the_next_day(string step)
    {
        using var game = Playtest.OpenPark();
        var (counter, ui) = (game.Find<CheckoutCounter>(), game.Ui);
        // A panel can be visible without being open, which is how the sliding moments are caught.
        // The last arm serves "change handed over": the register shows but is not open, and the
        // till holds the customer's money.
        game.SellUntil(
            counter,
            () =>
                counter.CurrentCustomer is { HandAttachments: var hand }
                && step switch
                {
                    "ticket sliding in" => ui.TicketTerminal.Panel.Visible,
                    "ticket" => ui.TicketTerminal.IsOpen,
                    "cash held out" => hand.Cash.Active,
                    "card held out" => hand.Card.Active,
                    "change laid out" => counter.Till.ChangeGiven > 0,
                    "card terminal" => ui.PaymentTerminal.IsOpen,
                    _ => ui.CashRegister is { IsOpen: false, Panel.Visible: true } && counter.Till.CustomerMoney > 0,
                }
        );
        var (visitor, money) = (counter.CurrentCustomer!, game.Data.PlayerMoney);

        // One minute past eight closes the park. The balance noted above must survive this,
        // whichever step was interrupted.
        game.Clock.SetTime(20, 1);
        game.Run(1);
        Assert.Equal(CheckoutCounter.State.Standby, counter.CurrentState);
        Assert.Empty(counter.LiningCustomers);
        Assert.Empty(PiecesOfChange());
        Assert.DoesNotContain(App.Scenes.FindAll<CounterPanel>(), panel => panel.IsOpen || panel.Panel.Visible);
        Assert.False(visitor.Driver.Animator.GetBool("IsPaying"));
        Assert.Null(visitor.HandAttachments.HeldPayment);
        Assert.Equal(money, game.Data.PlayerMoney);
        Assert.Equal(PlayerState.Free, game.Player.Act(ActionType.Return).State);

        // The same counter must serve a visitor the next day, which fails if a panel, a customer
        // or a payment was left over.
        game.StartNextDay();
        var price = game.Arrive().CalculateTicketPrice();
        Assert.True(game.ServeTicketVisitor());
        Assert.Equal(money + price, game.Data.PlayerMoney);
    }

    [Fact]
    public void The_line_keeps_its_order_and_nobody_stands_in_anybody_else()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        var arrivals = Enumerable.Range(0, 12).Select(_ => game.Arrive()).ToList();
        game.Until(() => counter.LiningCustomers.Count == 12, within: 40);
        game.Run(3);
        // They all came at once, and stand in the order in which they reached the back.
        var line = counter.LiningCustomers.ToList();
        // Compared as sets, because only membership is certain: those who arrived together may
        // reach the back in another order.
        Assert.Equal(arrivals.ToHashSet(), line.ToHashSet());
        Assert.All(
            line,
            visitor =>
                Assert.True(
                    Vector3.Distance(visitor.Transform.Position, counter.GetQueuePosition(visitor, out _)) < 0.1f
                )
        );

        game.WorkAt(counter);
        // The ticket includes the pass whether or not it was asked for. After 1.5 seconds the next
        // visitor is being served while the first stands aside, more than 1 m away, and by 2.1
        // seconds the first is leaving.
        game.IssueTicket(line[0].Requirements with { WantsSlidePass = true });
        game.Run(1.5f);
        Assert.Same(line[1], counter.CurrentCustomer);
        Assert.True(Vector3.Distance(line[0].Transform.Position, line[1].Transform.Position) > 1);
        Assert.False(line[0].IsLeaving);
        game.Run(0.6f);
        Assert.True(line[0].IsLeaving);
    }

    /// <summary>
    /// Finds change by the prefix of its object names. Callers only check that nothing is found, so
    /// the prefix has to stay in step with the names given to the pieces.
    /// </summary>
    private static IEnumerable<MeshRenderer> PiecesOfChange() =>
        App.Scenes.FindAll<MeshRenderer>().Where(renderer => renderer.Owner.Name.StartsWith("Money_"));
}
