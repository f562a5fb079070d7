namespace Quelbrook.Tarnwick;

/// <summary>The market's furniture, by section.</summary>
public sealed class FurniturePage : MarketPage<Furniture, Section>
{
    protected override string AllLabel => "All Sections";
    protected override IEnumerable<Furniture> LicensedItems =>
        DataManager.Instance.FurnitureDB.Where(piece => piece.HasLicense);

    protected override Section KindOf(Furniture item) => item.Section;
}
