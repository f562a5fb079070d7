/*
 * Checks that the tutorial picks a swimmer who is already inside the pool's swimming bounds, for
 * two kinds of pool. The park opens at the rescue stage with four guests sent to swim, and the
 * first one seen drowning is measured.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

public sealed class TutorialRescueTests
{
    [Theory]
    [InlineData("lido-pool")]
    [InlineData("paddling-pool")]
    public void The_swimmer_in_trouble_is_out_in_the_water_and_not_still_getting_in(string pool)
    {
        using var game = Playtest.OpenPark(
            park =>
            {
                park.WithLicenses(1).Place(pool, 0, 15).Save.TotalDays = 7;
                park.Tutorial.TutorialStage = TutorialStage.Drawning;
            },
            fps: 20
        );
        for (var i = 0; i < 4; i++)
            game.AddGuest(-1.5f + i, 10.5f, new PoolSwimState());

        Customer? swimmer = null;
        game.Until(() => (swimmer = game.Store.GetAllCustomers().FirstOrDefault(IsDrowning)) is not null, within: 60);

        var spots = game.Store.GetAllPools().Single().GetSwimmingBounds();
        var at = swimmer!.Transform.Position;
        // The height is replaced by that of the bounds' centre, so only x and z decide whether the
        // swimmer is inside.
        Assert.True(spots.Contains(at with { Y = spots.Center.Y }), $"The swimmer drowns at {at}, outside {spots}.");
    }

    private static bool IsDrowning(Customer visitor) => visitor.IsCustomerDrowning;
}
