namespace Tarnwick.Playtesting;

/// <summary>The ways through the menus that many playthroughs take.</summary>
public static class MenuSteps
{
    /// <summary>From the title, starts a new game in a slot or loads the one that it holds.</summary>
    public static void EnterSlot(this Playtest game, int slot)
    {
        game.Player.Click("Play");
        var card = App.Ui.FindVisible<Widget>().Single(widget => widget.Name == $"Slot {slot}");
        game.Player.Click(SaveSlot.Read(slot).IsEmpty ? "New Game" : "Load", inside: card);
        game.UntilSceneIsReady(SceneIndex.Park);
    }

    public static void Pause(this Playtest game)
    {
        game.Player.Click(game.Ui.PauseMenu.PauseButton);
        game.Check(game.Ui.PauseMenu.IsOpen);
    }

    /// <summary>From the open pause menu, which saves on the way out.</summary>
    public static void LeaveToTitle(this Playtest game)
    {
        game.Player.Click(game.Ui.PauseMenu.MenuButton);
        game.UntilSceneIsReady(SceneIndex.Title);
    }

    /// <summary>Waits for the park to close and empty, which brings up the dialog that starts a new day.</summary>
    public static void UntilDayIsOver(this Playtest game) =>
        game.Until(() => game.Ui.SkipDialog.IsOpen, within: TimeRange.MinutesPerDay);

    /// <summary>Takes the dialog's offer and passes the summary, if there is one.</summary>
    public static void StartNextDay(this Playtest game)
    {
        game.Player.Click(game.Ui.SkipDialog.SkipButton);
        game.Until(() => game.Ui.SummaryScreen.IsOpen || game.Store.IsOpen);
        if (game.Ui.SummaryScreen.IsOpen)
            game.Player.Click(game.Ui.SummaryScreen.ContinueButton);
        game.Until(() => game.Store.IsOpen);
    }
}
