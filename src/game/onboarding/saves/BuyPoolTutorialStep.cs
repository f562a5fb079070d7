namespace Orvalle;

/// <summary>The steps of buying the first pool, in order. The save holds their names.</summary>
public enum BuyPoolTutorialStep
{
    None,
    PressPC,
    PressManage,
    PressLicense,
    PurchaseLicense,
    CloseLicensePanel,
    PressMarket,
    AddToCart,
    PressCart,
    PressCheckout,
    PressManageScreenClose,
    PressReturn,
    PickupBox,
    PoolSpawned,
}
