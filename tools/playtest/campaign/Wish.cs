namespace Tarnwick.Playtesting;

/// <summary>Something to buy, as things stand at this moment.</summary>
/// <param name="IsOffered">The level and everything else that it needs have been reached.</param>
/// <param name="Fulfil">Buys it and puts it to use.</param>
internal sealed record Wish(string Name, decimal Price, bool IsMet, bool IsOffered, Action Fulfil)
{
    /// <summary>False for more of a kind that the park already has.</summary>
    public bool IsNew { get; init; } = true;
}
