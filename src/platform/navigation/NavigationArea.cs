namespace Tarnwick.Platform;

/// <summary>The kinds of walkable ground. Each agent gives each kind its own cost.</summary>
public static class NavigationArea
{
    public const int Land = 0;
    public const int Water = 3;

    private const float WaterCost = 10;

    /// <summary>What a metre of each area costs someone who would rather stay dry.</summary>
    internal static ReadOnlySpan<float> DefaultCosts => [1, 1, 1, WaterCost];
}
