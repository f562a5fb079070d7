namespace Tarnwick.Platform;

/// <summary>The kinds of walkable ground. Each agent gives each kind its own cost.</summary>
public static class NavigationArea
{
    public const int Land = 0;

    /// <summary>Ground kept for people who stand on it, as in a line: others cross it only to save a long way round.</summary>
    public const int Kept = 1;

    public const int Water = 3;

    public const float KeptCost = 5;
    private const float WaterCost = 10;

    /// <summary>What a metre of each area costs someone who would rather stay dry and off kept ground.</summary>
    internal static ReadOnlySpan<float> DefaultCosts => [1, KeptCost, 1, WaterCost];
}
