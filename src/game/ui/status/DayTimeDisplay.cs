namespace Quelbrook.Tarnwick;

/// <summary>The clock and the day's number.</summary>
public sealed class DayTimeDisplay : Component
{
    public required Label TimeText { get; init; }
    public required Label DateText { get; init; }

    protected override void OnStart()
    {
        TimeManager.Instance.OnMinutePassed += Redraw;
        // A new day sets the clock back without a minute having passed.
        StoreManager.Instance.OnDayStarted += _ => Redraw();
        Redraw();
    }

    private void Redraw()
    {
        TimeText.Text = TimeManager.Instance.GetFormattedTime();
        DateText.Text = $"DAY\n{DataManager.Instance.Data.TotalDays}";
    }
}
