namespace Tarnwick.Playtesting;

internal sealed partial class Errands
{
    private Act[] OnTheComputer =>
        [
            new("order goods", 4, () => Order(DataManager.Instance.ProductDB.Where(product => product.HasLicense))),
            new("order furniture", 3, () => Order(DataManager.Instance.FurnitureDB.Where(kind => kind.HasLicense))),
            new(
                "buy a licence",
                2,
                () => With(luck.Any(DataManager.Instance.LicenseDB.Where(CanBuy)), game.BuyLicense)
            ),
            new("buy an expansion", 2, BuyExpansion),
            new("pay a bill", 1, () => With(luck.Any(game.Data.Bills.Where(bill => !bill.IsPaid)), game.PayBill)),
            new("take a loan", 1, () => game.TakeLoan(luck.Pick(DataManager.Instance.LoanTemplateDB))),
            new("hire", 5, () => With(AnySlot(isHired: false), slot => game.Hire(slot.Type, slot.PointIndex))),
            new("fire", 3, () => With(AnySlot(isHired: true), slot => game.Fire(slot.Type, slot.PointIndex))),
            new("browse the computer", 3, () => game.OpenApp(luck.Pick("Market", "Manage", "Bills", "Loans"))),
        ];

    private EmployeeData? AnySlot(bool isHired) =>
        luck.Any(
            EmployeeManager.Instance.Slots.Where(slot =>
                EmployeeManager.Instance.IsHired(slot) == isHired && slot.ReqiredLevel <= game.Data.CurrentLevel
            )
        );

    private bool CanBuy(License license) => !license.IsPurchased && license.Price <= game.Data.PlayerMoney;

    private bool Order(IEnumerable<IPurchasable> range)
    {
        var affordable = range.Where(item => PC.UnitPrice(item) <= game.Data.PlayerMoney).ToList();
        if (affordable.Count > 0)
            game.Order([.. Enumerable.Range(0, 1 + luck.Below(3)).Select(_ => luck.Pick(affordable))]);
        return affordable.Count > 0;
    }

    private bool BuyExpansion()
    {
        if (!(game.Store.Expansions.ElementAtOrDefault(game.Data.ExpansionLevel)?.UnlockPrice <= game.Data.PlayerMoney))
            return false;
        game.BuyNextExpansion();
        return true;
    }
}
