namespace Tarnwick.Playtesting;

/// <summary>
/// What the game showed the player while an act ran that explains why it came to nothing: a refusal on the toast line,
/// in red or one of the few in white, or in the focus prompt, a window of its own that stopped play, such as a drowning
/// or the end of the day, or the tutorial's cover over all that it does not ask for.
/// </summary>
public sealed class Excuses
{
    private const float LongestSilence = 1.5f;

    /// <summary>The refusals that the game shows in white, as it does all of stocking, rather than in red.</summary>
    private static readonly string[] WhiteRefusals =
    [
        "This shelf is assigned to a different product.",
        "Product doesn't belong in this section.",
        "Shelf contains a different product.",
        "Shelf is full!",
        "Box is full.",
        "Box contains a different product.",
        "Incompatible box size.",
        "Rack contains a different product.",
        "Rack is full!",
        "This holder already has a ring.",
        "A cashier is already working here.",
    ];

    private readonly Playtest game;
    private int toastsBefore;
    private string? reason;
    private string? before;
    private bool isListening;

    public Excuses(Playtest game)
    {
        this.game = game;
        game.OnFrame += Watch;
    }

    /// <summary>What is on the screen already, or waits its turn on the toast line, says nothing about the act.</summary>
    public void Begin()
    {
        toastsBefore = game.IsInPark ? game.Ui.Message.LoggedCount : 0;
        (reason, before, isListening) = (null, game.IsInPark ? Shown(game.Ui) : null, true);
    }

    public void End() => isListening = false;

    /// <summary>The game's word for an act that came to nothing, waiting a moment for it. Null if it said nothing.</summary>
    public string? Heard()
    {
        // The tutorial keeps all but one control under cover for as long as it asks for that one.
        if (game.IsInPark && game.Tutorial().Guide.Canvas.Lifted is not null)
            return $"the tutorial asks: {game.Ui.Message.Instruction}";
        if (reason is null && App.IsRunning)
            game.RunUntil(() => reason is not null, LongestSilence);
        return reason;
    }

    private void Watch()
    {
        if (!isListening || reason is not null || !game.IsInPark)
            return;
        var now = Shown(game.Ui);
        if (now != before)
            (reason, before) = (now, now);
    }

    private string? Shown(UIManager ui)
    {
        if (NewToasts(ui.Message).FirstOrDefault(IsRefusal) is { Text: { } text })
            return text;
        if (ui.InteractMessage is { View.Visible: true, RefusalMark.Visible: true, MessageText.Text: var refusal })
            return refusal;
        PausingWindow[] windows = [ui.DrownedPopup, ui.DrowningTutorialPopup, ui.SummaryScreen, ui.RateUsManager];
        if (windows.FirstOrDefault(window => window.IsOpen) is { } window)
            return $"the {window.GetType().Name} opened";
        return ui.SkipDialog.IsOpen ? "the day ended" : null;
    }

    /// <summary>The toasts logged since the act began, whether on the screen or waiting their turn.</summary>
    private IEnumerable<(string Text, Color Color)> NewToasts(Message toasts)
    {
        var waiting = toasts.Waiting.ToList();
        var shownIndex = toasts.LoggedCount - waiting.Count - 1;
        if (toasts is { View.Visible: true, MessageText: var shown } && shownIndex >= toastsBefore)
            yield return (shown.Text, shown.Color);
        for (var index = Math.Max(0, toastsBefore - shownIndex - 1); index < waiting.Count; index++)
            yield return waiting[index];
    }

    private static bool IsRefusal((string Text, Color Color) toast) =>
        toast.Color == Color.Red
            ? !IsNews(toast.Text)
            : toast.Color == Color.White && WhiteRefusals.Contains(toast.Text);

    /// <summary>Red too, but an alarm or a deed done rather than a refusal.</summary>
    private static bool IsNews(string toast) =>
        toast.StartsWith("Someone is drowning!", StringComparison.Ordinal)
        || toast.EndsWith(" fired!", StringComparison.Ordinal);
}
