namespace Tarnwick.Playtesting;

/// <summary>What is left for the player to do once a sorter fills the racks and a stocker the shelves.</summary>
internal sealed class BackRoom(Playtest game)
{
    private const float LongestWait = 3000;
    private const float SecondsToFindWork = 3;

    private static WarehouseManager Warehouse => WarehouseManager.Instance;

    /// <summary>Labels the shelves that can be, and waits for goods that have no price yet to reach one.</summary>
    public void SetStaffToWork(List<(Shelf Shelf, Product Product)> range)
    {
        TidyFloor();
        // Only an empty shelf takes a label, and only for goods that are on a rack.
        foreach (var (shelf, product) in range.Where(place => place.Shelf is { AssignedProduct: null, Product: null }))
        {
            UntilAtRest<Sorter>(or: () => IsRacked(product) || !game.Store.Boxes.Any(box => box.Product == product));
            if (!IsRacked(product))
                continue;
            // A stocker may take the last box while the player is on the way.
            game.Face(shelf);
            if (IsRacked(product))
                game.Label(shelf, product);
        }
        foreach (var (shelf, product) in range.Where(place => place.Shelf.AssignedProduct is not null))
        {
            if (DataManager.Instance.GetCustomProductPrice(product) == product.Price)
                UntilAtRest<Stocker>(or: () => shelf.Product is not null);
        }
    }

    /// <summary>Waits until the staff of a kind find nothing more to do, or until something holds.</summary>
    public void UntilAtRest<T>(Func<bool>? or = null)
        where T : WalkingEmployee
    {
        var staff = App.Scenes.FindAll<T>().ToList();
        var giveUpAt = Time.RealNow + LongestWait;
        while (
            or?.Invoke() != true && game.RunUntil(() => staff.Exists(employee => employee.IsBusy), SecondsToFindWork)
        )
        {
            game.Check(Time.RealNow < giveUpAt, $"the {typeof(T).Name} runs out of work");
            game.Run(1);
        }
    }

    private static bool IsRacked(Product product) => Warehouse.GetRackWithProduct(product) is not null;

    /// <summary>Sorters leave alone what lies on the warehouse floor, such as a box that was in their arms at a save.</summary>
    private void TidyFloor()
    {
        static bool IsOnFloor(Box box) =>
            box is { IsLoose: true, Product: not null } && Warehouse.IsWithinWarehouse(box.Transform.Position);

        while (
            game.Store.Boxes.FirstOrDefault(box =>
                IsOnFloor(box) && Warehouse.GetAvailableRack(box.Product!) is not null
            )
                is { } box
        )
        {
            game.PickUp(box);
            if (Warehouse.GetAvailableRack(box.Product!) is { } rack)
                game.StoreOn(rack);
            else
                game.PutDown();
        }
    }
}
