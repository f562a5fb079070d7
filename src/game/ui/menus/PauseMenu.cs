namespace Quelbrook.Tarnwick;

/// <summary>Pauses the park, saves it, and leaves it.</summary>
public sealed class PauseMenu : PausingWindow
{
    public const Key PauseKey = Key.Escape;

    private const float SaveMessageStepSeconds = 0.5f;

    private Tween? saveMessageSequence;
    private bool wasWarnedOfLoss;

    public required Widget SaveMessage { get; init; }

    /// <summary>Says that a save failed. A toast would be lost behind the backdrop.</summary>
    public required Label SaveFailureText { get; init; }
    public required SettingsWindow SettingsWindow { get; init; }
    public required ScreenFader ScreenFader { get; init; }

    /// <summary>The HUD's button, which is the only way in without a keyboard.</summary>
    public required Button PauseButton { get; init; }
    public required Button ResumeButton { get; init; }
    public required Button SaveButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button MenuButton { get; init; }
    public required Button QuitButton { get; init; }

    /// <summary>Does nothing while something else has paused the game.</summary>
    public void Open()
    {
        if (Time.Scale < 1)
            return;
        SaveFailureText.Visible = wasWarnedOfLoss = false;
        OpenAndPause();
    }

    public void Close()
    {
        if (!SettingsWindow.IsOpen && !ScreenFader.IsChangingScene)
            CloseAndResume();
    }

    protected override void OnCreate()
    {
        SaveMessage.Alpha = 0;
        View.OnPointerClick = OpenOrClose;
        PauseButton.OnClick = Open;
        ResumeButton.OnClick = Close;
        SaveButton.OnClick = Save;
        SettingsButton.OnClick = SettingsWindow.Toggle;
        MenuButton.OnClick = () => SaveAndLeave(() => ScreenFader.ChangeScene(SceneIndex.Title));
        QuitButton.OnClick = () => SaveAndLeave(App.RequestQuit);
    }

    protected override void OnFrame()
    {
        if (App.Input.Consume(PauseKey))
            OpenOrClose();
    }

    private void OpenOrClose()
    {
        var wasOpen = IsOpen;
        if (wasOpen)
            Close();
        else
            Open();
        if (IsOpen != wasOpen)
            AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void Save()
    {
        if (!TrySave("The game could not be saved!") || saveMessageSequence is { IsRunning: true })
            return;
        saveMessageSequence = new Sequence(this)
            .Then(SaveMessage.FadeTo(1, SaveMessageStepSeconds))
            .Pause(SaveMessageStepSeconds)
            .Then(SaveMessage.FadeTo(0, SaveMessageStepSeconds))
            .InRealTime();
    }

    /// <summary>A failed save holds the player back once, so that neither the park is lost unawares nor the way out.</summary>
    private void SaveAndLeave(Action leave)
    {
        if (TrySave("The game could not be saved!\nPress again to leave without saving.") || wasWarnedOfLoss)
            leave();
        wasWarnedOfLoss = true;
    }

    private bool TrySave(string failure)
    {
        var isSaved = DataManager.Instance.SaveGameData();
        SaveFailureText.Text = failure;
        SaveFailureText.Visible = !isSaved;
        if (!isSaved)
        {
            saveMessageSequence?.Kill();
            SaveMessage.Alpha = 0;
        }
        return isSaved;
    }
}
