namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/staff.json</c>. The entries of a job are its slots, in order.</summary>
public sealed record StaffEntry
{
    public required EmployeeType Type { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required int LevelRequirement { get; init; }
    public required BillTemplate SalaryBill { get; init; }
}
