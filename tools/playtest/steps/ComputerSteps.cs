namespace Tarnwick.Playtesting;

/// <summary>Errands on the computer. Each starts and ends with empty hands and the computer put away.</summary>
public static class ComputerSteps
{
    /// <summary>A product by its model's name in the catalogue, such as "crisps".</summary>
    public static Product Product(this Playtest game, string model) =>
        DataManager.Instance.GetProductById(Catalogue.Instance.Products.Single(entry => entry.Model == model).Id)!;

    /// <summary>A kind of furniture by its model's name in the catalogue, such as "fridge".</summary>
    public static Furniture FurnitureKind(this Playtest game, string model) =>
        DataManager.Instance.FurnitureDB.Single(kind => kind.Entry.Model == model);

    /// <summary>Buys one box or one piece for each item named, in one checkout.</summary>
    public static void Order(this Playtest game, params IEnumerable<IPurchasable> items) =>
        game.OnComputer(() =>
        {
            game.OpenApp("Market");
            foreach (var item in items)
            {
                game.Player.Click(item is Product ? "Products" : "Furniture");
                game.ShowEverything();
                game.Player.Click("Add to Cart", inside: game.Row(item.Name));
            }
            game.Player.Click(game.Ui.CartButton);
            game.Spend(() => game.Player.Click(game.Ui.CheckoutButton));
            game.CloseComputer();
        });

    public static void BuyLicense(this Playtest game, License license) =>
        game.OnComputer(() =>
        {
            game.OpenApp("Manage");
            game.Player.Click(game.Ui.LicenseButton).Click(game.Ui.GetPurchaseLicenseButton(license.LicenseID)!);
            game.Check(license.IsPurchased);
            game.CloseComputer();
        });

    public static void BuyNextExpansion(this Playtest game) =>
        game.OnComputer(() =>
        {
            var name = Catalogue.Instance.Expansions[game.Data.ExpansionLevel].Name;
            game.OpenApp("Manage");
            game.Spend(() => game.Player.Click("Expansion").Click("Purchase", inside: game.Row(name)));
            game.CloseComputer();
        });

    public static void PayBill(this Playtest game, Bill bill) =>
        game.OnComputer(() =>
        {
            game.OpenApp("Bills");
            game.Player.Click(game.Find<BillPage>().Listings.Single(row => row.Bill == bill).PayButton);
            game.Check(bill.IsPaid);
            game.CloseComputer();
        });

    public static void PayAllBills(this Playtest game) =>
        game.OnComputer(() =>
        {
            game.OpenApp("Bills");
            game.Spend(() => game.Player.Click("Pay All"));
            game.CloseComputer();
        });

    /// <summary>Takes a loan and sits through its video.</summary>
    public static void TakeLoan(this Playtest game, LoanTemplate loan) =>
        game.OnComputer(() =>
        {
            var loans = game.Data.Loans.Count;
            game.OpenApp("Loans");
            game.Player.Click("Take Loan", inside: game.Row(loan.DisplayName));
            game.Until(() => game.Data.Loans.Count > loans);
            game.CloseComputer();
        });

    /// <summary>Hires the first member of staff of a kind, or a later one, and sits through the video.</summary>
    public static void Hire(this Playtest game, EmployeeType type, int index = 0) =>
        game.OnComputer(() =>
        {
            var hired = game.Data.HiredEmployees.Count;
            game.ClickStaffRow(type, index, "Hire");
            game.Until(() => game.Data.HiredEmployees.Count > hired);
            game.CloseComputer();
        });

    public static void Fire(this Playtest game, EmployeeType type, int index = 0) =>
        game.OnComputer(() =>
        {
            game.ClickStaffRow(type, index, "Fire");
            game.CloseComputer();
        });

    /// <summary>
    /// Opens the computer, and on it "Market", "Manage", "Bills" or "Loans". The computer comes back on the screen that
    /// it was left on, so first the way home from there.
    /// </summary>
    public static void OpenApp(this Playtest game, string app) =>
        game.OnComputer(() =>
        {
            game.OpenComputer();
            game.Player.Click(app);
        });

    /// <summary>Opens the computer and, where it comes back on the app left open, closes that for the home screen.</summary>
    public static void OpenComputer(this Playtest game)
    {
        game.Player.Click(game.Ui.PCButton);
        if (game.Ui.PCMonitor.ShownApp is { } left)
            game.Player.Click(left.CloseButton);
    }

    public static void CloseComputer(this Playtest game)
    {
        if (game.Ui.PCMonitor.IsOpen)
            game.Player.Act(ActionType.Return);
    }

    /// <summary>The row of a list on the screen, by the name of what it offers.</summary>
    public static Widget Row(this Playtest game, string name) =>
        App.Ui.FindVisible<Panel>().FirstOrDefault(row => row.Name == name)
        ?? throw game.Failure($"The computer does not list {name}.");

    /// <summary>Sets the filter of the market's open page back to all of its kinds.</summary>
    private static void ShowEverything(this Playtest game)
    {
        if (App.Ui.FindVisible<Dropdown>().FirstOrDefault(filter => filter.IsReachable) is { Value: not 0 } filter)
            game.Player.Click(filter).Click(filter.Options[0]);
    }

    private static void ClickStaffRow(this Playtest game, EmployeeType type, int index, string button)
    {
        var name = Catalogue.Instance.Staff.Where(entry => entry.Type == type).ElementAt(index).Name;
        game.OpenApp("Manage");
        game.Player.Click("Staff").Click(button, inside: game.Row(name));
    }

    /// <summary>
    /// Does an errand on the computer. Closing time puts the computer away in the middle of whatever is on it, as it
    /// shuts the park; the computer may still be used while the park is shut, so the player opens it again and starts
    /// the errand over. Only the one closing time falls within an errand.
    /// </summary>
    private static void OnComputer(this Playtest game, Action errand)
    {
        var wasParkOpen = game.Store.IsOpen;
        try
        {
            errand();
        }
        catch (PlaytestFailure) when (wasParkOpen && !game.Store.IsOpen && !game.Ui.PCMonitor.IsOpen)
        {
            errand();
        }
    }

    private static void Spend(this Playtest game, Action buy)
    {
        var spent = game.Data.CurrentSummary.TotalSpending;
        buy();
        game.Check(game.Data.CurrentSummary.TotalSpending > spent);
    }
}
