namespace Quelbrook.Tarnwick;

/// <summary>What both counters share: a line, a monitor, a till, and either the player or a cashier behind it.</summary>
public abstract class ServiceCounter : Component, IInteractable, IQueuePoint
{
    public const float LinePollSeconds = 0.1f;

    protected const string StandbyText = "\n\nStandby...";

    private const float LineSpacing = 0.5f;
    private const float CashChance = 0.6f;
    private const float HandHeight = 1.2f;

    /// <summary>The place each in line stands on or is stepping to, which lags its number while the line moves up.</summary>
    private readonly Dictionary<Customer, int> heldPlaces = [];

    private PlayerController? player;
    private Cashier? cashier;

    /// <summary>Hired, and waiting for the player to step out of its place.</summary>
    private Cashier? arriving;
    private bool isCashierFired;

    /// <summary>Where the first in line stands, in the counter's space.</summary>
    public required Vector3 CheckoutPoint { get; init; }

    /// <summary>In world space. Its length scales the spacing.</summary>
    public required Vector3 LiningDirection { get; init; }

    /// <summary>How the line turns back and forth over the floor when it grows long.</summary>
    public required LineCourse Course { get; init; }

    public required SceneObject CashierPoint { get; init; }

    /// <summary>Round the cashier's place; walkers go round it while a cashier stands there.</summary>
    public required Collider CashierRoom { get; init; }
    public required SceneObject CashierCamera { get; init; }
    public required Text3D MonitorText { get; init; }
    public required Till Till { get; init; }

    public List<Customer> LiningCustomers { get; } = [];
    public Customer? CurrentCustomer { get; protected set; }
    public bool HasCashier => cashier is not null;
    public bool IsPlayerWorking => player is not null;

    /// <summary>The cashier, not the player, sees the present sale through.</summary>
    protected bool IsCashierServing { get; private set; }

    protected abstract string FocusPrompt { get; }

    public int GetQueueNumber(Customer customer) => LiningCustomers.IndexOf(customer);

    /// <summary>How far apart people stand in the line.</summary>
    public float PlaceSpacing => LiningDirection.Length() * LineSpacing;

    /// <summary>
    /// Whether one more can join the line. Its people are counted rather than its places: while it moves up after a
    /// sale, the places that came free are still held by nobody in their turn, and its back may lie in the row beyond its
    /// last. One who comes meanwhile joins it there and moves up with the rest, rather than waiting beside those places
    /// for them to come free, in the way of those who would move up onto them.
    /// </summary>
    public bool HasRoom => LiningCustomers.Count < Course.Places && BackPlace < Course.FurthestBack;

    /// <summary>The first place behind everyone in the line, wherever they have got to.</summary>
    public int BackPlace
    {
        get
        {
            // Asked in every frame of every walk to the back: no closures.
            var back = LiningCustomers.Count;
            foreach (var other in LiningCustomers)
                back = Math.Max(back, HeldPlace(other) + 1);
            return back;
        }
    }

    /// <summary>The place that someone in line stands on or steps to; for one who has not said, their number.</summary>
    public int HeldPlace(Customer customer) =>
        heldPlaces.TryGetValue(customer, out var place) ? place : GetQueueNumber(customer);

    public bool IsHeld(int place)
    {
        foreach (var other in LiningCustomers)
        {
            if (HeldPlace(other) == place)
                return true;
        }
        return false;
    }

    public void Hold(Customer customer, int place)
    {
        foreach (var other in heldPlaces.Keys)
        {
            if (!LiningCustomers.Contains(other))
                heldPlaces.Remove(other);
        }
        heldPlaces[customer] = place;
    }

    public Vector3 GetQueuePosition(Customer customer, out Vector3 lookDirection) =>
        GetPlace(GetQueueNumber(customer), out lookDirection);

    /// <summary>Where the one of this number in line stands, facing the one ahead, or the cashier from the head.</summary>
    public Vector3 GetPlace(int number, out Vector3 lookDirection)
    {
        var place = PlaceOf(number);
        var ahead = number <= 0 ? CashierPoint.Transform.Position : PlaceOf(number - 1);
        lookDirection = (ahead - place).Flatten().Normalized();
        return place;
    }

