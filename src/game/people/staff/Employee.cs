namespace Quelbrook.Tarnwick;

/// <summary>A member of staff. The staff screen reads the listing from the template's prototype.</summary>
public abstract class Employee : Component
{
    public required StaffEntry Entry { get; init; }
    public required Texture Avatar { get; init; }

    public abstract EmployeeType Type { get; }
    public string Name => Entry.Name;
    public string Description => Entry.Description;
    public BillTemplate SalaryBill => Entry.SalaryBill;
    public int LevelRequirement => Entry.LevelRequirement;

    protected Animator Animator => field ??= Get<Animator>();

    /// <summary>Goes at once. Stopping the work lets go of whatever it had claimed or carried.</summary>
    public void Dismiss()
    {
        StopAllRoutines();
        Owner.Destroy();
    }
}
