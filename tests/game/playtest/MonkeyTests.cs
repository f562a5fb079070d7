/*
 * Tests the random player, the referee that watches it and the helpers that judge figures and
 * toasts. Seeded random play has to get through without an exception, while each entry of Sabotage
 * breaks a park on purpose and has to draw the matching complaint. The keys of Sabotage and
 * Refusals serve as the test data, so a new entry becomes a case by itself. A key of Sabotage must
 * also be a piece of the message it provokes, since the test searches the exception for it.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class MonkeyTests
{
    /// <summary>Ways to break the game, by what the referee should say.</summary>
    private static readonly Dictionary<string, Action<Playtest>> Sabotage = new()
    {
        ["The game logged"] = _ => Log.Error("Broken."),
        ["time scale is 0"] = _ => Time.Scale = 0,
        ["time scale is 1"] = game => game.Ui.PauseMenu.View.Visible = true,
        ["stuck Busy"] = _ => PlayerController.Instance.StateManager.PushState(PlayerState.Busy),
        ["Free but is offered"] = game => game.Ui.ToggleActionUI(ActionType.Throw, true),
        ["cannot walk"] = game =>
            game.OnFrame += () => PlayerController.Instance.Transform.Position = Vector3.UnitZ * 10,
        ["does not add up"] = game => game.Data.PlayerMoney += 0.01m,
        ["The capacity is"] = game => game.Store.RemoveFurnitureCapacity(game.Find<Pool>()),
        ["LiningCustomers"] = game => game.Find<CheckoutCounter>().LiningCustomers.Add(Ghost(game)),
        ["in customersInPool"] = game => ((List<Customer>)game.Find<Pool>().CustomersInPool).Add(Ghost(game)),
        ["in its claim"] = game => game.Find<Lounge>().TryReserve(Ghost(game)),
        ["Shelf is claimed by nobody"] = game => game.Find<Shelf>().IsTargeted = true,
        ["The day does not end"] = game =>
        {
            // The day is played to its end first, and only then is the dialog hidden, so that it
            // is gone for the run that follows.
            game.Store.EndDay();
            game.UntilDayIsOver();
            game.Ui.SkipDialog.Hide();
        },
        ["for a minute"] = game => game.AddGuest(0, 10, new PoolSwimState()).Driver.Agent.IsStopped = true,
        ["no way leads out"] = game => Stray(game.AddGuest(0, 10, new WanderState())),
        ["last resort: [CustomerDriver]"] = game =>
        {
            // The visitor is moved to z -40 before ReturnToGround is called, so the call starts
            // from there and not from the spot where the visitor was added.
            var visitor = game.AddGuest(0, 10, new WanderState());
            visitor.Transform.Position = new(0, 0, -40);
            visitor.Driver.ReturnToGround();
        },
        ["last resort: [LeavingState]"] = game =>
        {
            // The stopping distance is set before the 40 seconds of play, so it governs the whole
            // walk out. The shift of one unit comes after that, from outside the agent.
            var visitor = game.AddGuest(0, 10, new LeavingState());
            visitor.Driver.Agent.StoppingDistance = 3;
            game.Run(40);
            visitor.Transform.Position -= Vector3.UnitZ;
        },
        ["control that cannot be used"] = game => game.Tutorial().Guide.Lift(game.Ui.CheckoutButton, "Pay"),
        ["The player has left the world"] = _ => PlayerController.Instance.Transform.Position = new(0, -10, 20),
        ["is out of reach"] = game => game.Find<LifeRing>().Transform.Position = new(0, 6, 4),
        ["cm in each other"] = game =>
        {
            // The second visitor is put back 0.4 from the first on every frame, so nothing that
            // parts them in between can last.
            var (first, second) = (Loiter(game, 3, 8), Loiter(game, 3.3f, 8));
            game.OnFrame += () => second.Transform.Position = first.Transform.Position + new Vector3(0.4f, 0, 0);
        },
        ["cm inside Shop Shelving"] = game =>
        {
            // Navigation is switched off before the move, so that the agent does not steer the
            // body while it stands in the shelving.
            var visitor = Loiter(game, -3, 12);
            visitor.Driver.SetNavigationEnabled(false);
            visitor.Transform.Position = game.Find<ShelvingUnit>().Transform.Position;
        },
        ["above the ground"] = game => Loiter(game, 3, 8).Owner.Add(new Hover()),
        ["cm inside Content/Scenery/Ground"] = game =>
        {
            // The figure is sent into its Bump animation before Sink is added, so the 0.12 is
            // taken off that pose and not off a plain stance.
            var visitor = Loiter(game, 3, 8);
            visitor.Driver.SetTriggerAnimation("Bump");
            visitor.Owner.Add(new Sink());
        },
        ["cannot step away"] = game =>
        {
            var feet = PlayerController.Instance.Transform.Position;
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                // The wall runs at right angles to its side: for side (-1, 0, 0) this gives (0, 0,
                // 1.2). Without Abs, the negative sides would give a box of negative size.
                var across = Vector3.Abs(new Vector3(side.Z, 0, side.X)) * 1.2f;
                // Each wall is 0.1 thick with its middle 0.45 from the feet, so the inner faces
                // leave a square of 0.8. At 1.3 long the walls overlap at the corners and leave no
                // gap.
                App.Scenes.Root.AddChild("Pen", feet + side * 0.45f)
                    .Add(new BoxCollider { Size = across + new Vector3(0.1f, 2, 0.1f), Center = Vector3.UnitY });
            }
        },
    };

    /// <summary>
    /// Only the keys go to the test runner, since a string can name a case where a delegate cannot;
    /// the test looks the action up again by its key.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    /// <summary>Acts that the game turns down without a word, by how it does so.</summary>
    private static readonly Dictionary<string, (string Act, Action<Playtest> TurnDown)> Refusals = new()
    {
        ["Videos that end early pay out no loan"] = ("take a loan", CutVideosShort),
        ["A licence's button does nothing"] = (
            "buy a licence",
            game =>
            {
                // Where no button is returned for a licence, the conditional assignment does
                // nothing and the loop goes on.
                foreach (var license in DataManager.Instance.LicenseDB)
                    game.Ui.GetPurchaseLicenseButton(license.LicenseID)?.Interactable = false;
            }
        ),
    };

    public static TheoryData<string> Silences => [.. Refusals.Keys];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    /// <summary>
    /// Nothing is asserted here: a seed fails by an exception out of Play. The seed is part of the
    /// case, so a failing run can be repeated by itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_no_rule(int seed) => Monkey.Play(seed, minutes: 4, new Tally());

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Every_rule_notices_when_it_is_broken(string complaint)
    {
        // Some sabotages look up a Pool, a Lounge or a ShelvingUnit, which is what the pieces
        // placed here are for.
        using var game = Playtest.OpenPark(
            new PlaytestOptions { Fps = 20, WatchBodies = true },
            park => park.Place("lido-pool", 0, 20).Place("deck-chair", 6, 13).Place("shelving", -6, 13)
        );
        // The referee is in place before the sabotage, and the two seconds of sound play lie
        // outside Record.Exception, so an objection raised too early fails the test instead of
        // passing for the expected one.
        var referee = new Referee(game, new Tally());
        game.Run(2);
        var objection = Record.Exception(() =>
        {
            // The sabotage belongs inside the recorded block because some entries run the game
            // themselves and may draw the objection at once. The 80 seconds outlast the minute
            // that one of the complaints speaks of. CheckWayBack is reached only if the run itself
            // raised nothing.
            Sabotage[complaint](game);
            game.Run(80);
            referee.CheckWayBack();
        });
        // If nothing was thrown the message is null and the assertion fails, as it does when some
        // other rule complains first.
        Assert.Contains(complaint, objection?.Message);
    }

    [Theory]
    [MemberData(nameof(Silences))]
    public void An_act_that_the_game_turns_down_without_a_word_fails_the_seed(string refusal)
    {
        var (act, turnDown) = Refusals[refusal];
        using var game = Playtest.OpenPark(Growing, fps: 20);
        turnDown(game);
        // A false result from Attempt is recorded too, but with the message of Assert.True, which
        // lacks the words looked for below, so it cannot pass for a refusal.
        var objection = Record.Exception(() => Assert.True(Monkey.Attempt(game, act, new Tally())));
        Assert.Contains($"would not let the player {act}, and gave no reason", objection?.Message);
    }

    [Fact]
    public void An_act_that_the_game_turns_down_in_words_is_counted_and_play_goes_on()
    {
        var tally = new Tally();
        using var game = Playtest.OpenPark(
            park =>
            {
                Growing(park);
                // Every loan of the catalogue is entered as taken out today, so whichever one the
                // act picks is already active.
                park.Save.Loans.AddRange(
                    Catalogue.Instance.Loans.Select(loan => new Loan
                    {
                        DisplayName = loan.DisplayName,
                        Principal = loan.Principal,
                        TotalPayments = loan.TotalPayments,
                        StartDay = park.Save.TotalDays,
                    })
                );
            },
            fps: 20
        );
        // A refusal given in words still makes Attempt return true; only the tally tells it from
        // an act that was done.
        Assert.True(Monkey.Attempt(game, "take a loan", tally));
        Assert.Equal(1, tally.Counts.GetValueOrDefault("act: take a loan, refused: This loan is already active"));
        Assert.Equal(0, tally.Counts["act: take a loan, done"]);
    }

    /// <summary>Money and level for all that the computer sells.</summary>
    private static void Growing(PreparedPark park)
    {
        park.WithMoney(60_000).WithLicenses(1).Place("lido-pool", 0, 20);
        park.Save.CurrentLevel = 20;
    }

    /// <summary>
    /// Closes the video on every frame, so that none can play to its end.
    /// </summary>
    private static void CutVideosShort(Playtest game) => game.OnFrame += App.Ads.CloseVideo;

    /// <summary>
    /// Gives a visitor who is no longer alive, for planting in lists and claims. The game runs for
    /// up to 30 seconds meanwhile, so the planting happens only after that.
    /// </summary>
    private static Customer Ghost(Playtest game)
    {
        var visitor = game.AddGuest(0, -3, new LeavingState());
        game.Until(() => !visitor.IsAlive, within: 30);
        return visitor;
    }

    /// <summary>A visitor who stands about where it is put, in nobody's way.</summary>
    private static Customer Loiter(Playtest game, float x, float z)
    {
        var visitor = game.AddGuest(x, z, new WanderState());
        visitor.Driver.Agent.IsStopped = true;
        return visitor;
    }

    /// <summary>
    /// Strands a visitor on ground of its own, 4 by 4 at z 80, with nothing joining it to the park.
    /// Navigation is rebuilt before the move, so the island already counts as ground when the
    /// visitor lands on it.
    /// </summary>
    private static void Stray(Customer visitor)
    {
        visitor.Owner.Parent!.AddChild("Island", new(0, 0, 80)).Add(new NavigationGround { Size = new(4, 4) });
        App.Navigation.Rebuild();
        visitor.Transform.Position = new(0, 0, 80);
    }

    /// <summary>Lifts a figure off its feet, after everything that places it has run.</summary>
    private sealed class Hover : Component
    {
        protected override void OnLateFrame() => Get<Animator>().Shift += Vector3.UnitY * 0.3f;
    }

    /// <summary>Sinks a figure into the ground, after everything that places it has run.</summary>
    private sealed class Sink : Component
    {
        protected override void OnLateFrame() => Get<Animator>().Shift -= Vector3.UnitY * 0.12f;
    }

    /// <summary>Off the end of a slide or a board with no pool below, one comes down on the seat on the lawn.</summary>
    [Theory]
    [InlineData("straight-slide", 2.2f)]
    [InlineData("diving-board", 0.4f)]
    public void One_who_comes_down_on_the_lawn_sits_on_it_not_in_it(string model, float front)
    {
        // Subtracting front brings z plus front to 16 for both models: the slide stands at 13.8
        // and the board at 15.6.
        using var game = Playtest.OpenPark(
            new PlaytestOptions { Fps = 20, WatchBodies = true },
            park => park.Place(model, 0, 16 - front)
        );
        BodyWatch.Keep(game);
        var guest = game.AddGuest(1, 11, model == "diving-board" ? new DiveState() : new SlideQueueState());
        var bumps = 0;
        guest.Driver.OnBump += () => bumps++;

        // The flag has to rise and then clear within 3.2 seconds. The further 2.5 seconds give a
        // second bump time to show up and spoil the count of exactly one.
        game.Until(() => guest.Driver.CameFromJump, within: 30);
        game.Until(() => !guest.Driver.CameFromJump, within: 3.2f);
        game.Run(2.5f);
        Assert.Equal(1, bumps);
    }

    /// <summary>Stocking is refused in white, and only its refusals of all the white toasts excuse an act.</summary>
    [Theory]
    [InlineData("Rack is full!", true)]
    [InlineData("Shelf is full!", true)]
    [InlineData("Reward Collected!", false)]
    public void A_white_toast_excuses_an_act_only_when_it_refuses_one(string toast, bool isExcuse)
    {
        using var game = Playtest.OpenPark();
        var excuses = new Excuses(game);

        // Listening begins before the toast is logged, so the toast falls within what Heard
        // reports on.
        excuses.Begin();
        game.Ui.Message.Log(toast);

        Assert.Equal(isExcuse ? toast : null, excuses.Heard());
    }
}
