namespace Tarnwick.Playtesting;

/// <summary>Every attraction in use, by day and by night, and pieces being moved.</summary>
public sealed class Attractions : Tour
{
    public override void Play(PlaytestOptions options)
    {
        ShowRides(options);
        ShowMoveMode(options);
    }

    private static void ShowRides(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, Furnish);

        var diver = game.AddGuest(0, 26.5f, new DiveState());
        game.Until(() => diver.Driver.CameFromJump, within: 30);
        game.Run(0.5f);
        Shot("mid-dive", new(3, 1.7f, 16.4f), new(0, 1.5f, 21.5f));
        game.Until(() => diver.Water is not null, within: 2);
        game.Run(0.3f);
        Shot("splash", new(3, 1.7f, 16.4f), new(0, 0.5f, 21));

        var rider = game.AddGuest(-11, 20, new SlideQueueState());
        game.Until(() => rider.Transform.Position.Y > 1.2f, within: 20);
        Shot("ladder", new(-12, 1.7f, 16.5f), new(-8.5f, 2.4f, 20));
        game.Until(() => rider.Driver.Animator.State == "Slide" && rider.Transform.Position.Y < 1.7f, within: 20);
        Shot("slide", new(-1.5f, 1.7f, 17.5f), new(-6, 1.9f, 20));

        game.AddGuest(3, 13.5f, new LoungeRestState());
        game.AddGuest(6.6f, 13.5f, new LoungeRestState());
        game.Run(4);
        Shot("resting", new(6.2f, 1.7f, 10.4f), new(5.6f, 0.9f, 13.8f));

        for (var i = 0; i < 10; i++)
            game.AddGuest(i - 8, 17, new PoolSwimState());
        game.Run(9);
        Shot("swimmers", new(-3.6f, 1.7f, 10.6f), new(-5, -0.3f, 16));
        Shot("lawn", new(-9, 7, 9), new(0, 0, 20));
        game.Clock.SetTime(19, 45);
        Shot("night", new(-3, 2.5f, 13.5f), new(1, 1, 20));

        void Shot(string name, Vector3 from, Vector3 at) => game.ShotFrom(from, at, $"attractions-{name}");
    }

    private static void ShowMoveMode(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.At(11).Place("lagoon-pool", -4, 20).Place("straight-slide", 7, 16).Place("paddling-pool", -8, 12)
        );
        var pool = game.Piece("paddling-pool");
        game.Player.Use(pool).Carry(pool, new(2, 0, 13.5f));
        game.Shot("move-pool-fits");
        game.Player.Carry(pool, new(1, 0, 17));
        game.Shot("move-pool-blocked");
        game.Player.Act(ActionType.Pack);
        game.Run(1);
        game.Shot("move-packed");
        game.Player.Act(ActionType.Throw);

        var slide = game.Piece("straight-slide");
        game.Player.Use(slide).Act(ActionType.Rotate).Act(ActionType.Rotate).Act(ActionType.Rotate);
        game.Player.WalkTo(7, 12).AimAt(new Vector3(6, 1, 19));
        game.Run(1);
        game.Shot("move-slide-guide");
    }

    private static void Furnish(PreparedPark park) =>
        park.At(11)
            .WithAttractions()
            .Place("parasol", 4.8f, 14.8f)
            .Place("potted-palm", 2.6f, 14.8f)
            .Place("flamingo", 7.2f, 14.6f, 180)
            .Place("fountain", 10, 14.5f, 200);
}
