namespace Quelbrook.Tarnwick;

// The computer, and those of its controls that the tutorial points at.
public sealed partial class UIManager
{
    public required PCMonitor PCMonitor { get; init; }
    public required PCButton TabletButton { get; init; }
    public required Button BuildingModeButton { get; init; }

    public Button PCButton => TabletButton.Button;
    public Button ManageButton => PCMonitor.Manage.OpenButton;
    public Button CloseManageButton => PCMonitor.Manage.CloseButton;
    public Button MarketButton => PCMonitor.Market.OpenButton;
    public Button CloseMarketButton => PCMonitor.Market.CloseButton;
    public Toggle LicenseButton => Get<LicensePage>().Tab;
    public Toggle CartButton => Get<CartPage>().Tab;
    public Button CheckoutButton => Get<CartPage>().CheckoutButton;

    /// <summary>The building view's button comes and goes with it, but stays beside the open computer.</summary>
    public void ToggleTabletButton(bool show)
    {
        PCButton.Visible = show;
        BuildingModeButton.Visible = show || PCMonitor.IsOpen;
    }

    /// <summary>Opens the building view. An open computer is put away for the while.</summary>
    public void OpenBuildingModeButton()
    {
        var wasComputerOpen = PCMonitor.IsOpen;
        PCMonitor.Close();
        BuildingManager.Instance.EnterBuildingMode(wasComputerOpen ? PC.Instance.ReopenPCAfterBuildingMode : null);
    }

    public void OpenPCMonitor() => TabletButton.OpenPCMonitor();

    public Button? GetPurchaseLicenseButton(int licenseId) =>
        Get<LicensePage>().Listings.FirstOrDefault(row => row.License.LicenseID == licenseId)?.PurchaseButton;

    /// <summary>Turns the market to its furniture, with no section filtered out.</summary>
    public void ShowAllFurniture() => Get<FurniturePage>().ShowAll();

    /// <summary>The button of the first furniture row on the screen.</summary>
    public Button? GetActiveAddToCartButton() =>
        Get<FurniturePage>().Listings.FirstOrDefault(row => row.View.IsShown)?.Order.AddToCartButton;
}
