/*
 * Drives the finished park's screens with extreme contents to show whether they still fit. Crowded
 * prepares the money and the name before the park opens; the loans and the cart are filled during
 * play. The route then goes through the computer, the end of the day, the summary and the save
 * slots in one sitting, so a step that leaves another screen open breaks those after it.
 */
namespace Tarnwick.Playtesting;

/// <summary>The screens at their fullest: a fortune, every loan, long lists, the longest name, and toasts over panels.</summary>
public sealed class Extremes : Tour
{
    /// <summary>
    /// Seven digits before the point and two after it, which makes a wide amount wherever the money
    /// is shown.
    /// </summary>
    private const decimal Fortune = 8_888_888.88m;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, Crowded);
        game.Player.PassPopups();
        game.StartNextDay();
        foreach (var loan in DataManager.Instance.LoanTemplateDB)
            game.TakeLoan(loan);
        game.OpenComputer();
        // Leaves the cart open, which the first Close below shuts.
        FillCart(game);
        game.Player.Click("Close").Click("Manage").Click("Staff");
        Shot("staff");
        game.Player.Click("License");
        Shot("licenses");
        game.Player.Click("Close").Click("Bills");
        Shot("bills");
        game.Player.Click("Close").Click("Loans");
        Shot("loans");
        game.Player.Act(ActionType.Return).Click("Overview");
        game.Run(2);
        Shot("overview");
        game.Player.Act(ActionType.Return);

        game.Watch(() => game.Ui.SkipDialog.IsOpen, TimeRange.MinutesPerDay, "the end of the day");
        Shot("closed");
        // Clicked directly, because StartNextDay would pass the summary before its picture could
        // be taken.
        game.Player.Click(game.Ui.SkipDialog.SkipButton);
        Shot("summary");
        game.Player.Click("Continue");
        // LeaveToTitle needs the pause menu open, and leaving saves the park, so the slots shown
        // next include this one.
        game.Pause();
        game.LeaveToTitle();
        game.Player.Click("Play");
        Shot("save-slots");

        void Shot(string name)
        {
            // Gives a panel that was just opened 0.6 seconds to settle. FillCart calls game.Shot
            // directly and goes without this pause.
            game.Run(0.6f);
            game.Shot($"extreme-{name}");
        }
    }

    private static void FillCart(Playtest game)
    {
        game.Player.Click("Market");
        var dearest = DataManager.Instance.FurnitureDB.MaxBy(piece => piece.Price)!;
        // Clicks are confined to this row, since other rows have buttons with the same captions.
        var row = game.Row(dearest.Name);
        for (var more = 0; more < 9; more++)
            game.Player.Click("More", row);
        game.Player.Click("Add to Cart", row);
        game.Shot("extreme-furniture");
        game.Player.Click("Products");
        // Eight different products give the cart as many more lines, the longest names first; a
        // shorter database simply gives fewer.
        foreach (var product in DataManager.Instance.ProductDB.OrderByDescending(each => each.Name.Length).Take(8))
            game.Player.Click("Add to Cart", game.Row(product.Name));
        game.Shot("extreme-products");
        game.Player.Click(game.Ui.CartButton);
        game.Shot("extreme-cart");
    }

    /// <summary>The finished park, with a fortune made and the longest name that the sign takes.</summary>
    private static void Crowded(PreparedPark park) =>
        park.Finished().WithMoney(Fortune).Save.StoreName = new string('W', GameConfig.Instance.StoreNameMaxCharacters);
}
