/*
 * Fills one panel with captions in one label and values in another, for product boxes and
 * furniture boxes alike. Each UpdateInfo overload builds its texts and passes them to Show, which
 * also makes the panel visible. Captions and values pair up by line, so a line added to one needs
 * its partner in the other.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Describes the box that the player looks at.</summary>
public sealed class BoxInfo : Component
{
    public required Widget View { get; init; }
    public required Image IconImage { get; init; }
    public required Sprite EmptyIcon { get; init; }
    public required Label LabelText { get; init; }
    public required Label InfoText { get; init; }

    public void UpdateInfo(Box box)
    {
        // Scales the size by a hundred for display, so 0.4 prints as 40; Y is printed last.
        var centimetres = box.Size * 100;
        // A box without a product shows a red zero against its capacity.
        var contents = box.Product is { } product
            ? $": <color=green>{product.Name}</color>\n: <color=green>{box.Quantity}/{box.Capacity}</color>"
            : $": <color=red>Empty</color>\n: <color=red>0/{box.Capacity}</color>";
        Show(
            box.Product?.Icon,
            "Name\nQuantity\nBox Size",
            $"{contents}\n: <color=green>{centimetres.X:0}x{centimetres.Z:0}x{centimetres.Y:0}</color>"
        );
    }

    public void UpdateInfo(FurnitureBox box)
    {
        if (DataManager.Instance.GetFurnitureById(box.FurnitureId) is { } piece)
            Show(piece.Icon, "Name\nSection\nPrice", $": {piece.Name}\n: {piece.Section}\n: ${piece.Price:N2}");
        else
            Show(null, "", "");
    }

    protected override void OnCreate() => View.Visible = false;

    private void Show(Texture? icon, string captions, string values)
    {
        View.Visible = true;
        IconImage.Sprite = icon is null ? EmptyIcon : new Sprite(icon);
        LabelText.Text = captions;
        InfoText.Text = values;
    }
}
