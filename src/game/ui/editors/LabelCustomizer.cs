namespace Quelbrook.Tarnwick;

/// <summary>Labels a shelf with one of the products that the warehouse holds for its section.</summary>
public sealed class LabelCustomizer : ShelfEditor
{
    private readonly List<StorageProductUI> rows = [];
    private Shelf? shelf;

    public required Button RemoveButton { get; init; }
    public required Widget Content { get; init; }
    public required Widget EmptyNotif { get; init; }

    /// <summary>Makes the row for a product, given the text of its quantity.</summary>
    public required Func<Product, string, StorageProductUI> MakeRow { get; init; }

    public void Open(Shelf toLabel)
    {
        shelf = toLabel;
        foreach (var row in rows)
            row.Button.Destroy();
        rows.Clear();

        foreach (var (product, quantity) in WarehouseManager.Instance.GetProducts(toLabel.ShelvingUnit.Section))
        {
            var row = MakeRow(product, $"x{quantity}");
            row.Button.OnClick += () => SetLabel(product);
            Content.Children.Add(row.Button);
            rows.Add(row);
        }
        EmptyNotif.Visible = rows.Count == 0;
        SetLabel(toLabel.AssignedProduct);
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RemoveButton.OnClick += () => SetLabel(null);
    }

    private void SetLabel(Product? label)
    {
        shelf!.SetLabel(label);
        foreach (var row in rows)
            row.ShowChosen(row.Product == label);
    }
}
