/*
 * Shows one staff slot with a button that hires or fires, depending on whether the slot is filled.
 * Initialize fills in the texts from the slot's template and subscribes to events that can change
 * the button. A click goes to HireOrFire, which fires at once or shows a rewarded video whose
 * answer comes back to OnVideoAnswer. UpdateHireButton then asks the roster again, so the row
 * keeps no hired state of its own.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The row of one staff slot. Hiring costs a video; firing is free.</summary>
public sealed class EmployeeListing
{
    public required Widget View { get; init; }
    public required Image Avatar { get; init; }
    public required Label TypeLabel { get; init; }
    public required Label SalaryLabel { get; init; }
    public required Label Description { get; init; }
    public required Button HireButton { get; init; }
    public required Label HireLabel { get; init; }
    public required Color HireFace { get; init; }
    public required Color FireFace { get; init; }
    public required Widget AdsIcon { get; init; }
    public required LevelLocker Locker { get; init; }

    private static EmployeeManager Roster => EmployeeManager.Instance;

    public void Initialize(EmployeeData slot)
    {
        // The slot must have a template, as a null one throws here.
        var employee = Roster.GetEmployeeTemplate(slot)!.Prototype;
        var (amount, days) = (employee.SalaryBill.Amount, employee.SalaryBill.FrequencyInDays);
        Avatar.Sprite = new Sprite(employee.Avatar);
        View.Name = TypeLabel.Text = employee.Name;
        Description.Text = employee.Description;
        // A salary due every day reads "/ day", one due every 7 days "/ 7 days".
        SalaryLabel.Text = $"Salary: ${amount:F0} {(days < 2 ? "/ day" : $"/ {days} days")}";

        HireButton.OnClick += () => HireOrFire(slot);
        Locker.LockUntil(slot.ReqiredLevel);
        // Subscribed after LockUntil, so on a level-up the locker sets its cover first and
        // UpdateHireButton reads the new state for the ads icon.
        DataManager.Instance.OnLevelUp += _ => UpdateHireButton(slot);
        Roster.OnUnpaidEmployeeFired += () => UpdateHireButton(slot);
        UpdateHireButton(slot);
    }

    private void UpdateHireButton(EmployeeData slot)
    {
        var isHired = Roster.IsHired(slot);
        HireButton.Color = isHired ? FireFace : HireFace;
        HireLabel.Text = isHired ? "Fire" : "Hire";
        AdsIcon.Visible = !isHired && !Locker.Cover.Visible;
    }

    private void HireOrFire(EmployeeData slot)
    {
        if (Roster.IsHired(slot))
        {
            Roster.FireEmployee(slot);
            UpdateHireButton(slot);
        }
        else if (Roster.CanHireEmployee(slot))
        {
            App.Ads.ShowRewardedVideo(wasWatched => OnVideoAnswer(slot, wasWatched));
        }
    }

    private void OnVideoAnswer(EmployeeData slot, bool wasWatched)
    {
        if (wasWatched)
            Roster.HireEmployee(slot);
        else
            UIManager.Instance.Message.Log("Watch the ad to hire this employee!", Color.Red);
        UpdateHireButton(slot);
    }
}
