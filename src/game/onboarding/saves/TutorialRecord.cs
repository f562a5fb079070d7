using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>The scene's one copy of the tutorial's file, so that the tutorial and the joystick never undo each other's changes.</summary>
public sealed class TutorialRecord : Singleton<TutorialRecord>
{
    public TutorialSave Save => field ??= Load();

    public void Write() => SaveSystem.SaveData(Save, TutorialSave.FileName);

    private static TutorialSave Load()
    {
        var save = SaveSystem.LoadOrNew<TutorialSave>(TutorialSave.FileName);
        save.CompletedBuyPoolSteps ??= [];
        return save;
    }
}
