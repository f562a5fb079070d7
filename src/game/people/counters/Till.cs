/*
 * Takes the payment for one sale at a time and reports the amount kept. Charge adds to the total,
 * then one of the Take routines records what the customer hands over. For cash and card it opens a
 * panel and waits while button events lay out change or check the typed amount, until Settle books
 * the sale. Reset must come between sales, because charges add up.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A counter's cash and card procedure. Change is laid out at this object.</summary>
public sealed class Till : Component
{
    private const float MoveSeconds = 0.3f;
    private const float CashierCountingSeconds = 1;
    private const float ScatterRadius = 0.15f;

    /// <summary>Each piece lies this much above the one before.</summary>
    private const float PieceThickness = 0.0012f;

    private readonly Stack<ChangeMoney> givenChange = new();
    /// <summary>
    /// Set while the player has a payment to settle on a panel. Null covers a settled payment as
    /// well as one not begun.
    /// </summary>
    private Action<decimal>? pendingBooking;

    /// <summary>What the monitor shows has changed.</summary>
    public event Action? OnChanged;

    /// <summary>The note or coin for each of <see cref="CashOffer.Denominations"/>.</summary>
    public required IReadOnlyDictionary<int, Template> Money { get; init; }

    /// <summary>Where change comes from and goes back to.</summary>
    public required Transform Drawer { get; init; }

    public decimal TotalPrice { get; private set; }
    public decimal CustomerMoney { get; private set; }
    public decimal ChangeDue => Math.Max(0m, CustomerMoney - TotalPrice);
    /// <summary>
    /// Pieces count in cents and prices in dollars, so 500 + 100 + 50 gives 6.50.
    /// </summary>
    public decimal ChangeGiven => givenChange.Sum(piece => piece.Amount) / 100m;

    private bool IsPaid => pendingBooking is null;

    public void Charge(decimal amount)
    {
        TotalPrice += amount;
        OnChanged?.Invoke();
    }

    /// <summary>
    /// Drops a pending booking without calling it, so a sale called off here books nothing. Sending
    /// the change away also refreshes the monitor for the zeroed totals.
    /// </summary>
    public void Reset()
    {
        TotalPrice = CustomerMoney = 0m;
        pendingBooking = null;
        SendChangeTo(Drawer.Position);
    }

    /// <summary>
    /// For a cashier: no panel and no pending booking, so the total is booked straight after the
    /// pause.
    /// </summary>
    public IEnumerator<Wait> TakeExactAmount(Action<decimal> book)
    {
        Receive(TotalPrice);
        yield return Wait.Seconds(CashierCountingSeconds);
        book(TotalPrice);
    }

    public IEnumerator<Wait> TakeCash(Action<decimal> book)
    {
        var register = UIManager.Instance.CashRegister;
        Receive(CashOffer.GetRandomPaymentOption(TotalPrice));
        register.OnDraw += UpdateGivenChange;
        register.OnUndo += UndoGivenChange;
        register.OnClear += ClearGivenChange;
        register.OnConfirm += CheckGivenChange;
        // The register is reached through the UIManager and outlives this sale. The handlers must
        // come off even if the routine is disposed midway, or the next cash sale here would draw
        // each piece twice.
        try
        {
            yield return Wait.For(AwaitPayment(register, book));
        }
        finally
        {
            register.OnDraw -= UpdateGivenChange;
            register.OnUndo -= UndoGivenChange;
            register.OnClear -= ClearGivenChange;
            register.OnConfirm -= CheckGivenChange;
        }
    }

    public IEnumerator<Wait> TakeCard(Action<decimal> book)
    {
        var terminal = UIManager.Instance.PaymentTerminal;
        Receive(TotalPrice);
        terminal.OnConfirm += CheckEnteredAmount;
        try
        {
            yield return Wait.For(AwaitPayment(terminal, book));
        }
        finally
        {
            terminal.OnConfirm -= CheckEnteredAmount;
        }
    }

    public IEnumerator<Wait> ClearGivenChangeRoutine(Vector3 to)
    {
        SendChangeTo(to);
        yield return Wait.Seconds(MoveSeconds);
    }

    public string DescribeTotal() => $"\n<color=#00a4ff>Total: ${TotalPrice:N2}</color>";

    public string DescribeCardPayment() =>
        $"Card Payment{DescribeTotal()}\nInput total amount in the payment terminal.";

    public string DescribeCashPayment() =>
        $"Cash Payment{DescribeTotal()}"
        + $"\nReceived: ${CustomerMoney:N2}"
        + $"\n<color=yellow>Change: ${ChangeDue:N2}"
        + $"\n<color={(ChangeGiven >= ChangeDue ? "green" : "red")}>Give: ${ChangeGiven:N2}";

    private IEnumerator<Wait> AwaitPayment(CounterPanel panel, Action<decimal> book)
    {
        // Must be set before the wait below, which ends as soon as no booking is pending.
        pendingBooking = book;
        panel.Open();
        try
        {
            yield return Wait.Until(() => IsPaid);
            AudioManager.Instance.PlaySFX(AudioID.Kaching);
        }
        finally
        {
            panel.Close();
        }
    }

    private void Receive(decimal amount)
    {
        CustomerMoney = amount;
        OnChanged?.Invoke();
    }

    /// <summary>The change that is due can always be drawn; more only while the player has it.</summary>
    private void UpdateGivenChange(int amount)
    {
        // With 13.40 to pay and 20 received, 6.60 is due. A player with no money may lay out up to
        // 20, one with 10 up to 30.
        var limit = Math.Max(ChangeDue, DataManager.Instance.PlayerMoney + CustomerMoney);
        if (IsPaid || ChangeGiven + amount / 100m > limit)
            return;
        givenChange.Push(new ChangeMoney(amount, SpawnMoney(amount)));
        OnChanged?.Invoke();
    }

    private SceneObject SpawnMoney(int amount)
    {
        var piece = Money[amount].Instantiate(Drawer.Position, Rotation.Yaw(Chance.Between(0, 360)));
        piece.Name = $"Money_{amount}";
        var scatter = Chance.InsideUnitBall().Flatten() * ScatterRadius;
        // The new piece is not on the stack yet, so the first adds no height and the fourth adds 3
        // times the thickness.
        piece.Transform.MoveTo(
            Transform.Position + scatter + Vector3.UnitY * PieceThickness * givenChange.Count,
            MoveSeconds
        );
        return piece;
    }

    private void UndoGivenChange()
    {
        if (IsPaid || !givenChange.TryPop(out var piece))
            return;
        Send(piece, Drawer.Position);
        OnChanged?.Invoke();
    }

    private void ClearGivenChange()
    {
        if (!IsPaid)
            SendChangeTo(Drawer.Position);
    }

    /// <summary>
    /// Too much change is accepted and lowers the amount booked: 20 received and 7 given back on a
    /// 13.40 sale books 13.
    /// </summary>
    private void CheckGivenChange() =>
        Settle(
            ChangeGiven >= ChangeDue,
            CustomerMoney - ChangeGiven,
            "Insufficient change. Please provide the correct amount."
        );

    private void CheckEnteredAmount(decimal amount) =>
        Settle(amount == TotalPrice, amount, PaymentTerminal.InvalidAmountText);

    private void Settle(bool isRight, decimal amountKept, string refusal)
    {
        if (pendingBooking is not { } book)
            return;
        if (!isRight)
        {
            UIManager.Instance.Message.Log(refusal, Color.Red);
            return;
        }
        // Cleared before the call, so that a second confirm finds nothing to book. It also ends
        // the wait in AwaitPayment.
        pendingBooking = null;
        book(amountKept);
    }

    private void SendChangeTo(Vector3 point)
    {
        while (givenChange.TryPop(out var piece))
            Send(piece, point);
        OnChanged?.Invoke();
    }

    private static void Send(ChangeMoney piece, Vector3 point)
    {
        // The piece may still be moving out of the drawer, and that move would pull against this
        // one.
        Tween.KillAll(piece.Money.Transform);
        piece.Money.Transform.MoveTo(point, MoveSeconds).OnComplete(piece.Money.Destroy);
    }
}
