/*
 * Builds the window for choosing a saved game and a second one that confirms a deletion, then
 * hands the controls of both to a SavedGamesWindow on the owner. Entry makes one card per slot,
 * adds it to the shared grid and returns the parts that change. Labels start out empty, and each
 * entry's Restyle adapts its card to the content it is given.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The save slots as a row of postcards.</summary>
public static class SaveSlotScreen
{
    public static SavedGamesWindow Build(SceneObject owner)
    {
        var cards = new Widget { Layout = Layout.Grid(SaveSlot.Count, gap: 16) };
        // Entry also adds its card to the grid, so the query must run exactly once; spreading it
        // into an array does that. Left lazy, it would add the cards again on each pass.
        SavedGameUI[] entries = [.. Enumerable.Range(1, SaveSlot.Count).Select(slot => Entry(cards, slot))];
        var window = new Window(960, Window.MenuDim, Window.Header("Choose your park", out var close), cards);
        var confirmation = new Window(
            540,
            Window.PopupDim,
            Kit.Row(Theme.Gap, Kit.Badge(Icons.Trash, Theme.Bad, 46), Kit.Title("Delete this park?", 28)),
            Kit.Text("", 18).Padded(0, 6).As(out var question),
            Kit.Row(
                Theme.Gap,
                Kit.SecondaryButton("Cancel").Growing().As(out var cancel),
                Kit.Button("Delete", Theme.Bad, Palette.White).Growing().As(out var confirm)
            )
        );
        close.Hotkeys = cancel.Hotkeys = [Key.Escape];

        return owner.Add(
            new SavedGamesWindow
            {
                View = UiLayer.Menus.Add(window),
                CloseButton = close,
                SavedGameUIs = entries,
                ConfirmationScreen = UiLayer.Menus.Add(confirmation),
                ConfirmationText = question,
                ConfirmButton = confirm,
                CancelButton = cancel,
            }
        );
    }

    private static SavedGameUI Entry(Widget cards, int slot)
    {
        var number = Kit.Title("", 28);
        var picture = Postcard.Banner(number, height: 112);
        var description = Kit.Text("", 17).Padded(6, 0).Sized(0, 112).With(label => label.LineHeight = 1.5f);
        var newGame = Kit.Button("New Game", Palette.DeepWater, Palette.White, Icons.Plus).Growing();
        var load = Kit.PrimaryButton("Load", Icons.Play).Growing();
        var delete = Kit.IconButton($"Delete slot {slot}", Icons.Trash, Theme.ControlHeight, Palette.White, Theme.Bad);
        var card = Kit.Well(picture, description, Kit.Row(8, newGame, load, delete))
            .Padded(12, 12)
            .Named($"Slot {slot}");
        (card.Layout, card.Radius) = (Layout.Column(8), Theme.CardRadius);
        cards.Add(card);

        // The closure keeps hold of this card's own widgets, so it can be run again whenever the
        // slot's content changes. It sets both outcomes of each choice, which lets a card go back
        // from damaged to normal.
        return new SavedGameUI
        {
            SlotNumber = number,
            Description = description,
            NewGameButton = newGame,
            LoadGameButton = load,
            DeleteGameButton = delete,
            Restyle = content =>
            {
                picture.Color = content.IsDamaged ? Theme.Muted.Lighter(0.3f) : Palette.Sky;
                description.Align = content.Data is null ? Align.Center : Align.Start;
                description.Color = content.IsDamaged ? Theme.Bad : Palette.Navy;
                // The other two buttons grow from the start. This one keeps its own width until
                // the slot is damaged, then takes a share of the row's spare room.
                delete.Grow = content.IsDamaged ? 1 : 0;
            },
        };
    }
}
