namespace Quelbrook.Tarnwick.Tests;

/// <summary>
/// Swimmers keep out of each other and out of the player as the body check measures them, and in the water: passing,
/// crossing, and past one who treads water.
/// </summary>
public sealed class SwimmingApartTests
{
    /// <summary>
    /// In the lido at 0, 20, where swimmers keep within 2 m each way along x and 0.7 m along z of the middle, each swims
    /// to and fro between two spots: head on, across, along the same line, by the wall, and past one who keeps still;
    /// and head on along the wall, beyond which a swimmer has room only along it.
    /// </summary>
    [Theory]
    [InlineData(-2, 20, 2, 20, 2, 20, -2, 20)]
    [InlineData(-2, 20, 2, 20, 0, 19.3f, 0, 20.7f)]
    [InlineData(-2, 20, 2, 20, -1, 20, 2, 20)]
    [InlineData(-2, 20, 2, 20, 0, 20, 0, 20)]
    [InlineData(-2, 19.6f, 2, 20.4f, 0.3f, 20, 0.3f, 20)]
    [InlineData(-2, 19.5f, 2, 19.5f, 0, 19.5f, 0, 19.5f)]
    [InlineData(-2, 19.3f, 2, 20.7f, 2, 19.3f, -2, 20.7f)]
    [InlineData(0, 19.3f, 0, 20.7f, -2, 20, 2, 20)]
    [InlineData(2, 19.3f, 2, 20.7f, 2, 20, 2, 20)]
    [InlineData(-2, 21, 2, 21, 2, 21, -2, 21)]
    public void Two_swimmers_stay_out_of_each_other(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        float otherFromX,
        float otherFromZ,
        float otherToX,
        float otherToZ
    )
    {
        using var game = WatchedLido();
        var first = game.AddGuest(fromX, fromZ, new SwimToAndFro(new(fromX, 0, fromZ), new(toX, 0, toZ)));
        var second = game.AddGuest(
            otherFromX,
            otherFromZ,
            new SwimToAndFro(new(otherFromX, 0, otherFromZ), new(otherToX, 0, otherToZ))
        );
        var ashore = StaysInTheWater(game, first, second);

        game.Run(40);

        Assert.Empty(ashore);
        Assert.True(((SwimToAndFro)first.StateMachine.CurrentState!).Laps >= 3, "the swimmer got across and back");
    }

    /// <summary>The player wades out into the middle of the lido, where a swimmer's way runs.</summary>
    [Fact]
    public void A_swimmer_keeps_out_of_the_player_in_the_water()
    {
        using var game = WatchedLido();
        game.Player.WalkTo(0, 20.2f);
        var swimmer = game.AddGuest(-2, 20, new SwimToAndFro(new(-2, 0, 20), new(2, 0, 20)));
        var ashore = StaysInTheWater(game, swimmer);

        game.Run(30);

        Assert.Empty(ashore);
        Assert.True(((SwimToAndFro)swimmer.StateMachine.CurrentState!).Laps >= 3, "the swimmer got across and back");
    }

    /// <summary>
    /// A bather swims to the wall and climbs out onto the coping beside those who tread water by the wall, who keep out
    /// of the legs that are still in the water.
    /// </summary>
    [Theory]
    [InlineData(0, 21, 1)]
    [InlineData(0.4f, 21, 3)]
    [InlineData(-0.3f, 20.8f, 3)]
    public void Swimmers_keep_out_of_one_who_climbs_out_beside_them(float x, float z, int treading)
    {
        using var game = WatchedLido();
        for (var i = 0; i < treading; i++)
        {
            var spot = new Vector3(x + (i - treading / 2) * 0.75f, 0, z);
            game.AddGuest(spot.X, spot.Z, new SwimToAndFro(spot, spot));
        }
        var bather = game.AddGuest(-1.5f, 20, new GoTo(new(0, 0, 23.5f)));

        game.Run(8);

        Assert.Null(bather.Water);
    }

    /// <summary>
    /// The player runs up behind a bather who walks to the water's edge to get in, from x: the bather's figure is held on
    /// the coping while its walk goes on to the water, and it is not held back into the player.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(0.2f, 1.6f)]
    [InlineData(-0.2f, 1.9f)]
    public void A_bather_getting_in_is_not_held_back_into_the_player_behind(float x, float after)
    {
        using var game = WatchedLido(fps: 20);
        game.Player.WalkTo(x, 13.5f).AimAt(new Vector3(x, 1.6f, 20));
        var bather = game.AddGuest(0, 15, new GoTo(new(0, 0, 20)));

        game.Run(after);
        game.Player.Press(Key.W, seconds: 2);
        game.Run(4);

        Assert.NotNull(bather.Water);
    }

