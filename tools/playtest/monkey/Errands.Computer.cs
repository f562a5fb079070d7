/*
 * Supplies the monkey's acts at the computer: ordering, buying, paying, borrowing, hiring, firing
 * and browsing. Each act draws its target at random from what the game's data allows at that
 * moment and passes it to the playtest to carry out. Firing and buying an expansion also check
 * afterwards that the game's state has changed as it should.
 */
namespace Tarnwick.Playtesting;

internal sealed partial class Errands
{
    /// <summary>
    /// The queries sit inside the lambdas, so they see the park as it is when an act runs, not when
    /// the array is built. Weights are relative: hiring, at 5, is favoured over paying a bill, at
    /// 1.
    /// </summary>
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
            // A bill charged with its penalty once its grace ran out is settled, and offers no button to pay it.
            new(
                "pay a bill",
                1,
                () => With(luck.Any(game.Data.Bills.Where(bill => bill.Status == BillStatus.Unpaid)), game.PayBill)
            ),
            new(
                "take a loan",
                1,
                () =>
                    With(
                        luck.Any(
                            DataManager.Instance.LoanTemplateDB.Where(loan =>
                                loan.LevelRequirement <= game.Data.CurrentLevel
                            )
                        ),
                        game.TakeLoan
                    )
            ),
            new("hire", 5, () => With(AnySlot(isHired: false), slot => game.Hire(slot.Type, slot.PointIndex))),
            new("fire", 3, () => With(AnySlot(isHired: true), Fire)),
            new("browse the computer", 3, () => game.OpenApp(luck.Pick("Market", "Manage", "Bills", "Loans"))),
        ];

    /// <summary>
    /// Null when no slot fits, for instance when nobody is hired yet.
    /// </summary>
    private EmployeeData? AnySlot(bool isHired) =>
        luck.Any(
            EmployeeManager.Instance.Slots.Where(slot =>
                EmployeeManager.Instance.IsHired(slot) == isHired && slot.ReqiredLevel <= game.Data.CurrentLevel
            )
        );

    /// <summary>As its row on the computer offers it: neither owned nor locked, and paid for from what there is.</summary>
    private bool CanBuy(License license) =>
        !license.IsPurchased
        && !license.IsUnlockedWithFoodCourt
        && license.Level <= game.Data.CurrentLevel
        && license.RequiredLicense is null or { IsPurchased: true }
        && license.Price <= game.Data.PlayerMoney;

    private void Fire(EmployeeData slot)
    {
        game.Fire(slot.Type, slot.PointIndex);
        game.Check(!EmployeeManager.Instance.IsHired(slot));
    }

    private bool Order(IEnumerable<IPurchasable> range)
    {
        // Each item is held against the money on its own. ToList fixes the choice before any money
        // is spent, so the answer below still tells whether there was something to order. The same
        // item may be picked twice.
        var affordable = range.Where(item => PC.UnitPrice(item) <= game.Data.PlayerMoney).ToList();
        if (affordable.Count > 0)
            game.Order([.. Enumerable.Range(0, 1 + luck.Below(3)).Select(_ => luck.Pick(affordable))]);
        return affordable.Count > 0;
    }

    private bool BuyExpansion()
    {
        // The level counts the expansions owned, so it is also the index of the next one: at level
        // 2 that is the third. Past the last one the lookup gives null and the act answers false.
        if (
            game.Store.Expansions.ElementAtOrDefault(game.Data.ExpansionLevel) is not { } next
            || next.UnlockPrice > game.Data.PlayerMoney
            || next.RequiredLevel > game.Data.CurrentLevel
        )
            return false;
        // Kept from before the purchase, so that the check can demand a rise of exactly one.
        var level = game.Data.ExpansionLevel;
        game.BuyNextExpansion();
        game.Check(game.Data.ExpansionLevel == level + 1);
        return true;
    }
}
