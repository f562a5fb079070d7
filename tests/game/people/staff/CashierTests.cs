/*
 * Checks how a hired cashier shares a counter with the player, at the ticket desk and in the shop
 * alike. Hiring and firing take effect around a sale in progress: a fired cashier finishes it
 * first, and a new one waits until the place behind the counter is free. The tests run the game
 * until the current customer changes and count the balance changes in between, where exactly one
 * means that the sale was paid once. Counting therefore has to start before the payment.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class CashierTests
{
    /// <summary>
    /// Doubles as the employee slot's index and as the choice of counter, so the two numbers must
    /// match the slots.
    /// </summary>
    private const int Tickets = 0;
    private const int Shop = 1;
    private const float LongestWait = 300;

    [Theory]
    [InlineData(Tickets, false)]
    [InlineData(Tickets, true)]
    [InlineData(Shop, false)]
    [InlineData(Shop, true)]
    public void Fired_in_mid_sale_a_cashier_finishes_it_and_goes_unless_hired_again(int index, bool isHiredAgain)
    {
        using var game = OpenWithVisitors(index, park => park.Hire(EmployeeType.Cashier, index));
        var (counter, slot) = (CounterOf(game, index), StaffYard.Slot(EmployeeType.Cashier, index));
        game.Until(() => counter.CurrentCustomer is not null, LongestWait);
        // Moves a little way into the sale, so that the dismissal falls in the middle of it.
        game.Run(0.1f);
        var payments = CountPayments();

        EmployeeManager.Instance.FireEmployee(slot);
        game.Step();
        // One frame after the dismissal the cashier is still in place, because the sale is not
        // over.
        Assert.Single(counter.CashierPoint.Children);
        if (isHiredAgain)
            EmployeeManager.Instance.HireEmployee(slot);
        UntilSaleEnds(game, counter);

        Assert.Single(payments);
        // Hired again in time, the cashier stays and is not doubled. Otherwise the place is empty
        // once the sale has ended.
        Assert.Equal((isHiredAgain, isHiredAgain ? 1 : 0), (counter.HasCashier, counter.CashierPoint.Children.Count));
    }

    [Theory]
    [InlineData(Tickets)]
    [InlineData(Shop)]
    public void Hired_while_the_player_serves_a_cashier_takes_no_second_payment_and_frees_the_player(int index)
    {
        using var game = OpenWithVisitors(index, _ => { });
        var counter = CounterOf(game, index);
        game.WorkAt(counter);
        UntilSaleBegins(game, counter);
        var (visitor, payments) = (counter.CurrentCustomer, CountPayments());

        EmployeeManager.Instance.HireEmployee(StaffYard.Slot(EmployeeType.Cashier, index));
        game.Run(0.5f);
        // The player has to leave and also step back, since a cashier does not take a place in
        // which the player stands.
        game.LeaveCounter();
        StepOutOfPlace(game, counter);
        game.Until(() => counter.CurrentCustomer != visitor, LongestWait);

        Assert.Single(payments);
        Assert.Equal(PlayerState.Free, game.Player.State);
        // Neither the button for leaving nor the counter's camera may remain once the player is
        // free.
        Assert.False(game.Ui.ReturnButton.View.IsShown || counter.CashierCamera.Active);
    }

    [Theory]
    [InlineData(Tickets)]
    [InlineData(Shop)]
    public void Hired_while_the_player_stands_in_its_place_a_cashier_takes_it_once_the_player_steps_out(int index)
    {
        using var game = OpenWithVisitors(index, _ => { });
        var counter = CounterOf(game, index);
        var place = counter.CashierPoint.Transform.Position;
        game.Player.WalkTo(place);

        EmployeeManager.Instance.HireEmployee(StaffYard.Slot(EmployeeType.Cashier, index));
        game.Run(1);
        Assert.True(
            !counter.HasCashier && counter.CashierPoint.Children.Count == 0,
            $"A cashier was seated with the player {game.Player.Position.FlatDistanceTo(place):F2} m from its place"
        );

        StepOutOfPlace(game, counter);
        game.Run(0.5f);
        Assert.Equal((true, 1), (counter.HasCashier, counter.CashierPoint.Children.Count));
    }

    [Theory]
    [InlineData(Tickets)]
    [InlineData(Shop)]
    public void While_a_cashier_is_seated_walkers_pass_behind_the_till_clear_of_them(int index)
    {
        using var game = StaffYard.Open(park => park.Hire(EmployeeType.Cashier, index));
        var counter = CounterOf(game, index);
        var place = counter.CashierPoint.Transform.Position;
        // From one end of the counter to the other, behind it.
        var (left, right) = (
            counter.Transform.PointToWorld(new(-2, 0, -0.8f)),
            counter.Transform.PointToWorld(new(2, 0, -0.8f))
        );

        // Two half bodies, short of which a walker's shoulder is in the cashier's.
        Assert.True(counter.HasCashier);
        Assert.True(GroundNear(place) >= 0.6f - 0.01f, $"Walkable ground {GroundNear(place):F2} m from the cashier");
        List<Vector3> path = [];
        Assert.Equal(PathStatus.Complete, App.Navigation.FindPath(left, right, path));
        Assert.True(Length(path) < 6, $"The way behind the counter, round the cashier, is {Length(path):F1} m");

        // Once the cashier has gone, the place is open ground again, as for the player who works there.
        EmployeeManager.Instance.FireEmployee(StaffYard.Slot(EmployeeType.Cashier, index));
        // No sale is running here, so a single frame is enough for the cashier to go.
        game.Step();
        Assert.False(counter.HasCashier);
        Assert.True(GroundNear(place) < 0.01f, $"Walkable ground {GroundNear(place):F2} m from the empty place");
    }

    /// <summary>
    /// Distance over the ground to the nearest walkable point, near zero if the place itself is
    /// walkable. If no point is found, the world's origin is used instead.
    /// </summary>
    private static float GroundNear(Vector3 place) =>
        (App.Navigation.NearestPoint(place) ?? default).FlatDistanceTo(place);

    /// <summary>
    /// Pairs each point with the next and adds up the gaps. A path of fewer than two points has
    /// length 0.
    /// </summary>
    private static float Length(List<Vector3> path) =>
        path.Zip(path.Skip(1), (from, to) => from.FlatDistanceTo(to)).Sum();

    /// <summary>Back from the counter, out of the place where a cashier stands.</summary>
    private static void StepOutOfPlace(Playtest game, ServiceCounter counter)
    {
        var place = counter.CashierPoint.Transform.Position;
        // Goes 1 m from the place, directly away from the counter: a place 0.8 m behind it leads
        // to a spot 1.8 m behind.
        game.Player.WalkTo(place - (counter.Transform.Position - place).Flatten().Normalized());
    }

    private static Playtest OpenWithVisitors(int index, Action<PreparedPark> arrange)
    {
        var game = StaffYard.Open(park =>
        {
            arrange(index == Shop ? park.WithFullShop() : park.Place("paddling-pool", 0, 20));
        });
        game.Player.PassPopups();
        // The shop gets its guest here, already shopping. The ticket desk has to wait for visitors
        // to arrive, which is why the waits are long.
        if (index == Shop)
            game.AddGuest(18, 6, new ShopState());
        return game;
    }

    private static ServiceCounter CounterOf(Playtest game, int index) =>
        index == Shop ? game.Find<GroceryCheckoutCounter>() : game.Find<CheckoutCounter>();

    /// <summary>
    /// The moment differs by counter: the ticket request at the desk, scanning in the shop.
    /// </summary>
    private static void UntilSaleBegins(Playtest game, ServiceCounter counter) =>
        game.Until(
            () =>
                counter
                    is CheckoutCounter { CurrentState: CheckoutCounter.State.TicketRequest }
                        or GroceryCheckoutCounter { CurrentState: GroceryCheckoutCounter.State.Scanning },
            LongestWait
        );

    private static void UntilSaleEnds(Playtest game, ServiceCounter counter)
    {
        // Must be called while a customer is being served. With none, the wait would end when the
        // next one arrives, not when a sale is over.
        var visitor = counter.CurrentCustomer;
        game.Until(() => counter.CurrentCustomer != visitor, LongestWait);
        game.Step();
    }

    /// <summary>
    /// The returned list goes on filling after this method ends, with one entry for each change of
    /// the balance, whatever caused it.
    /// </summary>
    private static List<decimal> CountPayments()
    {
        var balances = new List<decimal>();
        DataManager.Instance.OnMoneyChanged += balances.Add;
        return balances;
    }
}
