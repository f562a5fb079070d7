namespace Quelbrook.Tarnwick;

/// <summary>The right to order a set of products and furniture.</summary>
public sealed class License(LicenseEntry entry)
{
    public int LicenseID => entry.Id;
    public string Name => entry.Name;
    public int Price => entry.Price;
    public int Level => entry.Level;

    /// <summary>It is not for sale: it comes with the food court.</summary>
    public bool IsUnlockedWithFoodCourt => entry.IsOwnedByDefault;

    public required IReadOnlyList<Product> Products { get; init; }
    public required IReadOnlyList<Furniture> Furniture { get; init; }
    public License? RequiredLicense => entry.RequiredLicense is { } id ? DataManager.Instance.GetLicenseById(id) : null;

    public bool IsPurchased => DataManager.Instance.Data.OwnedLicenses.Contains(LicenseID);
}
