/*
 * Checks how goods move between boxes, shelves and racks, and how the offered actions follow. Most
 * tests open a shop through ShopFloor with a prepared layout, let the player fetch a box, face a
 * shelf or rack and act, and then compare quantities, labels and messages. Others measure the
 * models themselves, for overlap and for reaching into the shelf above, or follow furniture being
 * moved and a large delivery.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class StockingTests
{
    [Fact]
    public void Every_product_fills_its_display_without_overlapping_or_sticking_out()
    {
        using var game = ShopFloor.Open(_ => { });
        // ToDictionary throws on a repeated key, so this also demands that no two shelving units
        // serve the same section.
        var displays = DataManager.Instance.FurnitureDB.OfType<ShelvingUnit>().ToDictionary(unit => unit.Section);
        foreach (var product in DataManager.Instance.ProductDB)
        {
            // Units from earlier rounds are not removed and stand in the same place. That does no
            // harm, as only this shelf's own tree is searched for goods.
            var unit = (ShelvingUnit)displays[product.Section].Instantiate(Vector3.Zero, Quaternion.Identity);
            var shelf = unit.Shelves[0];
            // The bounds follow the world axes and would grow around a tilted shelf, which would
            // blur both checks, so the shelf is set level first.
            shelf.Transform.LocalRotation = Quaternion.Identity;
            shelf.RestoreProducts(product, Full);

            var room = shelf.Get<BoxCollider>().Bounds;
            var goods = shelf.Owner.FindAllInTree<MeshRenderer>().Select(model => model.WorldBounds).ToList();
            Assert.True(goods.Count >= 6, product.Name);
            foreach (var (index, one) in goods.Index())
            {
                // Each corner is drawn in by a tenth of the half size before the test. A product
                // 0.2 wide may thus stick out by 0.01 on a side.
                Assert.True(room.Contains(Vector3.Lerp(one.Min, one.Center, 0.1f)), product.Name);
                Assert.True(room.Contains(Vector3.Lerp(one.Max, one.Center, 0.1f)), product.Name);
                // Skipping up to the own index compares each pair once and no product with itself.
                Assert.False(goods.Skip(index + 1).Any(other => Overlap(one, other)), product.Name);
            }
        }

        // Two boxes overlap only if they do so on all three axes. The factor lets neighbours
        // touch: with extents of 0.1 each, they count as overlapping when the centres are less
        // than 0.198 apart.
        static bool Overlap(Bounds a, Bounds b) =>
            Vector3.LessThanAll(Vector3.Abs(a.Center - b.Center), (a.Extents + b.Extents) * 0.99f);
    }

    [Theory]
    [InlineData("shelving", "crisps")]
    [InlineData("fridge", "lemonade")]
    public void Goods_that_hop_onto_a_low_shelf_keep_out_of_the_shelf_above(string model, string product)
    {
        using var game = ShopFloor.Open(park => park.Place(model, 0, 14).DropBox(product, 2, 12));
        // Sorted by height, because the test needs the lowest shelf and the one directly above it,
        // whatever order the unit lists them in.
        var shelves = game.Unit(model).Shelves.OrderBy(shelf => shelf.Transform.Position.Y).ToList();
        var (low, above) = (shelves[0], shelves[1].Get<BoxCollider>().Bounds);
        var box = game.FetchBox(game.Product(product));
        var (deepest, places) = (0f, new Dictionary<MeshRenderer, Vector3>());
        // Hooked up before the stocking begins, so that each hop is watched from its first frame.
        game.OnFrame += () =>
        {
            foreach (var unit in low.Owner.FindAllInTree<MeshRenderer>())
            {
                var place = low.Transform.PointToLocal(unit.Transform.Position);
                // Only goods that moved since the last frame are measured. The first sight of a
                // unit just records its place, and one at rest is left out.
                if (places.TryGetValue(unit, out var before) && before != place)
                    deepest = MathF.Max(deepest, Depth(unit.WorldBounds, above));
                places[unit] = place;
            }
        };

        Assert.Equal(3, game.Stock(low, most: 3));
        // Stocking may return while the last unit is still in the air, so the run goes on for one
        // full hop.
        game.Run(GoodsMotion.HopSeconds);
        Assert.InRange(deepest, 0, 0.02f);

        // How far one box reaches into another along the axis where they overlap least.
        static float Depth(Bounds a, Bounds b)
        {
            var overlap = a.Extents + b.Extents - Vector3.Abs(a.Center - b.Center);
            // The smallest of the three counts, because a gap on one axis is enough to keep boxes
            // apart. Overlaps of 0.3, 0.2 and 0.05 give 0.05; if one is negative the result is 0.
            return MathF.Max(0, MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z)));
        }
    }

    /// <summary>
    /// Several rows break more than one rule and so fix which reason is given first. The cola can
    /// is wrong for the whole unit, yet on the labelled shelf the label is named; biscuits meet a
    /// full shelf of crisps and hear of the product; a full box is reported before its different
    /// contents.
    /// </summary>
    [Theory]
    [InlineData("cola-can", 5, 0, ActionType.Place, "This shelf is assigned to a different product.")]
    [InlineData("cola-can", 5, 1, ActionType.Place, "Product doesn't belong in this section.")]
    [InlineData("biscuits", 5, 1, ActionType.Place, "Shelf contains a different product.")]
    [InlineData("crisps", 5, 1, ActionType.Place, "Shelf is full!")]
    [InlineData("biscuits", Full, 1, ActionType.Take, "Box is full.")]
    [InlineData("biscuits", 5, 1, ActionType.Take, "Box contains a different product.")]
    [InlineData("sweets", 0, 1, ActionType.Take, "Incompatible box size.")]
    public void A_refusal_says_why_and_moves_nothing(
        string inBox,
        int quantity,
        int shelfIndex,
        ActionType action,
        string reason
    )
    {
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 0, 14, 0, [Shelf("popcorn", 0, isLabelled: true), Shelf("crisps")])
                .DropBox(inBox, 2, 12, quantity)
        );
        var (box, shelf) = (game.Find<Box>(), game.Unit().Shelves[shelfIndex]);
        var before = (box.Product, box.Quantity, shelf.Product, shelf.Quantity);
        game.PickUp(box);
        // With most at 0 nothing is put on the shelf; the call only gets the player ready in front
        // of it.
        game.Stock(shelf, most: 0);

        game.Player.Act(action);

        Assert.Equal(reason, game.Ui.Message.MessageText.Text);
        Assert.Equal(before, (box.Product, box.Quantity, shelf.Product, shelf.Quantity));
    }

    [Fact]
    public void A_held_key_empties_the_box_which_then_takes_any_product_of_its_size()
    {
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 0, 14, 0, [Shelf("biscuits", 1)]).DropBox("crisps", 2, 12)
        );
        var shelves = game.Unit().Shelves;
        var box = game.FetchBox(game.Product("crisps"));
        game.Face(shelves[1]);
        // The box is still closed, so it can be opened or thrown but not yet emptied. Sets are
        // compared because the order of the offers does not matter.
        Assert.Equal([ActionType.Throw, ActionType.Open], game.Offers().ToHashSet());

        // One press held for 5 seconds must place all 12 units, not just one.
        game.Player.Act(ActionType.Open).Act(ActionType.Place, seconds: 5);
        Assert.Equal((0, "[12/12] $2.80"), (box.Quantity, shelves[1].InfoText.Text));
        game.TakeBack(shelves[0]);

        // Once empty, the box is no longer tied to crisps and takes on the biscuits. The shelf it
        // emptied had no label and so shows neither count nor price.
        Assert.Equal((game.Product("biscuits"), "[-/-] $--.--"), (box.Product, shelves[0].InfoText.Text));
        Assert.Equal([ActionType.Throw, ActionType.Close, ActionType.Place], game.Offers().ToHashSet());
    }

    [Fact]
    public void The_offers_follow_the_shelf_and_the_hands_without_looking_away()
    {
        using var game = ShopFloor.Open(park =>
            park.Place("shelving", 0, 14, 0, [Shelf("crisps", 1)]).DropBox("crisps", 2, 12)
        );
        var shelf = game.Unit().Shelves[0];
        game.FetchBox(game.Product("crisps"));
        game.Stock(shelf, most: 0);
        Assert.Contains(ActionType.Take, game.Offers());
        game.Player.Act(ActionType.Throw);
        game.Run(2);
        // The hands are empty and the shelf still holds one unit, so pricing is the only thing
        // left to do.
        Assert.Equal([ActionType.Price], game.Offers());

        // A shopper takes the last one in the very frame of the key press.
        shelf.TakeProductModel()!.Destroy();
        game.Player.Press(Key.T);

        // The key was pressed for an offer that no longer holds. Opening the label panel instead
        // is accepted, and so is doing nothing, but the price panel must stay shut.
        Assert.False(game.Ui.PriceCustomizer.IsOpen);
        if (game.Ui.LabelCustomizer.IsOpen)
            game.Player.Act(ActionType.Return);
        Assert.Equal([ActionType.Label], game.Offers());
    }

    [Fact]
    public void A_rack_stacks_one_product_as_high_as_it_goes_and_gives_only_to_empty_hands()
    {
        using var game = ShopFloor.Open(park =>
            park.PlaceRack(-22, 2, 0, Stack("crisps", 12, 5), Stack("melon", 6, 6))
                .DropBox("crisps", -20, 5, 3)
                .DropBox("melon", -24, 5)
                .DropBox("crisps", -22, 7, 0)
        );
        var racks = game.Find<StorageRack>().Racks;
        // The crisps box dropped with 0 units has no product, which is how it is told apart from
        // the other one.
        game.PickUp(game.Store.Boxes.Single(box => box.Product is null));
        game.Face(racks[0]);
        // An empty box gets no offer to be placed on the rack, even though crisps are stacked
        // there.
        Assert.Equal([ActionType.Throw, ActionType.Open], game.Offers().ToHashSet());
        game.BinBox();

        game.FetchBox(game.Product("melon"));
        // Zip ends with the shorter list, so only the first two racks are tried: crisps refuse the
        // melons, and the melon rack has no room left.
        foreach (var (rack, reason) in racks.Zip(["Rack contains a different product.", "Rack is full!"]))
        {
            game.Face(rack);
            game.Player.Act(ActionType.Place);
            game.Until(() => App.Ui.ShowsText(reason));
        }
        game.StoreOn(racks[2]);
        var top = game.FetchBox(game.Product("crisps"));
        game.StoreOn(racks[0]);
        // 12 + 5 + 3 = 20 crisps. The melons below come to 6 + 6 + 6 = 18, summed over two racks.
        Assert.Equal("20", racks[0].AmountText.Text);
        Assert.Equal([(game.Product("melon"), 18)], WarehouseManager.Instance.GetProducts(Section.FruitRack));

        // The box put up last must come down first, and as the same object, not as a copy.
        Assert.Same(top, game.TakeFrom(racks[0]));
        // Storing the crisps elsewhere frees the hands, without which the next box could not be
        // taken.
        game.StoreOn(racks[3]);
        game.TakeFrom(racks[2]);
        Assert.Equal((null, false), (racks[2].Product, racks[2].Label.Active));
    }

    [Theory]
    [InlineData("shelving")]
    [InlineData("storage-rack")]
    public void A_piece_is_in_use_only_while_it_stands(string model)
    {
        using var game = ShopFloor.Open(park => park.Place(model, -22, 6));
        var piece = game.Piece(model);
        // Shelves and racks are registered in different managers, and each case uses one of them,
        // so either entry counts.
        bool IsRegistered() => game.Store.GetShelvingUnit() is not null || WarehouseManager.Instance.Racks.Count > 0;
        Assert.True(IsRegistered());

        // Placing is refused at this spot: the piece remains in the hands and must stay out of the
        // registers until it stands again.
        game.Player.Use(piece).Carry(piece, new(-22, 0, 1)).Act(ActionType.Place);
        Assert.Equal((true, false), (piece.IsMoving, IsRegistered()));
        game.Stand(piece, -22, 6);
        Assert.True(IsRegistered());

        piece.Owner.Destroy();
        game.Step(2);
        Assert.False(IsRegistered());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Forty_boxes_delivered_in_a_row_stay_in_the_yard_and_can_all_be_picked_up(int fps)
    {
        using var game = ShopFloor.Open(park => park.WithMoney(20_000), fps);
        IPurchasable[] mix =
        [
            game.Product("sweets"),
            game.Product("melon"),
            game.Product("crisps"),
            game.FurnitureKind("shelving"),
        ];
        // The remainder cycles through the four kinds, so each is delivered ten times and boxes of
        // different kinds land on one another.
        game.Order(Enumerable.Range(0, 40).Select(i => mix[i % mix.Length]));
        game.UntilDelivered();

        // Life rings can be carried too and would spoil the count of 40.
        var boxes = App.Scenes.FindAll<Carryable>().Where(thing => thing.Find<LifeRing>() is null).ToList();
        Assert.Equal(40, boxes.Count);
        // The yard is extended 4 metres upward, since the boxes may lie in a pile.
        var yard = Content.ParkLayout.DropYard.UpTo(4);
        Assert.All(
            boxes,
            box => Assert.True(yard.Contains(box.Get<Collider>().Bounds.Center), $"{box.Transform.Position}")
        );
        foreach (var box in boxes)
        {
            game.PickUp(box);
            game.BinBox();
        }
        Assert.Empty(game.Store.Boxes);
    }
}
