namespace Quelbrook.Tarnwick;

/// <summary>One row of the label picker. The row of the shelf's label is ticked and cannot be chosen again.</summary>
public sealed record StorageProductUI(Product Product, Button Button, Widget Tick)
{
    public void ShowChosen(bool isChosen) => (Button.Interactable, Tick.Visible) = (!isChosen, isChosen);
}
