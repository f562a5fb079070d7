/*
 * Keeps a BillUI row for each bill in the game data and sums up the unpaid ones. OnStart
 * subscribes Refresh to the finance manager's bill events and runs it once for the bills already
 * there. Refresh drops rows whose bill has left the list, adds rows for new bills, then redraws
 * them all and the summary.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Lists the park's bills under their total. A settled bill keeps its row until the next day starts.</summary>
public sealed class BillPage : Component
{
    private static readonly Color NothingDueColor = new(0.5f, 0.5f, 0.5f);

    private readonly List<BillUI> billUIs = [];

    public required Widget Rows { get; init; }
    public required Widget EmptyNotice { get; init; }
    public required Func<Bill, BillUI> CreateRow { get; init; }
    public required Label OutstandingBillsText { get; init; }
    public required Button PayAllBillsButton { get; init; }

    /// <summary>On the home screen, while any bill is unpaid.</summary>
    public required Widget Badge { get; init; }
    public required Label BadgeText { get; init; }

    public IReadOnlyList<BillUI> Listings => billUIs;

    private static FinanceManager Finance => FinanceManager.Instance;

    protected override void OnStart()
    {
        Finance.OnBillCreated += _ => Refresh();
        Finance.OnBillPaid += Refresh;
        Finance.OnBillsUpdated += Refresh;
        PayAllBillsButton.OnClick += () =>
        {
            if (Finance.PayAllBills())
                AudioManager.Instance.PlaySFX(AudioID.Kaching);
        };
        Refresh();
    }

    private void Refresh()
    {
        var bills = DataManager.Instance.Data.Bills;
        // FindAll returns a list of its own, so rows can be removed from billUIs while this loop
        // runs.
        foreach (var dropped in billUIs.FindAll(row => !bills.Contains(row.Bill)))
        {
            billUIs.Remove(dropped);
            dropped.View.Destroy();
        }
        // ConvertAll copies the known bills before the first row is added, so growing billUIs does
        // not disturb the query; bills A, B and C with rows for A and B yield one new row, for C.
        foreach (var row in bills.Except(billUIs.ConvertAll(row => row.Bill)).Select(CreateRow))
        {
            row.Initialize();
            billUIs.Add(row);
            Rows.Add(row.View);
        }
        // Older rows are redrawn too, since a bill's status can change while its row stays.
        billUIs.ForEach(row => row.UpdateUI());
        EmptyNotice.Visible = billUIs.Count == 0;
        UpdateSummary();
    }

    private void UpdateSummary()
    {
        var unpaid = Finance.GetActiveBills().Count;
        OutstandingBillsText.Text = $"Bills: {unpaid} | Total Amount: ${Finance.GetTotalOutstandingAmount():N2}";
        OutstandingBillsText.Color = unpaid > 0 ? Color.Black : NothingDueColor;
        PayAllBillsButton.Interactable = Badge.Visible = unpaid > 0;
        BadgeText.Text = $"{unpaid}";
    }
}
