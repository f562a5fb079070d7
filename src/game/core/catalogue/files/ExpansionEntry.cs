namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/expansions.json</c>, which lists the areas in buying order.</summary>
public sealed record ExpansionEntry
{
    /// <summary>The key of its area in the park scene.</summary>
    public required string Area { get; init; }
    public required string Name { get; init; }
    public required int UnlockPrice { get; init; }
    public required int RequiredLevel { get; init; }
    public bool UnlockWarehouse { get; init; }
    public bool UnlockFoodCourt { get; init; }
    public required IReadOnlyList<string> Descriptions { get; init; }
}
