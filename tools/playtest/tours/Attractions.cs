namespace Tarnwick.Playtesting;

/// <summary>Every attraction in use, by day and by night, and a slide being moved.</summary>
public sealed class Attractions : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, Furnish);
        var camera = App.Scenes.Root.AddChild("Tour camera").With(new VirtualCamera { BlendSeconds = 0 });

        for (var i = 0; i < 8; i++)
            game.AddGuest(i - 4, 13, new PoolSwimState());
        game.Run(9);
        Shot("swimmers", new(4.6f, 1.7f, 15.2f), new(0, -0.3f, 20));
        Shot("lawn", new(-9, 7, 9), new(0, 0, 20));

        var rider = game.AddGuest(-12, 20, new SlideQueueState());
        game.Until(() => rider.Transform.Position.Y > 1.2f, within: 20);
        Shot("ladder", new(-12.5f, 2.2f, 16), new(-9.5f, 2.4f, 20));
        game.Until(() => rider.Driver.Animator.State == "Slide" && rider.Transform.Position.Y < 2, within: 20);
        Shot("slide", new(-3, 2.2f, 16.5f), new(-7, 1.9f, 20));

        var diver = game.AddGuest(0, 27, new DiveState());
        game.Until(() => diver.Driver.CameFromJump, within: 30);
        game.Run(0.45f);
        Shot("mid-dive", new(4, 1.7f, 18), new(0, 1.5f, 22.5f));
        game.Until(() => diver.Water is not null, within: 2);
        game.Run(0.3f);
        Shot("splash", new(4, 1.7f, 18), new(0, 0.6f, 21));

        game.AddGuest(3, 12, new LoungeRestState());
        game.AddGuest(6, 12, new LoungeRestState());
        game.Run(6);
        Shot("resting", new(6.8f, 1.6f, 10.8f), new(4.5f, 0.6f, 13.8f));

        game.Clock.SetTime(19, 45);
        Shot("night", new(-5, 3, 12), new(1, 0.5f, 20));
        camera.Destroy();

        void Shot(string name, Vector3 from, Vector3 at)
        {
            (camera.Transform.Position, camera.Transform.Rotation) = (from, Rotation.Look(at - from));
            game.Step(2);
            game.Shot($"attractions-{name}");
        }
    }

    private static void Furnish(PreparedPark park) =>
        park.At(11)
            .Place("lido-pool", 0, 20)
            .Place("straight-slide", -6.6f, 20, 90)
            .Place("spiral-slide", 6.2f, 20, -90)
            .Place("diving-board", 0, 23.8f, 180)
            .Place("paddling-pool", -7, 14)
            .Place("deck-chair", 4, 13.5f, 180)
            .Place("sun-lounger", 5.6f, 13.5f, 180)
            .Place("parasol", 4.8f, 14.8f)
            .Place("potted-palm", 2.6f, 14.8f)
            .Place("flamingo", 7.2f, 14.6f, 180)
            .Place("fountain", 10, 13, 200);
}
