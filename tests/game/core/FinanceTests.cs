/*
 * Checks bills and loans from issue to settlement. Tests create them through FinanceManager from
 * templates, move the calendar on with SkipToDay, which ends and starts days without running the
 * clock, and then read the balance and the bills in the save data. The amount of a bill made from
 * a template is not given in the template, so the expected sums depend on the expansion level set
 * when loading.
 */
using static Quelbrook.Tarnwick.Tests.SavedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class FinanceTests
{
    private static FinanceManager Finance => FinanceManager.Instance;

    /// <summary>
    /// The bill is due on day 6 with 3 days of grace, so day 9 is the last day without a penalty.
    /// From day 10 the amount is 100 + 25 = 125.
    /// </summary>
    [Theory]
    [InlineData(3, "3 days left", 100)]
    [InlineData(5, "Due tomorrow", 100)]
    [InlineData(6, "Due today", 100)]
    [InlineData(7, "Grace period (2 days left)", 100)]
    [InlineData(8, "Grace ends tomorrow", 100)]
    [InlineData(9, "Grace ends today", 100)]
    [InlineData(10, "Overdue", 125)]
    public void A_bill_says_how_long_is_left(int day, string status, int due)
    {
        using var game = Load(save => save.TotalDays = day);
        var bill = new Bill
        {
            DueDay = 6,
            GracePeriodDays = 3,
            Amount = 100,
            LatePenalty = 25,
        };

        Assert.Equal((status, due), (bill.GetStatusText(), bill.GetTotalAmountDue()));
    }

    [Fact]
    public void An_ignored_bill_is_taken_once_with_its_penalty_even_from_an_empty_purse()
    {
        using var game = Load(save => (save.TotalDays, save.ExpansionLevel, save.PlayerMoney) = (5, 2, 10));
        Finance.CreateBillFromTemplate(new BillTemplate { Type = BillType.Rent }, 5);
        var bill = Assert.Single(Data.Bills);

        SkipToDay(7);
        Assert.Equal((BillStatus.Unpaid, 10m), (bill.Status, Data.PlayerMoney));
        // The bill is still unpaid on day 7 and is taken when day 8 starts. The 145 includes the
        // penalty and is taken although only 10 is there, which leaves 10 - 145 = -135.
        SkipToDay(8);
        Assert.Equal(
            (BillStatus.Charged, -135m, 145m),
            (bill.Status, Data.PlayerMoney, Data.CurrentSummary.TotalSpending)
        );
        // With enough money in hand, the refusal below can only come from the bill having been
        // charged already.
        DataManager.Instance.PlayerMoney = 1000;
        Assert.False(Finance.PayBill(bill));
        Assert.DoesNotContain(bill, Finance.GetActiveBills());
        SkipToDay(9);
        Assert.DoesNotContain(bill, Data.Bills);
    }

    /// <summary>
    /// The two bills come to 215 together at expansion level 3. One cent less must leave both
    /// unpaid and the money untouched, even though it would cover one of them.
    /// </summary>
    [Theory]
    [InlineData("215", true, "0")]
    [InlineData("214.99", false, "214.99")]
    public void Paying_all_bills_pays_all_or_none(string money, bool isPaid, string left)
    {
        using var game = Load(save => (save.ExpansionLevel, save.PlayerMoney) = (3, decimal.Parse(money)));
        Finance.CreateBillFromTemplate(new BillTemplate { Type = BillType.Electricity }, 1);
        Finance.CreateBillFromTemplate(new BillTemplate { Type = BillType.Salary }, 1);

        Assert.Equal(isPaid, Finance.PayAllBills());

        Assert.Equal(decimal.Parse(left), Data.PlayerMoney);
        Assert.All(Data.Bills, bill => Assert.Equal(isPaid, bill.IsPaid));
    }

    /// <summary>
    /// Payments start the day after the loan is taken on day 3 and follow at the interval: seven
    /// payments two days apart fall on days 4 to 4 + 6 * 2 = 16.
    /// </summary>
    [Theory]
    [InlineData(5, 1, new[] { 4, 5, 6, 7, 8 })]
    [InlineData(7, 2, new[] { 4, 6, 8, 10, 12, 14, 16 })]
    public void A_loan_is_paid_out_once_and_billed_in_equal_parts(int payments, int interval, int[] days)
    {
        using var game = Load(save => save.TotalDays = 3);
        var offer = new LoanTemplate
        {
            DisplayName = "Loan",
            Principal = 1000,
            TotalPayments = payments,
            PaymentInterval = interval,
        };
        List<Bill> bills = [];
        // Bills are gathered as they are created, because settled ones do not stay in the save
        // data until day 20.
        Finance.OnBillCreated += bills.Add;

        Finance.AddLoanFromTemplate(offer);
        // Closing the video forfeits the payout, so the balance is still 2000 after the wait.
        App.Ads.CloseVideo();
        game.Run(4);
        Assert.Equal(2000, Data.PlayerMoney);
        // In the first round two requests in a row share one video and pay 1000 once. In the
        // second round the loan is already running, so no video is shown and nothing is paid.
        for (var request = 0; request < 2; request++)
        {
            Finance.AddLoanFromTemplate(offer);
            Finance.AddLoanFromTemplate(offer);
            Assert.Equal(request == 0, App.Ads.IsShowingVideo);
            game.Run(4);
        }
        Assert.Equal(3000, Data.PlayerMoney);

        SkipToDay(20);
        bills.RemoveAll(bill => bill.Type != BillType.Repayment);
        Assert.Equal(days, bills.Select(bill => bill.IssueDay));
        // A principal of 1000 is paid back as 1500. Five payments make 300 each, with a late
        // penalty of a quarter, 75.
        Assert.All(
            bills,
            bill => Assert.Equal((1500m / payments, 1500m / payments * 0.25m), (bill.Amount, bill.LatePenalty))
        );
        Assert.Empty(Data.Loans);
    }
}
