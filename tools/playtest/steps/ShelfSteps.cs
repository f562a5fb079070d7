namespace Tarnwick.Playtesting;

/// <summary>Work at the shop's shelves and the warehouse's racks.</summary>
public static class ShelfSteps
{
    /// <summary>Behind where the shoppers stand.</summary>
    private static readonly Vector3 Standpoint = new(0, 0, 1.6f);

    private const int MostAims = 3;

    /// <summary>Stands in front of the piece that a shelf or a rack belongs to, and looks at that shelf or rack.</summary>
    public static void Face(this Playtest game, Component place)
    {
        var piece = place.Owner.FindInParents<Furniture>()!;
        var across = Vector3.UnitX * place.Transform.LocalPosition.X;
        game.Player.WalkTo(piece.Transform.PointToWorld(Standpoint + across), spared: piece).WalkTo(place);
        // A turn is only as fine as the controls: the look may rest on the next shelf or rack up or down.
        for (var aims = 1; aims < MostAims && !IsLookingAt(place); aims++)
            game.Player.AimAt(place);
    }

    /// <summary>Fills a shelf from the box in the hands, with at most so many. Answers how many went on.</summary>
    public static int Stock(this Playtest game, Shelf shelf, int most = int.MaxValue)
    {
        var box = game.OpenBoxAt(shelf);
        var before = box.Quantity;
        while (before - box.Quantity < most && box.Product is { } product && shelf.HasRoomFor(product))
            game.MoveOne(box, shelf, ActionType.Place);
        return before - box.Quantity;
    }

    /// <summary>Takes goods from a shelf into the box in the hands, at most so many.</summary>
    public static void TakeBack(this Playtest game, Shelf shelf, int most = int.MaxValue)
    {
        var box = game.OpenBoxAt(shelf);
        for (var taken = 0; taken < most && shelf.Product is { } product && box.HasRoomFor(product); taken++)
            game.MoveOne(box, shelf, ActionType.Take);
    }

    /// <summary>
    /// Empties the box in the hands onto the shelves that take its product, those that hold it already first. Then
    /// frees the hands: an empty box goes in a bin if one can be thrown at, any other on a rack, and else on the ground.
    /// </summary>
    public static void PutAway(this Playtest game)
    {
        var box = game.HeldBox() ?? throw game.Failure("The player holds no box.");
        while (box.Product is { } product && game.ShelfFor(product) is { } shelf)
            game.Stock(shelf);
        if (box.Product is null && App.Scenes.FindAll<TrashCanLid>().Count > 0 && game.TryBinBox())
            return;
        if (box.Product is { } left && WarehouseManager.Instance.GetAvailableRack(left) is { } rack)
            game.StoreOn(rack);
        else
            game.PutDown(awayFrom: box.Transform.Position);
    }

    /// <summary>A shelf with room for a product: one given over to it, or if it has none at all, a free one.</summary>
    public static Shelf? ShelfFor(this Playtest game, Product product)
    {
        var shelves = App
            .Scenes.FindAll<ShelvingUnit>()
            .Where(unit => unit.IsStanding && unit.Section == product.Section)
            .SelectMany(unit => unit.Shelves)
            .ToLookup(shelf => shelf.AssignedProduct ?? shelf.Product);
        return shelves[shelves.Contains(product) ? product : null].FirstOrDefault(shelf => shelf.HasRoomFor(product));
    }

    /// <summary>Puts the box in the hands on a rack.</summary>
    public static void StoreOn(this Playtest game, Rack rack)
    {
        game.Face(rack);
        game.Player.Act(ActionType.Place);
        game.Check(game.Player.State == PlayerState.Free);
    }

    /// <summary>Takes a rack's top box into the hands.</summary>
    public static Box TakeFrom(this Playtest game, Rack rack)
    {
        game.Face(rack);
        game.Player.Act(ActionType.Take);
        game.Until(() => game.HeldBox() is not null);
        return game.HeldBox()!;
    }

    /// <summary>Sets the price of what a shelf holds: roughly with the slider, then cent by cent.</summary>
    public static void SetPrice(this Playtest game, Shelf shelf, decimal price)
    {
        var editor = game.Ui.PriceCustomizer;
        var slider = editor.PriceSlider;
        game.Face(shelf);
        game.Player.Act(ActionType.Price);
        var cents = Math.Clamp((float)Math.Floor(price * 100), slider.Min, slider.Max);
        game.Player.Slide(slider, cents);
        while (slider.Value != cents)
            game.Player.Click(slider.Value < cents ? editor.IncreaseButton : editor.DecreaseButton);
        game.Player.Click(editor.ConfirmButton);
    }

    /// <summary>Labels an empty shelf with a product that the warehouse holds.</summary>
    public static void Label(this Playtest game, Shelf shelf, Product product)
    {
        game.Face(shelf);
        game.Player.Act(ActionType.Label).Click(product.Name).Act(ActionType.Return);
        game.Check(shelf.AssignedProduct == product);
    }

    private static Box OpenBoxAt(this Playtest game, Shelf shelf)
    {
        var box = game.HeldBox() ?? throw game.Failure("The player holds no box.");
        game.Face(shelf);
        game.Until(() => !box.Lids.IsTurning);
        if (!box.IsOpen)
            game.Player.Act(ActionType.Open);
        game.Until(() => !box.Lids.IsTurning);
        return box;
    }

    private static void MoveOne(this Playtest game, Box box, Shelf shelf, ActionType action)
    {
        const float SecondsPerTap = 0.15f;
        // Someone brushing past may have nudged the look off the shelf, or onto the next one, which may be full.
        if (!IsLookingAt(shelf) || !game.Player.IsOffered(action))
            game.Player.WalkTo(shelf);
        var before = box.Quantity;
        game.Player.Act(action);
        game.Check(box.Quantity != before);
        game.Run(SecondsPerTap);
    }

    private static bool IsLookingAt(Component place) =>
        PlayerController.FindLookedAt(
            App.Camera.CenterRay,
            PlayerController.InteractDistance,
            LayerMask.Of(place.Owner.Layer),
            out var hit
        )
        && hit.Collider.Owner == place.Owner;
}
