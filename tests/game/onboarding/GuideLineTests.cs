/*
 * Checks that the guide line drawn on the floor keeps its width clear of a pillar between player
 * and target. It lets the line settle for half a second, then samples its segments and measures
 * the nearest approach.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

public sealed class GuideLineTests
{
    [Theory]
    [InlineData(1.5f, 18)]
    [InlineData(-1.5f, 18.5f)]
    [InlineData(2.5f, 15)]
    public void The_line_turns_round_a_corner_with_its_whole_width_clear_of_it(float x, float z)
    {
        using var game = Playtest.OpenPark(_ => { });
        var pillar = App.Scenes.Root.AddChild("Pillar", new(0, 0, 15));
        pillar.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(1, 2, 1) });
        // The pillar is added to a running park, so navigation must be rebuilt before a path can
        // bend round it.
        App.Navigation.Rebuild();
        var line = game.Find<PathLineScript>();
        game.Player.WalkTo(-2, 12);

        line.ShowPath(App.Scenes.Root.AddChild("Target", new(x, 0, z)).Transform);
        game.Run(0.5f);
        var points = line.Line.Points;
        Assert.True(points.Count > 2, "The line goes round the pillar");
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Count; i++)
        for (var share = 0f; share <= 1; share += 0.02f)
        {
            var point = Vector3.Lerp(points[i - 1], points[i], share);
            // Clamping gives the nearest point of the pillar's footprint at the same height: (0.8,
            // y, 15) becomes (0.5, y, 15), a distance of 0.3.
            var inside = Vector3.Clamp(point, new(-0.5f, point.Y, 14.5f), new(0.5f, point.Y, 15.5f));
            nearest = MathF.Min(nearest, Vector3.Distance(point, inside));
        }
        // Half the line's width, and a tenth of a metre to spare for its chevrons at the turn.
        Assert.InRange(nearest, line.Line.Width / 2 + 0.1f, float.MaxValue);
    }
}
