/*
 * Brings the game back to a free player in the park by trying one small step at a time. Find loops
 * until IsFree holds. Each round TakeAStep picks a single action from what the game shows now, and
 * then the game runs for a quarter of a second. No step needs to succeed or finish the job, since
 * the next round looks at the game afresh. LeaveMode handles what remains once windows, videos and
 * the title are out of the way.
 */
namespace Tarnwick.Playtesting;

/// <summary>Gets from wherever the game is to walking freely with empty hands, by nothing but the controls that show.</summary>
internal sealed class WayBack(Playtest game, Luck luck)
{
    private const float Patience = 90;

    public void Find()
    {
        game.Player.LetGo();
        var lastTrouble = "";
        // This is a budget and not a clock: a round costs 0.25 however long its step took, and a
        // failed one 5 more. So 18 failures in a row use up the 90, but over 300 quiet rounds fit
        // in.
        for (var seconds = 0f; !IsFree(); seconds += 0.25f)
        {
            if (seconds > Patience)
            {
                var shown = App
                    .Ui.FindVisible<Control>()
                    .Where(control => control.IsReachable)
                    .Select(ScriptedPlayer.Describe);
                var state = game.IsInPark ? $"{game.Player.State}" : "at the title";
                throw new BrokenRule(
                    $"The player is stuck {state}. {lastTrouble}\nIn reach: {string.Join(", ", shown)}"
                );
            }
            try
            {
                TakeAStep();
                game.Run(0.25f);
            }
            catch (PlaytestFailure failure) when (!game.Log.HasErrors)
            {
                lastTrouble = failure.Message;
                // The step may have been cut short with a key or button still down, which would
                // spoil the next one.
                game.Player.LetGo();
                seconds += 5;
            }
        }
    }

    /// <summary>
    /// IsInPark comes first, so that the player is only asked for inside a park.
    /// </summary>
    private bool IsFree() =>
        game.IsInPark
        && game.Player.State == PlayerState.Free
        && !App.Ads.IsShowingVideo
        && !App.Current.IsQuitRequested
        && !game.Find<ScreenFader>().Image.Visible;

    private void TakeAStep()
    {
        // The order goes from what blocks everything to what blocks least. During a video or a
        // fade, or with no fader found, the step does nothing and lets time pass. An open
        // confirmation is cancelled before its window can be closed.
        if (App.Current.IsQuitRequested)
            game.Restart();
        else if (App.Ads.IsShowingVideo || App.Scenes.Find<ScreenFader>() is not { Image.Visible: false })
            return;
        else if (App.Scenes.FindAll<MenuWindow>().Find(window => window.IsOpen) is { } window)
            game.Player.Click(
                window is SavedGamesWindow { ConfirmationScreen.Visible: true } slots
                    ? slots.CancelButton
                    : window.CloseButton
            );
        else if (!game.IsInPark)
            game.EnterSlot(PreparedPark.Slot);
        else
            LeaveMode(game.Ui);
    }

    /// <summary>
    /// The first case that fits is the only one acted on. Where placing or throwing may fail on the
    /// spot, the player turns a random way and walks a little, so that the next try is made from
    /// elsewhere. If nothing fits, the round just passes.
    /// </summary>
    private void LeaveMode(UIManager ui)
    {
        var player = game.Player;
        if (player.State == PlayerState.Paused)
            player.Click(luck.Any(Answers(ui).Where(button => button.IsReachable)) ?? throw game.Failure("No answer."));
        else if (game.Tutorial().Guide.Canvas.Lifted is not null)
            game.DoAsShown();
        else if (ui.VirtualKeyboard.IsOpen)
            player.ClickAt(Vector2.One);
        else if (ui.ReturnButton.View.IsReachable)
            player.Act(ActionType.Return);
        else if (ui.PCMonitor.IsOpen)
            player.ClickAt(Vector2.One); // Beside an open list, which closes it.
        else if (player.IsOffered(ActionType.Pack))
            player.Act(luck.Of(0.85f) ? ActionType.Place : ActionType.Pack).Wander(luck.Between(-180, 180), 0.2f);
        else if (player.IsOffered(ActionType.Throw))
        {
            if (player.Act(ActionType.Throw).State != PlayerState.Free)
                player.Wander(luck.Between(-180, 180), 0.2f);
        }
        else if (player.State == PlayerState.Working)
            game.LeaveCounter();
    }

    /// <summary>
    /// Lists the buttons of all the pausing panels whether shown or not; the caller picks among
    /// those in reach.
    /// </summary>
    private static Button[] Answers(UIManager ui) =>
        [
            ui.PauseMenu.ResumeButton,
            ui.SummaryScreen.ContinueButton,
            ui.SummaryScreen.DoubleProfitButton,
            ui.RateUsManager.ContinueButton,
            ui.DrowningTutorialPopup.ContinueButton,
            ui.DrownedPopup.SaveCustomersButton,
            ui.DrownedPopup.CloseParkButton,
        ];
}
