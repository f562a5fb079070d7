/*
 * Builds one row per staff slot when the page starts; each row then keeps its own button current,
 * so the list is not rebuilt.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Lists the staff slots.</summary>
public sealed class EmployeePage : Component
{
    public required Widget Rows { get; init; }
    public required Func<EmployeeListing> CreateListing { get; init; }

    protected override void OnStart()
    {
        foreach (var slot in EmployeeManager.Instance.Slots)
        {
            var listing = CreateListing();
            listing.Initialize(slot);
            Rows.Add(listing.View);
        }
    }
}
