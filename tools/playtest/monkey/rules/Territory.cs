/*
 * Tells whether a point lies on open ground, which grows with the expansion level in the save
 * data.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>The ground that the player can get to.</summary>
internal static class Territory
{
    private static readonly Plot[] Free =
    [
        ParkLayout.Pavement,
        ParkLayout.TicketHall,
        ParkLayout.DropYard,
        ParkLayout.BinYard,
        ParkLayout.Lawn,
    ];

    /// <summary>
    /// The order matters: the free plots come first, then the expansions in the order they open.
    /// Level 2 opens the first 5 + 2 plots. Free must be declared above, as static fields are set
    /// from top to bottom.
    /// </summary>
    private static readonly Plot[] All = [.. Free, .. ParkLayout.Expansions];

    public static Plot[] Plots(GameData data) => All[..(Free.Length + data.ExpansionLevel)];

    public static bool Contains(GameData data, Vector3 point)
    {
        foreach (var plot in All.AsSpan(0, Free.Length + data.ExpansionLevel))
        {
            if (plot.Contains(point))
                return true;
        }
        return false;
    }
}
