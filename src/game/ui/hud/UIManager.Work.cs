namespace Quelbrook.Tarnwick;

// The panels for work in the park: counters and rescues.
public sealed partial class UIManager
{
    public CashRegister CashRegister => field ??= FindPanel<CashRegister>();
    public PaymentTerminal PaymentTerminal => field ??= FindPanel<PaymentTerminal>();
    public TicketTerminal TicketTerminal => field ??= FindPanel<TicketTerminal>();
    public DrowningMonitor DrowningMonitor => field ??= FindPanel<DrowningMonitor>();
    public DrownedPopup DrownedPopup => field ??= FindPanel<DrownedPopup>();
    public DrowningTutorialPopup DrowningTutorialPopup => field ??= FindPanel<DrowningTutorialPopup>();

    private static T FindPanel<T>()
        where T : Component =>
        App.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