    /// <summary>Every place is one step from the next, also where the line turns into its next row.</summary>
    private Vector3 PlaceOf(int number)
    {
        var (back, over) = Course.Place(Math.Max(number, 0));
        return Transform.PointToWorld(CheckoutPoint)
            + LiningDirection * (LineSpacing * back)
            + Course.Aside.Normalized() * (PlaceSpacing * over);
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display(FocusPrompt);

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    public void Interact(PlayerController worker)
    {
        if (HasCashier || arriving is not null)
        {
            UIManager.Instance.Message.Log("A cashier is already working here.");
            return;
        }
        player = worker;
        CashierCamera.Active = true;
        AllowPlayerToLeave(true);
        worker.StateManager.PushState(PlayerState.Working);
        UIManager.Instance.InteractMessage.Hide();
        OnPlayerArrived();
    }

    /// <summary>
    /// Seats a cashier, or with null sends the seated one away once its sale is over. Where the player stands in the
    /// cashier's place behind the counter, the cashier takes it only once the player has stepped out of it.
    /// </summary>
    public void AssignCashier(Cashier? hired)
    {
        isCashierFired = hired is null && IsCashierServing;
        if (isCashierFired)
            return;
        cashier?.Owner.Destroy();
        arriving?.Owner.Destroy();
        (cashier, arriving) = (null, hired);
        KeepRoom(false);
        if (hired is null)
            return;
        if (IsPlaceTaken(hired))
            StartRoutine(SeatOnceClear(hired));
        else
            Seat(hired);
    }

    private IEnumerator<Wait> SeatOnceClear(Cashier hired)
    {
        yield return Wait.Until(() => arriving != hired || !IsPlaceTaken(hired));
        if (arriving == hired)
            Seat(hired);
    }

    private void Seat(Cashier hired)
    {
        (cashier, arriving) = (hired, null);
        CashierPoint.AddChild(hired.Owner.At(Vector3.Zero));
        KeepRoom(true);
        if (CurrentCustomer is null)
            ReleasePlayer();
    }

    private void KeepRoom(bool isKept)
    {
        if (CashierRoom.Enabled == isKept)
            return;
        CashierRoom.Enabled = isKept;
        StoreManager.Instance.UpdateNavigationMesh();
    }

    /// <summary>The player's body is where the cashier's would stand.</summary>
    private bool IsPlaceTaken(Cashier hired)
    {
        var body = PlayerController.Instance.Controller;
        var apart = body.Radius + hired.Get<CapsuleCollider>().Radius;
        return body.Transform.Position.FlatDistanceTo(CashierPoint.Transform.Position) < apart;
    }

    protected override void OnCreate()
    {
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        Till.OnChanged += RefreshMonitor;
        RefreshMonitor();
    }

    protected virtual void OnPlayerArrived() { }

    protected virtual void OnPlayerLeft() { }

    protected abstract string DescribeSale();

    protected void RefreshMonitor() => MonitorText.Text = DescribeSale();

    protected void AllowPlayerToLeave(bool isAllowed)
    {
        if (IsPlayerWorking)
            UIManager.Instance.ToggleActionUI(ActionType.Return, isAllowed, isAllowed ? ReleasePlayer : null);
    }

    protected void ReleasePlayer()
    {
        if (player is null)
            return;
        CashierCamera.Active = false;
        AllowPlayerToLeave(false);
        player.StateManager.PopState(PlayerState.Working);
        player = null;
        OnPlayerLeft();
    }

    protected void HandSaleToCashier()
    {
        IsCashierServing = true;
        ReleasePlayer();
    }

    protected static bool DrawPaysCash() => Chance.Of(CashChance);

    /// <summary>From the visitor holding out its money until <paramref name="book"/> has had the amount kept, once.</summary>
    protected IEnumerator<Wait> ProcessPayment(Customer customer, bool isCash, Action<decimal> book)
    {
        yield return Wait.For(customer.HandsPayment(isCash, IsCashierServing ? cashier : null));
        yield return Wait.For(
            IsCashierServing ? Till.TakeExactAmount(book)
            : isCash ? Till.TakeCash(book)
            : Till.TakeCard(book)
        );
    }

    protected IEnumerator<Wait> HandOverChange() =>
        Till.ClearGivenChangeRoutine(Transform.PointToWorld(CheckoutPoint + Vector3.UnitY * HandHeight));

    /// <summary>Makes the counter ready for the next visitor, however the sale ended.</summary>
    protected virtual void ResetToStandby()
    {
        CurrentCustomer = null;
        IsCashierServing = false;
        Till.Reset();
        if (isCashierFired)
            AssignCashier(null);
        if (HasCashier)
            ReleasePlayer();
        AllowPlayerToLeave(true);
    }
}
