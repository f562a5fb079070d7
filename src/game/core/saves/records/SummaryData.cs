/*
 * Holds one day's figures, with the balance passed in as the previous one and the rest at zero.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The figures of one day.</summary>
[Serializable]
public sealed class SummaryData(decimal currentBalance)
{
    public int TotalCustomers { get; set; }
    public decimal PreviousBalance { get; set; } = currentBalance;
    public decimal TotalRevenues { get; set; }
    public decimal TotalSpending { get; set; }
}
