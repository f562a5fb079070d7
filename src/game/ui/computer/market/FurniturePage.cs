/*
 * Supplies the market page with the furniture the player is licensed for, to be filtered by
 * section.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The market's furniture, by section.</summary>
public sealed class FurniturePage : MarketPage<Furniture, Section>
{
    public required Toggle Tab { get; init; }

    protected override string AllLabel => "All Sections";
    /// <summary>
    /// HasLicense is read anew each time this is enumerated, so a piece licensed later is included
    /// from the next pass.
    /// </summary>
    protected override IEnumerable<Furniture> LicensedItems =>
        DataManager.Instance.FurnitureDB.Where(piece => piece.HasLicense);

    public void ShowAll() => (Tab.IsOn, Filter.Value) = (true, AllKinds);

    protected override Section KindOf(Furniture item) => item.Section;
}
