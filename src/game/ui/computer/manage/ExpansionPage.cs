/*
 * Creates, fills in and adds a row for each expansion in a single pass at start, in the order that
 * StoreManager.Expansions gives them.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Lists the park's expansions in buying order.</summary>
public sealed class ExpansionPage : Component
{
    public required Widget Rows { get; init; }
    public required Func<Expansion, ExpansionListing> CreateListing { get; init; }

    protected override void OnStart()
    {
        foreach (var listing in StoreManager.Instance.Expansions.Select(CreateListing))
        {
            listing.Initialize();
            Rows.Add(listing.View);
        }
    }
}
