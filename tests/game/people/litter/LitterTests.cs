/*
 * Covers litter from the moment it drops until it is swept away: where it may fall, how much may
 * gather, who may clean it and what a save keeps. The cleaning tests hook into the frame event and
 * record what is visible, since tools and pieces show only while the work goes on, and judge the
 * records afterwards. A piece belongs to one cleaner at a time, and the store offers it as nearest
 * only while nobody holds it. Spawning is tried both through the running clock and by direct
 * calls, which return null when nothing could be dropped.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class LitterTests
{
    /// <summary>
    /// The three tools run at 20, 60 and 144 frames a second, so the strokes must not depend on the
    /// frame rate.
    /// </summary>
    [Theory]
    [InlineData(CleaningToolType.BroomIndoor, 20, false)]
    [InlineData(CleaningToolType.BroomOutdoor, 60, true)]
    [InlineData(CleaningToolType.Mop, 144, false)]
    public void Three_strokes_clear_a_piece_and_reward_it_once(CleaningToolType tool, int fps, bool touch)
    {
        using var game = Playtest.OpenPark(park => park.DropLitter(tool, 0, 12), touch: touch, fps: fps);
        var litter = game.Find<Cleanable>();
        var bar = game.Find<DirtinessUI>().DirtinessFill;
        Assert.Equal(0.1f, bar.Fill);
        var messLeft = new List<int>();
        var toolsSeen = new HashSet<CleaningToolType>();
        var tools = PlayerController.Instance.Owner.FindAllInTree<CleaningTool>();
        // The tool stands on the litter and reaches up to the hands: drawn smaller, it would lie in the mess as a toy.
        var shownShrunk = false;
        // Runs each frame, so a wrong tool or a shrunken one is noticed even if it shows for a
        // single frame. Meshes are counted only while the litter exists.
        game.OnFrame += () =>
        {
            if (litter.IsAlive)
                messLeft.Add(litter.Owner.FindAllInTree<MeshRenderer>().Count(mess => mess.Owner.Active));
            var shown = tools.Where(held => held.Owner.Active).ToList();
            toolsSeen.UnionWith(shown.Select(held => held.ToolType));
            shownShrunk |= shown.Any(held => held.Transform.LocalScale != Vector3.One);
        };

        game.Clean(litter);
        // Distinct values keep the order in which they were first seen, so this also checks the
        // sequence. The strokes remove 3, 3 and 4 of the ten pieces.
        Assert.Equal([10, 7, 4, 0], messLeft.Distinct());
        Assert.Equal([tool], toolsSeen);
        Assert.False(shownShrunk);
        // The emptied litter lingers for a moment after the last stroke. In that time it must no
        // longer invite a tap, and about a second later it is gone.
        Assert.True(litter.IsAlive);
        game.Step(3);
        Assert.False(App.Ui.ShowsText("Tap to clean the mess"));

        game.Run(1.1f);
        Assert.False(litter.IsAlive);
        // Read only after the litter has gone, so a reward given again on its removal would show
        // here as well.
        Assert.Equal((1, 1, 0), (game.Data.CurrentExperience, game.Data.CurrentMission!.Progress, bar.Fill));
        Assert.Equal((PlayerState.Free, 60), (game.Player.State, PlayerController.Instance.Camera.FieldOfView));
        Assert.DoesNotContain(tools, held => held.Owner.Active);
    }

    [Fact]
    public void The_players_mop_circles_clear_of_the_cornet_in_the_middle_of_the_patch()
    {
        using var game = Playtest.OpenPark(park => park.DropLitter(CleaningToolType.Mop, 0, 12));
        var litter = game.Find<Cleanable>();
        var cornet = litter.Owner.Children.Single(piece => piece.Name == "Dropped cornet").Transform;
        // The distances below are measured from the cornet, which stands for the centre of the
        // patch only as long as this holds. Heights are flattened away here and below.
        Assert.Equal(litter.Transform.Position.Flatten(), cornet.Position.Flatten());
        var mop = PlayerController
            .Instance.Owner.FindAllInTree<CleaningTool>()
            .Single(tool => tool.ToolType == CleaningToolType.Mop)
            .Owner;
        var head = mop.Children.Single(part => part.Name == "Head");
        // Start values that fail the range checks by themselves, so the test cannot pass if the
        // mop was never seen beside the cornet.
        var (nearest, farthest) = (float.MaxValue, 0f);
        game.OnFrame += () =>
        {
            if (!mop.Active || !cornet.Owner.Active)
                return;
            var apart = Vector3.Distance(head.Transform.Position.Flatten(), cornet.Position.Flatten());
            (nearest, farthest) = (MathF.Min(nearest, apart), MathF.Max(farthest, apart));
        };

        game.Clean(litter);
        // The scoop reaches 0.14 m from the cornet's foot and the strands, drawn large in the hand, 0.23 m from the
        // head's socket; the patch is 0.5 m round.
        Assert.InRange(nearest, 0.38f, 0.5f);
        // The lower limit is 0.14 + 0.23 = 0.37 m plus a centimetre, and the upper one keeps the
        // head's socket within the patch.
        Assert.InRange(farthest, 0.38f, 0.5f);
    }

    [Fact]
    public void A_janitor_mops_the_near_side_of_a_spill_clear_of_its_cornet()
    {
        using var game = StaffYard.Open(park =>
            park.DropLitter(CleaningToolType.Mop, -3, 20).Hire(EmployeeType.Janitor)
        );
        var litter = game.Find<Cleanable>();
        var cornet = litter.Owner.Children.Single(piece => piece.Name == "Dropped cornet").Transform;
        var mop = game.Find<Janitor>()
            .Owner.FindAllInTree<CleaningTool>()
            .Single(tool => tool.ToolType == CleaningToolType.Mop)
            .Owner;
        // Despite its name, strokes counts frames in which mop and cornet are both visible. It
        // proves that the distance was measured at all.
        var (nearest, strokes) = (float.MaxValue, 0);
        game.OnFrame += () =>
        {
            if (!mop.Active || !cornet.Owner.Active)
                return;
            strokes++;
            // Measured from the mop's own position, not from its head as for the player. The lower
            // limit of 0.31 m is 0.14 + 0.17.
            nearest = MathF.Min(nearest, Vector3.Distance(mop.Transform.Position.Flatten(), cornet.Position.Flatten()));
        };

        game.Until(() => !litter.IsAlive, within: 60);
        Assert.True(strokes > 0);
        // The scoop reaches 0.14 m from the cornet's foot and the strands 0.17 m from the head's socket.
        Assert.InRange(nearest, 0.31f, 0.8f);
    }

    [Fact]
    public void Whoever_starts_first_keeps_a_piece_until_they_stop_or_are_dismissed()
    {
        using var game = Playtest.OpenPark(park => park.DropLitter(CleaningToolType.Mop, 0, 12));
        var litter = game.Find<Cleanable>();
        game.Player.WalkTo(litter);

        // Two ways to lose hold of a piece: the cleaner stops, or its object is destroyed without
        // stopping first. Either must release the litter.
        foreach (
            var giveUp in (Action<Cleaner>[])[cleaner => cleaner.StopCleaning(), cleaner => cleaner.Owner.Destroy()]
        )
        {
            var janitor = AddMopper();
            litter.StartCleaningStep(janitor);
            // The janitor has already begun, so the player's attempt has no effect and leaves them
            // free. The store stops offering the piece as well.
            game.Player.Interact();
            Assert.Equal(PlayerState.Free, game.Player.State);
            Assert.Null(game.Store.GetNearestCleanable(default));

            giveUp(janitor);
            game.Run(4);
            Assert.Same(litter, game.Store.GetNearestCleanable(default));
        }

        // The whole job is still open to the player after two abandoned starts, and those starts
        // earned nothing.
        Assert.True(game.CleanNearest());
        Assert.Equal(1, game.Data.CurrentExperience);
    }

    /// <summary>
    /// Two moments of the work, one just after it begins and one further in. At both the player is
    /// still busy when the litter is taken away.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void Litter_that_vanishes_under_the_tool_frees_the_player(float after)
    {
        using var game = Playtest.OpenPark(park => park.DropLitter(CleaningToolType.Mop, 0, 12));
        game.Player.Use(game.Find<Cleanable>());
        game.Run(after);
        Assert.Equal(PlayerState.Working, game.Player.State);

        game.Store.DestroyAllCleanables();
        game.Run(3);
        Assert.Equal((PlayerState.Free, 0, 0), (game.Player.State, game.Data.CurrentExperience, game.Store.Dirtiness));
        Assert.False(PlayerController.Instance.Owner.FindInTree<Cleaner>()!.IsCleaning);
    }

    [Fact]
    public void A_save_keeps_what_is_still_dirty_and_skips_unknown_kinds()
    {
        using var game = Playtest.OpenPark(park =>
        {
            park.DropLitter(CleaningToolType.Mop, 0, 12).DropLitter(CleaningToolType.BroomOutdoor, 5, 20);
            // No kind of litter has this number. The entry is in the save from which the park
            // first opens, so loading has to pass over it and still bring in the other two.
            park.Save.SavedCleanables.Add(new CleanableData { CleanableID = 99 });
        });
        game.CleanNearest();
        game.Restart(PreparedPark.Slot);

        var left = Assert.Single(game.Store.GetAllCleanables());
        Assert.Equal((CleaningToolType.BroomOutdoor, new Vector3(5, 0, 20)), (left.ToolType, left.Transform.Position));
    }

    [Fact]
    public void Litter_gathers_up_to_the_limit_only_while_it_is_allowed()
    {
        // Ten frames a second keep the long waits cheap: 300 seconds take 3000 frames instead of
        // 18000 at sixty.
        using var game = Playtest.OpenPark(fps: 10);
        game.Store.SetCleanableSpawning(false);
        game.Run(300);
        Assert.Empty(game.Store.GetAllCleanables());

        game.Store.SetCleanableSpawning(true);
        game.Until(() => game.Store.Dirtiness >= 1, within: 2000);
        // Spawning stays allowed after the limit is reached, so these extra seconds would reveal a
        // piece too many.
        game.Run(300);
        Assert.Equal(GameConfig.Instance.MaxCleanables, game.Store.GetAllCleanables().Count);
    }

    [Fact]
    public void A_spawner_with_no_kinds_of_litter_drops_none_and_keeps_trying()
    {
        using var game = Playtest.OpenPark(fps: 10);
        var bare = App
            .Scenes.Root.AddChild("Bare spawner", Vector3.Zero)
            .Add(
                new CleanableSpawner
                {
                    SpawnAreas = game.Find<CleanableSpawner>().SpawnAreas,
                    CleanableTemplates = [],
                    SpawnInterval = 1,
                    ChanceToSpawn = 1,
                }
            );
        game.Run(5);

        Assert.Equal((null, null), (bare.TrySpawn(), bare.SpawnCleanableAtPosition(new Vector3(5, 0, 20))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Litter_falls_only_on_dry_ground_that_is_owned_and_not_walled_in(int expansions)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(expansions).Place("lagoon-pool", -5, 15));
        var pool = game.Find<Pool>().Get<BoxCollider>().Bounds;
        // Bounds run west, south, east, north. Each wall is the pen cut down to a strip 0.2 m wide
        // along one side, such as 3 to 3.2 in the west.
        var pen = new Plot(3, 18, 10, 25);
        foreach (
            var wall in (Plot[])
                [
                    pen with
                    {
                        East = 3.2f,
                    },
                    pen with
                    {
                        West = 9.8f,
                    },
                    pen with
                    {
                        North = 18.2f,
                    },
                    pen with
                    {
                        South = 24.8f,
                    },
                ]
        )
            App.Scenes.Root.AddChild("Wall", wall.Center)
                .Add(new BoxCollider { Size = new(wall.Size.X, 4, wall.Size.Y) });
        // The walls were added after the park opened, so navigation must be rebuilt before it can
        // treat the pen as closed off.
        App.Navigation.Rebuild();

        var spawners = App.Scenes.FindAll<CleanableSpawner>();
        // Attempts go round the spawners in turn. The query is lazy and drops litter as it is
        // read, so it may be enumerated only once, as the next line does.
        var tries = Enumerable.Range(0, 600).Select(attempt => spawners[attempt % spawners.Count].TrySpawn());
        var places = tries.OfType<Cleanable>().Select(litter => litter.Transform.Position).ToList();

        // Litter lies at ground level, so the point is lifted by 0.1 m before it is tested against
        // the pool's box.
        Assert.DoesNotContain(places, place => pen.Contains(place) || pool.Contains(place with { Y = 0.1f }));
        Assert.Contains(places, ParkLayout.Lawn.Contains);
        Assert.Contains(places, ParkLayout.TicketHall.Contains);
        // Without expansions none of these plots may hold litter, and with five each must have
        // received some.
        Assert.All(
            [
                ParkLayout.FoodCourt,
                ParkLayout.ShopHall,
                ParkLayout.WarehouseYard,
                ParkLayout.SunTerrace,
                ParkLayout.SlideHill,
                ParkLayout.Lagoon,
            ],
            plot => Assert.Equal(expansions > 0, places.Exists(plot.Contains))
        );
    }

    /// <summary>
    /// Builds a janitor by hand, without hiring, so that nothing but the test tells it to clean.
    /// The mop is mounted and the cleaner attached before the figure joins the scene.
    /// </summary>
    private static Cleaner AddMopper()
    {
        var root = new SceneObject("Janitor");
        new StaffFigure(root, StaffLooks.Janitors[0])
            .ToolMount.AddChild("Mop")
            .Add(
                new CleaningTool
                {
                    ToolType = CleaningToolType.Mop,
                    StoppingDistance = StaffFigure.ToolReach,
                    AnimationTrigger = FigureControllers.IsMopping,
                }
            );
        return App.Scenes.Root.AddChild(root.With(new Cleaner())).Get<Cleaner>();
    }
}
