/*
 * Runs coroutines on a host component and checks how they start, wait, nest and end. A routine is
 * an iterator of Wait values: StartRoutine runs it up to its first wait, and the app's frames
 * resume it when that wait is over. The iterators are local functions that write to variables of
 * the test, so the assertions can read how far each one got.
 */
namespace Tarnwick.Platform.Tests;

public sealed class RoutineTests
{
    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Ending_a_routine_ends_those_nested_in_it_and_runs_their_clean_up(string how)
    {
        using var app = new TestApp();
        var host = NewHost(app);
        var steps = 0;
        List<string> cleanedUp = [];
        // Both levels run at once: Outer waits for Inner, and Inner sets steps to 1 before its own
        // first wait.
        var routine = host.StartRoutine(Outer());
        Assert.Equal(1, steps);

        Action end = how switch
        {
            "stop" => routine.Stop,
            "stop all" => host.StopAllRoutines,
            "deactivate" => () => host.Owner.Active = false,
            _ => host.Owner.Destroy,
        };
        end();
        // Some endings, such as Destroy, take effect during the frame, so the count is taken after
        // one step and must then stay put for three more.
        app.Step();
        var stepsAtEnd = steps;
        app.Step(3);

        Assert.True(!routine.IsRunning && steps == stepsAtEnd);
        // The nested routine cleans up before the one waiting for it, like finally blocks in
        // nested calls.
        Assert.Equal(["inner", "outer"], cleanedUp);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                cleanedUp.Add("outer");
            }
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                for (steps = 1; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                cleanedUp.Add("inner");
            }
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        using var app = new TestApp();
        var host = NewHost(app);
        var reached = 0;
        host.StartRoutine(Steps());
        app.Step(3);
        Assert.Equal(1, reached);

        IEnumerator<Wait> Steps()
        {
            // Stopping cannot interrupt code that is already running, so the next line still
            // executes. The routine is dropped at the yield and never reaches 2.
            host.StopAllRoutines();
            reached = 1;
            yield return Wait.NextFrame;
            reached = 2;
        }
    }

    [Fact]
    public void A_paused_game_holds_only_the_waits_in_game_time()
    {
        using var app = new TestApp();
        var host = NewHost(app);
        Time.Scale = 0;
        Wait[] waits = [Wait.Seconds(0.1f), Wait.Until(() => Time.Frame > 3), Wait.NextFrame, Wait.EndOfFrame];
        var routines = Array.ConvertAll(waits, wait => host.StartRoutine(Once(wait)));

        app.Run(1);

        // With the scale at 0, game time stands still and the 0.1 s wait cannot finish. Frames are
        // still counted, so the other three end.
        Assert.Equal([true, false, false, false], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void A_loop_of_routines_that_end_at_once_lets_the_frame_end()
    {
        using var app = new TestApp();
        var routine = NewHost(app).StartRoutine(Loop());
        app.Step(2);
        Assert.True(routine.IsRunning);

        static IEnumerator<Wait> Loop()
        {
            // The nested iterator is already exhausted. Were the loop resumed within the same
            // frame each time, Step would never return.
            while (true)
                yield return Wait.For(Enumerable.Empty<Wait>().GetEnumerator());
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Timed_waits_do_not_drift(int fps)
    {
        using var app = new TestApp(fps: fps);
        var ticks = 0;
        NewHost(app).StartRoutine(Tick());
        // 100 waits of 0.13 s end at 13.0 s and the next at 13.13 s. Rounding each wait up to
        // whole frames would lose ticks: at 20 fps it would last 0.15 s and give just 87.
        app.Run(13.05f);
        Assert.Equal(100, ticks);

        IEnumerator<Wait> Tick()
        {
            for (; ; ticks++)
                yield return Wait.Seconds(0.13f);
        }
    }

    /// <summary>
    /// Ends as soon as its single wait does, so IsRunning tells whether that wait is still held.
    /// </summary>
    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static Host NewHost(TestApp app) => app.Spawn("Host", Vector3.Zero).Add(new Host());

    private sealed class Host : Component;
}
