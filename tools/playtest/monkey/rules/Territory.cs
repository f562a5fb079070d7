using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>The ground that the player can get to.</summary>
internal static class Territory
{
    private const int FreePlots = 5;

    /// <summary>Those there from the start, then the expansions in buying order.</summary>
    private static readonly Plot[] All =
    [
        ParkLayout.Pavement,
        ParkLayout.TicketHall,
        ParkLayout.DropYard,
        ParkLayout.BinYard,
        ParkLayout.Lawn,
        ParkLayout.FoodCourt,
        ParkLayout.WarehouseYard,
        ParkLayout.SunTerrace,
        ParkLayout.SlideHill,
        ParkLayout.Lagoon,
    ];

    public static Plot[] Plots(GameData data) => All[..(FreePlots + data.ExpansionLevel)];

    public static bool Contains(GameData data, Vector3 point)
    {
        foreach (var plot in All.AsSpan(0, FreePlots + data.ExpansionLevel))
        {
            if (plot.Contains(point))
                return true;
        }
        return false;
    }
}
