namespace Quelbrook.Tarnwick;

/// <summary>What a bill is for.</summary>
public enum BillType
{
    Rent,
    Electricity,
    Salary,
    Repayment,
}
