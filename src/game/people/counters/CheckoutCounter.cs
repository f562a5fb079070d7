/*
 * Sells entry tickets, one ProcessWaterparkTicket call per visitor. The sale waits for staff, lets
 * the cashier or the player compose a ticket, and has the visitor validate it; a valid one is
 * charged to the till and paid through ProcessPayment, which is given ProcessSuccessfulPayment to
 * book the money. CurrentState and CurrentCustomer decide what DescribeSale puts on the monitor,
 * and the finally block returns a living counter to Standby.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The ticket counter. A sale runs inside the paying visitor's routine.</summary>
public sealed class CheckoutCounter : ServiceCounter, ICheckoutCounter
{
    private const float CashierTypingSeconds = 1.5f;

    public enum State
    {
        Standby,
        TicketRequest,
        CashPay,
        CardPay,
    }

    /// <summary>
    /// TutorialController listens to this pair to know whether the player is working at the
    /// counter.
    /// </summary>
    public event Action? OnPlayerStartedWorking;
    public event Action? OnPlayerStoppedWorking;

    public State CurrentState { get; private set; }

    protected override string FocusPrompt => "Tap to sell waterpark tickets";

    public IEnumerator<Wait> ProcessWaterparkTicket(Customer customer)
    {
        CurrentCustomer = customer;
        CurrentState = State.TicketRequest;
        RefreshMonitor();
        try
        {
            // A sale cannot be left, so none begins while the player is needed at a pool.
            var alarm = UIManager.Instance.DrowningMonitor;
            // The alarm holds back just the player; a cashier sells on regardless.
            yield return Wait.Until(() => HasCashier || (IsPlayerWorking && !alarm.IsActive));
            yield return Wait.For(HasCashier ? LetCashierMakeTicket(customer) : LetPlayerMakeTicket(customer));
            if (!customer.HasValidTicket)
            {
                UIManager.Instance.Message.Log("Wrong ticket! Customer is leaving.", Color.Red);
                customer.OnWrongTicketSold();
                yield break;
            }

            // Charged after the ticket has passed, so a wrong one leaves the till untouched.
            Till.Charge(customer.CalculateTicketPrice());
            var isCash = DrawPaysCash();
            CurrentState = isCash ? State.CashPay : State.CardPay;
            yield return Wait.For(ProcessPayment(customer, isCash, ProcessSuccessfulPayment));
            // Handing out change is the player's task; a card payment or a cashier's sale is over
            // by now.
            if (isCash && !IsCashierServing)
                yield return Wait.For(HandOverChange());
        }
        finally
        {
            // The counter itself may have been removed during the sale.
            if (IsAlive)
                ResetToStandby();
        }
    }

    protected override void OnStart() => StoreManager.Instance.RegisterCounter(this);

    protected override void OnPlayerArrived() => OnPlayerStartedWorking?.Invoke();

    protected override void OnPlayerLeft() => OnPlayerStoppedWorking?.Invoke();

    protected override void ResetToStandby()
    {
        CurrentState = State.Standby;
        base.ResetToStandby();
    }

    protected override string DescribeSale() =>
        (CurrentState, CurrentCustomer) switch
        {
            (State.TicketRequest, { Requirements: var wish } customer) => "TICKET REQUEST"
                + $"\n<color=#ffaa00>Duration: {wish.DesiredDuration} hours</color>"
                + $"\n<color=#ffaa00>Age: {wish.AgeCategory}</color>"
                + $"\n<color=#ffaa00>Slide Pass: {(wish.WantsSlidePass ? "YES" : "NO")}</color>"
                + $"\n<color=#00a4ff>Price: ${customer.CalculateTicketPrice():N2}</color>",
            (State.CashPay, _) => Till.DescribeCashPayment(),
            (State.CardPay, _) => Till.DescribeCardPayment(),
            _ => StandbyText,
        };

    private IEnumerator<Wait> LetCashierMakeTicket(Customer customer)
    {
        HandSaleToCashier();
        yield return Wait.Seconds(CashierTypingSeconds);
        // The ticket is copied from the visitor's own wishes, so a cashier makes no typing errors.
        var wish = customer.Requirements;
        customer.ValidateTicket(
            new TicketTerminal.TicketData(wish.DesiredDuration, wish.AgeCategory, wish.WantsSlidePass)
        );
    }

    private IEnumerator<Wait> LetPlayerMakeTicket(Customer customer)
    {
        var terminal = UIManager.Instance.TicketTerminal;
        TicketTerminal.TicketData? ticket = null;
        AllowPlayerToLeave(false);
        // Subscribed before opening, and undone in the finally block because the terminal is
        // shared: a leftover handler would hear the next visitor's ticket too.
        terminal.OnConfirm += Confirm;
        terminal.Open();
        try
        {
            yield return Wait.Until(() => ticket is not null);
            customer.ValidateTicket(ticket!);
        }
        finally
        {
            terminal.OnConfirm -= Confirm;
            terminal.Close();
        }

        // Keeps the first confirmation; a second press before the wait wakes changes nothing.
        void Confirm(TicketTerminal.TicketData composed) => ticket ??= composed;
    }

    private static void ProcessSuccessfulPayment(decimal amount)
    {
        DataManager.Instance.PlayerMoney += amount;
        MissionManager.Instance.UpdateMission(Mission.Goal.Checkout, 1);
        // Revenue is counted in whole cents: 12.50 becomes 1250, and any fraction of a cent is cut
        // off.
        MissionManager.Instance.UpdateMission(Mission.Goal.Revenue, (int)(amount * 100));
        StoreManager.Instance.NotifyCheckoutCompleted();
        DataManager.Instance.AddExperience(1);
    }
}
