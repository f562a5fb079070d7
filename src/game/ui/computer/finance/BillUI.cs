/*
 * Shows one bill and lets the player pay it. Initialize writes the fixed texts and hooks up the
 * button, so it should run just once per row, as a second call would make each click try to pay
 * twice. UpdateUI redraws the status, penalty and colour, and BillPage calls it at each refresh.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The row of one bill.</summary>
public sealed class BillUI
{
    public required Bill Bill { get; init; }
    public required Widget View { get; init; }
    public required Label TypeText { get; init; }
    public required Label DayText { get; init; }
    public required Label StatusText { get; init; }
    public required Label PenaltyText { get; init; }
    public required Label AmountText { get; init; }
    public required Button PayButton { get; init; }
    public required BillColors Colors { get; init; }

    /// <summary>
    /// The first match wins, so a paid bill keeps the Paid colour whatever its dates say; of the
    /// bills that reach the last test, 1 day left gives DueSoon and 2 give DueNormal.
    /// </summary>
    private Color StatusColor =>
        Bill.IsPaid ? Colors.Paid
        : Bill.IsOverdue() ? Colors.Overdue
        : Bill.IsInGracePeriod() ? Colors.Grace
        : Bill.DaysUntilDue <= 1 ? Colors.DueSoon
        : Colors.DueNormal;

    public void Initialize()
    {
        TypeText.Text = Bill.Type.ToString();
        DayText.Text = $"Day {Bill.IssueDay}\nDay {Bill.DueDay}";
        AmountText.Text = $"${Bill.Amount:F0}";
        PayButton.OnClick += () =>
        {
            if (FinanceManager.Instance.PayBill(Bill))
                AudioManager.Instance.PlaySFX(AudioID.Kaching);
        };
    }

    public void UpdateUI()
    {
        StatusText.Text = Bill.GetStatusText();
        PenaltyText.Text =
            Bill.IsOverdue() ? $"+ ${Bill.LatePenalty:F0} = <b>${Bill.GetTotalAmountDue():F0}</b>"
            : Bill.IsInGracePeriod() ? $"Pay now or + ${Bill.LatePenalty:F0}"
            : "";
        PenaltyText.Visible = PenaltyText.Text.Length > 0;
        StatusText.Color = PenaltyText.Color = StatusColor;
        PayButton.Interactable = Bill.Status == BillStatus.Unpaid;
    }
}
