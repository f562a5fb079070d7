namespace Quelbrook.Tarnwick;

/// <summary>The market row of a piece of furniture.</summary>
public sealed class FurnitureListing : MarketListing<Furniture>
{
    public override void Initialize()
    {
        base.Initialize();
        SectionText.Visible = Item.Section != Section.General;
        SectionText.Text = $"Section: {Item.Section}";
    }
}
