/*
 * Sets up the park for the staff tests and judges how their errands ended. Open raises the level,
 * adds licenses and expansions, runs the test's own arrangement and stops new litter;
 * AssertEndsTidy then plays until everyone is back and checks staff, claims and boxes. Slot,
 * AssertNothingClaimed and CountGoods read the running game through its globals, so a park has to
 * be open first.
 */
namespace Quelbrook.Tarnwick.Tests;

/// <summary>A small park with a rack just inside the warehouse and shelving on the lawn, so that errands are short.</summary>
internal static class StaffYard
{
    public const float LongestJob = 150;

    public static Playtest Open(Action<PreparedPark> arrange)
    {
        var game = Playtest.OpenPark(
            park =>
            {
                park.Save.CurrentLevel = 20;
                arrange(park.WithLicenses().WithExpansions(2));
            },
            fps: 20
        );
        // New litter would keep the janitors busy and spoil the tests that count what is left.
        game.Store.SetCleanableSpawning(false);
        return game;
    }

    public static PreparedPark WithRack(this PreparedPark park, params RackData[] stacks) =>
        park.PlaceRack(-21, 6, 90, stacks);

    public static PreparedPark WithShelving(this PreparedPark park, params List<ShelfData> shelves) =>
        park.Place("shelving", -8, 14, 180, shelves);

    public static EmployeeData Slot(EmployeeType type, int index = 0) =>
        EmployeeManager.Instance.Slots.Single(slot => slot.Type == type && slot.PointIndex == index);

    /// <summary>Lets the staff finish, and checks that they leave nothing claimed, held or hanging in the air.</summary>
    public static void AssertEndsTidy(this Playtest game)
    {
        // Staff who have not yet taken up their next job also stand idle at their post; without
        // this second the wait below could end before they start.
        game.Run(1);
        var staff = App.Scenes.FindAll<WalkingEmployee>();
        game.Until(() => staff.All(IsAtItsPost), 3 * LongestJob);
        game.Run(1);
        Assert.All(
            staff,
            employee => Assert.Equal((null, 0), (employee.CarriedBox, employee.Get<Animator>().LeftHand!.Weight))
        );
        AssertNothingClaimed();
        // Boxes in a rack or in the player's hands are left out; any other must lie on the ground
        // under physics and at full size, not stuck halfway through being lifted.
        foreach (var box in game.Store.Boxes.Where(box => !box.IsStored && box.Carry.Player is null))
        {
            Assert.True(box.IsLoose && !box.Get<RigidBody>().IsKinematic && box.Get<Collider>().Enabled);
            Assert.InRange(box.Get<Collider>().Bounds.Center.Y, 0, 1);
            Assert.Equal(1, box.Transform.Scale.Y, 0.001f);
        }

        // The local position is measured from the parent, so a length near zero means back at the
        // post.
        static bool IsAtItsPost(WalkingEmployee employee) =>
            !employee.IsBusy && employee.Transform.LocalPosition.Length() < 0.1f;
    }

    public static void AssertNothingClaimed()
    {
        Assert.DoesNotContain(App.Scenes.FindAll<Rack>(), rack => rack.IsTargeted);
        Assert.DoesNotContain(App.Scenes.FindAll<Shelf>(), shelf => shelf.IsTargeted);
        Assert.DoesNotContain(
            App.Scenes.FindAll<Cleanable>(),
            litter => litter is { HasCleaner: true, IsCleaned: false }
        );
    }

    /// <summary>Every unit in a box or on a shelf.</summary>
    public static int CountGoods() => App.Scenes.FindAll<ProductContainer>().Sum(container => container.Quantity);
}
