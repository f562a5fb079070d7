/*
 * Turns what one slot holds into texts, visible buttons and click handlers. Initialize does it all
 * and can run again on the same entry, since it assigns each text, visibility and handler anew.
 * New and load both end in Start, while deletion is handed back to the caller through onDelete.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One save slot's entry. A damaged slot can only be deleted, so that its file is never played over.</summary>
public sealed class SavedGameUI
{
    public required Label SlotNumber { get; init; }
    public required Label Description { get; init; }
    public required Button NewGameButton { get; init; }
    public required Button LoadGameButton { get; init; }
    public required Button DeleteGameButton { get; init; }

    /// <summary>Dresses the rest of the entry for what the slot holds.</summary>
    public required Action<SaveSlot> Restyle { get; init; }

    public void Initialize(SaveSlot slot, Action<int> onDelete)
    {
        SlotNumber.Text = $"Slot {slot.Number}";
        Description.Text = Describe(slot);
        NewGameButton.Visible = slot.IsEmpty;
        // Tests the data, not IsEmpty: a damaged slot is not empty, yet has nothing to load.
        LoadGameButton.Visible = slot.Data is not null;
        DeleteGameButton.Visible = !slot.IsEmpty;
        NewGameButton.OnClick = LoadGameButton.OnClick = () => Start(slot.Number);
        DeleteGameButton.OnClick = () => onDelete(slot.Number);
        Restyle(slot);
    }

    private static string Describe(SaveSlot slot) =>
        slot switch
        {
            { Data: { } save } => $"<b>{save.StoreName}</b>"
                + $"\nPlaytime: {save.TotalPlaytime.TotalHours:N1} hours"
                + $"\nBalance: ${save.PlayerMoney:N2}"
                + $"\nSaved: {save.LastSaved:MM/dd/yyyy hh:mm tt}",
            { IsDamaged: true } => "This save is damaged and cannot be loaded.",
            _ => "<i><color=#606060>This slot is empty!",
        };

    private static void Start(int slot)
    {
        // Must be set before the game starts, because StartGame is not told which slot was chosen.
        SaveSlot.Current = slot;
        MainMenu.Instance.StartGame();
    }
}
