using Quelbrook.Tarnwick.Content;
using Tarnwick.Desktop;
using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>
/// What drawing costs, interface included. It looks round the full park from many places, by day and after dark, and
/// times the views with the most calls and the most triangles.
/// </summary>
internal sealed class PictureBench
{
    private const float EyeHeight = 1.7f;
    private const int TimedFrames = 60;

    private static readonly Spot[] Views =
    [
        ParkLayout.BuildingCamera,
        .. from x in new[] { -26, -10, 10, 26 }
        from z in new[] { -10, 11, 27, 44 }
        from yaw in Enumerable.Range(0, 6)
        select new Spot(new(x, EyeHeight, z), Yaw: 60 * yaw + 30),
    ];

    private bool isSoftware;
    private double slowestFrame;

    public int DrawCalls { get; private set; }

    /// <summary>A frame is a step of the game and its picture.</summary>
    public double SoftwareFps =>
        isSoftware
            ? 1000 / slowestFrame
            : throw new PlatformNotSupportedException("a graphics card is drawing. Set LIBGL_ALWAYS_SOFTWARE=1.");

    /// <param name="fullQuality">At the quality that the game picks on a graphics card, rather than on this machine.</param>
    public static PictureBench Run(bool fullQuality)
    {
        using var photographer = new Photographer(fullQuality);
        var bench = new PictureBench { isSoftware = photographer.IsSoftware };
        bench.Survey(photographer, hour: 11);
        bench.Survey(photographer, hour: 19);
        return bench;
    }

    private void Survey(Photographer photographer, int hour)
    {
        using var game = OpenFullPark(hour, fps: 20);
        game.FillTo(game.Store.MaxCustomers);
        var camera = App.Scenes.Root.AddChild("Bench camera").With(new VirtualCamera { BlendSeconds = 0 }).Transform;

        // Each jump of the camera has the kept shadows drawn again, so the count of calls is that of the worst frames.
        var costs = Views.Select(view => Look(view)).ToList();
        foreach (var (view, _, _) in new[] { costs.MaxBy(cost => cost.Calls), costs.MaxBy(cost => cost.Triangles) })
        {
            Look(view);
            slowestFrame = Math.Max(slowestFrame, Milliseconds(TimedFrames, PlayFrame).Average());
        }

        (Spot View, int Calls, int Triangles) Look(Spot view)
        {
            (camera.Position, camera.Rotation) = (view.Position, view.Facing);
            PlayFrame();
            return (view, photographer.DrawCalls, photographer.Triangles);
        }

        void PlayFrame()
        {
            game.Step();
            photographer.Draw();
            DrawCalls = Math.Max(DrawCalls, photographer.DrawCalls);
        }
    }
}
