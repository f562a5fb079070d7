/*
 * Plays staff jobs in small parks and checks what is left once the work is over. Each test lays
 * out boxes, litter, racks or shelves through StaffYard.Open and hires the staff in the same call.
 * Some then play to a chosen moment to fire someone, wall things in or reload. All but the door
 * test let AssertEndsTidy play the work out before they compare what remains.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class JobTests
{
    [Fact]
    public void A_janitor_cleans_first_then_bins_empty_boxes_and_leaves_full_ones()
    {
        using var game = StaffYard.Open(park =>
            park.DropLitter(CleaningToolType.Mop, -3, 20)
                .DropBox("crisps", 7, 10, quantity: 0)
                .DropBox("crisps", 8, 9)
                .Hire(EmployeeType.Janitor)
        );
        var janitor = game.Find<Janitor>();

        game.Until(() => janitor.CarriedBox is not null, StaffYard.LongestJob);
        // The janitor has only just picked up a box, so an empty list here proves that the
        // cleaning came first.
        Assert.Empty(game.Store.GetAllCleanables());
        game.AssertEndsTidy();

        // Single proves that one of the two boxes is gone, and the product that the full one
        // stayed.
        Assert.NotNull(game.Store.Boxes.Single().Product);
    }

    [Fact]
    public void Litter_goes_to_one_janitor_and_to_the_other_when_that_one_is_fired_in_mid_stroke()
    {
        using var game = StaffYard.Open(park =>
            park.DropLitter(CleaningToolType.BroomOutdoor, 7, 12)
                .Hire(EmployeeType.Janitor)
                .Hire(EmployeeType.Janitor, 1)
        );
        var janitors = App.Scenes.FindAll<Janitor>();
        game.Until(() => janitors.Any(janitor => janitor.Cleaner.IsCleaning));
        game.Run(1);
        // Single fails if both are sweeping, which is how the claim on the litter is tested.
        var sweeper = janitors.Single(janitor => janitor.Cleaner.IsCleaning);

        // The name tells which slot to free: the plain one belongs to index 0, any other to index
        // 1.
        EmployeeManager.Instance.FireEmployee(StaffYard.Slot(EmployeeType.Janitor, sweeper.Name == "Janitor" ? 0 : 1));
        StaffYard.AssertNothingClaimed();
        game.AssertEndsTidy();

        Assert.Empty(game.Store.GetAllCleanables());
        Assert.Equal(1, game.Data.CurrentExperience);
    }

    [Fact]
    public void Two_sorters_store_what_has_a_place_and_are_not_held_up_by_what_has_none()
    {
        string[] stacked = ["crisps", "biscuits", "popcorn", "sweets", "crackers", "cola-can"];
        using var game = StaffYard.Open(park =>
            park.WithRack([.. stacked.Select(product => Stack(product, 1))])
                .DropBox("melon", -10, 6)
                .DropBox("crisps", -9, 3)
                .DropBox("sweets", -8, 3)
                .DropBox("popcorn", -24, 9)
                .Hire(EmployeeType.Sorter)
                .Hire(EmployeeType.Sorter, 1)
        );

        game.AssertEndsTidy();

        var left = game.Store.Boxes.Where(box => box.IsLoose).Select(box => box.Product);
        // Melon has no stack in the rack. Popcorn has one, yet its box at (-24, 9) is expected to
        // stay loose too. The comparison is in order, and melon was dropped first.
        Assert.Equal([game.Product("melon"), game.Product("popcorn")], left);
    }

    [Fact]
    public void Stockers_fill_each_shelf_with_its_own_product_and_keep_off_one_that_holds_another()
    {
        // A shelf with 2 crisps on it but a popcorn label: neither product may be added, so it
        // must still hold 2 crisps at the end.
        static ShelfData Mislabelled() =>
            new()
            {
                ProductID = Shelf("crisps").ProductID,
                Quantity = 2,
                AssignedProductID = Shelf("popcorn").ProductID,
            };
        using var game = StaffYard.Open(park =>
            park.WithRack(Stack("crisps", 5), Stack("popcorn", 4, 3), Stack("cola-can", 6))
                .WithShelving(
                    Mislabelled(),
                    Shelf("crisps", 0, isLabelled: true),
                    Shelf("popcorn", 0, isLabelled: true)
                )
                .Place("fridge", -4, 14, 180, [Shelf("cola-can", 0, isLabelled: true)])
                .Hire(EmployeeType.Stocker)
                .Hire(EmployeeType.Stocker, 1)
        );
        var goods = StaffYard.CountGoods();

        game.AssertEndsTidy();

        var (shelves, fridge) = (((ShelvingUnit)game.Piece("shelving")).Shelves, game.Find<Fridge>());
        Assert.Equal((game.Product("crisps"), 2), (shelves[0].Product, shelves[0].Quantity));
        Assert.Equal((game.Product("crisps"), 5), (shelves[1].Product, shelves[1].Quantity));
        // Both popcorn boxes, 4 and 3 units, go on the shelf if it has room for 7; otherwise it is
        // filled to its capacity.
        Assert.Equal(
            (game.Product("popcorn"), Math.Min(7, shelves[2].Capacity)),
            (shelves[2].Product, shelves[2].Quantity)
        );
        Assert.Equal((6, false, goods), (fridge.Shelves[0].Quantity, fridge.IsOpen, StaffYard.CountGoods()));
    }

    [Fact]
    public void What_is_out_of_reach_keeps_nobody_from_other_work()
    {
        using var game = StaffYard.Open(park =>
            park.WithRack(Stack("crisps", 3, 3))
                .Place("shelving", 0, 14, 0, [Shelf("crisps", 0, isLabelled: true)])
                .WithShelving(Shelf("crisps", 1, isLabelled: true))
                .Place("lido-pool", 0, 23)
                .DropLitter(CleaningToolType.Mop, 1.5f, 16.5f)
                .DropLitter(CleaningToolType.Mop, -10, 26)
                .DropBox("melon", -1.5f, 16.5f)
                .DropBox("melon", 0, 23)
                .DropBox("melon", 10, 26)
                .DropBox("melon", 0, 16.5f, quantity: 0)
                .Hire(EmployeeType.Janitor)
                .Hire(EmployeeType.Sorter)
                .Hire(EmployeeType.Stocker)
        );
        // The pen goes up while all three are on their way to something inside it.
        Assert.All(App.Scenes.FindAll<WalkingEmployee>(), employee => Assert.True(employee.IsBusy));
        // Four walls, each 7 m long and 3.5 m from (0, 15.5), close off the square from -3.5 to
        // 3.5 in x and from 12 to 19 in z. The first shelving, one piece of litter, a melon box
        // and the empty box are inside.
        foreach (var side in Enumerable.Range(0, 4))
        {
            var wall = new BoxCollider { Center = new(0, 1, 3.5f), Size = new(7, 2, 0.2f) };
            App.Scenes.Root.AddChild("Pen", new(0, 0, 15.5f), 90 * side).Add(wall);
        }
        // The walls were added after the mesh was built, so paths would still lead through them
        // without this.
        game.Store.UpdateNavigationMesh();

        game.AssertEndsTidy();

        Assert.Equal(16.5f, game.Store.GetAllCleanables().Single().Transform.Position.Z);
        // The 0.2 lets a box settle slightly short of its mark before the cut to whole metres:
        // 22.85 still gives 23, and 16.5 gives 16. Two boxes are left in the pen and one at the
        // pool; the melon at z 26 is no longer loose.
        var left = game.Store.Boxes.Where(box => box.IsLoose).Select(box => (int)(box.Transform.Position.Z + 0.2f));
        Assert.Equal([16, 16, 23], left.Order());
        // The shelving in the pen was placed first and stays at 0; the other gets both boxes of 3
        // on top of its 1, which makes 7.
        Assert.Equal([0, 7], App.Scenes.FindAll<ShelvingUnit>().Select(unit => unit.Shelves[0].Quantity));
    }

    [Fact]
    public void Staff_open_the_entrance_doors_on_their_way()
    {
        using var game = StaffYard.Open(park => park.DropBox("crisps", 0, -4, quantity: 0).Hire(EmployeeType.Janitor));
        var janitor = game.Find<Janitor>();

        game.Until(() => janitor.Transform.Position.Z < -0.5f, StaffYard.LongestJob);

        Assert.True(game.Find<EntranceDoor>().IsOpen);
    }

    [Fact]
    public void A_box_in_the_hands_is_saved_and_the_job_is_taken_up_again_after_loading()
    {
        using var game = StaffYard.Open(park => park.WithRack().DropBox("crisps", -9, 3, 7).Hire(EmployeeType.Sorter));
        game.Until(() => game.Find<Sorter>().CarriedBox is not null, StaffYard.LongestJob);
        game.Run(3);

        game.Restart(PreparedPark.Slot);
        game.AssertEndsTidy();

        // Single and the count of 7 show that loading brought back one box with all its units,
        // neither lost nor doubled.
        Assert.Equal((true, 7), (game.Store.Boxes.Single().IsStored, StaffYard.CountGoods()));
    }
}
