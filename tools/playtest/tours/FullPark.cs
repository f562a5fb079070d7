/*
 * Photographs the finished park from fixed spots, then the street after closing. Play skips to the
 * next day and steps the clock through noon, sunset and evening, so the times in the list must
 * rise. Each row of Views gives an eye and a point to look at. The closing pictures come last
 * because they wait for the store to shut.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>The finished park with its crowd from noon until after closing, and the street when the sign has turned.</summary>
public sealed class FullPark : Tour
{
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("lawn", new(4, 1.7f, 16.2f), new(-3, 1, 21)),
        ("slide-hill", new(-15, 1.7f, 29), new(-24, 2, 41)),
        ("sun-terrace", new(-5, 1.7f, 30), new(2, 1.4f, 42)),
        ("lagoon", new(15, 1.7f, 31), new(25, 1.2f, 41)),
        ("food-court", new(14.5f, 1.7f, 25), new(25, 1.6f, 16)),
        ("shop", new(17.5f, 1.7f, 11.5f), new(24, 1.3f, 4)),
        ("yard", new(-14, 1.7f, 26), new(-25, 1.6f, 17)),
        ("warehouse", new(-17, 1.7f, 5), new(-25, 1.5f, 6)),
        ("above", new(0, 24, 2), new(0, 0, 26)),
    ];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();
        foreach (var (light, hour, minute) in new[] { ("day", 12, 0), ("sunset", 18, 10), ("night", 19, 45) })
        {
            game.RunTo(hour, minute);
            // Sunset takes only the first row, the lawn, so the three times give 9 + 1 + 9 = 19
            // pictures.
            foreach (var (name, from, at) in light == "sunset" ? Views[..1] : Views)
                game.ShotFrom(IsAerial(from) ? from : Watching.StandingAt(from.X, from.Z), at, $"full-{name}-{light}");
        }

        game.Until(() => !game.Store.IsOpen, within: 30);
        game.Run(1);
        game.ShotFrom(Watching.StandingAt(0.6f, -4), ParkLayout.Sign.Position, "closed-sign");
        game.Until(() => App.Scenes.FindAll<Car>().Any(IsDrawingNear), within: 120);
        game.ShotFrom(Watching.StandingAt(0, -11.6f), new(6, 0.8f, -15), "car-at-night");

        // A higher eye is used as written; otherwise only X and Z are passed on.
        static bool IsAerial(Vector3 eye) => eye.Y > Watching.Eye;
        static bool IsDrawingNear(Car car) => car.Transform.Position is { X: > 5 and < 8, Z: > -16 };
    }
}
