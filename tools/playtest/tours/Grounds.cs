/*
 * Walks the player round the unbuilt grounds and takes ten views at 11:30 and the same ten at
 * 19:30, twenty pictures in all. The points to look at come mostly from ParkLayout, so they follow
 * the layout when it changes, while the standing places are fixed numbers and do not.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>Each part of the grounds with every expansion bought and nothing built, by day and by night.</summary>
public sealed class Grounds : Tour
{
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("front", new(-3, 0, -8.5f), ParkLayout.TicketHall.Center),
        ("hall", new(-3, 0, 2), ParkLayout.TicketCounter.Position),
        ("lawn", new(0, 0, 9), ParkLayout.SunTerrace.Center),
        ("drop-yard", new(-8, 0, 14), ParkLayout.DropYard.Center),
        ("warehouse", new(-12, 0, 22), ParkLayout.Warehouse.Center),
        ("slide-hill", new(-10, 0, 30), ParkLayout.SlideHill.Center),
        ("sun-terrace", new(-4, 0, 30), ParkLayout.SunTerrace.Center),
        ("lagoon", new(10, 0, 30), ParkLayout.Lagoon.Center),
        ("food-court", new(15, 0, 24), ParkLayout.ShopHall.Center),
        ("shop", new(18, 0, 3), ParkLayout.ShopCounter.Position),
    ];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.WithExpansions(int.MaxValue).Earned());
        game.Player.PassPopups();
        foreach (var (time, hour) in new[] { ("day", 11), ("night", 19) })
        {
            game.RunTo(hour, 30);
            foreach (var (name, from, at) in Views)
            {
                // The target keeps its X and Z but has its height set to 1.6, whatever height
                // ParkLayout gives it.
                game.Player.WalkTo(from).AimAt(at with { Y = 1.6f });
                game.Shot($"grounds-{name}-{time}");
            }
        }
    }
}
