/*
 * Shows one expansion as an offer: Initialize hands its texts and purchase call to the base class,
 * which calls Refresh at once and again after each level-up, licence purchase or expansion
 * purchase.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The row of an expansion, which is for sale once the one before it is bought and its level is reached.</summary>
public sealed class ExpansionListing : OfferListing
{
    public required Expansion Expansion { get; init; }

    public void Initialize() =>
        Offer(
            Expansion.Name,
            Expansion.UnlockPrice,
            string.Join('\n', Expansion.Descriptions.Select(line => $"• {line}")),
            StoreManager.Instance.PurchaseExpansion
        );

    protected override void Refresh()
    {
        if (StoreManager.Instance.IsExpansionPurchased(Expansion))
        {
            ShowNote("You already own this expansion.");
            return;
        }
        var isLevelMet = PlayerLevel >= Expansion.RequiredLevel;
        var isNext = StoreManager.Instance.IsCurrentExpansion(Expansion);
        // Both conditions must hold, yet each gets its own line below: at level 4 of 5 with the
        // previous expansion bought, the button is disabled, the level line is orange and the last
        // line green.
        PurchaseButton.Interactable = isLevelMet && isNext;
        Widgets.RequirementText.Text = string.Join(
            '\n',
            Verdict(isLevelMet && isNext),
            Marked(isLevelMet, $"Requires Level {Expansion.RequiredLevel}"),
            isNext ? "<color=green>Previous expansion purchased" : "<color=red>Purchase previous expansion"
        );
    }
}
