/*
 * Adds a line to the tally for each noteworthy thing that begins, by three routes. Events
 * subscribed to in the constructor report changes of the player's mode and new days. CheckFrame
 * catches the moment of closing, and CheckScene compares what Describe says of each component with
 * the look before, so that a lasting state counts once.
 */
using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>Counts what really happens in the game, to show how far the monkey reaches. It never objects.</summary>
internal sealed class Sightings : Rule
{
    private readonly Tally tally;
    private HashSet<(object, string)> lastSeen = [];

    public Sightings(Tally tally)
    {
        this.tally = tally;
        tally.Add("seen: park loaded");
        var modes = Player.StateManager;
        modes.OnStateChanged += mode => tally.Add($"seen: player {mode}");
        Park.OnDayStarted += _ => tally.Add("seen: day started");
    }

    private PlayerState? ModeWhileOpen { get; set; }

    public override void CheckFrame()
    {
        // A mode is left over only if the park was open a frame ago. This must come before the
        // assignment below, which clears it and so keeps one closing from being counted again.
        if (!Park.IsOpen && ModeWhileOpen is { } mode)
            tally.Add($"seen: closing with the player {mode}");
        ModeWhileOpen = Park.IsOpen ? Player.StateManager.CurrentState : null;
    }

    public override void CheckScene(List<Component> scene)
    {
        HashSet<(object, string)> seen = [];
        foreach (var component in scene)
        {
            // Add has to run before the look into lastSeen. The other way round, a lasting sight
            // would be missing from the new set and be counted again at the look after.
            if (
                Describe(component) is { } sight
                && seen.Add((component, sight))
                && !lastSeen.Contains((component, sight))
            )
                tally.Add($"seen: {sight}");
        }
        lastSeen = seen;
    }

    /// <summary>
    /// The first match wins, so a drowning visitor is reported as that and not by state.
    /// </summary>
    private static string? Describe(Component component) =>
        component switch
        {
            Customer { IsCustomerDrowning: true } => "visitor drowning",
            Customer { StateMachine.CurrentState: { } state } => $"visitor in {state.GetType().Name}",
            LifeRing { IsAttachedToCustomer: true } => "ring caught",
            PausingWindow { IsOpen: true } => component.GetType().Name,
            WalkingEmployee { IsBusy: true } => $"{component.GetType().Name} at work",
            TutorialRecord record => $"tutorial at {record.Save.TutorialStage}",
            UIManager when App.Ads.IsShowingVideo => "video",
            _ => null,
        };
}
