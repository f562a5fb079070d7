namespace Quelbrook.Tarnwick;

// The panels for work in the park: counters, shelves, boxes and rescues.
public sealed partial class UIManager
{
    public CashRegister CashRegister => field ??= FindPanel<CashRegister>();
    public PaymentTerminal PaymentTerminal => field ??= FindPanel<PaymentTerminal>();
    public TicketTerminal TicketTerminal => field ??= FindPanel<TicketTerminal>();
    public PriceCustomizer PriceCustomizer => field ??= FindPanel<PriceCustomizer>();
    public LabelCustomizer LabelCustomizer => field ??= FindPanel<LabelCustomizer>();
    public DrowningMonitor DrowningMonitor => field ??= FindPanel<DrowningMonitor>();
    public DrownedPopup DrownedPopup => field ??= FindPanel<DrownedPopup>();
    public DrowningTutorialPopup DrowningTutorialPopup => field ??= FindPanel<DrowningTutorialPopup>();

    private BoxInfo BoxInfo => field ??= FindPanel<BoxInfo>();

    public void DisplayBoxInfo(Box box) => BoxInfo.UpdateInfo(box);

    public void DisplayBoxInfo(FurnitureBox box) => BoxInfo.UpdateInfo(box);

    public void HideBoxInfo() => BoxInfo.View.Visible = false;

    private static T FindPanel<T>()
        where T : Component =>
        App.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