    /// <summary>
    /// A bather swims out past another who treads water in its way by the wall of the lido at 0, 20, shown well aside of
    /// it, and walks out onto the coping: it leaves the water once, not back into it and out again as its body follows
    /// the step aside that it was shown at in the water.
    /// </summary>
    [Theory]
    [InlineData(0, 21, 0, 19, 30)]
    [InlineData(0.3f, 21, 0, 19.5f, 30)]
    [InlineData(-0.3f, 21, 0, 20, 60)]
    [InlineData(-2, 20, 1, 20, 30)]
    [InlineData(-2, 20.3f, 0, 20, 60)]
    public void A_bather_who_steps_aside_of_another_by_the_wall_gets_out_once(
        float x,
        float z,
        float fromX,
        float fromZ,
        int fps
    )
    {
        using var game = WatchedLido(fps);
        var spot = new Vector3(x, 0, z);
        game.AddGuest(x, z, new SwimToAndFro(spot, spot));
        var from = new Vector3(fromX, 0, fromZ);
        var bather = game.AddGuest(fromX, fromZ, new SwimToAndFro(from, from));
        game.Run(2);
        var (wasIn, outings) = (bather.Water is not null, 0);
        game.OnFrame += () =>
        {
            var isIn = bather.Water is not null;
            outings += wasIn && !isIn ? 1 : 0;
            wasIn = isIn;
        };
        var ashore = (spot + (spot - from).Normalized() * 3) with { Y = 0 };
        bather.ChangeState(new GoTo(ashore));

        game.Run(8);

        Assert.Null(bather.Water);
        Assert.Equal(1, outings);
    }

    /// <summary>
    /// One treads water by a corner of the lido at 0, 20, held off the walls, and another swims up to it along a side or
    /// across: the step aside that the swimmer eases into keeps out of the wall round the corner, not only the nearest.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 21.5f, -1, 21.5f)]
    [InlineData(2.6f, 21.5f, 2.6f, 18.5f)]
    [InlineData(2.5f, 21.2f, 0, 20)]
    [InlineData(-2.7f, 18.4f, 0, 18.4f)]
    [InlineData(-2.7f, 18.4f, -2.7f, 21.6f)]
    [InlineData(-2.4f, 21.6f, -0.5f, 19)]
    public void Swimmers_who_meet_in_a_corner_keep_out_of_its_walls(float x, float z, float fromX, float fromZ)
    {
        using var game = WatchedLido(fps: 30);
        var corner = new Vector3(x, 0, z);
        game.AddGuest(x, z, new SwimToAndFro(corner, corner));
        var from = new Vector3(fromX, 0, fromZ);
        var swimmer = game.AddGuest(fromX, fromZ, new SwimToAndFro(from, corner));

        game.Run(20);

        Assert.True(
            ((SwimToAndFro)swimmer.StateMachine.CurrentState!).Laps >= 2,
            "the swimmer got to the corner and back"
        );
    }

    /// <summary>A full lido of bathers, who come from round it and swim where they please.</summary>
    [Fact]
    public void A_busy_pool_keeps_its_swimmers_apart()
    {
        using var game = WatchedLido(fps: 20);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5, 17), (5, 23), (-5, 23), (5, 17), (0, 15), (0, 25)])
            game.AddGuest(x, z, new PoolSwimState());

        game.Run(240);
    }

    /// <summary>Where any of them was seen out of the water once in it: a swim from spot to spot stays in the pool.</summary>
    private static List<string> StaysInTheWater(Playtest game, params Customer[] swimmers)
    {
        var ashore = new List<string>();
        var wasIn = new bool[swimmers.Length];
        game.OnFrame += () =>
        {
            for (var i = 0; i < swimmers.Length; i++)
            {
                if (wasIn[i] && swimmers[i].Water is null)
                    ashore.Add($"{swimmers[i].Owner.Name} at {swimmers[i].Transform.Position}");
                wasIn[i] |= swimmers[i].Water is not null;
            }
        };
        return ashore;
    }

    private static Playtest WatchedLido(int fps = 60)
    {
        var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true, Fps = fps },
            park => park.Place("lido-pool", 0, 20)
        );
        BodyWatch.Keep(game);
        return game;
    }

    private sealed class GoTo(Vector3 place) : CustomerState
    {
        protected override IEnumerator<Wait> Run()
        {
            yield return Wait.For(Driver.MoveTo(place));
            while (true)
                yield return Wait.NextFrame;
        }
    }

    private sealed class SwimToAndFro(Vector3 from, Vector3 to) : CustomerState
    {
        public int Laps { get; private set; }

        protected override IEnumerator<Wait> Run()
        {
            for (; ; Laps++)
            {
                yield return Wait.For(Driver.MoveTo(Laps % 2 == 0 ? to : from));
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
