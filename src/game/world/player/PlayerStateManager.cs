namespace Quelbrook.Tarnwick;

/// <summary>The player's modes as a stack: whoever opens a mode pushes it, and pops it when the mode ends.</summary>
public sealed class PlayerStateManager
{
    private readonly List<PlayerState> stateStack = [PlayerState.Free];

    /// <summary>Raised with the current state after every push and pop.</summary>
    public event Action<PlayerState>? OnStateChanged;

    public PlayerState CurrentState => stateStack[^1];

    /// <summary>Whether the player walks and looks about.</summary>
    public bool IsOnFoot => CurrentState is PlayerState.Free or PlayerState.Holding or PlayerState.Moving;

    /// <summary>
    /// Pushing the current state is ignored, except for pauses: two pausing panels can be open at once, and the game
    /// stays paused until the last one closes. A mode that begins in the frame of a pause waits beneath it.
    /// </summary>
    public void PushState(PlayerState newState)
    {
        var place = stateStack.FindLastIndex(static state => state != PlayerState.Paused) + 1;
        if (newState == stateStack[place - 1])
            return;
        stateStack.Insert(place, newState);
        Apply();
    }

    public void PopState() => RemoveAt(stateStack.Count - 1);

    /// <summary>Ends one mode wherever it lies, for a mode that can end while a pause or a panel covers it.</summary>
    public void PopState(PlayerState state) => RemoveAt(stateStack.LastIndexOf(state));

    private void RemoveAt(int index)
    {
        if (index < 1)
            return;
        stateStack.RemoveAt(index);
        Apply();
    }

    private void Apply()
    {
        Time.Scale = CurrentState == PlayerState.Paused ? 0 : 1;
        OnStateChanged?.Invoke(CurrentState);
    }
}
