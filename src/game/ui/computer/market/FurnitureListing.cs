/*
 * Adds a section label and a licence lock to the market row. Initialize runs the base set-up
 * first, then reads the licence once, and SetLicenseState applies it to the buttons and the look.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The market row of a piece of furniture.</summary>
public sealed class FurnitureListing : MarketListing<Furniture>
{
    private const float LockedAlpha = 0.5f;

    public required Widget LockIndicator { get; init; }
    public required Label LockReasonText { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        SectionText.Visible = Item.Section != Section.General;
        SectionText.Text = $"Section: {Item.Section}";
        SetLicenseState(Item.HasLicense);
    }

    private void SetLicenseState(bool isLicensed)
    {
        LockIndicator.Visible = !isLicensed;
        LockReasonText.Text = "Requires License";
        // Without a licence all three order buttons are off, so no amount can be chosen or added
        // with them.
        Order.DecreaseButton.Interactable =
            Order.IncreaseButton.Interactable =
            Order.AddToCartButton.Interactable =
                isLicensed;
        View.Alpha = isLicensed ? 1 : LockedAlpha;
    }
}
