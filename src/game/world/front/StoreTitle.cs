/*
 * Copies the saved store name and colour onto the roof letters at start, and writes both back into
 * the game data each time the data manager raises its save event. Interacting hands the letters to
 * the virtual keyboard. Meanwhile a coroutine shows the roof camera and keeps the player Busy
 * until the keyboard closes.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The park's name on the roof. Using it opens the name keyboard, with a camera on the letters.</summary>
public sealed class StoreTitle : Component, IInteractable
{
    public required RaisedText TitleText { get; init; }
    public required SceneObject RoofCamera { get; init; }

    private static GameData Data => DataManager.Instance.Data;

    public void Interact(PlayerController player)
    {
        var keyboard = UIManager.Instance.VirtualKeyboard;
        // Opened before ViewRoof starts, because that routine takes a closed keyboard as its cue
        // to finish.
        keyboard.Open(TitleText);
        StartRoutine(ViewRoof(keyboard, player));
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to rename your store.");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    protected override void OnStart()
    {
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        TitleText.Text = Data.StoreName;
        // Text that does not parse leaves the letters the colour they already had.
        if (Color.TryParse(Data.NameColor, out var color))
            TitleText.Color = color;
        DataManager.Instance.OnSave += Save;
    }

    private void Save()
    {
        Data.StoreName = TitleText.Text;
        Data.NameColor = TitleText.Color.ToHex();
    }

    private IEnumerator<Wait> ViewRoof(VirtualKeyboard keyboard, PlayerController player)
    {
        RoofCamera.Active = true;
        player.StateManager.PushState(PlayerState.Busy);
        yield return Wait.Until(() => !keyboard.IsOpen);
        player.StateManager.PopState(PlayerState.Busy);
        RoofCamera.Active = false;
    }
}
