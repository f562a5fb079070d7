namespace Quelbrook.Tarnwick;

public sealed partial class StoreManager
{
    public event Action<License>? OnLicensePurchased;
    public event Action<IReadOnlyList<Furniture>>? OnFurnitureUnlocked;

    /// <summary>Carries the number of expansions now owned.</summary>
    public event Action<int>? OnExpansionPurchased;

    /// <summary>The park's areas in buying order.</summary>
    public required IReadOnlyList<Expansion> Expansions { get; init; }

    private Expansion? NextExpansion => Expansions.ElementAtOrDefault(Data.ExpansionLevel);

    /// <summary>An area that is not among the park's has nothing left to buy, and so counts as bought.</summary>
    public bool IsExpansionPurchased(Expansion expansion)
    {
        for (var i = Data.ExpansionLevel; i < Expansions.Count; i++)
            if (Expansions[i] == expansion)
                return false;
        return true;
    }

    public bool IsCurrentExpansion(Expansion expansion) => expansion == NextExpansion;

    /// <summary>Checks only the money: the level and the licence needed first are the licence screen's business.</summary>
    public bool PurchaseLicense(License license)
    {
        if (!DataManager.Instance.CheckFunds(license.Price))
            return false;

        DataManager.Instance.PlayerMoney -= license.Price;
        AddLicenseProducts(license);
        MissionManager.Instance.UpdateMission(Mission.Goal.License, 1, license.LicenseID);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        App.Analytics.Send($"license_unlock_{license.LicenseID}_{license.Name.ToEventName()}");
        return true;
    }

    /// <summary>Grants a licence without payment.</summary>
    public void AddLicenseProducts(License license)
    {
        Data.LicensedProducts.UnionWith(license.Products.Select(product => product.ProductID));
        Data.LicensedFurniture.UnionWith(license.Furniture.Select(piece => piece.FurnitureID));
        Data.OwnedLicenses.Add(license.LicenseID);
        OnLicensePurchased?.Invoke(license);
    }

    /// <summary>Buys the next expansion, if one is left and the money is there.</summary>
    public bool PurchaseExpansion()
    {
        if (NextExpansion is not { } expansion || !DataManager.Instance.CheckFunds(expansion.UnlockPrice))
            return false;

        expansion.SetPurchasedState(true);
        Data.ExpansionLevel++;
        if (expansion.UnlockWarehouse && !Data.IsWarehouseUnlocked)
        {
            Data.IsWarehouseUnlocked = true;
            UnlockWarehouseFurniture();
        }
        if (expansion.UnlockFoodCourt)
        {
            Data.IsFoodCourtUnlocked = true;
            AddLicenseProducts(DataManager.Instance.GetDefaultLicense());
        }

        DataManager.Instance.PlayerMoney -= expansion.UnlockPrice;
        UpdateNavigationMesh();
        OnExpansionPurchased?.Invoke(Data.ExpansionLevel);
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        AudioManager.Instance.PlaySFX(AudioID.Construction);
        App.Analytics.Send($"expansion_unlock_{expansion.Name.ToEventName()}");
        return true;
    }

    /// <summary>Puts the storage racks on sale.</summary>
    public void UnlockWarehouseFurniture()
    {
        var racks = DataManager.Instance.EnsureWarehouseFurnitureUnlocked();
        if (racks.Count == 0)
            return;
        UIManager.Instance.Message.Log("Storage racks unlocked!");
        OnFurnitureUnlocked?.Invoke(racks);
    }
}
