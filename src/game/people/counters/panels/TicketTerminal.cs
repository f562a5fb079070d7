/*
 * Builds up a ticket from a duration, an age group and a slide pass, and hands it out on confirm.
 * The buttons change the chosen time and age, then Refresh brings the display, the age buttons and
 * the confirm button in line with them. Each opening starts from a blank choice, so nothing
 * carries over from the last customer.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Where the player composes a ticket.</summary>
public sealed class TicketTerminal : CounterPanel
{
    /// <summary>
    /// A position in ValidTimes, not a number of hours: 0 stands for 2 hours and 3 for 8.
    /// </summary>
    private int timeIndex;
    private AgeCategory selectedAge;

    public enum AgeCategory
    {
        /// <summary>
        /// No age chosen yet. It is left out of Ages and keeps the confirm button disabled.
        /// </summary>
        None,
        Teen,
        Adult,
        Senior,
    }

    public sealed record TicketData(int Duration, AgeCategory AgeCategory, bool SlidePass);

    public event Action<TicketData>? OnConfirm;

    /// <summary>The hours that a ticket can be for.</summary>
    public static IReadOnlyList<int> ValidTimes { get; } = [2, 4, 6, 8];

    /// <summary>The ages that a ticket is sold for.</summary>
    public static IReadOnlyList<AgeCategory> Ages { get; } = [AgeCategory.Teen, AgeCategory.Adult, AgeCategory.Senior];

    public required Button MinusButton { get; init; }
    public required Button PlusButton { get; init; }
    public required Label TimeDisplay { get; init; }
    public required IReadOnlyDictionary<AgeCategory, Button> AgeButtons { get; init; }

    /// <summary>Makes an age button look chosen or not.</summary>
    public required Action<Button, bool> ShowChosen { get; init; }
    public required Toggle SlidePassToggle { get; init; }
    public required Button ConfirmButton { get; init; }

    /// <summary>As composed so far.</summary>
    public TicketData Ticket => new(ValidTimes[timeIndex], selectedAge, SlidePassToggle.IsOn);

    public override void Open()
    {
        (timeIndex, selectedAge) = (0, AgeCategory.None);
        SlidePassToggle.IsOn = false;
        Refresh();
        base.Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MinusButton.OnClick += WhileOpen(() => StepTime(-1));
        PlusButton.OnClick += WhileOpen(() => StepTime(1));
        foreach (var (age, button) in AgeButtons)
            button.OnClick += WhileOpen(() => SelectAge(age));
        ConfirmButton.OnClick += WhileOpen(ConfirmTicket);
        // Shows the starting state before the first opening, with the shortest time and confirm
        // disabled.
        Refresh();
    }

    private void StepTime(int step)
    {
        // Stops at both ends instead of wrapping round: minus at index 0 and plus at index 3 do
        // nothing and make no sound.
        if (timeIndex + step < 0 || timeIndex + step >= ValidTimes.Count)
            return;
        timeIndex += step;
        Refresh();
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void SelectAge(AgeCategory age)
    {
        selectedAge = age;
        Refresh();
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void ConfirmTicket()
    {
        // Ticket is put together anew at each read, so listeners get a record that later presses
        // don't change.
        OnConfirm?.Invoke(Ticket);
        AudioManager.Instance.PlaySFX(AudioID.Beep);
    }

    private void Refresh()
    {
        TimeDisplay.Text = $"{ValidTimes[timeIndex]}";
        // Goes through all the buttons, so the one chosen before loses its mark when another is
        // picked.
        foreach (var (age, button) in AgeButtons)
            ShowChosen(button, age == selectedAge);
        ConfirmButton.Interactable = selectedAge != AgeCategory.None;
    }
}
