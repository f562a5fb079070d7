namespace Quelbrook.Tarnwick;

// The pause menu, the panels that close a day, and the rating prompt.
public sealed partial class UIManager
{
    public required PauseMenu PauseMenu { get; init; }
    public required SkipDialog SkipDialog { get; init; }
    public required SummaryScreen SummaryScreen { get; init; }
    public required RateUsManager RateUsManager { get; init; }
}
