/*
 * Derives an offer's total, instalment and late fee from its terms, using the same flat interest
 * as Loan.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A loan that the bank offers.</summary>
public sealed record LoanTemplate
{
    public required string DisplayName { get; init; }
    public required decimal Principal { get; init; }
    public decimal InterestRate { get; init; } = 0.5m;
    public required int TotalPayments { get; init; }
    public int PaymentInterval { get; init; } = 1;
    public decimal PenaltyMultiplier { get; init; } = 0.25m;
    public int LevelRequirement { get; init; }

    public decimal TotalRepayment => Principal + Principal * InterestRate;
    public decimal Installment => TotalRepayment / TotalPayments;
    /// <summary>
    /// With principal 1000, rate 0.5, 10 payments and multiplier 0.25, the instalment is 150 and
    /// the fee 37.5.
    /// </summary>
    public decimal LateFeePerInstallment => Installment * PenaltyMultiplier;
}
