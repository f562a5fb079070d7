/*
 * Grants loans and turns their instalments into ordinary bills. AddLoanFromTemplate leads to
 * Grant, which stores the loan in the saved data; UpdateLoans then runs at each day start and
 * passes a bill to Issue for every loan whose payment day has come. From there the bill is paid or
 * charged like the others.
 */
namespace Quelbrook.Tarnwick;

public sealed partial class FinanceManager
{
    private const int RepaymentDueDays = 1;
    private const int RepaymentGraceDays = 2;

    public event Action? OnLoanTaken;

    /// <summary>Asks for a rewarded video, and pays the loan out once it has been watched.</summary>
    public void AddLoanFromTemplate(LoanTemplate template)
    {
        if (IsActive(template))
        {
            UIManager.Instance.Message.Log("This loan is already active", Color.Red);
            return;
        }
        App.Ads.ShowRewardedVideo(wasWatched =>
        {
            // The answer comes later, and may come twice.
            if (wasWatched && IsAlive && !IsActive(template))
                Grant(template);
        });
    }

    /// <summary>
    /// The display name is a loan's identity, so two templates with the same name block each other.
    /// </summary>
    private static bool IsActive(LoanTemplate template) =>
        Data.Loans.Exists(loan => loan.DisplayName == template.DisplayName);

    private void Grant(LoanTemplate template)
    {
        Data.Loans.Add(
            new Loan
            {
                DisplayName = template.DisplayName,
                Principal = template.Principal,
                InterestRate = template.InterestRate,
                TotalPayments = template.TotalPayments,
                PaymentInterval = template.PaymentInterval,
                StartDay = Data.TotalDays + 1,
                LatePayment = template.LateFeePerInstallment,
            }
        );
        // Goes through the property, so the loan is booked as the day's revenue.
        Park.PlayerMoney += template.Principal;
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        OnLoanTaken?.Invoke();
    }

    private void UpdateLoans(int currentDay)
    {
        foreach (var loan in Data.Loans.FindAll(loan => !loan.IsCompleted && loan.NextPaymentDay <= currentDay))
        {
            // Counts instalments billed, not paid. Each loan is in the list once, so one that is
            // behind still gets a single bill a day.
            loan.PaymentsMade++;
            Issue(
                new Bill
                {
                    Type = BillType.Repayment,
                    IssueDay = currentDay,
                    DueDay = currentDay + RepaymentDueDays,
                    GracePeriodDays = RepaymentGraceDays,
                    Amount = loan.PaymentAmount,
                    LatePenalty = loan.LatePayment,
                }
            );
        }
        // Frees the name, so the loan can be taken again, while its last bill stays in Data.Bills.
        Data.Loans.RemoveAll(loan => loan.IsCompleted);
    }
}
