namespace Tarnwick.Playtesting;

/// <summary>The park closes on time, and the next day is on offer soon after.</summary>
internal sealed class DayRule : Rule
{
    private const float Grace = 20;

    private double lastInOrderAt = Time.Now;

    public override void CheckFrame()
    {
        // Before day 1 the tutorial decides when to open.
        if (Park.IsOpen ? Park.IsOpenTime() : Ui.SkipDialog.IsOpen || Ui.SummaryScreen.IsOpen || Data.TotalDays == 0)
            lastInOrderAt = Time.Now;
        else if (Time.Now > lastInOrderAt + Grace)
            throw new BrokenRule(
                $"The day does not end: {Park.GetAllCustomers().Count} visitors are left, and open is {Park.IsOpen}."
            );
    }
}
