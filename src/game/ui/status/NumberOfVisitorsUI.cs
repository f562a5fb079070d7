/*
 * Redraws the count, its colour and a short pulse whenever the visitors or the capacity change.
 * The capacity event carries no visitor count, so that is read from the store.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Visitors against the park's capacity, in a warning colour as the park fills.</summary>
public sealed class NumberOfVisitorsUI : Component
{
    private const float WarningThreshold = 0.75f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    public required Label VisitorsText { get; init; }

    private static StoreManager Store => StoreManager.Instance;

    public void RefreshDisplay() => Redraw(Store.CurrentParkVisitors, Store.MaxCustomers);

    protected override void OnStart()
    {
        Store.OnParkVisitorsChanged += Redraw;
        Store.OnCapacityChanged += capacity => Redraw(Store.CurrentParkVisitors, capacity);
        RefreshDisplay();
    }

    private void Redraw(int visitors, int capacity)
    {
        VisitorsText.Text = $"{visitors}/{capacity}";
        // A capacity of 0 counts as empty and avoids dividing by zero. Of 20 places, 15 taken
        // gives 0.75 and yellow, 20 gives red.
        VisitorsText.Color = (capacity > 0 ? (float)visitors / capacity : 0) switch
        {
            >= 1 => Color.Red,
            >= WarningThreshold => Color.Yellow,
            _ => Color.White,
        };

        // Changes can come faster than the pulse ends, so each starts again from normal size.
        Tween.KillAll(VisitorsText);
        VisitorsText.Scale = 1;
        VisitorsText.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(2, yoyo: true);
    }
}
