namespace Quelbrook.Tarnwick;

/// <summary>
/// A park visitor. Its states and their walks all run as routines of this component, so that
/// <see cref="AskToLeave"/> can stop whatever it is doing.
/// </summary>
public sealed partial class Customer : Component
{
    private const float CheckInterval = 0.1f;

    private Routine? doorCheckLoop;

    public enum SuitType
    {
        Regular,
        Swimming,
    }

    public event Action<Customer>? OnLeave;
    public event Action<Customer>? OnParkEntered;

    /// <summary>Its drowning timer ran out. It can still be saved.</summary>
    public event Action<Customer>? OnCustomerDrowned;

    public event Action? OnSuitChanged;

    public required HandAttachments HandAttachments { get; init; }
    public required MeshRenderer RegularSuitRenderer { get; init; }
    public required MeshRenderer SwimmingSuitRenderer { get; init; }

    /// <summary>Where a life ring sits.</summary>
    public required Transform HipTransform { get; init; }

    public CustomerDriver Driver => field ??= Get<CustomerDriver>();
    public CustomerStateMachine StateMachine => field ??= Get<CustomerStateMachine>();

    public bool IsInPark { get; set; }
    public bool IsLeaving { get; set; }
    public bool IsImmuneFromDrowning { get; set; }
    public bool IsCustomerDrowning => StateMachine.CurrentState is PoolSwimState { IsDrowning: true };
    public bool IsOnRide => StateMachine.CurrentState is CustomerState { IsMidRide: true };

    /// <summary>The pool whose water it is in.</summary>
    public Pool? Water { get; set; }

    /// <summary>Products taken from shelves and not yet paid for.</summary>
    public List<Product> Inventory { get; } = [];

    public int SlideUsageCount { get; private set; }
    public int MaxSlideRides => 3;
    public SuitType CurrentSuit { get; private set; }

    public void ChangeState(ICustomerState newState) => StateMachine.ChangeState(newState);

    /// <summary>Whatever it is doing stops, except a ride, which it finishes first.</summary>
    public void AskToLeave()
    {
        if (StateMachine.CurrentState is DeadState)
        {
            Log.Info($"[Customer] {Owner.Name} is already dead, not forcing to leave");
            return;
        }
        if (IsOnRide && StateMachine.CurrentState is CustomerState ride)
        {
            StopParkTimerWatcher();
            ride.LeaveWhenDone();
            return;
        }
        StopAllRoutines();
        ChangeState(new LeavingState());
    }

    public void SetSuit(SuitType suit)
    {
        if (suit != CurrentSuit)
            OnSuitChanged?.Invoke();
        CurrentSuit = suit;
        RegularSuitRenderer.Enabled = suit == SuitType.Regular;
        SwimmingSuitRenderer.Enabled = suit == SuitType.Swimming;
    }

    public void SetHighlight(bool isOn) => Get<Outline>().Enabled = isOn;

    public void IncrementSlideUsage() => SlideUsageCount++;

    public void ResetSlideUsageCount() => SlideUsageCount = 0;

    /// <summary>Anyone pays the market price, and nobody more than twice that.</summary>
    public bool IsWillingToBuy(Product product)
    {
        var generosity = Chance.Value;
        return DataManager.Instance.GetCustomProductPrice(product)
            <= product.MarketPrice * (decimal)(generosity * generosity + 1);
    }

    /// <summary>The hand has reached the product.</summary>
    public void OnPick() => (StateMachine.CurrentState as ShopState)?.OnPick();

    public void RaiseOnLeave() => OnLeave?.Invoke(this);

    public void RaiseOnParkEntered() => OnParkEntered?.Invoke(this);

    public void RaiseOnCustomerDrowned() => OnCustomerDrowned?.Invoke(this);

    /// <summary>Called again when it is sent home, or it would walk out through the closed doors.</summary>
    internal void KeepOpeningDoors()
    {
        if (doorCheckLoop is not { IsRunning: true })
            doorCheckLoop = StartRoutine(OpenDoorsAhead());
    }

    protected override void OnCreate()
    {
        SetSuit(SuitType.Regular);
        SetHighlight(false);
        Driver.Animator.OnEvent += (name, _) =>
        {
            if (name == FigureEvents.Pick)
                OnPick();
        };
        Requirements = DrawTicketWish();
    }

    protected override void OnStart()
    {
        // The park may have closed between its arrival and its first frame.
        if (IsLeaving)
            return;
        ChangeState(new CheckoutQueueState());
        StartRoutine(RingBellOnEntering());
        KeepOpeningDoors();
    }

    private IEnumerator<Wait> RingBellOnEntering()
    {
        while (!StoreManager.Instance.IsWithinStore(Transform.Position))
            yield return Wait.Seconds(CheckInterval);
        AudioManager.Instance.PlaySFX(AudioID.Bell);
    }

    private IEnumerator<Wait> OpenDoorsAhead()
    {
        while (true)
        {
            Door.OpenAheadOf<EntranceDoor>(Transform);
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
