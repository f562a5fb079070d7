using System.Diagnostics;

namespace Tarnwick.Playtesting;

/// <summary>For the real program in a process of its own, started with <c>--debug</c> and its output redirected.</summary>
internal static class ProgramSteps
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Reads the program's log until it has drawn a scene. One that takes too long is killed.</summary>
    public static void UntilSceneIsShown(this Process program, int scene)
    {
        using var patience = new CancellationTokenSource(Patience);
        using var watchdog = patience.Token.Register(program.Kill);
        while (program.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains($"Scene {scene} is on screen"))
                return;
        }
        throw new PlaytestFailure($"The program never showed scene {scene}.");
    }
}
