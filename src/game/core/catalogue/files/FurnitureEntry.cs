namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/furniture.json</c>.</summary>
public sealed record FurnitureEntry
{
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The key of its model.</summary>
    public required string Model { get; init; }
    public required int PriceInCents { get; init; }
    public int OrderTime { get; init; } = 5;
    public Section Section { get; init; }

    /// <summary>How many visitors an attraction adds to the park's capacity.</summary>
    public int Capacity { get; init; }
    public bool HasDrowningRisk { get; init; }

    /// <summary>A storage rack: the warehouse unlocks it, and no licence does.</summary>
    public bool ComesWithWarehouse { get; init; }
}
