namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/products.json</c>.</summary>
public sealed record ProductEntry
{
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The key of its model.</summary>
    public required string Model { get; init; }
    public required Product.Category Category { get; init; }
    public required Section Section { get; init; }
    public required long PriceInCents { get; init; }
    public int OrderTime { get; init; } = 5;

    /// <summary>The name of the box template it is delivered in.</summary>
    public required string Box { get; init; }
    public GridSize? BoxQuantity { get; init; }
    public GridSize? ShelfQuantity { get; init; }
}
