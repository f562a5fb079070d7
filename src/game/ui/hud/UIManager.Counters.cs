namespace Quelbrook.Tarnwick;

// The panels that the two counters share.
public sealed partial class UIManager
{
    public required TicketTerminal TicketTerminal { get; init; }
    public required CashRegister CashRegister { get; init; }
    public required PaymentTerminal PaymentTerminal { get; init; }
}
