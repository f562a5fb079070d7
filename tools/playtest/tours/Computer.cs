namespace Tarnwick.Playtesting;

/// <summary>Every screen of the computer, first in a new park and then in one well under way.</summary>
public sealed class Computer : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using (var game = Playtest.OpenPark(options))
        {
            game.Player.Click("Computer").Click("Market");
            game.Shot("market-empty");
            game.Player.Click(game.Ui.CartButton);
            game.Shot("cart-empty");
            game.Player.Click("Close").Click("Bills");
            game.Shot("bills-new");
            game.Player.Click("Close").Click("Manage").Click("License");
            game.Shot("licenses-new");
            game.Player.Click("Staff");
            game.Shot("staff-locked");
        }

        using (var game = Playtest.OpenPark(options, UnderWay))
        {
            game.Player.Click("Computer");
            game.Shot("home");
            Shop(game);
            game.Player.Click("Manage");
            game.Shot("expansions");
            game.Player.Click("License");
            App.Ui.FindVisible<ScrollView>().Single().Offset = 560;
            game.Shot("licenses");
            game.Player.Click("Close").Click("Bills");
            game.Shot("bills");
            game.Player.Click("Close").Click("Loans");
            game.Shot("loans");
        }
    }

    private static void Shop(Playtest game)
    {
        game.Player.Click("Market").Click("Add to Cart");
        game.Shot("furniture");
        game.Player.Click("Products").Click("More").Click("More").Click("Add to Cart").Click("All Categories");
        game.Shot("products");
        game.Player.Click("Household Items").Click(UIManager.Instance.CartButton);
        game.Shot("cart");
        game.Player.Click("Close");
    }

    private static void UnderWay(PreparedPark park)
    {
        var save = park.At(11).WithMoney(3250).WithLicenses(1, 2, 4, 5, 6).WithExpansions(1).Save;
        (save.TotalDays, save.CurrentLevel) = (6, 13);
        save.Loans.Add(
            new Loan
            {
                DisplayName = "Paddle Loan",
                Principal = 500,
                TotalPayments = 5,
                PaymentsMade = 2,
                StartDay = 5,
            }
        );
        save.Bills =
        [
            Bill(BillType.Rent, 3, 4, BillStatus.Charged),
            Bill(BillType.Salary, 4, 5, BillStatus.Unpaid),
            Bill(BillType.Rent, 5, 6, BillStatus.Paid),
            Bill(BillType.Repayment, 6, 7, BillStatus.Unpaid),
            Bill(BillType.Electricity, 6, 8, BillStatus.Unpaid),
        ];

        static Bill Bill(BillType type, int issued, int due, BillStatus status) =>
            new()
            {
                Type = type,
                IssueDay = issued,
                DueDay = due,
                GracePeriodDays = 1,
                Amount = 60,
                LatePenalty = 30,
                Status = status,
            };
    }
}
