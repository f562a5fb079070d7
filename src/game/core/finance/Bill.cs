/*
 * Holds the terms of one bill and works out its stage from the park's current day, so nothing has
 * to be updated as days pass. Only Status is stored; FinanceManager sets it when the bill is paid
 * or charged.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One bill. It is saved, so the order of its properties is the order in the file.</summary>
[Serializable]
public sealed class Bill : ICheckedRecord
{
    private const decimal HighestPlausible = 1e12m;

    public BillType Type { get; set; }
    public int IssueDay { get; set; }
    public int DueDay { get; set; }
    public int GracePeriodDays { get; set; }
    public decimal Amount { get; set; }
    public decimal LatePenalty { get; set; }
    public BillStatus Status { get; set; }

    public bool IsPaid => Status == BillStatus.Paid;
    public int DaysUntilDue => DueDay - DataManager.Instance.Data.TotalDays;
    bool ICheckedRecord.IsPlausible =>
        Amount is >= 0 and <= HighestPlausible && LatePenalty is >= 0 and <= HighestPlausible;

    private int DaysUntilGraceEnds => DaysUntilDue + GracePeriodDays;

    /// <summary>
    /// With due day 5 and 2 days of grace, days 6 and 7 are in grace and the bill is overdue from
    /// day 8.
    /// </summary>
    public bool IsOverdue() => !IsPaid && DaysUntilGraceEnds < 0;

    public bool IsInGracePeriod() => !IsPaid && DaysUntilDue < 0 && DaysUntilGraceEnds >= 0;

    public decimal GetTotalAmountDue() =>
        IsPaid ? 0
        : IsOverdue() ? Amount + LatePenalty
        : Amount;

    /// <summary>
    /// The order of the arms matters: from the fifth on, the due day has already passed and only
    /// the grace period counts.
    /// </summary>
    public string GetStatusText() =>
        (DaysUntilDue, DaysUntilGraceEnds) switch
        {
            _ when IsPaid => "Paid",
            (> 1, _) => $"{DaysUntilDue} days left",
            (1, _) => "Due tomorrow",
            (0, _) => "Due today",
            (_, > 1) => $"Grace period ({DaysUntilGraceEnds} days left)",
            (_, 1) => "Grace ends tomorrow",
            (_, 0) => "Grace ends today",
            _ => "Overdue",
        };
}
