/*
 * Holds the widgets of a market row; Initialize writes the item's name and passes the item to the
 * order controls, leaving SectionText to the override.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One row of the market.</summary>
public abstract class MarketListing<TItem>
    where TItem : IPurchasable
{
    public required TItem Item { get; init; }
    public required Widget View { get; init; }
    public required Label NameText { get; init; }
    public required Label SectionText { get; init; }
    public required OrderControls Order { get; init; }

    public virtual void Initialize()
    {
        NameText.Text = Item.Name;
        Order.Initialize(Item);
    }
}
