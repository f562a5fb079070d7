namespace Tarnwick.Playtesting;

/// <summary>
/// What the game showed the player while an act ran that explains why it came to nothing: a refusal in red on the toast
/// line, or a window of its own that stopped play, such as a drowning or the end of the day.
/// </summary>
internal sealed class Excuses
{
    private const float LongestSilence = 1.5f;

    private readonly Playtest game;
    private string? reason;
    private string? before;
    private bool isListening;

    public Excuses(Playtest game)
    {
        this.game = game;
        game.OnFrame += Watch;
    }

    /// <summary>Whatever is on the screen already says nothing about the act.</summary>
    public void Begin() => (reason, before, isListening) = (null, game.IsInPark ? Shown(game.Ui) : null, true);

    public void End() => isListening = false;

    /// <summary>The game's word for an act that came to nothing, waiting a moment for it. Null if it said nothing.</summary>
    public string? Heard()
    {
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

    private static string? Shown(UIManager ui)
    {
        if (
            ui.Message is { View.Visible: true, MessageText: { Color: var color, Text: var text } }
            && color == Color.Red
        )
            return text;
        PausingWindow[] windows = [ui.DrownedPopup, ui.DrowningTutorialPopup, ui.SummaryScreen, ui.RateUsManager];
        if (windows.FirstOrDefault(window => window.IsOpen) is { } window)
            return $"the {window.GetType().Name} opened";
        return ui.SkipDialog.IsOpen ? "the day ended" : null;
    }
}
