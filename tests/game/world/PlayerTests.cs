/*
 * Checks how the player moves, collides, interacts and changes mode in a running park. Each test
 * opens its own park, arranges it, sends input or calls the managers directly, and lets frames
 * pass where the effect needs them. Modes are stacked in PlayerStateManager, and the tests read
 * the result back as CurrentState, Time.Scale and the cursor lock. Several interaction tests use
 * Thing, a target that counts its uses; it is set on the camera's line of sight, so the view must
 * not turn between Thing.InView and the press.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// Looked up on each access, because each test opens a new park and a stored reference could
    /// outlive the one it came from.
    /// </summary>
    private static PlayerController Player => PlayerController.Instance;
    private static PlayerStateManager States => Player.StateManager;

    [Fact]
    public void The_game_stays_paused_until_the_last_panel_closes_and_the_mode_beneath_survives()
    {
        using var game = Playtest.OpenPark();
        // This pop comes before the test has pushed anything and must not cost the base mode: the
        // test still ends in Free.
        States.PopState();
        States.PushState(PlayerState.Working);
        States.PushState(PlayerState.Working);
        States.PushState(PlayerState.Paused);
        States.PushState(PlayerState.Paused);
        // Two pauses and one pop leave one pause, which keeps the time scale at 0.
        States.PopState();
        Assert.Equal((PlayerState.Paused, 0), (States.CurrentState, Time.Scale));

        States.PopState();
        Assert.Equal((PlayerState.Working, 1), (States.CurrentState, Time.Scale));
        var before = game.Player.Position;
        // Time runs again here, so it is the Working mode, not the pause, that keeps W from moving
        // the player.
        game.Player.Press(Key.W, seconds: 0.5f);
        Assert.Equal(before.Z, game.Player.Position.Z);
        Assert.False(App.Input.CursorLocked);

        States.PushState(PlayerState.Paused);
        // Working was pushed twice and now lies under a pause. Removing it by name must not lift
        // the pause, and the next pop must land on Free, so no second Working may be left behind.
        States.PopState(PlayerState.Working);
        Assert.Equal(0, Time.Scale);
        States.PopState();
        Assert.Equal(PlayerState.Free, States.CurrentState);
        Assert.True(App.Input.CursorLocked);
    }

    [Fact]
    public void A_box_at_the_feet_stops_the_player_only_for_a_moment()
    {
        using var game = Playtest.OpenPark(park => park.DropBox("melon", 0, -9));
        // The box lies ahead on the way toward +Z. Half a second of walking does not get past it,
        // but one more second must bring the player over a metre beyond, so the box may delay but
        // not block.
        game.Player.Press(Key.W, seconds: 0.5f);
        Assert.True(game.Player.Position.Z < -9);
        game.Player.Press(Key.W, seconds: 1);
        Assert.True(game.Player.Position.Z > -8);
    }

    [Theory]
    [InlineData("paddling-pool", 1)]
    [InlineData("lido-pool", 2.5f)]
    public void A_ring_or_a_box_afloat_in_a_pool_is_picked_up_from_its_side(string pool, float boxX)
    {
        // Both lie within reach of the poolside.
        using var game = Playtest.OpenPark(park => park.Place(pool, 0, 18).DropBox("melon", boxX, 18));
        var box = game.Store.Boxes.Single();
        var ring = game.Find<ToolHolder>().CurrentRing!;
        // The ring is taken up and thrown first so that it is loose when its position is set by
        // hand. The two seconds after that let it settle in the water.
        game.Player.Use(ring).WalkTo(0, 14).Act(ActionType.Throw);
        ring.Transform.Position = new Vector3(-1, 0.5f, 18.5f);
        game.Run(2);

        game.Player.Use(ring);
        Assert.True(ring.IsHoldingByPlayer);
        // Throwing the ring again empties the hands, which the box needs.
        game.Player.WalkTo(0, 14).Act(ActionType.Throw);
        game.Player.Use(box);
        Assert.Same(box, game.HeldBox());
    }

    [Fact]
    public void A_mode_that_begins_under_a_pause_does_not_end_it()
    {
        using var game = Playtest.OpenPark();
        States.PushState(PlayerState.Paused);
        States.PushState(PlayerState.Moving);
        // Moving was pushed last, yet the pause stays on top and time stands still. Only when the
        // pause is removed by name does Moving show, with time running.
        Assert.Equal((PlayerState.Paused, 0), (States.CurrentState, Time.Scale));
        States.PopState(PlayerState.Paused);
        Assert.Equal((PlayerState.Moving, 1), (States.CurrentState, Time.Scale));
    }

    [Fact]
    public void The_foot_of_the_arch_over_the_paddling_pool_stops_the_player()
    {
        using var game = Playtest.OpenPark(park => park.Place("paddling-pool", 0, 18));
        var foot = game.Find<Pool>().Transform.Position + new Vector3(2, 0, 1.6f);
        // The start lies 2 metres further out on the line from the pool's centre through the foot,
        // so walking straight at the foot also means walking toward the pool.
        var start = foot + Vector3.Normalize(new(2, 0, 1.6f)) * 2;
        game.Player.WalkTo(start.X, start.Z).AimAt(foot + Vector3.UnitY * 1.2f);
        game.Player.Press(Key.W, seconds: 2);
        // The way to the foot is 2 metres. Having covered 1 to 1.6 of them, the player was stopped
        // 0.4 to 1 metre short of it.
        Assert.InRange(Vector3.Distance(game.Player.Position with { Y = 0 }, start), 1, 1.6f);
    }

    [Fact]
    public void A_visitor_who_stands_stops_the_player_and_one_who_walks_into_the_player_passes()
    {
        using var game = Playtest.OpenPark();
        var stander = game.AddGuest(0, 14, new WanderState());
        // The wander state would walk the guest away, so the agent is halted to make a body that
        // stands still.
        stander.Driver.Agent.IsStopped = true;
        game.Player.WalkTo(0, 11).AimAt(stander.Transform.Position + Vector3.UnitY * 1.2f);
        game.Player.Press(Key.W, seconds: 1);
        // The body stands where the figure is shown, stepped aside or not.
        var body = stander.Transform.Position + stander.Driver.Animator.Shift;
        Assert.InRange(game.Player.Position.FlatDistanceTo(body), 0.55f, 0.7f);

        var stand = game.Player.Position;
        // The walker starts 3 metres to one side and heads 3 metres to the other, straight through
        // the player's place. It must get through, and the player may not be pushed by even a
        // centimetre.
        var walker = game.AddGuest(stand.X - 3, stand.Z, new WalkTo(stand + Vector3.UnitX * 3));
        game.Until(() => walker.Transform.Position.X > stand.X + 1, within: 6);
        Assert.True(Vector3.Distance(game.Player.Position, stand) < 0.01f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("ring")]
    public void What_the_player_holds_stops_at_a_body_as_the_player_turns_to_it(string held)
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true },
            park => park.DropBox("melon", 2, 10)
        );
        // The watch has to be in place before anything is picked up, so that it covers the whole
        // turn.
        BodyWatch.Keep(game);
        game.Player.Use(held == "box" ? game.Store.Boxes.Single() : game.Find<ToolHolder>().CurrentRing!);
        game.Player.WalkTo(0, 12).AimAt(new Vector3(0, 1.2f, 20));
        // The player looks along +Z, so this guest, 0.85 metres along +X, stands right beside the
        // player and in the path of the hands once they swing round.
        var stander = game.AddGuest(0.85f, 12, new WanderState());
        stander.Driver.Agent.IsStopped = true;
        game.Run(0.5f);

        // One sweep of the mouse, which would swing the hands through the one beside the player in a frame.
        game.Player.AimAt(stander.Transform.Position + Vector3.UnitY * 1.2f);
        game.Run(0.5f);
        // Being stopped by the body must not cost the player the load: something to carry still
        // hangs at the hold point.
        Assert.NotNull(PlayerController.Instance.HoldPoint.Owner.FindInTree<Carryable>());
        game.Player.AimAt(new Vector3(-3, 1.2f, 12));
        // No frame is run after this aim, so the turn away from the guest has to take effect at
        // once.
        Assert.True(PlayerController.Instance.Transform.Forward.X < -0.9f, "The player turns the other way freely");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_entrance_stops_the_player_until_a_tap_opens_both_leaves(int fps)
    {
        using var game = Playtest.OpenPark(fps: fps);
        var door = game.Find<EntranceDoor>();
        game.Player.Press(Key.W, seconds: 3);
        // Three seconds of walking end just before z = 0, where the closed door stands. The two
        // frame rates show that neither long nor short steps get through.
        Assert.InRange(game.Player.Position.Z, -0.6f, 0);

        game.Player.Use(door);
        game.Until(() => door.IsOpen && door.PairDoor!.IsOpen, within: 1);
        // From the inside the other leaf is used, which shows that either one works the pair.
        game.Player.WalkTo(0, 12).Use(door.PairDoor!);
        game.Until(() => !door.IsOpen && !door.PairDoor!.IsOpen, within: 1);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 60)]
    public void Blundering_about_never_leaves_the_grounds_or_the_ground(int expansions, int fps)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(expansions), fps: fps);
        // The frame rate doubles as the seed, so each case repeats the same walk on each run.
        var random = new Random(fps);
        game.Player.WalkTo(0, 15);
        // Checked on each frame and not just after a leg, so a short slip through a wall or the
        // floor is noticed too.
        game.OnFrame += () =>
            game.Check(game.Player.Position is { X: > -29 and < 29, Y: > -0.3f and < 0.6f, Z: > -12 and < 47 });
        for (var leg = 0; leg < 100; leg++)
        {
            App.Input.Post(InputEvent.MouseMotion(new(random.Next(-1500, 1500), 0)));
            game.Player.Press(Key.W, seconds: random.Next(1, 6));
        }
        // A last ordinary walk shows that the player did not end up stuck somewhere.
        game.Player.WalkTo(0, -5);
    }

    [Fact]
    public void A_long_press_counts_only_while_it_is_unbroken()
    {
        using var game = Playtest.OpenPark();
        var heavy = Thing.InView(needsHold: true);
        // Two holds of 0.8 seconds make 1.6 in total but must not add up, while a single one of
        // 1.1 seconds is enough.
        game.Player.HoldInteract(0.8f).HoldInteract(0.8f);
        Assert.Equal(0, heavy.Uses);
        game.Player.HoldInteract(1.1f);
        Assert.Equal(1, heavy.Uses);
    }

    [Fact]
    public void A_tap_that_is_answered_after_the_player_got_busy_does_nothing()
    {
        using var game = Playtest.OpenPark();
        var thing = Thing.InView();
        // The press is posted and one frame runs before the player becomes Busy. The use would
        // come in a later frame, and by then the mode must prevent it.
        App.Input.Post(InputEvent.MouseDown());
        game.Step();
        States.PushState(PlayerState.Busy);
        game.Step(5);
        Assert.Equal(0, thing.Uses);
    }

    [Fact]
    public void A_thing_handed_over_is_used_whatever_is_in_view()
    {
        using var game = Playtest.OpenPark();
        var inView = Thing.InView();
        var handed = App.Scenes.Root.AddChild("Handed").Add(new Thing());
        // No key is pressed here: handing the thing over is enough to have it used, once, while
        // the one in view stays untouched.
        Player.SetInteractable(handed);
        game.Step(5);
        Assert.Equal((0, 1), (inView.Uses, handed.Uses));
    }

    [Fact]
    public void The_touch_button_comes_back_for_what_is_still_in_view_after_a_mode()
    {
        using var game = Playtest.OpenPark(touch: true);
        Thing.InView();
        game.Player.Interact();
        game.Step(2);
        Assert.False(UIManager.Instance.IsInteractButtonVisible());

        // The view does not change during the mode, so the button cannot count on a new focus to
        // show it again.
        States.PushState(PlayerState.Working);
        States.PopState();
        game.Step();
        Assert.True(UIManager.Instance.IsInteractButtonVisible());
    }

    [Fact]
    public void The_building_view_opens_once_never_with_full_hands_and_leaves_nothing_behind()
    {
        using var game = Playtest.OpenPark();
        var closings = 0;
        States.PushState(PlayerState.Holding);
        // The callbacks add 10, 1 and 100, so the final sum tells which of them ran. The expected
        // 1 means that only the opening with empty hands was accepted and that it closed once.
        BuildingManager.Instance.EnterBuildingMode(() => closings += 10);
        Assert.Equal(PlayerState.Holding, States.CurrentState);
        States.PopState();

        // An action offered beforehand must vanish during the building view and be back after it.
        UIManager.Instance.ToggleActionUI(ActionType.Price, true, () => { });
        BuildingManager.Instance.EnterBuildingMode(() => closings++);
        BuildingManager.Instance.EnterBuildingMode(() => closings += 100);
        game.Run(1);
        Assert.True(App.Camera.Position.Y > 20);
        Assert.False(game.Player.IsOffered(ActionType.Price));

        game.Player.Act(ActionType.Return);
        Assert.Equal((PlayerState.Free, 1), (States.CurrentState, closings));
        Assert.Same(Player.Camera, App.Camera.Current);
        Assert.True(game.Player.IsOffered(ActionType.Price));
        Assert.False(game.Player.IsOffered(ActionType.Return));
    }

    [Fact]
    public void Neither_the_counter_nor_a_shelf_is_within_reach_through_a_wall()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1).Place("shelving", 17, 7, yaw: -90));
        var counter = game.Find<CheckoutCounter>().Get<Collider>();
        game.Player.WalkTo(6.4f, counter.Bounds.Center.Z).AimAt(counter.Bounds.Center);
        // The ray tests only the target's own layer and so passes through walls. It proves that
        // aim and distance would do, which leaves the wall as the reason why nothing happens.
        Assert.True(IsInLine(counter.Owner.Layer));
        game.Player.Interact();
        game.Step(3);
        Assert.Equal(PlayerState.Free, States.CurrentState);

        game.Player.WalkTo(15.4f, 6.2f).AimAt(game.Find<Shelf>().Get<Collider>().Bounds.Center);
        Assert.True(IsInLine(Layers.Shelf));
        Assert.False(game.Player.IsOffered(ActionType.Label));

        static bool IsInLine(int layer) =>
            App.Physics.Raycast(App.Camera.CenterRay, PlayerController.InteractDistance, LayerMask.Of(layer), out _);
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.B)]
    public void A_shelf_sold_out_during_the_computer_or_the_overview_leaves_no_price_action_behind(Key mode)
    {
        using var game = Playtest.OpenPark(park => park.Place("shelving", 0, 14));
        var shelf = game.Find<Shelf>();
        shelf.RestoreProducts(DataManager.Instance.GetProductById(1)!, 1);
        game.Player.WalkTo(shelf);
        Assert.True(game.Player.IsOffered(ActionType.Price));

        game.Player.Press(mode);
        // The last product goes while the mode covers the view, so on return the offers must be
        // worked out anew: no price without goods, but a label.
        shelf.TakeProductModel();
        game.Player.Act(ActionType.Return);
        game.Run(1);

        Assert.Equal((false, true), (game.Player.IsOffered(ActionType.Price), game.Player.IsOffered(ActionType.Label)));
    }

    [Theory]
    [InlineData(-2000, 3)]
    [InlineData(2000, 1.5f)]
    public void The_front_position_comes_nearer_as_the_player_looks_down(int mouseY, float distance)
    {
        using var game = Playtest.OpenPark();
        App.Input.Post(InputEvent.MouseMotion(new(0, mouseY)));
        game.Step();

        // The player faces +Z, so the expected point lies straight ahead at ground level: 3 metres
        // away for the upward mouse move and 1.5 for the downward one.
        var ahead = game.Player.Position.Flatten() + Vector3.UnitZ * distance;
        Assert.InRange(Vector3.Distance(ahead, Player.GetFrontPosition()), 0, 0.15f);
    }

    private sealed class Thing : Component, IInteractable
    {
        public bool NeedsHold { get; init; }
        public int Uses { get; private set; }

        public static Thing InView(bool needsHold = false)
        {
            // Set 2 metres along the centre ray and given a collider on the interactable layer, so
            // that the player's look finds it without any aiming.
            var thing = App.Scenes.Root.AddChild("Thing", App.Camera.CenterRay.At(2)).With(new BoxCollider());
            thing.Layer = Layers.Interactable;
            return thing.Add(new Thing { NeedsHold = needsHold });
        }

        public void Interact(PlayerController player) => Uses++;

        public void OnFocused() { }

        public void OnDefocused() { }
    }

    /// <summary>
    /// Walks a guest to a fixed place by passing on the driver's own movement steps, with no
    /// behaviour added.
    /// </summary>
    private sealed class WalkTo(Vector3 place) : CustomerState
    {
        protected override IEnumerator<Wait> Run() => Driver.MoveTo(place);
    }
}
