/*
 * Builds market rows from the licensed items and shows those that match the dropdown. OnStart
 * fills the filter, then adds the first rows; each licence purchase or furniture unlock runs the
 * same step again, which appends only what is missing. Rows are never removed, only hidden, so an
 * amount already chosen survives a change of filter.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A list with one row for each licensed item, and a dropdown that filters it by kind.</summary>
public abstract class MarketPage<TItem, TKind> : Component
    where TItem : class, IPurchasable
    where TKind : struct, Enum
{
    protected const int AllKinds = 0;

    private readonly List<MarketListing<TItem>> listings = [];

    public required ScrollView List { get; init; }
    public required Dropdown Filter { get; init; }

    /// <summary>Shown in place of a list without rows.</summary>
    public required Widget EmptyNotice { get; init; }
    public required Func<TItem, MarketListing<TItem>> CreateListing { get; init; }

    public IReadOnlyList<MarketListing<TItem>> Listings => listings;

    protected abstract string AllLabel { get; }
    protected abstract IEnumerable<TItem> LicensedItems { get; }

    protected abstract TKind KindOf(TItem item);

    protected override void OnStart()
    {
        // GetNames and GetValues share one order, so after the leading "all" entry, option n
        // stands for enum value n - 1.
        Filter.Options = [AllLabel, .. Enum.GetNames<TKind>().Select(name => name.ToTitleCase())];
        Filter.OnChanged += _ =>
        {
            List.Offset = 0;
            ApplyFilter();
        };
        StoreManager.Instance.OnLicensePurchased += _ => AddNewListings();
        StoreManager.Instance.OnFurnitureUnlocked += _ => AddNewListings();
        AddNewListings();
    }

    private void AddNewListings()
    {
        // Except leaves out items that already have a row, so repeated events add no duplicates.
        foreach (var item in LicensedItems.Except(listings.ConvertAll(listing => listing.Item)))
        {
            var listing = CreateListing(item);
            listing.Initialize();
            listings.Add(listing);
            List.Content.Add(listing.View);
        }
        ApplyFilter();
    }

    private void ApplyFilter()
    {
        // With the filter at 2, for example, only items whose kind is GetValues()[1] stay visible;
        // at 0 the kind is not looked at.
        foreach (var listing in listings)
            listing.View.Visible =
                Filter.Value == AllKinds || KindOf(listing.Item).Equals(Enum.GetValues<TKind>()[Filter.Value - 1]);
        EmptyNotice.Visible = !listings.Exists(listing => listing.View.Visible);
    }
}
