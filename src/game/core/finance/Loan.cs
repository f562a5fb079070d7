/*
 * Works out a loan's instalment, due day and completion from saved terms and a payment count, and
 * checks those saved values against limits.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A loan being repaid. It is saved, so the order of its properties is the order in the file.</summary>
[Serializable]
public sealed class Loan : ICheckedRecord
{
    private const decimal HighestPlausiblePrincipal = 1e9m;
    private const decimal HighestPlausibleRate = 100;

    public string DisplayName { get; set; } = "";
    public decimal Principal { get; set; }
    public decimal InterestRate { get; set; }
    public int TotalPayments { get; set; }
    public int PaymentInterval { get; set; } = 1;
    public int PaymentsMade { get; set; }
    public int StartDay { get; set; }
    public decimal LatePayment { get; set; }

    public bool IsCompleted => PaymentsMade >= TotalPayments;
    /// <summary>
    /// Interest is a flat share of the principal, not yearly: 1000 at 0.5 over 10 payments gives
    /// 150 each. Zero TotalPayments would throw, hence the plausibility check.
    /// </summary>
    public decimal PaymentAmount => (Principal + Principal * InterestRate) / TotalPayments;
    /// <summary>
    /// The first payment falls on StartDay itself; start 3, interval 2 and 4 payments made give day
    /// 11.
    /// </summary>
    public int NextPaymentDay => StartDay + PaymentInterval * PaymentsMade;

    bool ICheckedRecord.IsPlausible =>
        TotalPayments > 0
        && PaymentInterval > 0
        && PaymentsMade >= 0
        && Principal is >= 0 and <= HighestPlausiblePrincipal
        && LatePayment is >= 0 and <= HighestPlausiblePrincipal
        && InterestRate is >= 0 and <= HighestPlausibleRate;
}
