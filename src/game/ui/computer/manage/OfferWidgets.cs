namespace Quelbrook.Tarnwick;

/// <summary>The parts of a licence's or an expansion's row.</summary>
public sealed record OfferWidgets(
    Label NameText,
    Label PriceText,
    Label DescriptionText,
    Widget RequirementPanel,
    Label RequirementText,
    Button PurchaseButton
);
