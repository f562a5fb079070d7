/*
 * Fills each entry from its slot and deletes in two steps. An entry's delete button leads to
 * ConfirmDeletion, which only opens the question; the confirm button then runs Delete, which
 * removes the save and reads that one entry again.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The save slots, and the question asked before one is deleted.</summary>
public sealed class SavedGamesWindow : MenuWindow
{
    /// <summary>The first entry is slot 1.</summary>
    public required IReadOnlyList<SavedGameUI> SavedGameUIs { get; init; }
    public required Widget ConfirmationScreen { get; init; }
    public required Label ConfirmationText { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    protected override void OnStart()
    {
        CancelButton.OnClick = () => ConfirmationScreen.Visible = false;
        for (var slot = 1; slot <= SavedGameUIs.Count; slot++)
            Refresh(slot);
    }

    /// <summary>
    /// Slots count from 1 and the list from 0, so slot 1 is entry 0.
    /// </summary>
    private void Refresh(int slot) => SavedGameUIs[slot - 1].Initialize(SaveSlot.Read(slot), ConfirmDeletion);

    private void ConfirmDeletion(int slot)
    {
        ConfirmationText.Text =
            $"Do you really want to delete the saved game in Slot {slot}?\nThis action is permanent and cannot be undone!";
        // Assigned anew for each question, so that it deletes the slot named in the text.
        ConfirmButton.OnClick = () => Delete(slot);
        ConfirmationScreen.Visible = true;
    }

    private void Delete(int slot)
    {
        try
        {
            SaveSlot.Delete(slot);
            ConfirmationScreen.Visible = false;
            Refresh(slot);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // The question stays open with the failure as its text, and confirming again retries
            // the same slot.
            Log.Warning($"[SavedGamesWindow] Slot {slot} cannot be deleted: {fault.Message}");
            ConfirmationText.Text = $"The saved game in Slot {slot} could not be deleted.";
        }
    }
}
