namespace Tarnwick.Playtesting;

/// <summary>The screens at their fullest: a fortune and a debt, long lists, the longest name, and toasts over panels.</summary>
public sealed class Extremes : Tour
{
    private const decimal Fortune = 8_888_888.88m;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, Crowded);
        game.Player.PassPopups();
        game.Ui.Message.Instruction = "Wait for customers to arrive and sell them tickets at the checkout counter!";
        game.Player.Click("Computer");
        FillCart(game);
        game.Player.Click("Close").Click("Manage").Click("Staff");
        Shot("staff");
        game.Player.Click("License");
        Shot("licenses");
        game.Player.Click("Close").Click("Bills");
        Shot("bills");
        game.Player.Click("Close").Click("Loans");
        Shot("loans");
        game.Ui.Message.Instruction = null;
        game.Player.Act(ActionType.Return).Click("Overview");
        game.Run(2);
        Shot("overview");
        game.Player.Act(ActionType.Return);

        DataManager.Instance.PlayerMoney = -Fortune;
        game.Store.EndDay();
        game.Until(() => game.Ui.SkipDialog.IsOpen, within: 120);
        Shot("closed");
        game.Player.Click(game.Ui.SkipDialog.SkipButton);
        Shot("summary");
        game.Player.Click("Continue");
        game.Pause();
        game.LeaveToTitle();
        game.Player.Click("Play");
        Shot("save-slots");

        void Shot(string name)
        {
            game.Run(0.6f);
            game.Shot($"extreme-{name}");
        }
    }

    private static void FillCart(Playtest game)
    {
        game.Player.Click("Market");
        var dearest = DataManager.Instance.FurnitureDB.MaxBy(piece => piece.Price)!;
        var row = game.Row(dearest.Name);
        for (var more = 0; more < 9; more++)
            game.Player.Click("More", row);
        game.Player.Click("Add to Cart", row);
        game.Shot("extreme-furniture");
        game.Player.Click("Products");
        foreach (var product in DataManager.Instance.ProductDB.OrderByDescending(each => each.Name.Length).Take(8))
            game.Player.Click("Add to Cart", game.Row(product.Name));
        game.Shot("extreme-products");
        game.Player.Click(game.Ui.CartButton);
        game.Shot("extreme-cart");
    }

    private static void Crowded(PreparedPark park)
    {
        var save = park.WithEverything().At(12).WithMoney(Fortune).Save;
        (save.TotalDays, save.CurrentLevel) = (365, 48);
        save.StoreName = new string('W', GameConfig.Instance.StoreNameMaxCharacters);
        for (var i = 0; i < 12; i++)
        {
            save.Bills.Add(
                new Bill
                {
                    Type = (BillType)(i % 4),
                    IssueDay = save.TotalDays - 3,
                    DueDay = save.TotalDays - 2 + i / 2,
                    GracePeriodDays = 2,
                    Amount = 12_345,
                    LatePenalty = 1_234,
                }
            );
        }
        foreach (var name in new[] { "Paddle Loan", "Splash Loan", "Tidal Wave Loan" })
            save.Loans.Add(
                new Loan
                {
                    DisplayName = name,
                    Principal = 4000,
                    TotalPayments = 13,
                    PaymentsMade = 11,
                    StartDay = save.TotalDays,
                }
            );
    }
}
