namespace Quelbrook.Tarnwick;

/// <summary>The title screen's buttons, and the way from there into the park.</summary>
public sealed class MainMenu : Singleton<MainMenu>
{
    public required ScreenFader ScreenFader { get; init; }
    public required SavedGamesWindow SavedGamesWindow { get; init; }
    public required SettingsWindow SettingsWindow { get; init; }
    public required Button PlayButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button QuitButton { get; init; }

    /// <summary>Enters the park of the current slot.</summary>
    public void StartGame() => ScreenFader.ChangeScene(SceneIndex.Park);

    public static void QuitGame() => App.RequestQuit();

    protected override void OnStart()
    {
        PlayButton.OnClick = SavedGamesWindow.Toggle;
        SettingsButton.OnClick = SettingsWindow.Toggle;
        QuitButton.OnClick = QuitGame;
        AudioManager.Instance.PlayBGMQueue();
    }
}
