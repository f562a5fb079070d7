using Quelbrook.Tarnwick;
using static Orvalle.BuyPoolTutorialStep;

namespace Orvalle;

// The guided way through the computer to the pool licence and a pool.
public sealed partial class TutorialController
{
    private const int PoolLicenseId = 1;

    private static License PoolLicense => DataManager.Instance.GetLicenseById(PoolLicenseId)!;
    private static bool HasPoolLicense => Data.OwnedLicenses.Contains(PoolLicenseId);

    private IEnumerator<Wait> OrderPool()
    {
        var (pool, hasOrdered) = (PoolLicense.Furniture[0], false);
        GuidedStep? shown = null;
        while (true)
        {
            hasOrdered |= PC.Instance.HasOnOrder<Pool>();
            var next = NextStep(pool, hasOrdered);
            if (next?.Mark != shown?.Mark)
            {
                if (shown is { } done && (next is null || next.Value.Mark > done.Mark))
                    MarkBuyPoolStepCompleted(done.Mark);
                if (next is not null)
                    Prepare(next.Value.Mark, pool);
                next = NextStep(pool, hasOrdered);
            }

            if ((shown = next) is not { } step)
                yield break;
            AskFor(step.Control, step.Instruction);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The control that leads on from whatever the computer shows now; none once it is put away with the pool ordered.</summary>
    private static GuidedStep? NextStep(Furniture pool, bool hasOrdered)
    {
        var computer = Ui.PCMonitor;
        if (!computer.IsOpen)
            return hasOrdered ? null : new(PressPC, Ui.PCButton, "Press the PC button to open the computer");
        if (computer.Manage.View.Visible)
            return HasPoolLicense ? new(CloseLicensePanel, Ui.CloseManageButton, "Close the license panel")
                : !Ui.LicenseButton.IsOn
                    ? new(PressLicense, Ui.LicenseButton, "Click on License to view available licenses")
                : new(
                    PurchaseLicense,
                    Ui.GetPurchaseLicenseButton(PoolLicenseId),
                    "Purchase the Pool license to unlock pool features"
                );
        if (computer.Market.View.Visible && HasPoolLicense)
            return hasOrdered ? new(PressManageScreenClose, Ui.CloseMarketButton, "Close the Manage screen to continue")
                : !PC.Instance.IsInCart(pool) ? new(AddToCart, Ui.GetActiveAddToCartButton(), "Add a pool to your cart")
                : !Ui.CartButton.IsOn ? new(PressCart, Ui.CartButton, "View your shopping cart")
                : new(PressCheckout, Ui.CheckoutButton, "Proceed to checkout to purchase your items");
        if (!computer.Home.Visible || hasOrdered)
            return new(hasOrdered ? PressReturn : None, Ui.ReturnButton.View, ReturnInstruction);
        return HasPoolLicense
            ? new(PressMarket, Ui.MarketButton, "Click on Market to view available products")
            : new(PressManage, Ui.ManageButton, "Click on Manage to access business tools");
    }

    /// <summary>Under the dimmer the player can mend nothing, so whatever would make a step fail is seen to first.</summary>
    private static void Prepare(BuyPoolTutorialStep step, Furniture pool)
    {
        switch (step)
        {
            // The computer comes back on the screen that it was left on, from which the way may be long.
            case PressPC:
                Ui.PCMonitor.ShowHome();
                break;
            case PurchaseLicense:
                MakeAffordable(PoolLicense.Price);
                break;
            case AddToCart:
                Ui.ShowAllFurniture();
                break;
            case PressCheckout when PC.Instance.CartPrice > DataManager.Instance.PlayerMoney:
                PC.Instance.ClearCart();
                PC.Instance.AddToCart(pool, 1);
                MakeAffordable(pool.Price);
                break;
        }
    }

    /// <summary>A park without a pool has no visitors, and so could never earn the money for one.</summary>
    private static void MakeAffordable(decimal price)
    {
        if (DataManager.Instance.PlayerMoney >= price)
            return;
        DataManager.Instance.PlayerMoney = price;
    }

    private static bool IsBuyPoolStepCompleted(BuyPoolTutorialStep step) =>
        Save.CompletedBuyPoolSteps.Contains(step.ToString());

    private static void MarkBuyPoolStepCompleted(BuyPoolTutorialStep step)
    {
        if (step == None || IsBuyPoolStepCompleted(step))
            return;
        var name = step.ToString();
        Save.CompletedBuyPoolSteps.Add(name);
        SaveTutorialProgress();
        App.Analytics.Send($"tutorial_step_{name.ToLowerInvariant()}");
    }
}
