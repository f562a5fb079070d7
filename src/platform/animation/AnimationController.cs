namespace Tarnwick.Platform;

/// <summary>
/// The states of an animator in order of precedence: the first whose condition holds plays. The last has no
/// condition and is the default. The parameters are those that the states name.
/// </summary>
public sealed class AnimationController
{
    // A parameter is kept as the set of states that it calls for, one bit to a state.
    private readonly Dictionary<string, uint> bools = [];
    private readonly Dictionary<string, uint> triggers = [];

    public AnimationController(params AnimationState[] states)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(states.Length, 32);
        States = states;
        for (var i = 0; i < states.Length; i++)
        {
            var bit = 1u << i;
            if (states[i].While is { } flag)
                bools[flag] = bools.GetValueOrDefault(flag) | bit;
            if (states[i].On is { } trigger)
                triggers[trigger] = triggers.GetValueOrDefault(trigger) | bit;
            if (states[i].NeedsTravel)
                TravellingStates |= bit;
        }
    }

    /// <summary>
    /// The feet of the rig. A blend puts no foot lower than the ground or than the lowest of its states puts it:
    /// turning every joint part of the way from one stance to another would swing a foot down through the floor.
    /// </summary>
    public IReadOnlyList<Foot> Feet { get; init; } = [];

    internal AnimationState[] States { get; }

    internal int DefaultState => States.Length - 1;

    internal uint TravellingStates { get; }

    internal uint StatesOfBool(string name) => Find(bools, name, "bool");

    internal uint StatesOfTrigger(string name) => Find(triggers, name, "trigger");

    private static uint Find(Dictionary<string, uint> parameters, string name, string kind) =>
        parameters.TryGetValue(name, out var states)
            ? states
            : throw new ArgumentException($"The animation controller has no {kind} \"{name}\".", nameof(name));
}
