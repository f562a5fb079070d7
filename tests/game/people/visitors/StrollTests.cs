/*
 * Checks that wandering visitors do not end a stroll on top of someone who is standing. A ticket
 * line of eight settles first; then eight strollers roam while a handler run on every frame spots
 * each change from walking to standing and measures the gap to others who stand.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class StrollTests
{
    [Fact]
    public void A_stroll_ends_clear_of_a_standing_line_and_of_where_others_stroll_to()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        for (var arrivals = 0; arrivals < 8; arrivals++)
        {
            game.Arrive();
            game.Run(0.8f);
        }
        game.Until(() => counter.LiningCustomers.Count == 8, within: 60);

        // Strollers who roam the ticket hall and the forecourt, round a line that stands still.
        var strollers = Enumerable
            .Range(0, 8)
            .Select(n => game.AddGuest(-3 + n * 0.8f, 2.5f, new WanderState()))
            .ToList();
        var (closest, stops) = (float.MaxValue, 0);
        // Starting as true counts a stroller without a path in the first frame as a stop; they are
        // spawned 0.8 apart, above the 0.6 limit.
        var wasWalking = strollers.ToDictionary(stroller => stroller, _ => true);
        game.OnFrame += () =>
        {
            foreach (var stroller in strollers)
            {
                var isWalking = stroller.Driver.Agent.HasPath;
                if (!isWalking && wasWalking[stroller] && stroller.StateMachine.CurrentState is WanderState)
                {
                    stops++;
                    foreach (var other in game.Store.GetAllCustomers())
                    {
                        // Whoever walks by is passed as any walker is; a stroll ends on nobody who stands.
                        if (other != stroller && !other.Driver.Agent.HasPath)
                            closest = MathF.Min(
                                closest,
                                other.Transform.Position.FlatDistanceTo(stroller.Transform.Position)
                            );
                    }
                }
                wasWalking[stroller] = isWalking;
            }
        };
        game.Run(90);

        // Makes sure enough strolls ended for the smallest gap to mean something.
        Assert.True(stops > 50, $"only {stops} strolls ended");
        Assert.True(closest > 0.6f, $"a stroll ended {closest:F2} m from someone");
    }
}
