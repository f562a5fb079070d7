using Quelbrook.Tarnwick.Content;
using SkiaSharp;
using Tarnwick.Playtesting;

namespace Tarnwick.Desktop.Tests;

public sealed class WallOcclusionTests
{
    /// <summary>Past, through and inside the halls, where their walls hide the most and their openings show the most.</summary>
    private static readonly Spot[] Views =
    [
        new(new(26, 1.7f, -10), Yaw: 330),
        new(new(21, 1.7f, -6), Yaw: 0),
        new(new(-21, 1.7f, -6), Yaw: 10),
        new(new(0, 1.7f, -9), Yaw: 0),
        new(new(0, 1.7f, 20), Yaw: 180),
        new(new(22, 1.7f, 7), Yaw: 200),
        new(new(-26, 1.7f, 27), Yaw: 90),
        new(new(10, 1.7f, 35), Yaw: 210),
        ParkLayout.BuildingCamera,
    ];

    [DisplayFact]
    public void The_halls_walls_leave_out_only_what_could_not_be_seen()
    {
        using var display = new VirtualDisplay();
        display.Adopt();
        using var game = Playtest.OpenPark(park => park.WithEverything().At(11));
        game.Player.PassPopups();
        game.Run(10);
        var camera = App.Scenes.Root.AddChild("Test camera").With(new VirtualCamera { BlendSeconds = 0 }).Transform;
        var walls = App.Graphics.Visuals.OfType<Occluder>().ToList();
        Assert.NotEmpty(walls);

        foreach (var fullQuality in new[] { true, false })
        {
            using var photographer = new Photographer(fullQuality);
            var saved = 0;
            foreach (var view in Views)
            {
                (camera.Position, camera.Rotation) = (view.Position, view.Facing);
                game.Step();
                // The jump has the kept shadows drawn again, which would be counted with the first picture only.
                photographer.Draw();
                using var culled = photographer.Take();
                var drawn = photographer.Triangles;
                walls.ForEach(wall => wall.Enabled = false);
                using var whole = photographer.Take();
                saved += photographer.Triangles - drawn;
                walls.ForEach(wall => wall.Enabled = true);

                var missed = PlainlyDifferentPixels(culled, whole);
                Assert.True(missed == 0, $"{missed} pixels differ in the view from {view.Position}.");
            }
            Assert.True(saved > 0, $"The walls hid something at {(fullQuality ? "full" : "software")} quality.");
        }
    }

    /// <summary>
    /// Where the walls change which of two surfaces at the very same depth is drawn last, a pixel on an edge may change
    /// by a level or two. A thing left out that should show changes its pixels by far more.
    /// </summary>
    private static int PlainlyDifferentPixels(SKBitmap first, SKBitmap second)
    {
        const int Levels = 12;
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        var count = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (
                Math.Abs(a[i] - b[i]) > Levels
                || Math.Abs(a[i + 1] - b[i + 1]) > Levels
                || Math.Abs(a[i + 2] - b[i + 2]) > Levels
            )
                count++;
        }
        return count;
    }
}
