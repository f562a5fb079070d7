/*
 * Plays short scenes and compares what is drawn with what the rules say. A figure is drawn at its
 * transform plus the animator's shift, and FigureOf adds the two up. The longer checks hook
 * OnFrame before they call Run, so that they see the frames in between and not just the end.
 */
namespace Quelbrook.Tarnwick.Tests;

/// <summary>Where things are shown, as against where the rules have them.</summary>
public sealed class PresentationTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void Nobody_walks_on_water_or_swims_through_the_coping(int fps)
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 20), fps: fps);
        // Five guests start at x = -4, -2, 0, 2 and 4. The list is made at once because the query
        // adds a guest each time it is walked through.
        var guests = Enumerable.Range(-2, 5).Select(x => game.AddGuest(2 * x, 16, new PoolSwimState())).ToList();
        var seen = new HashSet<string>();
        game.OnFrame += () =>
        {
            foreach (var guest in guests.Where(guest => guest.IsAlive))
            {
                var (state, figure) = (guest.Driver.Animator.State, FigureOf(guest));
                // The pool reaches 3 m to either side of x = 0 and 2 m to either side of z = 20.
                // This is the distance to the nearest edge, above nought inside and below it
                // outside: a figure at (2.5, 21) gets min(0.5, 1) = 0.5.
                var offshore = MathF.Min(3 - MathF.Abs(figure.X), 2 - MathF.Abs(figure.Z - 20));
                seen.Add(state);
                if (state is "Walk" or "Idle")
                    Assert.True(offshore < 0.1f, $"{state} {offshore} m out on the water");
                if (state is "Swim" or "Tread")
                    Assert.True(offshore > 0.25f, $"{state} {offshore} m from the wall");
            }
        };

        game.Run(60);
        guests.ForEach(guest => guest.AskToLeave());
        game.Run(10);

        // Without this the frame checks could pass with nobody ever having gone into the water.
        Assert.Superset(new HashSet<string> { "HopIn", "Swim", "HopOut" }, seen);
    }

    [Fact]
    public void Visitors_who_meet_head_on_pass_each_other()
    {
        using var game = Playtest.OpenPark();
        var (west, east) = (game.AddGuest(-4, 15, new WalkTo(4)), game.AddGuest(4, 15, new WalkTo(-4)));
        var closest = float.MaxValue;
        game.OnFrame += () => closest = MathF.Min(closest, Vector3.Distance(FigureOf(west), FigureOf(east)));

        game.Run(7);

        // Below half a metre they would walk through each other; above 0.8 m they would not have
        // met closely enough to prove anything.
        Assert.InRange(closest, 0.5f, 0.8f);
        // The drawn figure has to end on its goal, so no sidestep may be left in its shift.
        Assert.True(Vector3.Distance(FigureOf(west), new(4, 0, 15)) < 0.02f);
    }

    [Fact]
    public void A_box_floats_in_a_pool_and_is_whole_again_in_the_hands()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 20).DropBox("crisps", 0, 19));
        var box = game.Find<Box>();
        var carton = box.Owner.Children.Single(child => child.Name == "Carton").Transform;
        game.Run(1);
        Assert.InRange(carton.Position.Y, -0.3f, -0.16f);

        game.PickUp(box);
        game.Run(1);

        Assert.Equal(Vector3.Zero, carton.LocalPosition);
    }

    [Fact]
    public void Only_the_bunting_over_a_tower_is_taken_down()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(3).Place("straight-slide", 0, 29.5f));
        game.Run(1);

        var garlands = App.Scenes.FindAll<MeshRenderer>().Where(flags => flags.Owner.Name == "Garland");

        // Single fails on none as well as on two or more, and the one hidden garland must be
        // centred over the slide's x of 0.
        Assert.Equal(0, Assert.Single(garlands, flags => !flags.Enabled).Mesh.Bounds.Center.X, tolerance: 0.1f);
    }

    private static Vector3 FigureOf(Customer guest) => guest.Transform.Position + guest.Driver.Animator.Shift;

    private sealed class WalkTo(float x) : CustomerState
    {
        /// <summary>
        /// The z is that of both guests' starting points, which puts them on one line, head on.
        /// </summary>
        protected override IEnumerator<Wait> Run() => Driver.MoveTo(new(x, 0, 15));
    }
}
