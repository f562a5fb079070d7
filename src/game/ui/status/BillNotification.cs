/*
 * Works the warning out afresh from the active bills, at the start and whenever finance reports
 * bills updated, paid or created. Evaluate keeps nothing between calls but the widgets' own state.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A shaking warning: yellow while a bill is due today or tomorrow, red while one is in its grace period.</summary>
public sealed class BillNotification : Component
{
    private const float Delay = 1;
    private const float Duration = 0.75f;
    private const float PunchDegrees = 15;

    public required Widget View { get; init; }
    public required Image WarningImage { get; init; }
    public required Color DueSoonColor { get; init; }
    public required Color GracePeriodColor { get; init; }

    protected override void OnStart()
    {
        var finance = FinanceManager.Instance;
        finance.OnBillsUpdated += Evaluate;
        finance.OnBillPaid += Evaluate;
        finance.OnBillCreated += _ => Evaluate();
        Evaluate();
    }

    private void Evaluate()
    {
        var bills = FinanceManager.Instance.GetActiveBills();
        var isAnyInGrace = bills.Exists(bill => bill.IsInGracePeriod());
        View.Visible = isAnyInGrace || bills.Exists(bill => bill.DaysUntilDue is 0 or 1);

        // The shake loops, so the old one is stopped before another begins. It may be cut off
        // while tilted, hence the rotation is put back to 0.
        Tween.KillAll(WarningImage);
        WarningImage.Rotation = 0;
        if (!View.Visible)
            return;
        // Grace wins: with one bill in grace and another due tomorrow, the grace colour shows.
        WarningImage.Color = isAnyInGrace ? GracePeriodColor : DueSoonColor;
        new Sequence(WarningImage)
            .Pause(Delay)
            .Then(WarningImage.PunchRotation(PunchDegrees, Duration))
            .Pause(Delay)
            .Looped();
    }
}
