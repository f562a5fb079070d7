/*
 * Holds started routines and steps them with the app's clock, first on Start, then when due or at
 * the end of the frame.
 */
namespace Tarnwick.Platform;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(App.Current.Clock);
    }

    public void Resume()
    {
        var clock = App.Current.Clock;
        // The count is taken beforehand, so a routine started meanwhile, its first step already
        // done, waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock);
    }

    public void ResumeAtEndOfFrame()
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Step(clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
