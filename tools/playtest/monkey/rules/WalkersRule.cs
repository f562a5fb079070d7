/*
 * Watches every navigation agent for falling, being cut off and standing still too long. Each
 * look, CheckScene has Follow compare an agent with its Track from the look before and update it.
 * CheckFrame counts what the player puts down, which is how Follow tells a visitor walled in by
 * the player from one who got lost. Follow also notes when a visitor was last walled in, and
 * CheckWarning uses that to excuse a warning in the log.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>
/// Nobody with somewhere to go stays in place for a minute, and nobody is cut off from the street unless the player has
/// built round them.
/// </summary>
internal sealed class WalkersRule : Rule
{
    private const float LongestStay = 60;
    private const float Stride = 0.3f;
    private const float Deepest = -3;

    private readonly List<Vector3> path = [];
    private Dictionary<NavigationAgent, Track> tracks = [];
    private int placements;
    private PlayerState lastState;
    /// <summary>
    /// Starts so far back that no warning is excused until a visitor has been seen walled in.
    /// </summary>
    private double lastWalledInAt = double.MinValue;

    public override void CheckFrame()
    {
        var state = Player.StateManager.CurrentState;
        // Going from Moving straight to Free is taken as having put something down.
        if (lastState == PlayerState.Moving && state == PlayerState.Free)
            placements++;
        lastState = state;
    }

    /// <summary>
    /// Follow reads the old dictionary while the new one is built. Agents that have left the scene
    /// drop out with the old one.
    /// </summary>
    public override void CheckScene(List<Component> scene) =>
        tracks = scene.OfType<NavigationAgent>().ToDictionary(agent => agent, Follow);

    public void CheckWarning(string text)
    {
        // Looks are a second apart, so two seconds keep the excuse alive from one to the next. A
        // missing navigation mesh is never excused.
        var isExcused = Time.Now < lastWalledInAt + 2;
        if (text.Contains("No navigation mesh near") || (text.Contains("cannot reach the exit") && !isExcused))
            throw new BrokenRule($"The game fell back on a last resort: {text}");
    }

    private Track Follow(NavigationAgent agent)
    {
        var here = agent.Transform.Position;
        var track =
            tracks.GetValueOrDefault(agent)
            ?? new Track
            {
                Place = here,
                Since = Time.Now,
                Placements = placements,
            };
        var visitor = agent.Find<Customer>();
        var doing = visitor?.StateMachine.CurrentState?.GetType().Name;
        // Written as a negation so that a height that is not a number fails too.
        if (!(here.Y > Deepest))
            throw new BrokenRule($"{agent.Owner} in {doing} has fallen to {here}.");
        // Off the mesh the track keeps its old count, so something put down meanwhile still
        // explains a blocked way at the next look on the mesh.
        if (agent.IsOnMesh)
        {
            var isCutOff = App.Navigation.FindPath(here, ParkLayout.PlayerStart.Position, path) != PathStatus.Complete;
            // If the count was 4 at the last look and is 5 now, the player is held to have blocked
            // the way, and IsWalledIn excuses the looks that follow. Once a way out has been found
            // again, a new block needs a new placement to explain it.
            if (isCutOff && !track.IsWalledIn && track.Placements == placements && visitor is not null)
                throw new BrokenRule($"{agent.Owner} in {doing} has got to {here}, from where no way leads out.");
            (track.IsWalledIn, track.Placements) = (isCutOff, placements);
        }
        if (track.IsWalledIn && visitor is not null)
            lastWalledInAt = Time.Now;

        var mayStand = track.IsWalledIn || (visitor is null ? !agent.HasPath : WaitsForThePlayer(visitor));
        // Distance is measured from where the wait began, not from the last look, so a slow walker
        // making 0.1 a look still gets past 0.3 within a few looks and starts afresh.
        if (mayStand || Vector3.Distance(here, track.Place) > Stride)
            (track.Place, track.Since) = (here, Time.Now);
        else if (Time.Now > track.Since + LongestStay)
            throw new BrokenRule($"{agent.Owner} has stayed at {here} for a minute. {doing}; {Standing(agent)}");
        return track;
    }

    /// <summary>What the agent was about when it stood still, to tell a lost way from a halt.</summary>
    private static string Standing(NavigationAgent agent) =>
        $"{(agent.Enabled ? "walking" : "not walking")}, {(agent.IsStopped ? "halted" : "free")}, "
        + $"{(agent.HasPath ? $"a {agent.PathStatus} way to {agent.Destination}" : "no way")}"
        + (agent.Find<CustomerDriver>() is { CameFromJump: true } ? ", after a jump" : "");

    private static bool WaitsForThePlayer(Customer visitor) =>
        visitor.IsCustomerDrowning
        || IsUnstaffed(Park.GetFirstCheckoutCounter(), visitor)
        || IsUnstaffed(Park.GetGroceryCounter(0), visitor);

    /// <summary>
    /// Only the player can move such a line on: the counter has no cashier, or the player is the
    /// one working there.
    /// </summary>
    private static bool IsUnstaffed(ServiceCounter? counter, Customer visitor) =>
        counter is not null
        && (!counter.HasCashier || counter.IsPlayerWorking)
        && counter.LiningCustomers.Contains(visitor);

    private sealed class Track
    {
        public Vector3 Place { get; set; }
        public double Since { get; set; }
        public bool IsWalledIn { get; set; }

        /// <summary>How often the player had put something down when this walker was last seen on the ground.</summary>
        public int Placements { get; set; }
    }
}
