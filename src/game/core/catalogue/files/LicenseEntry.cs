namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/licenses.json</c>. It names products, furniture and licences by id.</summary>
public sealed record LicenseEntry
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Price { get; init; }
    public required int Level { get; init; }
    public bool IsOwnedByDefault { get; init; }
    public int? RequiredLicense { get; init; }
    public IReadOnlyList<int> Products { get; init; } = [];
    public IReadOnlyList<int> Furniture { get; init; } = [];
}
