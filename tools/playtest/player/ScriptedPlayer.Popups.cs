namespace Tarnwick.Playtesting;

// Popups that come up in the middle of something else.
public sealed partial class ScriptedPlayer
{
    private bool isAnswering;

    /// <summary>
    /// From now on answers the rating prompt and both drowning popups (with the video) as they come, and then carries
    /// on. A click that a popup cuts in two is lost, so steps that must not lose one look at what it did.
    /// </summary>
    public ScriptedPlayer PassPopups()
    {
        game.OnFrame -= AnswerPopup;
        game.OnFrame += AnswerPopup;
        return this;
    }

    private static Button? PopupAnswer(UIManager ui) =>
        ui.RateUsManager.IsOpen ? ui.RateUsManager.ContinueButton
        : ui.DrownedPopup.IsOpen ? ui.DrownedPopup.SaveCustomersButton
        : ui.DrowningTutorialPopup.IsOpen ? ui.DrowningTutorialPopup.ContinueButton
        : null;

    private void AnswerPopup()
    {
        if (isPressing || isAnswering || !UIManager.Exists)
            return;
        isAnswering = true;
        while (PopupAnswer(game.Ui) is { } answer)
        {
            controls.Walk(Vector2.Zero);
            Click(answer);
            game.Until(() => !App.Ads.IsShowingVideo);
        }
        isAnswering = false;
    }
}
