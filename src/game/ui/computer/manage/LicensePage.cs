/*
 * Builds a row for each licence in the database at start. Listings stays empty until then, so a
 * lookup of a purchase button through UIManager finds nothing before the page has started.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Lists every licence of the catalogue.</summary>
public sealed class LicensePage : Component
{
    public required Toggle Tab { get; init; }
    public required Widget Rows { get; init; }
    public required Func<License, LicenseListing> CreateListing { get; init; }

    public IReadOnlyList<LicenseListing> Listings { get; private set; } = [];

    protected override void OnStart()
    {
        Listings = [.. DataManager.Instance.LicenseDB.Select(CreateListing)];
        foreach (var listing in Listings)
        {
            listing.Initialize();
            Rows.Add(listing.View);
        }
    }
}
