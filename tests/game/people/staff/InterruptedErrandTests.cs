/*
 * Upsets a staff job at each of its steps and checks that it is then finished or given up with
 * nothing left behind. Each test hands AtEveryStep a job and a way to upset it. For every Step
 * that method opens a fresh park laid out by Arrange, hires one employee, lets PlayUpTo bring it
 * to the step and applies the upset. IsDone then tells when the work is finished, unless the upset
 * makes that impossible, and AssertEndsTidy looks for leftovers.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Every way to upset a job, tried at every step of that job.</summary>
public sealed class InterruptedErrandTests
{
    /// <summary>
    /// The order is a contract with PlayUpTo, which uses a member's number to cut its list of
    /// conditions: Lifting is 3, so the first four are waited for. A step added or moved here needs
    /// the same change there.
    /// </summary>
    public enum Step
    {
        JustClaimed,
        WalkingToBox,
        TurningToBox,
        Lifting,
        Carrying,
        TurningToUnload,
        Unloading,
    }

    [Theory]
    [InlineData(EmployeeType.Janitor)]
    [InlineData(EmployeeType.Sorter)]
    [InlineData(EmployeeType.Stocker)]
    public void Firing_lets_go_at_once_and_a_successor_finishes(EmployeeType job) =>
        AtEveryStep(
            job,
            (game, _) =>
            {
                // Listed before the firing: whatever was in a rack at that moment must still be
                // attached to its rack afterwards.
                var stored = game.Store.Boxes.Where(box => box.IsStored).ToList();
                EmployeeManager.Instance.FireEmployee(StaffYard.Slot(job));
                // No frame is played between the firing and this check, so claims have to be
                // dropped inside FireEmployee itself.
                StaffYard.AssertNothingClaimed();
                game.AssertEndsTidy();
                Assert.Empty(App.Scenes.FindAll<Employee>());
                Assert.All(stored, box => Assert.Equal(box.Rack!.Owner, box.Owner.Parent));
                // The successor is the one who brings about what AtEveryStep waits for next.
                EmployeeManager.Instance.HireEmployee(StaffYard.Slot(job));
            }
        );

    [Theory]
    [InlineData(EmployeeType.Janitor)]
    [InlineData(EmployeeType.Sorter)]
    [InlineData(EmployeeType.Stocker)]
    public void Closing_time_does_not_stop_a_job(EmployeeType job) =>
        AtEveryStep(job, (game, _) => game.Store.EndDay());

    [Theory]
    [InlineData(EmployeeType.Janitor, "bin", 4, 13)]
    [InlineData(EmployeeType.Sorter, "storage-rack", -22, 3)]
    [InlineData(EmployeeType.Stocker, "storage-rack", -22, 3)]
    [InlineData(EmployeeType.Stocker, "shelving", -3, 14)]
    public void A_moved_target_is_found_again_where_it_is_put(EmployeeType job, string model, float x, float z) =>
        AtEveryStep(
            job,
            (game, _) =>
            {
                var piece = game.Piece(model);
                piece.Interact(PlayerController.Instance);
                // The piece is still in the player's hands here, so the staff must come to rest
                // without their target before it is set down elsewhere.
                game.AssertEndsTidy();
                game.Stand(piece, x, z);
            }
        );

    [Theory]
    [InlineData(EmployeeType.Janitor, "bin")]
    [InlineData(EmployeeType.Sorter, "storage-rack")]
    [InlineData(EmployeeType.Stocker, "storage-rack")]
    [InlineData(EmployeeType.Stocker, "shelving")]
    public void A_packed_target_is_given_up(EmployeeType job, string model) =>
        AtEveryStep(
            job,
            (game, _) =>
            {
                game.Piece(model).Interact(PlayerController.Instance);
                game.Player.Act(ActionType.Pack);
            },
            canBeFinished: false
        );

    [Theory]
    [InlineData(EmployeeType.Janitor)]
    [InlineData(EmployeeType.Sorter)]
    [InlineData(EmployeeType.Stocker)]
    public void A_box_that_the_player_takes_stays_with_the_player(EmployeeType job) =>
        AtEveryStep(
            job,
            (game, employee) =>
            {
                // The box in the bin's mouth is past saving.
                var box = employee.CarriedBox ?? game.Store.Boxes.LastOrDefault(box => box.IsLoose || box.IsStored);
                if (box is null)
                    return;
                box.Interact(PlayerController.Instance);
                // Read after the box has changed hands, so units a stocker shelved earlier do not
                // count as lost.
                var quantity = box.Quantity;
                game.AssertEndsTidy();
                Assert.Equal((PlayerController.Instance.HoldPoint.Owner, quantity), (box.Owner.Parent, box.Quantity));
                game.PutDown();
            }
        );

    [Theory]
    [InlineData(null)]
    [InlineData("popcorn")]
    public void A_stocker_gives_up_a_shelf_whose_label_changes(string? label) =>
        AtEveryStep(
            EmployeeType.Stocker,
            (game, stocker) =>
            {
                var shelf = game.Find<ShelvingUnit>().Shelves[0];
                // Taken at the moment of the upset, since a stocker stopped while unloading has
                // already shelved some units; these must stay, and no more may follow.
                var (product, quantity) = (shelf.Product, shelf.Quantity);
                shelf.SetLabel(label is null ? null : game.Product(label));
                game.Until(() => stocker.CarriedBox is null, within: 2);
                game.AssertEndsTidy();
                Assert.Equal((product, quantity), (shelf.Product, shelf.Quantity));
            },
            canBeFinished: false
        );

    private static void AtEveryStep(
        EmployeeType job,
        Action<Playtest, WalkingEmployee> upset,
        bool canBeFinished = true
    )
    {
        foreach (var step in Enum.GetValues<Step>())
        {
            using var game = StaffYard.Open(park => Arrange(park, job));
            game.Player.WalkTo(0, 10);
            var goods = StaffYard.CountGoods();
            EmployeeManager.Instance.HireEmployee(StaffYard.Slot(job));
            var employee = game.Find<WalkingEmployee>();
            try
            {
                PlayUpTo(game, employee, step);
                upset(game, employee);
                if (canBeFinished)
                    game.Until(() => IsDone(game, job), StaffYard.LongestJob);
                game.AssertEndsTidy();
                if (canBeFinished)
                    Assert.Equal(goods, StaffYard.CountGoods());
            }
            catch (Exception failure)
            {
                // Names the step, which the test's own name and arguments do not show, and keeps
                // the failure itself as the inner exception.
                throw new InvalidOperationException($"Upset at the step {step}.", failure);
            }
        }
    }

    private static PreparedPark Arrange(PreparedPark park, EmployeeType job) =>
        job switch
        {
            EmployeeType.Janitor => park.DropBox("crisps", 5, 12, quantity: 0),
            EmployeeType.Sorter => park.WithRack().DropBox("melon", -9, 3),
            _ => park.WithRack(Stack("crisps", 5, 5)).WithShelving(Shelf("crisps", 0, isLabelled: true)),
        };

    /// <summary>
    /// Single also fails the sorter's case if the one box has vanished or been doubled. For a
    /// stocker 5 units are enough, the contents of one of the two boxes from Arrange, so the job
    /// can be done even if the other was taken.
    /// </summary>
    private static bool IsDone(Playtest game, EmployeeType job) =>
        job switch
        {
            EmployeeType.Janitor => game.Store.Boxes.Count == 0,
            // A box that was dropped on the warehouse floor is left there.
            EmployeeType.Sorter => game.Store.Boxes.Single() is var box
                && (box.IsStored || box.IsLoose && WarehouseManager.Instance.IsWithinWarehouse(box.Transform.Position)),
            _ => game.Find<ShelvingUnit>().Shelves[0].Quantity >= 5,
        };

    private static void PlayUpTo(Playtest game, WalkingEmployee employee, Step last)
    {
        var agent = employee.Get<NavigationAgent>();
        bool IsWalking() => agent.Velocity != Vector3.Zero;
        // Conditions in the order of Step, each waited for after the one before has held, so the
        // same walking test can stand for both trips. The last is true once the hands are empty,
        // or for a stocker as soon as a box of 5 is down to 4.
        Func<bool>[] steps =
        [
            () => employee.IsBusy,
            IsWalking,
            () => !IsWalking(),
            () => employee.CarriedBox is not null,
            IsWalking,
            () => !IsWalking(),
            () => employee.CarriedBox is not { Quantity: var left } || employee is Stocker && left < 5,
        ];
        foreach (var isReached in steps[..((int)last + 1)])
            game.Until(isReached, StaffYard.LongestJob, $"the step {last}");
        game.Step(2);
    }
}
