namespace Quelbrook.Tarnwick;

// The panels of the shop floor: the box in view and the two shelf editors.
public sealed partial class UIManager
{
    public required BoxInfo BoxInfo { get; init; }
    public required PriceCustomizer PriceCustomizer { get; init; }
    public required LabelCustomizer LabelCustomizer { get; init; }

    public void DisplayBoxInfo(Box box) => BoxInfo.UpdateInfo(box);

    public void DisplayBoxInfo(FurnitureBox box) => BoxInfo.UpdateInfo(box);

    public void HideBoxInfo() => BoxInfo.View.Visible = false;
}
