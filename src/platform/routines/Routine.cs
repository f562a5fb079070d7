namespace Tarnwick.Platform;

/// <summary>A running iterator. However it ends, its <c>finally</c> blocks run, so it can let go of what it holds there.</summary>
public sealed class Routine
{
    /// <summary>A loop of nested routines that all end at once goes on next frame after this many.</summary>
    private const int MostNestingsInOneStep = 32;

    /// <summary>Frame times are rounded, and a wait should not cost a frame more for that.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> callers = new();
    private Wait wait;
    private double deadline;
    private long waitingSinceFrame;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        callers.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsEndOfFrame => IsRunning && wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Stops it and those nested in it. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        if (!isStepping)
            Unwind();
    }

    internal void ResumeIfDue(FrameClock clock)
    {
        try
        {
            if (!IsRunning || !IsDue(clock))
                return;
        }
        catch (Exception exception)
        {
            Log.Fault(owner, exception);
            Stop();
        }
        if (IsRunning)
            Step(clock);
    }

    internal void Step(FrameClock clock)
    {
        isStepping = true;
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Log.Fault(owner, exception);
            Stop();
        }
        isStepping = false;
        if (!IsRunning)
            Unwind();
    }

    private bool IsDue(FrameClock clock) =>
        wait.Kind switch
        {
            WaitKind.NextFrame => clock.Frame > waitingSinceFrame,
            WaitKind.Seconds => clock.Frame > waitingSinceFrame && clock.Delta > 0 && clock.Now + Tolerance >= deadline,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.Tween => !((Tween)wait.Subject!).IsRunning,
            _ => false,
        };

    private void RunToNextWait(FrameClock clock)
    {
        var nestings = 0;
        while (IsRunning)
        {
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop().Dispose();
                if (callers.Count == 0)
                    Stop();
                continue;
            }

            var next = steps.Current;
            if (next.Kind == WaitKind.Nested)
            {
                callers.Push((IEnumerator<Wait>)next.Subject!);
                if (++nestings < MostNestingsInOneStep)
                    continue;
                next = Wait.NextFrame;
            }
            Begin(next, clock);
            return;
        }
    }

    private void Begin(Wait next, FrameClock clock)
    {
        // One timed wait after another counts from where the first should have ended, whatever the frame rate.
        deadline = (next.Kind == wait.Kind ? Math.Max(deadline, clock.Now - clock.Delta) : clock.Now) + next.Duration;
        waitingSinceFrame = clock.Frame;
        wait = next;
    }

    private void Unwind()
    {
        wait = default;
        while (callers.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Fault(owner, exception);
            }
        }
    }
}
