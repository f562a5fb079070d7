namespace Quelbrook.Tarnwick;

/// <summary>Holds a visitor's one current state.</summary>
public sealed class CustomerStateMachine : Component
{
    public ICustomerState? CurrentState { get; private set; }

    private Customer Customer => field ??= Get<Customer>();

    /// <summary>The new state is current before it is entered, so it may move on at once.</summary>
    public void ChangeState(ICustomerState newState)
    {
        CurrentState?.Exit(Customer);
        CurrentState = newState;
        newState.Enter(Customer);
    }

    protected override void OnFrame() => CurrentState?.Tick(Customer);
}
