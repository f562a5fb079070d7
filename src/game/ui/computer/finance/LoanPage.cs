namespace Quelbrook.Tarnwick;

/// <summary>Lists the loans on offer and the progress of those taken.</summary>
public sealed class LoanPage : Component
{
    public required Widget Rows { get; init; }
    public required Func<LoanListing> CreateListing { get; init; }
    public required Label LoanInfoText { get; init; }

    protected override void OnStart()
    {
        foreach (var offer in DataManager.Instance.LoanTemplateDB)
        {
            var listing = CreateListing();
            listing.Initialize(offer);
            Rows.Add(listing.View);
        }
        FinanceManager.Instance.OnLoanTaken += RefreshLoanInfoUI;
        FinanceManager.Instance.OnBillCreated += _ => RefreshLoanInfoUI();
        RefreshLoanInfoUI();
    }

    private void RefreshLoanInfoUI()
    {
        // A loan is still on the list while its last bill is being issued.
        var active = DataManager.Instance.Data.Loans.FindAll(loan => !loan.IsCompleted);
        LoanInfoText.Text =
            active.Count == 0
                ? "Congratulations!\nYou have no active loans."
                : string.Join(
                    "\n\n",
                    active.Select(loan =>
                        $"<b>{loan.DisplayName}</b>\nProgress: {loan.PaymentsMade} of {loan.TotalPayments} Bills"
                    )
                );
    }
}
