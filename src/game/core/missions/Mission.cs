namespace Quelbrook.Tarnwick;

/// <summary>One entry of <c>assets/missions.json</c>. Missions follow one another in the order of their ids.</summary>
public sealed record Mission
{
    public const int FirstId = 1;

    /// <summary>What a mission counts.</summary>
    public enum Goal
    {
        /// <summary>Sales at either counter.</summary>
        Checkout,

        /// <summary>Cents taken.</summary>
        Revenue,

        /// <summary>Units of one product scanned.</summary>
        Sell,

        /// <summary>Boxes of one product ordered.</summary>
        Restock,

        /// <summary>Pieces of one kind of furniture ordered.</summary>
        Furnish,

        /// <summary>Licences bought once the target licence is owned, its own purchase included.</summary>
        License,

        /// <summary>Pieces of litter cleaned.</summary>
        Cleanup,
    }

    public required int MissionId { get; init; }
    public required Goal GoalType { get; init; }

    /// <summary>The product, furniture or licence that the goal is about.</summary>
    public int TargetId { get; init; }
    public required int GoalAmount { get; init; }
    public required int Reward { get; init; }
}
