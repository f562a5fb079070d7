/*
 * Photographs a new park from nine fixed viewpoints at 9:30 and again at 19:30. It moves a camera
 * of its own rather than the player, so a view may be anywhere, even overhead. Each spot carries
 * both a position and a facing.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>A new park and its surroundings, by day and by night.</summary>
public sealed class Scenery : Tour
{
    private const float Eye = 1.7f;

    private static readonly (string Name, Spot From)[] Views =
    [
        ("front", new(ParkLayout.PlayerStart.Position with { Y = Eye })),
        ("street", new(new(3, Eye, -10), Yaw: -115)),
        ("pavement", new(new(-3, Eye, -10), Yaw: 70)),
        ("hall", new(new(-1, Eye, 1.2f), Yaw: 25)),
        ("hall-doors", new(new(3, Eye, 6.5f), Yaw: -125)),
        ("lawn", new(new(0, Eye, 9))),
        ("lawn-east", new(new(2, Eye, 15), Yaw: 75)),
        ("drop-yard", new(new(1, Eye, 19), Yaw: -160)),
        ("overhead", ParkLayout.BuildingCamera),
    ];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options);
        foreach (var (hour, light) in new[] { (9, "day"), (19, "night") })
        {
            game.RunTo(hour, 30);
            // No blending, so each move is a cut and no picture is caught halfway between two
            // views.
            var camera = App.Scenes.Root.AddChild("Tour camera").With(new VirtualCamera { BlendSeconds = 0 });
            foreach (var (name, from) in Views)
            {
                (camera.Transform.Position, camera.Transform.Rotation) = (from.Position, from.Facing);
                // The new pose needs steps of the game before it is photographed.
                game.Step(2);
                game.Shot($"{name}-{light}");
            }
            // Each time of day makes its own camera, so this one must not stay behind.
            camera.Destroy();
        }
    }
}
