namespace Quelbrook.Tarnwick;

/// <summary>The row of something bought once, when its requirements are met.</summary>
public abstract class OfferListing
{
    public required Widget View { get; init; }
    public required OfferWidgets Widgets { get; init; }

    public Button PurchaseButton => Widgets.PurchaseButton;

    protected static int PlayerLevel => DataManager.Instance.Data.CurrentLevel;

    /// <summary>Fills the row in and keeps it current from then on.</summary>
    protected void Offer(string name, int price, string description, Func<bool> purchase)
    {
        Widgets.NameText.Text = name;
        Widgets.PriceText.Text = $"Price: ${price:N2}";
        Widgets.DescriptionText.Text = description;
        PurchaseButton.OnClick += () => purchase();
        DataManager.Instance.OnLevelUp += _ => Refresh();
        StoreManager.Instance.OnLicensePurchased += _ => Refresh();
        StoreManager.Instance.OnExpansionPurchased += _ => Refresh();
        Refresh();
    }

    protected abstract void Refresh();

    /// <summary>Shows a note in place of the purchase button.</summary>
    protected void ShowNote(string text)
    {
        PurchaseButton.Visible = false;
        Widgets.RequirementPanel.Visible = true;
        Widgets.RequirementText.Text = text;
    }

    protected static string Verdict(bool isAvailable) => Marked(isAvailable, isAvailable ? "AVAILABLE" : "UNAVAILABLE");

    protected static string Marked(bool isMet, string text) => $"<color={(isMet ? "green" : "orange")}>{text}</color>";
}
