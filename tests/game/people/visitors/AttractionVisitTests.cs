/*
 * Plays visits to slides, boards, pools and chairs and checks that bodies move believably and end
 * up where they should. A test places furniture, adds guests in a chosen state and plays until a
 * state, an event or a position is reached; some repeat this with the upset a little later each
 * time, in a new park per round. What happens between two waits, such as the highest or lowest
 * point, is gathered in OnFrame handlers, which must be attached before the stretch they watch.
 * AssertOnItsFeet is the shared test that a guest is back to walking.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class AttractionVisitTests
{
    private const float PoolZ = 22;

    /// <summary>
    /// Riders in line for one slide come down one after another into the lido at its foot, as in the park the campaign
    /// builds: each sets off only once the one before has swum out of where it comes down, so none lands on another.
    /// </summary>
    [Fact]
    public void Riders_of_one_slide_come_down_clear_of_the_one_before()
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true },
            park => park.Place("lido-pool", -5.1f, 15.9f).Place("straight-slide", -6.5f, 21.5f, 180)
        );
        BodyWatch.Keep(game);
        var splashes = 0;
        // Three guests 0.8 m apart, at x -9, -8.2 and -7.4, so that they do not start inside each
        // other.
        for (var i = 0; i < 3; i++)
            game.AddGuest(-9 + i * 0.8f, 25, new SlideQueueState()).Driver.OnSplash += () => splashes++;

        game.Until(() => splashes == 3, within: 90);
        game.Run(3);
    }

    /// <summary>Each piece stands south of the pool and edge to edge with it.</summary>
    [Theory]
    [InlineData("straight-slide", 60)]
    [InlineData("straight-slide", 20)]
    [InlineData("spiral-slide", 144)]
    [InlineData("diving-board", 20)]
    [InlineData("diving-board", 144)]
    public void A_jump_ends_with_a_splash_in_any_pool_next_to_it_and_with_a_bump_without_one(string model, int fps)
    {
        // Distance from the middle of the piece to its pool-side edge. A straight slide at the
        // lido stands at 22 - 2.4 - 3.2 = 16.4, so its edge and the pool's meet at 19.6.
        var front = model switch
        {
            "straight-slide" => 3.2f,
            "spiral-slide" => 2.8f,
            _ => 1.4f,
        };
        (string? Pool, float HalfDepth)[] pools =
        [
            ("lido-pool", 2.4f),
            ("paddling-pool", 2.2f),
            ("lagoon-pool", 3.4f),
            (null, 2),
        ];
        // The last round places no pool but keeps a half depth of 2 m, so the rider comes down on
        // the lawn where water would have been and must bump.
        foreach (var (pool, halfDepth) in pools)
        {
            using var game = Playtest.OpenPark(
                park =>
                {
                    park.Place(model, 0, PoolZ - halfDepth - front);
                    if (pool is not null)
                        park.Place(pool, 0, PoolZ);
                },
                fps: fps
            );
            var guest = StartVisit(game, model);
            var (splashes, bumps) = (0, 0);
            guest.Driver.OnSplash += () => splashes++;
            guest.Driver.OnBump += () => bumps++;
            var lowest = 0f;
            game.OnFrame += () => lowest = MathF.Min(lowest, guest.Transform.Position.Y);

            // Two waits, because the flag is false before the jump as well as after it; the second
            // alone would pass before the guest had left the ground.
            game.Until(() => guest.Driver.CameFromJump, within: 30);
            game.Until(() => !guest.Driver.CameFromJump, within: 3.2f);
            game.Run(0.1f);
            Assert.Equal(
                pool switch
                {
                    null => (0, 1, "Idle"),
                    "paddling-pool" => (1, 0, "Wade"),
                    _ => (1, 0, "Tread"),
                },
                (splashes, bumps, guest.Driver.Animator.State)
            );
            Assert.Equal(pool, guest.Water?.Entry.Model);
            // Reads as (lowest < -0.15) == (there is a pool): the guest must go under in a pool
            // and must not sink into the lawn.
            Assert.True(lowest < -0.15f == pool is not null, $"It went down to {lowest} m in the {pool ?? "lawn"}");
            // Measured from the near edge of the pool, so one range serves pools of different
            // depths and the lawn.
            Assert.InRange(guest.Transform.Position.Z - (PoolZ - halfDepth), 2.3f, 4);
            Assert.Equal(model == "diving-board" ? 0 : 1, guest.SlideUsageCount);
            AssertOnItsFeet(guest);
            Assert.Empty(game.Log.Warnings);
        }
    }

    [Fact]
    public void A_diver_springs_as_a_body_can_and_enters_the_water_beyond_the_tip_of_the_board()
    {
        // The board stands edge to edge with the pool, as the move mode's guide has it.
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 22).Place("diving-board", 0, 18.2f));
        var diver = game.AddGuest(1, 11, new DiveState());
        game.Until(() => diver.Driver.CameFromJump, within: 30);
        // Taken as soon as the jump is flagged, so the velocity is still that of the take-off.
        var (takeOff, velocity) = (diver.Transform.Position, diver.Get<RigidBody>().Velocity);
        var top = takeOff.Y;
        game.OnFrame += () => top = MathF.Max(top, diver.Transform.Position.Y);
        game.Until(() => diver.Water is not null, within: 3);
        var entry = diver.Transform.Position;

        Assert.InRange(velocity.Length(), 3.5f, 6); // A springboard's take-off, not a cannon's.
        Assert.InRange(top - takeOff.Y, 0.5f, 0.85f); // A bather's hop off a board a metre high.
        Assert.InRange(entry.Z - takeOff.Z, 1.8f, 3.2f);
        // The pool stands at x 0, so the absolute x of the entry is already its distance from the
        // pool's middle line.
        var water = ((Pool)game.Piece("lido-pool")).GetPoolBounds();
        Assert.True(
            entry.Z > water.Min.Z + 0.3f && MathF.Abs(entry.X) < water.Extents.X - 0.3f,
            $"It came down at {entry}, by the edge of {water}"
        );
    }

    [Fact]
    public void In_the_finished_park_every_slide_and_board_lets_its_riders_down_in_the_water()
    {
        using var game = Playtest.OpenPark(park => park.WithEverything().At(9), fps: 20);
        List<Furniture> rides = [.. App.Scenes.FindAll<Furniture>().Where(piece => piece is Slide or DivingBoard)];
        Assert.Equal(4, rides.Count);
        var pools = App.Scenes.FindAll<Pool>().Select(pool => pool.Get<BoxCollider>().Bounds).ToList();
        foreach (var ride in rides)
        {
            // Where a rider leaves the chute or the plank: over the water, and 0.2 m clear of the coping's 0.4 m.
            var lip = ride is Slide slide
                ? slide.SlideSpline.WorldPointAt(slide.SlideSpline.Length)
                : ((DivingBoard)ride).DivingSpline.WorldPointAt(((DivingBoard)ride).DivingSpline.Length);
            Assert.True(
                pools.Exists(pool => IsOver(pool, lip, inset: 0.6f)),
                $"{ride.Owner.Name} at {ride.Transform.Position} lets go at {lip}, by no pool"
            );
        }
        // Each rider starts 4 m behind one ride, but its state is not told which ride to take;
        // leftFrom has to find that out.
        List<Customer> riders =
        [
            .. rides.Select(ride =>
                game.AddGuest(
                    ride.Transform.Position.X - 4 * ride.Transform.Forward.X,
                    ride.Transform.Position.Z - 4 * ride.Transform.Forward.Z,
                    ride is Slide ? new SlideQueueState() : new DiveState()
                )
            ),
        ];
        Dictionary<Customer, Furniture> leftFrom = [];
        var (splashes, bumps) = (0, 0);
        foreach (var rider in riders)
        {
            rider.Driver.OnBump += () => bumps++;
            rider.Driver.OnSplash += () => splashes++;
        }
        // Notes the nearest ride on the first frame a rider is seen to have jumped. Later frames
        // are ignored, as by then it may be nearer to another ride.
        game.OnFrame += () =>
        {
            foreach (var rider in riders.Where(rider => rider.Driver.CameFromJump && !leftFrom.ContainsKey(rider)))
                leftFrom[rider] = rides.MinBy(ride => Distance(ride.Get<BoxCollider>().Bounds, rider))!;
        };

        // Bumps count too, so a rider who misses the water ends the wait and fails the next line,
        // not the time limit.
        game.Until(() => splashes + bumps == rides.Count, within: 90);
        Assert.Equal(0, bumps);
        // With four riders and four rides, the sets can only match if each ride was used by
        // exactly one rider.
        Assert.True(
            rides.ToHashSet().SetEquals(leftFrom.Values),
            $"They left from {string.Join(", ", leftFrom.Values.Select(ride => ride.Owner.Name))}"
        );
    }

    /// <summary>
    /// True when the point is inside the pool's outline by more than the inset on every side;
    /// height is not looked at.
    /// </summary>
    private static bool IsOver(Bounds pool, Vector3 point, float inset) =>
        MathF.Abs(point.X - pool.Center.X) < pool.Extents.X - inset
        && MathF.Abs(point.Z - pool.Center.Z) < pool.Extents.Z - inset;

    /// <summary>From a body to the nearest point of a box, on the ground.</summary>
    private static float Distance(Bounds box, Customer body)
    {
        var at = body.Transform.Position;
        // Clamping gives the point of the box closest to the body, or the body's own place if it
        // is inside, which makes the distance 0. With a box that ends at x 2 and a body at x 5
        // level with it in z, the result is 3.
        return (Vector3.Clamp(at, box.Min, box.Max) - at).Flatten().Length();
    }

    [Theory]
    [InlineData("straight-slide", 15)]
    [InlineData("diving-board", 12)]
    [InlineData("sun-lounger", 6)]
    public void Closing_time_at_any_step_lets_a_ride_finish_and_leaves_nobody_behind_and_nothing_reserved(
        string model,
        float seconds
    )
    {
        // Each round closes the park 0.7 s later into the visit: for the lounger at 0, 0.7 and so
        // on up to 5.6 s, nine parks in all.
        for (var delay = 0f; delay < seconds; delay += 0.7f)
        {
            using var game = Playtest.OpenPark(park => park.Place(model, 0, 15).Place("lido-pool", 0, 20.6f), fps: 20);
            var guest = StartVisit(game, model);
            var vanishings = 0;
            guest.Driver.OnVanishing += () => vanishings++;
            game.Run(delay);
            game.Store.EndDay();

            // The guest starts at z 11 and the piece stands at 15, so being below 9 means it has
            // turned back and is walking away.
            game.Until(() => guest.Transform.Position.Z < 9, within: 25, $"the way out after {delay} s");
            AssertOnItsFeet(guest);
            Assert.Equal(0, vanishings);
            Assert.Equal(("Walk", 1.5f), (guest.Driver.Animator.State, guest.Driver.Agent.Speed));
            Assert.DoesNotContain(App.Scenes.FindAll<Furniture>(), piece => piece.IsOccupied);
            Assert.Empty(game.Log.Warnings);
        }
    }

    [Theory]
    [InlineData(ActionType.Pack)]
    [InlineData(ActionType.Place)]
    [InlineData(ActionType.Rotate)] // And goes on carrying it, over land that is for sale.
    public void A_slide_taken_away_at_any_step_puts_its_rider_back_on_the_lawn(ActionType action)
    {
        for (var delay = 0f; delay < 9; delay += 0.7f)
        {
            using var game = Playtest.OpenPark(park => park.Place("straight-slide", 0, 15), fps: 20);
            var slide = game.Piece("straight-slide");
            // To place the slide, the player aims at the lawn by its old spot. In the other cases
            // the aim is at x 30, so a slide that is still carried is drawn far away from its
            // rider.
            game.Player.WalkTo(11, 15).AimAt(new Vector3(action == ActionType.Place ? 0 : 30, 1, 17));
            var guest = StartVisit(game, "straight-slide");
            game.Until(() => guest.StateMachine.CurrentState is RideSlideState, within: 20);
            // Counted from the start of the ride and not of the visit, so the delays are spread
            // over the ride itself.
            game.Run(delay);

            PlayerController.Instance.SetInteractable(slide);
            game.Until(() => slide.IsMoving, within: 1);
            game.Player.Act(action);
            // After a long delay the ride may be over already, and then this holds at once.
            game.Until(() => guest.StateMachine.CurrentState is not RideSlideState, within: 15);
            game.Run(0.2f);
            AssertOnItsFeet(guest);
            // With the slide carried off towards x 30, a rider outside this range would have gone
            // along with it.
            Assert.InRange(guest.Transform.Position.X, -13, 13);
            Assert.Empty(game.Log.Warnings);
        }
    }

    [Fact]
    public void A_visitor_sent_home_on_the_step_up_to_a_ladder_still_walks_out()
    {
        using var game = Playtest.OpenPark(park => park.Place("straight-slide", 0, 15), fps: 20);
        var guest = StartVisit(game, "straight-slide");
        // A disabled agent marks the moment when the ride has taken the body over from
        // path-finding; being sent home must not leave it switched off.
        game.Until(() => guest.StateMachine.CurrentState is RideSlideState && !guest.Driver.Agent.Enabled, within: 20);
        guest.AskToLeave();
        game.Until(() => guest.StateMachine.CurrentState is LeavingState, within: 30);
        game.Run(0.2f);
        AssertOnItsFeet(guest);
        game.Until(() => !guest.Owner.IsAlive, within: 40);
    }

    [Fact]
    public void A_line_rides_in_order_and_holds_the_slide_in_place()
    {
        using var game = Playtest.OpenPark(park => park.Place("spiral-slide", 0, 18));
        List<Customer> line = [.. Enumerable.Range(0, 3).Select(i => game.AddGuest(i, 11, new SlideQueueState()))];
        PlayerController.Instance.SetInteractable(game.Piece("spiral-slide"));
        game.Run(0.7f);
        // Only 0.7 s have passed and the guests set out 7 m short of the slide, so it is already
        // held by those on their way, not just by a rider.
        Assert.True(App.Ui.ShowsText("Can't move slide - someone is using it"));

        game.Until(() => line[0].StateMachine.CurrentState is RideSlideState, within: 20);
        // The next goes up only once the first has set off down the slide, and not long after.
        game.Until(() => line[1].StateMachine.CurrentState is RideSlideState, within: 10);
        Assert.True(line[0].Driver.Animator.GetBool("IsSliding") || line[0].Driver.CameFromJump);
        foreach (var (place, rider) in line.Index())
        {
            game.Until(() => rider.SlideUsageCount > 0, within: 30);
            // When a rider is counted, nobody further back may have ridden yet. For the last one
            // Skip leaves nobody, and the check passes.
            Assert.All(line.Skip(place + 1), waiting => Assert.Equal(0, waiting.SlideUsageCount));
        }
    }

    [Fact]
    public void Every_chair_of_a_tight_row_is_used_by_one_visitor_and_freed_again()
    {
        using var game = Playtest.OpenPark(park =>
            park.Place("deck-chair", 0, 15).Place("sun-lounger", -0.9f, 15).Place("deck-chair", 0.9f, 15)
        );
        // Four guests for three chairs, so one has to go without.
        List<Customer> guests = [.. Enumerable.Range(0, 4).Select(i => game.AddGuest(i, 11, new LoungeRestState()))];
        game.Run(9);
        var chairs = App.Scenes.FindAll<Lounge>();
        Assert.Equal(3, guests.Count(guest => guest.Driver.Animator.State == "Rest"));
        Assert.All(chairs, chair => Assert.Equal(chair.GetRestPosition(), chair.Occupant!.Transform.Position));

        var first = chairs.First().Occupant!;
        game.Until(() => first.StateMachine.CurrentState is not LoungeRestState, within: 21);
        AssertOnItsFeet(first);
        Assert.DoesNotContain(chairs, chair => chair.Occupant == first);
    }

    /// <summary>Sent home at the day's end while on a chair, it gets up off the chair before it stands and walks.</summary>
    [Theory]
    [InlineData("sun-lounger", 0.5f)]
    [InlineData("sun-lounger", 4)]
    [InlineData("deck-chair", 4)]
    public void One_sent_home_from_a_chair_gets_off_it_onto_its_feet(string chair, float secondsAfterLyingDown)
    {
        using var game = Playtest.OpenPark(park => park.Place(chair, 0, 15), fps: 30);
        var guest = game.AddGuest(0, 12, new LoungeRestState());
        game.Until(() => guest.Driver.Animator.State == "Rest", within: 15);
        game.Run(secondsAfterLyingDown);
        var seat = guest.Transform.Position;
        var highest = 0f;
        game.OnFrame += () =>
        {
            // The "or" belongs to the pattern, so this reads as alive and (Idle or Walk). Soles
            // are measured in the standing poses alone: a guest drawn standing while still up on
            // the chair raises highest.
            if (guest.IsAlive && guest.Driver.Animator.State is "Idle" or "Walk")
                highest = MathF.Max(highest, LowestSole(guest.Driver.Animator));
        };

        guest.AskToLeave();
        game.Until(() => guest.StateMachine.CurrentState is LeavingState, within: 3);
        // The watch has to cover the first steps as well, so the test plays on until the guest is
        // 1.5 m from the chair.
        game.Until(() => guest.Transform.Position.FlatDistanceTo(seat) > 1.5f, within: 10);
        Assert.True(highest < 0.05f, $"It stood {highest} m above the ground");
        Assert.DoesNotContain(App.Scenes.FindAll<Lounge>(), lounge => lounge.IsOccupied);
    }

    /// <summary>
    /// Whose time runs out on the way to a chair, or while it turns to sit, goes home from beside it; once on it, it
    /// gets up first. Its time runs out at one moment or another of getting on.
    /// </summary>
    [Fact]
    public void One_whose_time_runs_out_by_a_chair_leaves_on_its_feet()
    {
        // Steps of 0.1 s, finer than in the other loops, because turning and sitting down are
        // short and a coarse step could miss them.
        for (var seconds = 0f; seconds < 4; seconds += 0.1f)
        {
            using var game = Playtest.OpenPark(park => park.Place("deck-chair", 0, 15), fps: 30);
            // The entry is recorded at 9:00, and later the clock jumps to one minute past the
            // wanted hours: a guest who wants 2 hours is then at 11:01.
            TimeManager.Instance.SetTime(9, 0);
            var guest = game.AddGuest(0, 12, new LoungeRestState());
            guest.SetParkEntryTime();
            var highest = 0f;
            game.OnFrame += () =>
            {
                if (guest.IsAlive && guest.Driver.Animator.State is "Idle" or "Walk")
                    highest = MathF.Max(highest, LowestSole(guest.Driver.Animator));
            };

            game.Run(seconds);
            TimeManager.Instance.SetTime(9 + guest.Requirements.DesiredDuration, 1);
            // Started only now, with the clock already past the end of the stay, so that the loop
            // sets the moment at which time runs out.
            guest.StartParkTimerWatcher();
            game.Until(() => guest.StateMachine.CurrentState is LeavingState, within: 30);
            game.Run(3);
            Assert.True(highest < 0.05f, $"Out of time {seconds} s in, it stood {highest} m above the ground");
        }
    }

    [Fact]
    public void Nobody_gets_onto_a_chair_through_a_wall()
    {
        using var game = Playtest.OpenPark(park =>
            park.Place("sun-lounger", 5.4f, 2.2f).Place("sun-lounger", 4.6f, 2.2f)
        );
        var guest = game.AddGuest(8, 2.2f, new LoungeRestState());
        // RunUntil hands back whether it happened, so the test passes when 6 s go by with nobody
        // lying down.
        Assert.False(game.RunUntil(() => guest.Driver.Animator.State == "Rest", 6));
    }

    [Fact]
    public void A_visitor_barred_from_the_pool_strolls_about_instead_of_standing_at_the_barrier()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 20), fps: 20);
        App.Scenes.Root.AddChild("Barrier", new(0, 0.5f, 14)).Add(new BoxCollider { Size = new(30, 1, 0.2f) });
        // The wall bars the way only once the mesh has been built again; the visitor is added
        // afterwards and so cannot hold an old path through it.
        App.Navigation.Rebuild();
        var guest = game.AddGuest(0, 13, new PoolSwimState());
        // The wall is at z 14 and the visitor starts at 13, so getting below 12 means it walked
        // away from the wall.
        game.Until(() => guest.Transform.Position.Z < 12, within: 60);
    }

    [Fact]
    public void A_diver_who_comes_down_in_an_enclosure_gets_up_outside_it()
    {
        using var game = Playtest.OpenPark(park => park.Place("diving-board", 0, 23.8f, 180));
        var diver = game.AddGuest(0, 27, new DiveState());
        game.Until(() => diver.Driver.CameFromJump, within: 30);
        var pen = App.Scenes.Root.AddChild("Pen", new(0, 0, 14));
        // Four fences, 2 m long and 1 m from the middle, each turned by a further 90 degrees, make
        // a closed square of 2 by 2 m.
        for (var yaw = 0; yaw < 360; yaw += 90)
            pen.AddChild("Fence", yaw: yaw).Add(new BoxCollider { Center = new(0, 0.5f, 1), Size = new(2, 1, 0.1f) });
        // Done before the jump is over, so that the mesh already has the pen in it when the diver
        // looks for a place to stand.
        App.Navigation.Rebuild();
        (diver.Transform.Position, diver.Get<RigidBody>().Velocity) = (pen.Transform.Position, Vector3.Zero);

        game.Until(() => !diver.Driver.CameFromJump);
        // A complete path to the middle of the world proves that the diver stands outside, as none
        // leads out of the closed pen.
        Assert.Equal(PathStatus.Complete, App.Navigation.FindPath(diver.Transform.Position, Vector3.Zero, []));
    }

    [Fact]
    public void A_crowd_left_to_itself_uses_everything_and_leaves_on_foot_when_its_time_is_up()
    {
        using var game = Playtest.OpenPark(
            park =>
                park.Place("lido-pool", 0, 20)
                    .Place("straight-slide", -6.6f, 20, 90)
                    .Place("spiral-slide", 6.2f, 20, -90)
                    .Place("diving-board", 0, 23.8f, 180)
                    .Place("deck-chair", 5, 13),
            fps: 20
        );
        List<Customer> crowd = [.. Enumerable.Range(0, 20).Select(i => game.AddGuest(i - 10, 11, new WanderState()))];
        // Where each guest was on the last frame; the handler updates it after comparing, or each
        // step would measure 0.
        var places = crowd.ToDictionary(guest => guest, guest => guest.Transform.Position);
        HashSet<string> poses = [];
        game.OnFrame += () =>
        {
            foreach (var guest in crowd.Where(guest => guest.IsAlive))
            {
                // One whose time runs out on a ride finishes it, and nobody is lifted anywhere.
                var step = (guest.Transform.Position - places[guest]).Flatten().Length();
                // At 20 frames a second a walk of 1.5 m/s covers 0.075 m a frame, so 1.4 m leaves
                // ample room for slides and dives and still catches a body that is put somewhere
                // else.
                Assert.True(
                    step < 1.4f,
                    $"{guest.StateMachine.CurrentState} jumped {step} m to {guest.Transform.Position}"
                );
                Assert.True(guest.Transform.Position.Y > -0.3f || guest.Water is not null, "Under the lawn");
                places[guest] = guest.Transform.Position;
                poses.Add(guest.Driver.Animator.State);
            }
        };

        game.Until(() => !crowd.Exists(guest => guest.IsAlive), within: 9 * 60);
        // The first argument is the set that must be contained: each of these poses has to be
        // seen, and others may be.
        Assert.Superset(new HashSet<string> { "Swim", "Climb", "Slide", "Fly", "Jump", "Rest" }, poses);
        Assert.DoesNotContain("Bump", poses);
        Assert.DoesNotContain(App.Scenes.FindAll<Furniture>(), piece => piece.IsOccupied);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void One_who_flies_out_of_the_world_is_put_back_on_the_ground()
    {
        using var game = Playtest.OpenPark(_ => { }, fps: 20);
        var guest = game.AddGuest(0, 20, new WanderState());
        guest.Driver.StartJumpSequence();
        guest.Transform.Position = new Vector3(500, 1, 500);

        game.Until(() => !guest.Driver.CameFromJump, within: 3.2f);
        AssertOnItsFeet(guest);
        // Exactly one warning is expected: there is no ground to be found near (500, 500), and the
        // guest is put back on its feet all the same.
        Assert.Contains("No navigation mesh", Assert.Single(game.Log.Warnings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_who_is_walled_in_walks_out_if_let_out_within_a_minute_and_is_removed_if_not(bool isLetOut)
    {
        using var game = Playtest.OpenPark(
            park =>
                park.Place("shelving", 0, 19)
                    .Place("shelving", 0, 21)
                    .Place("shelving", -1, 20, 90)
                    .Place("shelving", 1, 20, 90),
            fps: 20
        );
        var guest = game.AddGuest(0, 20, new WanderState());
        guest.AskToLeave();
        // Stops 5 s short of the minute. The guest then either gets a way out or must be gone
        // within 10 s more, 65 s after it was asked to leave.
        game.Run(55);
        Assert.True(guest.IsAlive);

        if (isLetOut)
        {
            // Whichever of the four is found will do, since each closes one side; the mesh must be
            // rebuilt before the gap can be walked through.
            App.Scenes.Find<ShelvingUnit>()!.Owner.Destroy();
            game.Store.UpdateNavigationMesh();
        }
        game.Until(() => !guest.IsAlive, within: isLetOut ? 60 : 10);
        Assert.Equal(!isLetOut, game.Log.Warnings.Any());
    }

    /// <summary>
    /// A piece that is neither a slide nor a board is taken for a chair, so a pool given here would
    /// get a guest who looks for a lounger.
    /// </summary>
    private static Customer StartVisit(Playtest game, string model) =>
        game.AddGuest(
            1,
            11,
            game.Piece(model) switch
            {
                Slide => new SlideQueueState(),
                DivingBoard => new DiveState(),
                _ => new LoungeRestState(),
            }
        );

    /// <summary>The lower of the feet's lowest heel or toe, as drawn.</summary>
    private static float LowestSole(Animator figure)
    {
        var bones = new Matrix4x4[figure.BoneCount];
        figure.GetBoneMatrices(bones);
        var rest = Skeleton.For(default);
        var lowest = float.MaxValue;
        foreach (var side in Skeleton.Sides)
        {
            var foot = Skeleton.Foot(side);
            // Heel and toe are offsets from the ankle in the rest pose. Adding the ankle's rest
            // position and applying that bone's matrix moves them to where the figure is drawn.
            var ankle = rest.RestPosition(foot.Leg.End);
            foreach (var point in new[] { foot.Heel, foot.Toe })
                lowest = MathF.Min(lowest, Vector3.Transform(ankle + point, bones[foot.Leg.End]).Y);
        }
        return lowest;
    }

    /// <summary>
    /// Checks that the traces of a ride are gone: the agent is on the mesh again, physics no longer
    /// moves the body, it stands upright at ground level, and none of the four pose flags is set.
    /// </summary>
    private static void AssertOnItsFeet(Customer guest)
    {
        Assert.True(guest.Driver.Agent.IsOnMesh);
        Assert.True(guest.Get<RigidBody>().IsKinematic && guest.Get<Collider>().IsTrigger);
        Assert.Equal(0, guest.Transform.Position.Y, 0.01f);
        Assert.Equal(1, guest.Transform.Up.Y, 0.01f);
        Assert.DoesNotContain(["IsClimbing", "IsSliding", "IsAirborne", "IsResting"], guest.Driver.Animator.GetBool);
    }
}
