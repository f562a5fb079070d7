/*
 * Fills in the card of one loan template, whose button takes the loan through FinanceManager and
 * whose locker covers it below the required level.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The card of one loan offer.</summary>
public sealed class LoanListing
{
    public required Widget View { get; init; }
    public required Label NameText { get; init; }
    public required Label PrincipalText { get; init; }
    public required Label InfoText { get; init; }
    public required Button TakeButton { get; init; }
    public required LevelLocker Locker { get; init; }

    public void Initialize(LoanTemplate loan)
    {
        View.Name = NameText.Text = loan.DisplayName;
        PrincipalText.Text = $"${loan.Principal:F0}";
        // InterestRate is a fraction, so 0.05 reads 5%; F0 rounds only what is shown, not the
        // amounts themselves.
        InfoText.Text = string.Join(
            '\n',
            $"{loan.InterestRate * 100:F0}%",
            $"{loan.TotalPayments}",
            $"${loan.Installment:F0}/d",
            $"${loan.TotalRepayment:F0}",
            $"+${loan.LateFeePerInstallment:F0}/late"
        );
        TakeButton.OnClick += () => FinanceManager.Instance.AddLoanFromTemplate(loan);
        // A requirement of 5 keeps the cover up at level 4 and lifts it at 5.
        Locker.LockUntil(loan.LevelRequirement);
    }
}
