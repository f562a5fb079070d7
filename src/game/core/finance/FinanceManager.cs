/*
 * Runs the life of a bill, from Issue to Paid or Charged. The store's day start drives
 * HandleDayStarted, which clears and charges old bills, then issues the recurring ones and the
 * loan instalments. The player's payments come in between through PayBill and PayAllBills, which
 * share TryPay. The bills live in the saved game data, and the events tell listeners to read them
 * again.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Issues the park's bills at the start of each day, charges those left too long, and grants loans.</summary>
public sealed partial class FinanceManager : Singleton<FinanceManager>
{
    private const decimal RentPerExpansion = 10;
    private const decimal ElectricityPerExpansion = 5;

    public event Action<Bill>? OnBillCreated;
    public event Action? OnBillPaid;

    /// <summary>Any number of bills were charged, dropped or paid at once.</summary>
    public event Action? OnBillsUpdated;

    public required IReadOnlyList<BillTemplate> RecurringBills { get; init; }

    private static DataManager Park => DataManager.Instance;
    private static GameData Data => Park.Data;

    /// <summary>
    /// FindAll answers a new list, so callers may change it or the bills' status without disturbing
    /// Data.Bills.
    /// </summary>
    public List<Bill> GetActiveBills() => Data.Bills.FindAll(bill => bill.Status == BillStatus.Unpaid);

    public decimal GetTotalOutstandingAmount() => GetActiveBills().Sum(bill => bill.GetTotalAmountDue());

    public void CreateBillFromTemplate(BillTemplate template, int currentDay)
    {
        // Rent of 100 at expansion level 3 becomes 100 + 10 * 3 = 130; salaries do not grow with
        // the park.
        var perExpansion = template.Type switch
        {
            BillType.Rent => RentPerExpansion,
            BillType.Electricity => ElectricityPerExpansion,
            _ => 0,
        };
        Issue(
            new Bill
            {
                Type = template.Type,
                IssueDay = currentDay,
                DueDay = currentDay + template.DueOffset,
                GracePeriodDays = template.GracePeriodDays,
                Amount = template.Amount + perExpansion * Data.ExpansionLevel,
                LatePenalty = template.LatePenalty,
            }
        );
    }

    public bool PayBill(Bill bill)
    {
        // The status is tested first, so a settled bill neither costs money again nor brings up
        // the message about funds.
        if (bill.Status != BillStatus.Unpaid || !TryPay([bill]))
            return false;
        OnBillPaid?.Invoke();
        return true;
    }

    /// <summary>Pays every unpaid bill, or none when the money does not cover them all.</summary>
    public bool PayAllBills()
    {
        if (!TryPay(GetActiveBills()))
            return false;
        OnBillsUpdated?.Invoke();
        return true;
    }

    protected override void OnStart() => StoreManager.Instance.OnDayStarted += HandleDayStarted;

    protected override void OnDestroy() => StoreManager.Instance.OnDayStarted -= HandleDayStarted;

    private static bool TryPay(List<Bill> bills)
    {
        var total = bills.Sum(bill => bill.GetTotalAmountDue());
        if (!Park.CheckFunds(total))
            return false;
        // One subtraction for the whole list, so OnMoneyChanged is raised once. Its listeners
        // still see these bills as unpaid, since the status changes afterwards.
        Park.PlayerMoney -= total;
        bills.ForEach(bill => bill.Status = BillStatus.Paid);
        return true;
    }

    private void HandleDayStarted(int currentDay)
    {
        UpdateBills();
        foreach (var template in RecurringBills.Where(template => template.IsIssuedOn(currentDay)))
            CreateBillFromTemplate(template, currentDay);
        UpdateLoans(currentDay);
    }

    /// <summary>Drops yesterday's settled bills and takes the overdue ones, whether or not the money is there.</summary>
    private void UpdateBills()
    {
        // Must come before the charging: IsOverdue is also true of charged bills, which would be
        // taken a second time. A bill charged below stays listed as Charged until the next day
        // starts.
        Data.Bills.RemoveAll(bill => bill.Status != BillStatus.Unpaid);
        foreach (var bill in Data.Bills.FindAll(bill => bill.IsOverdue()))
        {
            // Skips CheckFunds, so the balance may go below zero. The amount includes the penalty,
            // because the bill is overdue.
            Park.PlayerMoney -= bill.GetTotalAmountDue();
            bill.Status = BillStatus.Charged;
        }
        OnBillsUpdated?.Invoke();
    }

    private void Issue(Bill bill)
    {
        Data.Bills.Add(bill);
        OnBillCreated?.Invoke(bill);
    }
}
