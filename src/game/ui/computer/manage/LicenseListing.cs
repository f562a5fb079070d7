/*
 * Shows one licence as an offer in one of three forms: owned, unlocked by the food court, or for
 * sale. Initialize passes the texts and the purchase call to the base class, which calls Refresh
 * at once and again after level-ups and purchases. Refresh shows a note for the first two forms
 * and leaves the last to UpdatePurchaseAvailability, which shows either the button or the
 * requirement panel.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The row of a licence: locked, for sale or owned.</summary>
public sealed class LicenseListing : OfferListing
{
    private bool cameWithEarlierFoodCourt;

    public required License License { get; init; }

    public void Initialize()
    {
        // Set before Offer, which already calls Refresh and so reads this flag.
        cameWithEarlierFoodCourt = License.IsUnlockedWithFoodCourt && DataManager.Instance.Data.IsFoodCourtUnlocked;
        Offer(
            License.Name,
            License.Price,
            string.Join('\n', DescriptionLines()),
            () => StoreManager.Instance.PurchaseLicense(License)
        );
    }

    protected override void Refresh()
    {
        if (cameWithEarlierFoodCourt)
            ShowNote("You already own this license");
        else if (License.IsPurchased)
            ShowNote("You already own this license.");
        else if (License.IsUnlockedWithFoodCourt)
            ShowNote("Unlocks automatically with Food Court expansion");
        else
            UpdatePurchaseAvailability();
    }

    private void UpdatePurchaseAvailability()
    {
        var required = License.RequiredLicense;
        var isLevelMet = PlayerLevel >= License.Level;
        // The pattern "null or purchased" binds tighter than &&, so the level must be met even
        // when no other licence is required.
        var isAvailable = isLevelMet && required is null or { IsPurchased: true };

        var text = $"{Verdict(isAvailable)}\n{Marked(isLevelMet, $"Requires Level {License.Level}")}";
        if (required is not null)
            text += $"\n{Marked(required.IsPurchased, $"Requires {required.Name}")}";
        Widgets.RequirementText.Text = text;
        Widgets.RequirementPanel.Visible = !isAvailable;
        PurchaseButton.Visible = isAvailable;
    }

    private IEnumerable<string> DescriptionLines()
    {
        // A heading is given only if lines follow it; a licence with neither products nor
        // furniture gets an empty description.
        if (License.Products.Count > 0)
            yield return "Permission to sell the following products:";
        foreach (var product in License.Products)
            yield return $"• {product.Name} ({product.Section})";
        if (License.Furniture.Count > 0)
            yield return "Furniture unlock:";
        foreach (var piece in License.Furniture)
            yield return $"• {piece.Name}";
    }
}
