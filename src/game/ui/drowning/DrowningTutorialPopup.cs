/*
 * Shows the tutorial, pausing the game, until a closing has been recorded in its save. The save is
 * loaded at creation and written when the player continues, so quitting with the popup still open
 * leaves the tutorial unseen.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Explains the life ring at the first drowning ever seen on this device.</summary>
public sealed class DrowningTutorialPopup : PausingWindow
{
    private DrowningTutorialSave tutorialSave = new();

    public required Button ContinueButton { get; init; }

    public bool HasSeenTutorial() => tutorialSave.HasSeenTutorial;

    public void Show()
    {
        // OpenAndPause ignores a second opening by itself, but the analytics event would still be
        // sent again.
        if (HasSeenTutorial() || IsOpen)
            return;
        OpenAndPause();
        App.Analytics.Send("drowning_tutorial_shown");
    }

    protected override void OnCreate()
    {
        tutorialSave = SaveSystem.LoadOrNew<DrowningTutorialSave>(DrowningTutorialSave.FileName);
        ContinueButton.OnClick += ClosePanel;
    }

    private void ClosePanel()
    {
        App.Analytics.Send("drowning_tutorial_closed");
        CloseAndResume();
        tutorialSave.HasSeenTutorial = true;
        SaveSystem.SaveData(tutorialSave, DrowningTutorialSave.FileName);
    }
}
