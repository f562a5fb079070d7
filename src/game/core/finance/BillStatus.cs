namespace Quelbrook.Tarnwick;

/// <summary>Whether and how a bill has been settled.</summary>
public enum BillStatus
{
    Unpaid,
    Paid,

    /// <summary>Taken automatically, with the penalty, after the grace period.</summary>
    Charged,
}
