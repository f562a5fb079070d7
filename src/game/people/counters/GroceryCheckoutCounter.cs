/*
 * Runs a shop sale in two parts. ProcessGroceryPayment belongs to the visitor's routine and lays
 * the basket out item by item; it then starts ScanAndTakePayment on the counter and returns, after
 * which IsTransactionComplete tells when the sale is over. Items leave checkoutItems as the player
 * taps them or AutoScan takes them, and an empty list is the sign to take payment.
 * CleanupInterruptedTransaction breaks off the current customer's sale.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The shop counter. The visitor lays its basket out; scanning and payment are one routine of the counter.</summary>
public sealed class GroceryCheckoutCounter : ServiceCounter, IGroceryCounter
{
    private const int MaxPlacementAttempts = 100;
    private const float AutoScanTime = 1;
    private const float ItemMoveSeconds = 0.3f;
    private const float ScanReach = 3.5f;
    private const float ItemHopHeight = 0.5f;

    private static readonly Vector3 BasketPoint = new(0, 1, 0.5f);

    private readonly List<CheckoutItem> checkoutItems = [];

    public enum State
    {
        Standby,
        Placing,
        Scanning,
        CashPay,
        CardPay,
    }

    /// <summary>Where scanned items go, in the counter's space.</summary>
    public required Vector3 PackingPoint { get; init; }

    /// <summary>Items stand on this box's bottom face, in the counter's space.</summary>
    public required Bounds PlacementBounds { get; init; }

    public State CurrentState { get; private set; }

    /// <summary>Those not yet scanned.</summary>
    public IReadOnlyList<CheckoutItem> Items => checkoutItems;

    protected override string FocusPrompt => "Tap to perform checkout as a cashier";

    /// <summary>
    /// Also true before the first sale. ProcessGroceryPayment leaves the counter in Scanning, so
    /// Standby after it means paid or broken off.
    /// </summary>
    public bool IsTransactionComplete() => CurrentState == State.Standby;

    public IEnumerator<Wait> ProcessGroceryPayment(Customer customer)
    {
        CurrentCustomer = customer;
        if (HasCashier)
            HandSaleToCashier();
        yield return Wait.For(PlaceProducts(customer));
        // Not before the whole basket is out: ScanAndTakePayment takes an empty list for a
        // finished scan, and taps count in Scanning alone.
        Enter(State.Scanning);
        StartRoutine(ScanAndTakePayment(customer));
    }

    public void CleanupInterruptedTransaction(Customer customer)
    {
        // A visitor who is not being served must not wipe out another's sale.
        if (customer != CurrentCustomer)
            return;
        // Routines stop first, or ScanAndTakePayment would take the emptied list for a finished
        // scan and ask for payment.
        StopAllRoutines();
        foreach (var item in checkoutItems)
            item.Owner.Destroy();
        checkoutItems.Clear();
        customer.Inventory.Clear();
        ReleasePlayer();
        ResetToStandby();
    }

    protected override void OnStart() => StoreManager.Instance.RegisterGroceryCounter(this);

    protected override void OnFrame()
    {
        if (IsPlayerWorking && CurrentState == State.Scanning)
            WorldTap.Find<CheckoutItem>(ScanReach, GameConfig.Instance.CheckoutItemLayer)?.Scan();
    }

    protected override void ResetToStandby()
    {
        CurrentState = State.Standby;
        base.ResetToStandby();
    }

    protected override string DescribeSale() =>
        CurrentState switch
        {
            State.Placing => "\n\nWaiting...",
            State.Scanning => "Scanning..." + Till.DescribeTotal(),
            State.CashPay => Till.DescribeCashPayment(),
            State.CardPay => Till.DescribeCardPayment(),
            _ => StandbyText,
        };

    /// <summary>
    /// For changes that the monitor should show at once; ScanAndTakePayment assigns CurrentState
    /// directly to keep the old text up.
    /// </summary>
    private void Enter(State state)
    {
        CurrentState = state;
        RefreshMonitor();
    }

    private IEnumerator<Wait> PlaceProducts(Customer customer)
    {
        Enter(State.Placing);
        foreach (var product in customer.Inventory.ToArray())
            yield return Wait.For(LayOut(product, customer));
    }

    private IEnumerator<Wait> LayOut(Product product, Customer customer)
    {
        var (spot, rotation) = FindFreeSpot(product);
        var model = product.Model.Instantiate(customer.Transform.PointToWorld(BasketPoint), Quaternion.Identity);
        var item = model.Add(new CheckoutItem { Product = product, OnScan = HandleScanning });
        // Listed before it has landed, so that a clean-up in mid-hop still destroys it.
        checkoutItems.Add(item);
        model.Transform.LocalScale = Vector3.Zero;
        model.Transform.JumpTo(spot, ItemHopHeight, ItemMoveSeconds);
        model.Transform.RotateTo(rotation, ItemMoveSeconds);
        yield return Wait.For(model.Transform.ScaleTo(Vector3.One, ItemMoveSeconds));
        // Puts the item on the layer that FindFreeSpot checks, which is why items are laid out one
        // at a time: the next one must find this one in its way.
        item.MakeScannable();
    }

    /// <summary>
    /// Draws random spots and turns until one is clear of the other items. Attempt 100 is returned
    /// even if it overlaps, so a crowded counter cannot hold up the sale for good.
    /// </summary>
    private (Vector3 Spot, Quaternion Rotation) FindFreeSpot(Product product)
    {
        var (min, max) = (PlacementBounds.Min, PlacementBounds.Max);
        for (var attempt = 1; ; attempt++)
        {
            var spot = Transform.PointToWorld(
                new Vector3(Chance.Between(min.X, max.X), min.Y, Chance.Between(min.Z, max.Z))
            );
            var rotation = Rotation.Yaw(Chance.Between(0, 360));
            if (!App.Physics.CheckBox(spot, product.Size / 2, rotation, GameConfig.Instance.CheckoutItemLayer))
                return (spot, rotation);
            if (attempt < MaxPlacementAttempts)
                continue;
            Log.Warning(
                $"Could not place product '{product.Model.Name}' after {attempt} attempts. Placing at last attempted position."
            );
            return (spot, rotation);
        }
    }

    private IEnumerator<Wait> ScanAndTakePayment(Customer customer)
    {
        yield return Wait.Until(() => checkoutItems.Count == 0 || HasCashier);
        // Whatever the player has left goes to the cashier: with two of five items scanned, the
        // other three take about four seconds, one before the first and one after each.
        if (checkoutItems.Count > 0)
            yield return Wait.For(AutoScan());

        var isCash = DrawPaysCash();
        // The monitor keeps the total up until the money has changed hands.
        CurrentState = isCash ? State.CashPay : State.CardPay;
        yield return Wait.For(ProcessPayment(customer, isCash, amount => Book(customer, amount)));
        if (!IsCashierServing)
        {
            AllowPlayerToLeave(true);
            yield return Wait.For(HandOverChange());
        }
        // Comes last, because Standby is what IsTransactionComplete reports as finished.
        ResetToStandby();
    }

    private IEnumerator<Wait> AutoScan()
    {
        HandSaleToCashier();
        yield return Wait.Seconds(AutoScanTime);
        while (checkoutItems.Count > 0)
        {
            ScanItem(checkoutItems[0]);
            yield return Wait.Seconds(AutoScanTime);
        }
    }

    private void HandleScanning(CheckoutItem item)
    {
        // A scanned item still flies for 0.3 seconds and can be tapped again; without this check
        // it would be charged twice.
        if (!checkoutItems.Contains(item))
            return;
        AllowPlayerToLeave(false);
        ScanItem(item);
        AudioManager.Instance.PlaySFX(AudioID.Scanner);
        DataManager.Instance.AddExperience(1);
    }

    private void ScanItem(CheckoutItem item)
    {
        checkoutItems.Remove(item);
        item.Transform.MoveTo(Transform.PointToWorld(PackingPoint), ItemMoveSeconds).OnComplete(item.Owner.Destroy);
        var price = DataManager.Instance.GetCustomProductPrice(item.Product);
        Till.Charge(price);
        // Revenue counts here, item by item in cents (2.99 becomes 299), so Book must not count it
        // again.
        MissionManager.Instance.UpdateMission(Mission.Goal.Revenue, (int)(price * 100));
        MissionManager.Instance.UpdateMission(Mission.Goal.Sell, 1, item.Product.ProductID);
    }

    private void Book(Customer customer, decimal amount)
    {
        customer.Inventory.Clear();
        DataManager.Instance.PlayerMoney += amount;
        // A cashier's sales do not count towards the Checkout goal here, unlike at the ticket
        // counter.
        if (!IsCashierServing)
            MissionManager.Instance.UpdateMission(Mission.Goal.Checkout, 1);
    }
}
