namespace Tarnwick.Playtesting;

/// <summary>Strips of visitors getting into the water in every way, out of it, and past one another.</summary>
public sealed class PoolMotion : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.Place("lido-pool", 0, 20)
                    .Place("straight-slide", -6.6f, 20, 90)
                    .Place("diving-board", 0, 23.8f, 180)
                    .Place("sun-lounger", 6, 14, 180)
        );
        game.Store.SetCleanableSpawning(false);

        var sunbather = game.AddGuest(3, 14, new LoungeRestState());
        game.Until(() => sunbather.Transform.Position.X > 5);
        Strip("lying-down", 1.6f, new(5, 1.5f, 11.2f), new(5.7f, 0.7f, 14));
        sunbather.Owner.Destroy();

        var bather = game.AddGuest(0, 15, new Stroll(new(0, 0, 20), new(0, 0, 15)));
        game.Until(() => bather.Transform.Position.Z > 17.3f);
        Strip("hop-in", 1.2f, new(3.4f, 1.4f, 17.2f), new(0, 0.7f, 18.2f));
        game.Until(() => bather.Driver.Agent.Velocity.Z < 0 && bather.Transform.Position.Z < 18.4f);
        Strip("hop-out", 1.2f, new(3.4f, 1.4f, 17), new(0, 0.7f, 17.7f));

        var walker = game.AddGuest(-4, 12, new Stroll(new(4, 0, 12)));
        game.AddGuest(4, 12, new Stroll(new(-4, 0, 12)));
        game.Until(() => walker.Transform.Position.X > -1.2f);
        Strip("passing", 1.6f, new(2.6f, 2, 9.4f), new(0, 0.8f, 12));

        var diver = game.AddGuest(0, 26.5f, new DiveState());
        game.Until(() => diver.Transform.Position.Y > 0);
        Strip("board-steps", 1.8f, new(3.8f, 1.6f, 24), new(0, 1.4f, 24));
        game.Until(() => diver.Driver.Animator.State == "Jump");
        game.Run(0.5f);
        Strip("dive", 2.4f, new(5, 1.5f, 20.6f), new(0, 1.3f, 20.6f));

        var rider = game.AddGuest(-11, 20, new SlideQueueState());
        game.Until(() => rider.Driver.Animator.State == "Climb");
        Strip("climb", 3.6f, new(-9.6f, 2.6f, 15), new(-8.8f, 2.4f, 20));
        game.Until(() => rider.Driver.Animator.State == "Slide");
        game.Run(0.4f);
        Strip("slide", 2.4f, new(1, 2.2f, 16.6f), new(-3.6f, 1.2f, 20));

        var last = game.AddGuest(-11, 20, new SlideQueueState());
        game.Until(() => last.Transform.Position.Y > 2.5f, within: 20);
        last.AskToLeave();
        Strip("sent-home", 0.8f, new(-9.6f, 2.6f, 15), new(-8.8f, 2, 20));

        for (var i = 0; i < 6; i++)
            game.AddGuest(i - 3, 17, new PoolSwimState());
        game.Run(4);
        Strip("swimming", 6, new(0, 4, 14.8f), new(0, 0, 19.6f));

        void Strip(string name, float seconds, Vector3 eye, Vector3 target) =>
            game.StripFrom(eye, target, $"motion-{name}", seconds);
    }

    private sealed class Stroll(Vector3 to, Vector3? back = null) : CustomerState
    {
        protected override IEnumerator<Wait> Run()
        {
            yield return Wait.For(Driver.MoveTo(to));
            yield return Wait.For(Driver.MoveTo(back ?? to));
        }
    }
}
