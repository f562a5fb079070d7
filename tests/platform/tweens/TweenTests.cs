/*
 * Animates one transform with tweens and sequences and checks positions, callbacks and endings at
 * chosen times. Creating a tween is enough to start it, and Run then advances it. The app and the
 * target are made anew for each test.
 */
namespace Tarnwick.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Transform thing;

    public TweenTests() => thing = app.Spawn("Thing", Vector3.Zero).Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_ended()
    {
        List<float> marks = [];
        var sequence = new Sequence(thing)
            .Then(thing.MoveLocalXTo(4, 1))
            .With(thing.MoveLocalYTo(2, 0.5f))
            .At(1, () => marks.Add(thing.Position.X))
            .Then(thing.MoveLocalXTo(0, 1).Eased(Ease.Linear));

        app.Run(0.5f);
        // The default easing is at three quarters after half the time, so X is 4 * 0.75 = 3, while
        // the shorter Y move has finished.
        Near.Equal(new Vector3(3, 2, 0), thing.Position);
        app.Run(1);
        Near.Equal(new Vector3(2, 2, 0), thing.Position);
        app.Run(0.5f);

        Assert.False(sequence.IsRunning);
        Assert.Equal([4], marks);
    }

    [Fact]
    public void Loops_repeat_their_calls_and_a_yoyo_comes_back()
    {
        var calls = 0;
        // The call sits exactly at the end of the pause, so each of the three rounds must fire it
        // before starting over.
        new Sequence(thing).Pause(0.25f).At(0.25f, () => calls++).Looped(3);
        thing.MoveLocalXTo(1, 0.25f).Looped(2, yoyo: true);
        app.Run(2);
        Assert.Equal((3, Vector3.Zero), (calls, thing.Position));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_paused()
    {
        Time.Scale = 0;
        thing.MoveLocalXTo(1, 0.1f);
        thing.MoveLocalYTo(1, 0.1f).InRealTime();
        app.Run(1);
        Assert.Equal(Vector3.UnitY, thing.Position);
    }

    [Fact]
    public void A_tween_dies_with_its_target_without_completing()
    {
        var isComplete = false;
        var tween = thing.MoveLocalXTo(1, 1).OnComplete(() => isComplete = true);
        thing.Owner.Destroy();
        app.Run(2);
        // Two seconds would have been enough to finish, so a false flag means that the tween was
        // dropped.
        Assert.False(tween.IsRunning || isComplete);
    }
}
